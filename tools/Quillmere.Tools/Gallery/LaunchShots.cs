/*
 * Shows the splash and a set of debug panels, both in the default look only. The splash needs just
 * its scene and a wait, while the panels are built by hand over the home scene.
 */
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Screens.Launch;

namespace Quillmere.Tools.Gallery;

/// <summary>The splash, and the developers' panels that no screen of the game carries.</summary>
public sealed class LaunchShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        new("splash", ShowSplash) { Looks = [ShareClass.DefaultTheme] },
        new("debug-panels", ShowDebugPanels) { Looks = [ShareClass.DefaultTheme] },
    ];

    private static void ShowSplash(Driver game)
    {
        game.Open(Splash.SceneName);
        game.Wait(1.5f);
    }

    private static void ShowDebugPanels(Driver game)
    {
        game.Open(Splash.HomeScene);
        // Test mode is on before the panels are made and off again at the end, since it is static
        // and later shots run in the same process.
        ShareClass.TestMode = true;
        Node[] panels = [DebugPanels.PathTest(), DebugPanels.EventLog(), DebugPanels.TestBox()];
        new Node("debug", new Canvas { Order = 10 }).With(panels).SetParent(null);
        game.Frames(2);
        game.Tap("fold");
        testEvent.Gaevent("arr:20,40,60");
        game.Tap("input");
        game.Type("150");
        game.Wait(1);
        ShareClass.TestMode = false;
    }
}
