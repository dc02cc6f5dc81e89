/*
 * Registers with Stage a factory for each of the four list scenes, so that a screen and its entry
 * template are built anew whenever a factory runs. Browser lays out the nodes that both looks
 * share and fills the screen's public fields on the way through out arguments. The screen later
 * instantiates its template into cont.
 */
using Quillmere.WordGame.Screens.Browser.Classic;
using Quillmere.WordGame.Screens.Browser.Themed;

namespace Quillmere.WordGame.Screens.Browser;

/// <summary>Builds the chapter list and the level list of each look.</summary>
public static class BrowserScenes
{
    private const float HeaderHeight = 2 * Scenery.TopBar;

    public static void Register()
    {
        Stage.Register(GameScenes.ClassicChapters, () =>
            Look.Classic.Browser(new PageControl { page = new(ClassicEntries.Group) }));
        Stage.Register(GameScenes.ClassicLevels, () =>
            Look.Classic.Browser(new Guancontrol { guan = new(ClassicEntries.Level) }));
        Stage.Register(GameScenes.ThemedChapters, () =>
            Look.Themed.Browser(new theme_pageControl { page = new(ThemedEntries.Group) }));
        Stage.Register(GameScenes.ThemedLevels, () =>
            Look.Themed.Browser(new theme_Guan { gPage = new(ThemedEntries.Part) }));
    }

    private static Node Browser(this Look look, BrowserScreen screen)
    {
        // The list is built before the scene, because the culler below takes cont and the screen's
        // scrolling measures rectS.
        screen.rectS = look.ScrollList(0, 0, null, out screen.cont).Stretched(0, HeaderHeight, 0, 0);
        return look.Scene(
            screen, new BackKey(screen.GoBack),
            screen.rectS.With(new ViewCuller(screen.cont)),
            look.Bar(Anchor.Top, HeaderHeight).With(
                look.SkyText("ChaptersTitle", 640, 72).Part(out screen.title).As(out screen.speobj),
                look.RoundButton("back", "back", screen.back, 124).Silent().At(Anchor.Left, 90, 0)),
            look.Bar(Anchor.Bottom, Scenery.BannerHeight).At(0, -Scenery.BannerHeight));
    }

    /// <summary>A dark bar across the top or bottom of the screen, with a rail where the list ends.</summary>
    private static Node Bar(this Look look, Vector2 edge, float height)
    {
        static Node Across(Node node, float y) => node.Spanning(new Vector2(0, y), new Vector2(1, y));

        // The rail sits on the edge opposite the one the bar hangs from: for a top bar edge.Y is
        // 1, which puts the rail at 0, the bar's bottom.
        var rail = Across(new Node("rail", new Image(look.Picture("ui/bar-fill"))), 1 - edge.Y).Sized(60, 14);
        var bar = new Node("bar", new Image(null, look.Shade.WithAlpha(0.6f)), rail);
        return Across(bar, edge.Y).Pivoted(edge).Sized(0, height);
    }
}
