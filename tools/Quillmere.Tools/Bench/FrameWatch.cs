using System.Diagnostics;
using System.Runtime;
using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>Draws every frame in the window at the display's pace and times it, scene loads and all.</summary>
internal sealed class FrameWatch
{
    /// <summary>A frame longer than this is written down, with where its time went.</summary>
    public const double SlowMilliseconds = 33;

    /// <summary>An old frame on screen for longer than this is written down.</summary>
    public const double FrozenLimitMilliseconds = 50;

    private static readonly long FrameTicks = (long)(Stopwatch.Frequency * (double)Driver.FrameSeconds);

    private readonly Driver game;
    private readonly Figures figures;
    private long frameStart;
    private long lastShown;
    private TimeSpan compiled;
    private TimeSpan paused;
    private FrameCost sinceShown;
    private bool held;
    private bool anyShown;

    private FrameWatch(Driver game, Figures figures)
    {
        (this.game, this.figures) = (game, figures);
        frameStart = Stopwatch.GetTimestamp();
        (compiled, paused) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        game.FrameEnded += EndFrame;
    }

    /// <summary>The longest frame, from the end of the one before to its drawing.</summary>
    public double WorstMilliseconds { get; private set; }

    /// <summary>The longest time that an old frame stayed on screen because pictures were not ready.</summary>
    public double FrozenMilliseconds { get; private set; }

    /// <summary>Whether the last frame was shown.</summary>
    public bool Shown { get; private set; }

    /// <summary>Starts watching every frame of a game in a window; the long ones go into a trial's figures.</summary>
    public static FrameWatch Attach(Driver game, Figures figures) => new(game, figures);

    /// <summary>Forgets what was measured so far, but not the long frames written down.</summary>
    public void Reset() => (WorstMilliseconds, FrozenMilliseconds) = (0, 0);

    // What is on screen: the arcade game, if it is one, the scene and the open popups.
    private string Screen() => string.Join(" + ",
        [.. figures.Arcade is { } arcade ? [arcade] : Array.Empty<string>(), Stage.SceneName, .. game.Popups]);

    private void EndFrame()
    {
        var stepEnd = Stopwatch.GetTimestamp();
        Shown = game.Window!.Present();
        var now = Stopwatch.GetTimestamp();
        var cost = FrameCost.Of(frameStart, Runtime.StepStartedAt, stepEnd, now, game.Window.Renderer.PictureTicks,
            Ticks(JitInfo.GetCompilationTime(currentThread: true) - compiled),
            Ticks(GC.GetTotalPauseDuration() - paused));
        var taken = FrameCost.Milliseconds(cost.Total);

        // The program's first frame has its own figure.
        WorstMilliseconds = Math.Max(WorstMilliseconds, anyShown ? taken : 0);
        if (anyShown && taken > SlowMilliseconds)
        {
            Note("frame", taken, cost);
        }

        // An old frame stands from its own drawing until the next one that is shown; before the first one is shown
        // there is no old frame, and the wait for it is the first frame's own figure.
        var shownBefore = anyShown;
        anyShown |= Shown;
        held |= !Shown;
        sinceShown += cost;
        if (Shown && held && shownBefore)
        {
            var frozen = FrameCost.Milliseconds(now - lastShown);
            FrozenMilliseconds = Math.Max(FrozenMilliseconds, frozen);
            if (frozen > FrozenLimitMilliseconds)
            {
                Note("frozen", frozen, sinceShown);
            }
        }

        held &= !Shown;
        (lastShown, sinceShown) = Shown ? (now, default) : (lastShown, sinceShown);

        // The rest of the frame's time is left to the machine, as the display's pace would.
        var due = frameStart + FrameTicks;
        if (due > now)
        {
            Thread.Sleep(TimeSpan.FromTicks((due - now) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
        }

        frameStart = Stopwatch.GetTimestamp();
        (compiled, paused) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
    }

    private void Note(string kind, double milliseconds, FrameCost cost) =>
        figures.LongFrames.Add(new LongFrame(figures.Trial, kind, milliseconds, Screen(), $"{cost}"));

    private static long Ticks(TimeSpan span) => span.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
}
