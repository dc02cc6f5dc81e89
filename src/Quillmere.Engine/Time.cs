namespace Quillmere.Engine;

/// <summary>The frame's time: game time, which can be slowed or stopped, and real time, which cannot.</summary>
public static class Time
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The slack that keeps rounding from making a wait one frame late.</summary>
    internal const float Slack = 1e-4f;

    /// <summary>Game seconds per real second; 0 pauses the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>This frame's game seconds, or <see cref="FixedDelta"/> during a physics step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>This frame's real seconds.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double RealElapsed { get; private set; }

    /// <summary>The number of the current frame.</summary>
    public static int Frame { get; private set; }

    internal static void Advance(float seconds, bool gameRuns)
    {
        Frame++;
        RealDelta = seconds;
        RealElapsed += seconds;
        Delta = gameRuns ? seconds * Scale : seconds;
        Elapsed += gameRuns ? Delta : 0;
    }
}
