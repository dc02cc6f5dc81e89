/*
 * Supplies the builders for the themed and classic home scenes, and Register ties them to their
 * scene names. Themed and Classic each create their screen component first, because the helpers
 * store images, labels and nodes in its public fields through out arguments while the node tree is
 * put together. Both then pass their own parts to Home, which adds the components and controls
 * that the two looks share, among them the button from PlayButton.
 */
namespace Quillmere.WordGame.Screens.Home;

/// <summary>Builds the two home screens.</summary>
public static class HomeScenes
{
    private const float TreeSize = 810;
    private const float PlayWidth = 540;
    private const float PlayHeight = 180;

    /// <summary>How far above the banner the middle of the play button lies.</summary>
    private const float PlayRow = 170;

    public static void Register()
    {
        Stage.Register(GameScenes.ThemedHome, Themed);
        Stage.Register(GameScenes.ClassicHome, Classic);
        // Both popups are later opened through these same Name constants, so the registered name
        // and the one passed to CreatPrefabsForName must stay equal.
        PopupTemplates.Register(quitPanl.Name, quitPanl.Build);
        PopupTemplates.Register(gengxpanl.Name, gengxpanl.Build);
    }

    private static Node Themed()
    {
        var look = Look.Themed;
        var home = new Theme_start();
        return look.Home(
            home,
            look.Tree(home, out home.sumax).At(0, -268),
            new Node(
                "leaves",
                Pictures.Art(null, 440, 80).Part(out home.treeimg).At(0, 70),
                look.ProgressBar(out home.leafBar, out home.sujdText, 400).At(14, 0),
                look.Art("item/leaf", 104).At(-190, 6)).At(0, -486),
            look.RoundButton("calendar", "calendar", home.daily).At(Anchor.Bottom, -385, PlayRow),
            look.RoundButton("chapters", "chapters", home.OpenChapters).At(Anchor.Bottom, 385, PlayRow));
    }

    private static Node Classic()
    {
        var look = Look.Classic;
        var home = new Startcontrol();
        // The reflection's image goes into suying, to which Startcontrol.Refresh gives the same
        // sprite as the tree, so the two keep showing the same growth stage.
        var reflection = TreeWidgets.WordTree(TreeSize).Part(out home.suying)
            .Tinted(look.Accent.Base.WithAlpha(0.22f));
        // The negative y scale turns the tree upside down, and 0.42 flattens it to 42% of its
        // height.
        reflection.Scale = new Vector3(1, -0.42f, 1);
        return look.Home(home, reflection.At(0, -330), look.Tree(home, out home.suMax).At(0, -280));
    }

    private static Node Home(this Look look, HomeScreen home, params IEnumerable<SceneObject?> parts) => look.Scene(
    [
        home, new BackKey(quitPanl.open), new jiluActivetime(), new suye(),
        .. parts,
        look.TitleLogo(860).At(Anchor.Top, 0, -296),
        look.RoundButton("settings", "settings", home.setbtn, 124).At(Anchor.TopLeft, 90, -Scenery.TopBar),
        look.PlayButton(home.play).At(Anchor.Bottom, 0, PlayRow),
        look.FreeCoinsButton().At(Anchor.TopLeft, 104, -540),
        look.OfferBadge().At(Anchor.TopRight, -104, -540),
    ]);

    /// <summary>The word tree, placed by the foot of its trunk.</summary>
    private static Node Tree(this Look look, HomeScreen home, out Node grownMark)
    {
        // Each light starts with alpha 0, so it stays unseen until its colour is changed, even
        // when the mark around it is active.
        Node Light(string path, float size, out Image image) =>
            look.Art(path, size).Tinted(Colour.Rgb(0xffe690, 0)).Part(out image);

        // The mark starts hidden, and the screen's Refresh shows it when the tree is grown. The
        // lizi node is switched off by HomeScreen while an overlay is shown.
        return new Node(
            "word tree",
            new Node(
                "full-grown",
                Light("fx/glow", 1300, out var glow),
                Light("fx/rays", 1100, out var rays),
                Light("fx/rays", 1250, out var moreRays).Rotated(15),
                new maxsudongh { imarr = [glow, rays, moreRays] }).At(0, 400).Hidden().As(out grownMark),
            TreeWidgets.WordTree(TreeSize).Part(out home.su)
                .With(new donghua { Type = donghua.Breathe }),
            look.Twinkles(700, 560).At(0, 380).As(out home.lizi));
    }

    private static Node PlayButton(this Look look, Action play)
    {
        Node Ripple(float spread, out Image ring)
        {
            var node = look.Art("ui/ripple", PlayWidth - 20, PlayHeight - 30).Tinted(Colour.Clear).Part(out ring);
            // Scaling the x spread by height over width keeps the margin nearly even: a spread of
            // 0.9 gives 1.3 by 1.9, which adds 156 to the width of 520 and 135 to the height of
            // 150.
            node.Scale = new Vector3(1 + spread * PlayHeight / PlayWidth, 1 + spread, 1);
            return node;
        }

        // Created ahead of the tree because the button carries it and StartPlayButton also needs
        // it, to switch it off when no levels are left.
        var shimmer = new Flowlight { speed = 0.9f, tintCol = Colour.White.WithAlpha(0.4f) };
        // Arguments are evaluated from left to right, so StartPlayButton must come last: its
        // initializer reads the variables that the earlier parts fill.
        return new Node(
            "play button",
            new Node(
                "ripples", Ripple(0.9f, out var outer), Ripple(0.6f, out var inner),
                new playbtn { img1 = outer, img2 = inner }).As(out var ripples),
            look.BareButton("play", "ui/button", play, Tone.Primary).Sized(PlayWidth, PlayHeight).Silent()
                .Part(out Button button).With(shimmer, Pictures.Art(null, 460, 130).Part(out Image word).At(0, 9)),
            look.Badge("ComingSoon", 420, 76).At(0, -84).As(out var comingSoon),
            new StartPlayButton
            {
                button = button,
                scan = shimmer,
                Ripples = ripples,
                comingSoon = comingSoon,
                playBtn = word,
                playsprites = [.. LanguagePictures.PlayWords()],
            });
    }
}
