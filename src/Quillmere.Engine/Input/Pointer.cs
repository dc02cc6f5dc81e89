namespace Quillmere.Engine.Input;

/// <summary>The finger, or the mouse with its left button, in this frame.</summary>
public static class Pointer
{
    private const double RepeatedTapSeconds = 0.35;

    private static double lastPress = double.NegativeInfinity;

    /// <summary>The place in screen pixels from the lower left; it may lie outside the screen.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool Held { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>The number of presses in quick succession, the latest included.</summary>
    public static int TapCount { get; private set; }

    /// <summary>The number of fingers on the screen; one still counts in the frame in which it lifts.</summary>
    public static int TouchCount => Math.Max(Fingers, Held || WentUp ? 1 : 0);

    internal static int Fingers { get; set; }

    internal static void BeginFrame() => (WentDown, WentUp, Delta) = (false, false, Vector2.Zero);

    internal static void MoveTo(Vector2 position)
    {
        var from = Position;
        Position = position;
        Delta += position - from;
        if (Held && from != position)
        {
            PointerRouter.Drag(from);
            PointerArea.Sweep(from, position);
        }
    }

    /// <summary>Says whether the button changed.</summary>
    internal static bool SetHeld(bool held)
    {
        if (held == Held)
        {
            return false;
        }

        (Held, WentDown, WentUp) = (held, held, !held);
        if (held)
        {
            TapCount = Time.RealElapsed - lastPress < RepeatedTapSeconds ? TapCount + 1 : 1;
            lastPress = Time.RealElapsed;
            PointerRouter.Press();
            PointerArea.Press(Position);
        }
        else
        {
            PointerRouter.Release();
        }

        return true;
    }

    /// <summary>Lets go without a click.</summary>
    internal static bool Cancel()
    {
        PointerRouter.CancelPress();
        return SetHeld(false);
    }
}
