using System.Diagnostics;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>Draws every frame in the window at the display's pace and times it, scene loads and all.</summary>
internal sealed class FrameWatch
{
    private static readonly double FrameTicks = Stopwatch.Frequency * (double)Driver.FrameSeconds;

    private const double SlowMilliseconds = 33;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Driver game;
    private long frameStart;
    private long lastShown;
    private bool held;
    private bool anyShown;

    private FrameWatch(Driver game)
    {
        this.game = game;
        frameStart = clock.ElapsedTicks;
        game.FrameEnded += EndFrame;
    }

    /// <summary>The longest frame, from the end of the one before to its drawing.</summary>
    public double WorstMilliseconds { get; private set; }

    /// <summary>The longest time that an old frame stayed on screen because pictures were not ready.</summary>
    public double FrozenMilliseconds { get; private set; }

    /// <summary>Whether the last frame was shown.</summary>
    public bool Shown { get; private set; }

    /// <summary>Starts watching every frame of a game in a window.</summary>
    public static FrameWatch Attach(Driver game) => new(game);

    /// <summary>Forgets what was measured so far.</summary>
    public void Reset() => (WorstMilliseconds, FrozenMilliseconds) = (0, 0);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private void EndFrame()
    {
        Shown = game.Window!.Present();
        var now = clock.ElapsedTicks;
        var taken = Milliseconds(now - frameStart);

        // The program's first frame has its own figure.
        WorstMilliseconds = Math.Max(WorstMilliseconds, anyShown ? taken : 0);
        anyShown |= Shown;
        if (taken > SlowMilliseconds)
        {
            Log.Info($"A frame of {Stage.SceneName} {tanchuang.tcName} took {taken:F0} ms.");
        }
        // An old frame stands from its own drawing until the next one that is shown.
        held |= !Shown;
        if (Shown && held)
        {
            FrozenMilliseconds = Math.Max(FrozenMilliseconds, Milliseconds(now - lastShown));
            held = false;
        }

        lastShown = Shown ? now : lastShown;

        // The rest of the frame's time is left to the machine, as the display's pace would.
        var due = frameStart + (long)FrameTicks;
        if (due > now)
        {
            Thread.Sleep(TimeSpan.FromTicks((due - now) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
        }

        frameStart = clock.ElapsedTicks;
    }
}
