namespace Quillmere.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    /// <summary>The next frame.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>The end of this frame, after the late updates.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal object? Subject { get; }

    /// <summary>A number of frames.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game seconds, which stand still at time scale 0; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real seconds; at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>The end of a nested routine, whose first step runs at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>A condition, tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);
}
