using System.Diagnostics;
using Quillmere.Desktop.Windowing;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Gallery;

namespace Quillmere.Tools.Bench;

/// <summary>The trials in a 540 by 960 window.</summary>
internal static class WindowTrials
{
    /// <summary>Times every frame, as drawn, in which the gallery's screens open a popup or build a level.</summary>
    public static void OpenEverything(Figures figures, string folder)
    {
        var watch = new PopupWatch();
        var game = Tour.Start("1", new RuntimeOptions { DataFolder = folder }, window: true);
        watch.Attach(game);
        game.PlayLevels(3);
        Tour.Take(game, "1", "", (_, _) => { });
        figures["worst_frame_ms"] = watch.WorstMilliseconds;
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

    public static void PlayLong(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        game.FrameEnded += () =>
        {
            if (Time.Frame % 20 == 0)
            {
                game.Window!.Present();
            }
        };
        game.PlayLevels(50);
        var halfway = LiveBytes();
        game.PlayLevels(50);
        figures["peak_mb"] = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
        figures["growth_kb_per_level"] = (LiveBytes() - halfway) / 50e3;

        long LiveBytes()
        {
            game.Sounds.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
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
