using System.Diagnostics;

namespace Quillmere.Tools.Bench;

/// <summary>Measured values by name, and the frames of a trial that were too long.</summary>
/// <param name="trial">The trial's name.</param>
/// <param name="arcade">The arcade game that the trial plays, if it plays only one.</param>
internal sealed class Figures(string trial, string? arcade = null) : Dictionary<string, double>
{
    /// <summary>What each figure should be.</summary>
    public static readonly Dictionary<string, string> Aims = new()
    {
        ["sim_speed"] = "at least 100 times real time",
        ["idle_bytes_per_frame"] = "0",
        ["draw_calls"] = "at most 30",
        ["window_ratio"] = "at most 2",
        ["worst_frame_ms"] = "at most 33",
        ["frozen_ms"] = "at most 50",
        ["open_level_ms"] = "at most 100",
        ["language_frame_ms"] = "at most 33",
        ["language_frozen_ms"] = "at most 50",
        ["look_frame_ms"] = "at most 33",
        ["look_frozen_ms"] = "at most 50",
        ["level_parse_ms"] = "at most 150",
        ["first_frame_ms"] = "at most 1,000",
        ["arcade_worst_frame_ms"] = "at most 33",
        ["arcade_frozen_ms"] = "at most 50",
        ["peak_mb"] = "at most 400",
        ["growth_kb_per_level"] = "about 0",
        ["minimised_cpu"] = "under 2 per cent of a core",
    };

    public string Trial => trial;

    public string? Arcade => arcade;

    /// <summary>A line for each frame over 33 ms and each frozen screen over 50 ms, in the order met.</summary>
    public List<LongFrame> LongFrames { get; } = [];

    /// <summary>The most memory that this process has held, in megabytes.</summary>
    public static double PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(int samples, Func<double> measure) =>
        Enumerable.Range(0, samples).Select(_ => measure()).Order().ToArray()[samples / 2];
}
