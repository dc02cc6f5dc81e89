using System.Diagnostics;
using Quillmere.Desktop.Windowing;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Gallery;
using Quillmere.WordGame.Screens;

namespace Quillmere.Tools.Bench;

/// <summary>The trials in a 540 by 960 window.</summary>
internal static class WindowTrials
{
    // How long the pictures made ahead may take before the idle frames are counted.
    internal const float PreparingSeconds = 60;

    /// <summary>
    /// Times every frame, as drawn, while the gallery's screens open each popup and scene for the first time on a
    /// new data folder, and then again.
    /// </summary>
    public static void OpenEverything(Figures figures, string folder)
    {
        // The splash is drawn as well, so the window makes pictures ahead while it is up, as it does for a player.
        FrameWatch? watch = null;
        var options = new RuntimeOptions { DataFolder = folder };
        var game = Tour.Start("1", options, window: true, started => watch = FrameWatch.Attach(started, figures));
        game.PlayLevels(3);
        Tour.Take(game, "1", "", (_, _) => { });
        Tour.Take(game, "1", "", (_, _) => { });
        figures["worst_frame_ms"] = watch!.WorstMilliseconds;
        figures["frozen_ms"] = watch.FrozenMilliseconds;
    }

    /// <summary>Times a press on the home screen's level button until the level's first complete frame.</summary>
    public static void OpenLevel(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        var watch = FrameWatch.Attach(game, figures);
        game.Wait(2);
        var taken = Figures.Milliseconds(() =>
        {
            game.Tap("play");
            game.WaitUntil(() => Stage.SceneName == GameScenes.Play && game.Words.Length > 0 && watch.Shown, 5);
        });
        figures["open_level_ms"] = taken;
    }

    /// <summary>Counts the bytes that every thread allocates in idle frames of home and play, as drawn.</summary>
    public static void Idle(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        FrameWatch.Attach(game, figures);
        game.WaitUntil(() => game.Window!.Renderer.AheadDone, PreparingSeconds);
        var atHome = IdleBytes(game);
        game.PlayLevels(0);
        game.WaitUntil(() => game.Window!.Renderer.AheadDone, PreparingSeconds);
        figures["idle_bytes_per_frame"] = (atHome + IdleBytes(game)) / (2.0 * IdleFrames);
    }

    public static void Draw(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 400, window: true);
        game.PlayLevels(0);
        game.Words[1..].ToList().ForEach(game.Swipe);
        game.Wait(4);
        var window = game.Window!;
        window.Capture();
        using var bare = new BareLoop(window.Renderer.Device);
        figures["window_ratio"] = Figures.Median(15, () => FrameTime(PlayFrame) / FrameTime(bare.Frame));
        figures["draw_calls"] = window.Renderer.DrawCalls;

        static double FrameTime(Action frame) => Figures.Median(21, () => Figures.Milliseconds(frame));

        void PlayFrame()
        {
            game.Frames(1);
            window.Present();
        }
    }

    /// <summary>Plays 100 levels, every frame drawn, and measures how the memory grows in the second 50.</summary>
    public static void PlayLong(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        game.FrameEnded += () => game.Window!.Present();
        game.PlayLevels(50);
        var halfway = LiveBytes();
        game.PlayLevels(50);
        figures["growth_kb_per_level"] = (LiveBytes() - halfway) / 50e3;

        long LiveBytes()
        {
            game.Sounds.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    private const int IdleFrames = 300;

    // Idle begins once the one-time work of a screen is over: the ad network's first load comes about 8 s after the
    // start, and the first hint nudge, 12 s into a level, builds the swing that later nudges restart.
    private const float SettleSeconds = 15;

    private static long IdleBytes(Driver game)
    {
        game.Wait(SettleSeconds);
        var before = GC.GetTotalAllocatedBytes(precise: true);
        game.Frames(IdleFrames);
        return GC.GetTotalAllocatedBytes(precise: true) - before;
    }

    public static void Start(Figures figures, string folder) => figures["first_frame_ms"] = Figures.Median(5, () =>
    {
        var start = Tool.Sibling("quillmere", "--data-dir", folder, "--size", "540x960", "--verbose");
        start.RedirectStandardError = true;
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        while (!(program.StandardError.ReadLine() ?? throw new DriveException("The game did not start."))
            .EndsWith(GameWindow.FirstFrameNote, StringComparison.Ordinal))
        {
        }

        var taken = clock.Elapsed.TotalMilliseconds;
        program.Kill();
        program.WaitForExit();
        return taken;
    });

    public static void Minimise(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        game.Minimise();
        var measuring = Task.Run(() =>
        {
            Thread.Sleep(2000);
            var before = Environment.CpuUsage.TotalTime;
            var taken = Figures.Milliseconds(() => Thread.Sleep(8000));
            figures["minimised_cpu"] = (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / taken * 100;
            App.Quit();
        });
        game.Window!.Run();
        measuring.Wait();
    }
}
