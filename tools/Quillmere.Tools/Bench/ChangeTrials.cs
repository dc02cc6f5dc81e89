using Quillmere.Tools.Driving;

namespace Quillmere.Tools.Bench;

/// <summary>The trials of a player changing the language and the look in the window, every frame timed.</summary>
internal static class ChangeTrials
{
    /// <summary>From the home screen's settings: German, English again and Czech, which need no scrolling.</summary>
    private static readonly string[] Languages = ["de", "en", "cs"];

    public static void Change(Figures figures, string folder)
    {
        var game = Player.Start(folder, level: 100, window: true);
        var watch = FrameWatch.Attach(game, figures);
        game.WaitUntil(() => game.Window!.Renderer.AheadDone, WindowTrials.PreparingSeconds);
        watch.Reset();
        foreach (var code in Languages)
        {
            Through(game, "settings", "language", $"language-{code}", "ok");
        }

        Record("language");

        // The other themed look in place at home, the classic look's play scene, and back from a paused level.
        Through(game, "settings", "theme", "morning", "ok");
        Through(game, "settings", "theme", "classic", "ok");
        Through(game, "pause", "theme", "sunset", "ok");
        Record("look");

        void Record(string change)
        {
            figures[$"{change}_frame_ms"] = watch.WorstMilliseconds;
            figures[$"{change}_frozen_ms"] = watch.FrozenMilliseconds;
            watch.Reset();
        }
    }

    // Taps buttons a second apart, and then closes whatever popups are left open.
    private static void Through(Driver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Wait(1);
        }

        for (var tries = 0; game.Popups.Length > 0 && tries < 5; tries++)
        {
            game.Back();
            game.Wait(1);
        }
    }
}
