namespace Quillmere.Engine.Interface;

/// <summary>The root of an interface. It fills the screen; its world has the origin at the centre, y upward.</summary>
public sealed class Canvas : Layer
{
    /// <summary>The size in canvas units that the interface is designed for.</summary>
    public Vector2 ReferenceSize { get; init; } = Screen.Shape.DesignSize;

    /// <summary>0 scales the canvas so that the width matches the reference, 1 so that the height does.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>Screen pixels for each canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        }
    }

    /// <summary>From the canvas's world to screen pixels.</summary>
    public Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Draws a node and everything below it, given the state of its parent's space.</summary>
    public static void DrawTree(Node node, DrawList list, DrawState state)
    {
        state.Transform = node.FlatMatrix * state.Transform;
        foreach (var component in node.ComponentSpan)
        {
            if (component is { Running: true } and IDrawModifier modifier)
            {
                modifier.Modify(ref state);
            }
        }

        if (state.Tint.A <= 0 || state.Transform.GetDeterminant() == 0)
        {
            return;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Running: true, Alpha: > 0 } graphic)
            {
                graphic.Draw(list, state);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Shown)
            {
                DrawTree(child, list, state);
            }
        }
    }

    protected internal override void Awake() => Fit();

    protected override void Draw(DrawList list)
    {
        Fit();
        DrawTree(Node, list, new DrawState(ToScreen));
    }

    protected override Node? Pick(Vector2 screenPoint) => Pick(Node, (screenPoint - Screen.Size / 2) / Scale);

    private static Node? Pick(Node node, Vector2 point)
    {
        if (!node.Shown || !Matrix3x2.Invert(node.FlatMatrix, out var toLocal))
        {
            return null;
        }

        point = Vector2.Transform(point, toLocal);
        var inside = node.Bounds.Contains(point);
        var catches = false;
        foreach (var candidate in node.ComponentSpan)
        {
            var component = candidate.Running ? candidate : null;
            if (component is CanvasGroup { BlocksPointer: false } || (component is Mask && !inside))
            {
                return null;
            }

            catches |= inside && component is IPointerHandler or IDragHandler or Graphic { BlocksPointer: true };
        }

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Pick(children[i], point) is { } found)
            {
                return found;
            }
        }

        return catches ? node : null;
    }

    private void Fit() => Node?.Size = Screen.Size / Scale;
}
