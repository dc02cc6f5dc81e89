using Quillmere.Arcade.Common;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Gallery;
using Quillmere.Tools.Monkey;

namespace Quillmere.Tools.Bench;

/// <summary>The arcade games' entry and first seconds of play in the window, every frame timed.</summary>
internal static class ArcadeTrials
{
    private const int PlayFrames = 600;

    /// <summary>Plays each game in a process of its own, as one process can start only one game.</summary>
    public static void PlayEach(Figures figures, string folder)
    {
        if (figures.Arcade is { } name)
        {
            Play(figures, folder, name);
            return;
        }

        foreach (var game in ArcadeGame.All)
        {
            var result = BenchCommand.Measure(figures.Trial, Path.Combine(folder, game.Name), "--arcade", game.Name);
            foreach (var (figure, value) in result.Figures)
            {
                figures[figure] = Math.Max(figures.GetValueOrDefault(figure), value);
            }

            figures.LongFrames.AddRange(result.LongFrames);
        }
    }

    // From the game's start, with a seeded hand of keys, clicks and taps, as a new player tries the controls. The
    // game stays in the window: it is neither minimised nor left.
    private static void Play(Figures figures, string folder, string name)
    {
        FrameWatch? watch = null;
        var options = new RuntimeOptions { DataFolder = Path.Combine(folder, "data") };
        var game = Tour.Start(name, options, window: true, started => watch = FrameWatch.Attach(started, figures));
        var chance = new Random(1);
        for (var end = Time.Frame + PlayFrames; Time.Frame < end;)
        {
            var steps = Whims.InArcade(game, chance);
            if (!steps.Any(step => step is "minimise" or "back"))
            {
                Array.ForEach(steps, step => Script.Play(game, step));
            }
        }

        figures["arcade_worst_frame_ms"] = watch!.WorstMilliseconds;
        figures["arcade_frozen_ms"] = watch.FrozenMilliseconds;
    }
}
