namespace Quillmere.Engine.Drawing;

/// <summary>One sheet of the picture, such as a canvas or a camera's view.</summary>
public abstract class Layer : Component
{
    private static readonly List<Layer> Stack = [];

    /// <summary>Layers of a higher order are drawn, and take the pointer, over those of a lower one.</summary>
    public int Order { get; init; }

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    public static Node? PickAll(Vector2 screenPoint)
    {
        for (var i = Screen.Bounds.Contains(screenPoint) ? Stack.Count - 1 : -1; i >= 0; i--)
        {
            if (!Stack[i].Node.Frozen && Stack[i].Pick(screenPoint) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    internal static void DrawAll(DrawList list)
    {
        for (var i = 0; i < Stack.Count; i++)
        {
            Log.Guard((Layer: Stack[i], List: list), static job => job.Layer.Draw(job.List));
        }
    }

    /// <summary>Adds the layer's drawing to the frame.</summary>
    protected abstract void Draw(DrawList list);

    /// <summary>The layer's topmost node that catches the pointer at a screen point.</summary>
    protected virtual Node? Pick(Vector2 screenPoint) => null;

    protected internal override void OnEnable() => Stack.Insert(Stack.FindLastIndex(l => l.Order <= Order) + 1, this);

    protected internal override void OnDisable() => Stack.Remove(this);
}
