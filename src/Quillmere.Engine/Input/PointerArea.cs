namespace Quillmere.Engine.Input;

/// <summary>A box collider for the pointer, which the interface does not shield and no swipe can skip.</summary>
public sealed class PointerArea(Vector2 size) : Component
{
    private const float SweepStepPixels = 3;

    private static readonly List<PointerArea> All = [];
    private static PointerArea? current;

    /// <summary>Raised when the pointer goes down inside the box.</summary>
    public event Action? Pressed;

    /// <summary>Raised when a held pointer enters the oval inside the box; grazing a corner does not count.</summary>
    public event Action? Entered;

    /// <summary>The box's size, around the node's pivot.</summary>
    public Vector2 Size { get; set; } = size;

    internal static void Press(Vector2 point)
    {
        current = Nearest(point, corners: true);
        Log.Guard(current?.Pressed);
    }

    internal static void Sweep(Vector2 from, Vector2 to)
    {
        var steps = All.Count == 0 ? 0 : MathF.Ceiling(Vector2.Distance(from, to) / SweepStepPixels);
        for (var step = 1; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, step / steps);
            var area = Nearest(point, corners: false);
            if (area != current && (area != null || Nearest(point, corners: true) != current))
            {
                current = area;
                Log.Guard(area?.Entered);
            }
        }
    }

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);

    private static PointerArea? Nearest(Vector2 point, bool corners)
    {
        PointerArea? nearest = null;
        var least = float.MaxValue;
        foreach (var area in All)
        {
            if (area.Node.Frozen || !Matrix3x2.Invert(area.Node.ScreenMatrix(), out var toLocal))
            {
                continue;
            }

            var offset = Vector2.Abs(Vector2.Transform(point, toLocal) / (area.Size / 2));
            if ((corners ? Math.Max(offset.X, offset.Y) : offset.Length()) <= 1 && offset.Length() < least)
            {
                (nearest, least) = (area, offset.Length());
            }
        }

        return nearest;
    }
}
