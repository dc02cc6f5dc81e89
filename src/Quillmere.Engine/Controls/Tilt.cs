namespace Quillmere.Engine.Controls;

/// <summary>The lean of an upright phone, which the arrow keys or WASD stand in for.</summary>
public static class Tilt
{
    /// <summary>The sideways or forward share of gravity while a key is held.</summary>
    public const float Full = 0.7f;

    private const float LeanPerSecond = 5;

    private static float right;
    private static float away;

    /// <summary>Gravity in the phone's axes, in g: x grows as it leans right, z falls as its top leans away.</summary>
    public static Vector3 Acceleration => new(right, -MathF.Sqrt(1 - right * right - away * away), -away);

    internal static void Advance()
    {
        right = Maths.MoveTowards(right, Axes.Value("Horizontal") * Full, LeanPerSecond * Time.RealDelta);
        away = Maths.MoveTowards(away, Axes.Value("Vertical") * Full, LeanPerSecond * Time.RealDelta);
    }
}
