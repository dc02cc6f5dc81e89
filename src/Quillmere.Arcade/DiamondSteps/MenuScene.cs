/*
 * Builds the menu's nodes round one ChooseLevelScript. That component is made first, because
 * Chooser and MusicSwitch fill its labels, toggle and button and use its methods as handlers; it
 * joins the root node last. The pond behind it is drawn by the same code as a level's, from a
 * small plan of its own.
 */
using Quillmere.Services;
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The menu: the level chooser beside a view of the pond.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Used for the fog and three of the four sky colours, so distant things fade into the sky.
    /// </summary>
    private static readonly Colour Haze = Colour.Rgb(0xDDF1FA);
    /// <summary>
    /// Only the map counts, since this plan is never played: five columns by three rows, with speed
    /// and steps left at 0.
    /// </summary>
    private static readonly LevelPlan Showpiece = new(0, 0, "  D.D\n  .\nS.D");

    public static Node Build(string title)
    {
        var chooser = new ChooseLevelScript();
        var lighting = new Lighting
        {
            Sky = [Colour.Rgb(0x4B97E6), Haze, Haze, Haze],
            Fog = (Haze, 40, 330),
            GroundHeight = 0,
        };
        // Each visit makes a new ChangeSceneScript, whose Awake destroys its own node if an
        // earlier one is alive. The website button therefore looks up Instance when clicked, not
        // while building. The ladybird's column 0.15 and row 2 give x = (0.15 - 2) * 2 = -3.7 and
        // z = -2, just right of the middle of the start stone.
        return new Node("menu",
            new Node("global data", new ChangeSceneScript()),
            new Node("Main Camera", new Camera3D { FieldOfView = 45, Lighting = lighting })
                .At(-1.5f, 3.4f, -10.5f).Turned(11, 11, 0),
            Pond.Scenery(Showpiece),
            Props3D.Horizon(200).At(0, Models.WaterHeight),
            Pond.LadybirdBody().At(Showpiece.PlaceOf(0.15f, 2)).Turned(0, 130, 0),
            Hud(
                Title(title, 100).At(Anchor.Top, 0, -95),
                Chooser(chooser).At(350, -50),
                MusicSwitch(chooser).At(Anchor.TopRight, -60, -60),
                BuildSettings.Current.OfficialSiteLink == ""
                    ? null
                    : RoundButton("website", "info", () => ChangeSceneScript.Instance.gotoOfficialSite())
                        .At(Anchor.TopLeft, 60, -60),
                Controls(("Click", "Choose a level"), ("Esc", "Quit"))),
            chooser);
    }

    private static Node Chooser(ChooseLevelScript chooser)
    {
        // The handler is empty because ChooseLevelScript.Start attaches the real one, once the
        // shared data is there.
        var play = Button("play", "Play", () => { });
        chooser.playButton = play.Require<Button>();
        return Panel("Choose a level", 460, 380,
            RoundButton("lower", "left", chooser.decreaseLevel).At(-150, 55),
            Body("", out chooser.levelText, 200, 60, 44).At(0, 57),
            RoundButton("higher", "right", chooser.increaseLevel).At(150, 55),
            Body("", out chooser.highScoreText, 380).At(0, -20),
            play.At(0, -105));
    }

    private static Node MusicSwitch(ChooseLevelScript chooser)
    {
        // This face is the toggle's mark and lies over the "sound-off" face, so showing or hiding
        // it swaps the picture.
        var on = Face("sound-on", ArcadeTone.Amber);
        chooser.musicToggle = new Toggle { Mark = on };
        return new Node("music", chooser.musicToggle, Face("sound-off", ArcadeTone.Red), on).Sized(76);

        // Stretched makes both faces fill the same square of 76 units.
        static Node Face(string icon, ArcadeTone tone) => new Node(icon,
            new Image(ArcadeStyle.Picture("round", tone)),
            new Node("icon", new Image(Sprite.Load($"Sprite/icon/{icon}"))).At(0, 3).Sized(42)).Stretched();
    }
}
