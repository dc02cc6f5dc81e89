/*
 * Builds the menu scene as a tree of nodes: camera, bouncing hero on his platform, controller
 * object and the screen's controls. The top-ten node is made first because it is needed twice, as
 * Submit_Score's canvas and as a child of the display. Building the notice line also registers it
 * with Button_OnClick, so the buttons depend on Build having run.
 */
using Quillmere.WordGame.Kit;

namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The menu scene. <see cref="Button_OnClick"/> relies on the order of its canvases' children.</summary>
public static class MenuLayout
{
    /// <summary>
    /// Also the limit for Button_OnClick.Set_RecordListView, whose index must stay below it.
    /// </summary>
    private const int Ranks = 10;

    // The line is as wide and its letters as big on the screen as on a word-game popup.
    private const float LineWidth = 900;
    private const float LineScale = 0.66f;

    /// <summary>
    /// Each entry becomes one child of the main canvas. Its place is computed from i - 2, which
    /// centres exactly five entries; a sixth would also push the controls strip out of the range
    /// that Button_OnClick hides.
    /// </summary>
    private static readonly (string Art, string Meaning)[] Legend =
        [("glider", "Moves"), ("puff", "One hop"), ("branch", "Breaks"), ("trampoline", "Boosts"), ("cap-1", "Flies")];

    public static Node Build()
    {
        var topTen = TopTen();
        return new Node("scene",
            Pieces.Camera(),
            Pieces.MenuPlatform().At(0, -0.5f),
            Pieces.Hero(steering: 0).At(0, 2.5f),
            new Node(Game_Controller.NodeName, new File_Manager(), new Submit_Score { HighScore_Canvas = topTen }),
            ArcadeKit.Hud(Items(), topTen, Line()));
    }

    /// <summary>The line that says when a button has no service, above the controls strip.</summary>
    public static Node Line()
    {
        // Each call makes a new line and points Button_OnClick.Notice at it, so the line built
        // last receives the messages.
        var line = Look.Current.Notice(out var notice, LineWidth).At(Anchor.Bottom, 0, 150).Scaled(LineScale);
        Button_OnClick.Notice = notice;
        return line;
    }

    /// <summary>The strip that shows how to steer.</summary>
    public static Node Controls() => ArcadeKit.Controls(("Left / A", "Steer left"), ("Right / D", "Steer right"));

    /// <summary>
    /// The glow is child 0 and stays visible behind the top ten. The seven nodes after it, the five
    /// legend entries and the controls strip are children 1 to 13, matching
    /// Button_OnClick.MenuItems. Legend entries stand 126 apart: the first at 126 * (0 - 2) = -252,
    /// the third at 0.
    /// </summary>
    private static Node Items() => new Node(Button_OnClick.MainCanvas,
            new Node("glow", new Image(Sprite.Load("Sprite/fx/glow"), Colour.White.WithAlpha(0.4f)))
                .At(0, 460).Sized(760, 420),
            ArcadeKit.Title("Sky", 120).At(0, 535).Rotated(3),
            ArcadeKit.Title("Hopper", 140).At(0, 412).Rotated(3),
            new Node("cloud", new Image(Pieces.Art("puff"))).At(215, 540).Sized(150, 66),
            ArcadeKit.Button("play", "Play", Button_OnClick.Play_OnClick, width: 360).At(0, -170).Scaled(1.2f),
            ArcadeKit.Button("scores", "Top Ten", Button_OnClick.Scores_OnClick, ArcadeTone.Blue, 320).At(0, -285),
            ArcadeKit.Glass(660, 190).At(0, -470),
            ArcadeKit.Text("Hop as high as you can!", out _, 30, 600).At(0, -408))
        .With(Legend.Select((entry, i) => new Node("legend",
            new Node("picture", new Image(Pieces.Art(entry.Art)) { Fit = ImageFit.Contain }).Sized(108, 58),
            ArcadeKit.Text(entry.Meaning, out _, 22, 120).At(0, -54)).At(126 * (i - 2), -474)))
        .With(Controls()).Stretched();

    /// <summary>
    /// Starts hidden and is opened by Button_OnClick.Set_TopTenMenu. The loading text and the
    /// message share one place, so the first should be hidden when the second is filled.
    /// </summary>
    private static Node TopTen() => new Node("HighScore_Canvas",
        ArcadeKit.Veil(),
        ArcadeKit.Panel(null, 620, 960),
        ArcadeKit.Banner("Top Ten", out _, 460).At(0, 466),
        ArcadeKit.Button("menu", "Menu", Button_OnClick.Menu_OnClick, ArcadeTone.Amber).At(0, -390),
        new Node("list", new Node("rows", Enumerable.Range(0, Ranks).Select(Row))).At(0, 365),
        ArcadeKit.Body("Loading...", out _, 400).At(0, -300),
        PlayLayout.ErrorText().At(0, -300)).Stretched().Hidden();

    /// <summary>
    /// The rank is added last so that name and score keep child places 0 and 1. Rows are 56 high
    /// and 66 apart, leaving a gap of 10; index 9 lies at -594 and reads "10.".
    /// </summary>
    private static Node Row(int index) => new Node("row",
        new Image(Sprite.RoundedBox, Colour.Rgb(0xf0d7a8)) { SliceScale = 0.5f },
        ArcadeKit.Body("-", out _, 280).At(-40, 0),
        ArcadeKit.Body("-", out _, 130).At(180, 0),
        ArcadeKit.Body($"{index + 1}.", out _, 60).At(-220, 0)).At(0, -66 * index).Sized(520, 56);
}
