namespace Quillmere.Engine.Drawing;

/// <summary>What a node hands down while it is drawn.</summary>
public struct DrawState(Matrix3x2 toScreen)
{
    // Things that grow from nothing are drawn from sharp pictures all the way.
    private const float LeastDetail = 0.6f;

    private readonly float restingScale = ScaleOf(toScreen);

    /// <summary>From the node's space to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; } = toScreen;

    /// <summary>The colour that everything is multiplied by.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The screen rectangle outside which nothing is drawn.</summary>
    public Rect Clip { get; set; } = Screen.Bounds;

    /// <summary>Screen pixels for each unit of the node's space.</summary>
    public readonly float Detail => Math.Max(ScaleOf(Transform), restingScale * LeastDetail);

    /// <summary>Whether any of a rectangle of the node's space would be seen.</summary>
    public readonly bool Sees(Rect area) => area.Transformed(Transform).Overlaps(Clip);

    private static float ScaleOf(Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
}
