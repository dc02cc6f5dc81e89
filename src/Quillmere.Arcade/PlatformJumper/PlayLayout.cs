/*
 * Builds the play scene's nodes: camera, hero, controller node, heads-up display and the first
 * platforms. The display is made first, because the labels that come out of it are handed to
 * Game_Controller, and the share card goes to Share_Score as well. The game-over canvas waits
 * below the screen with hidden items and a stopped animator until other code sets it going.
 */
namespace Quillmere.Arcade.PlatformJumper;

/// <summary>The play scene. <see cref="Button_OnClick"/> relies on the order of its canvases' children.</summary>
public static class PlayLayout
{
    private const int LongestName = 16;
    /// <summary>
    /// How far below its final place the game-over canvas begins, and how far its shade reaches
    /// beyond it.
    /// </summary>
    private const float SlideHeight = 900;

    // The generator begins at height 0, the middle of the screen; these lead up to it.
    private static readonly Vector2[] FirstSteps =
        [new(0, -7.6f), new(-3.2f, -5.4f), new(2.8f, -3.8f), new(-1.4f, -1.8f), new(2.2f, 0)];

    public static Node Build()
    {
        var hero = Pieces.Hero().At(0, -5.5f);
        // Kept in a variable because the display must show the very node that Share_Score switches
        // on and off.
        var share = ShareCard();
        var hud = ArcadeKit.Hud(
            ArcadeKit.Counter("0", out var running, Pieces.Art("hare-falling"), 200)
                .At(Anchor.TopLeft, 160, -58).Scaled(1.3f),
            MenuLayout.Controls(),
            Panels(out var score, out var best),
            share,
            MenuLayout.Line());
        return new Node("scene",
            Pieces.Camera().With(new Camera_Follow(hero)),
            hero,
            new Node(Game_Controller.NodeName,
                new Game_Controller { Txt_Score = running, Txt_GameOverScore = score, Txt_GameOverHighsocre = best },
                Generator(),
                new Submit_Score(),
                new Share_Score(share),
                new File_Manager()),
            hud).With(FirstSteps.Select(step => Pieces.Plain().At(step.X, step.Y)));
    }

    /// <summary>A line for what went wrong, on a panel.</summary>
    public static Node ErrorText() =>
        new Node("error", new Label("", new TextStyle(32, Colour.Rgb(0xb01e2c)))).Sized(480, 46);

    /// <summary>
    /// Each template gets a building method and not a finished node, so one template can serve for
    /// many platforms.
    /// </summary>
    private static Platform_Generator Generator() => new()
    {
        Platform_Green = new Template(Pieces.Plain),
        Platform_Blue = new Template(Pieces.Moving),
        Platform_White = new Template(Pieces.OneBounce),
        Platform_Brown = new Template(Pieces.Breaking),
        Spring = new Template(Pieces.Spring),
        Trampoline = new Template(Pieces.Trampoline),
        Propeller = new Template(Pieces.PropellerCap),
    };

    private static Node Panels(out Label score, out Label best)
    {
        // The shade is the canvas's child 0, so these items are children 1 to 17: eleven for the
        // game-over panel, then six for entering a name. An item put in between shifts the index
        // of all that follow.
        Node[] items =
        [
            ArcadeKit.Panel(null, 600, 780),
            ArcadeKit.Banner("Game Over", out _, 480).At(0, 376),
            ArcadeKit.Body("Your score", out _, 400, size: 32).At(0, 280),
            Figure(100, out score).At(0, 200),
            NameField("name", editable: false).At(-42, -40),
            ArcadeKit.Body("Best score", out _, 400).At(0, 112),
            Figure(56, out best).At(0, 56),
            ArcadeKit.RoundButton("change", "user", Button_OnClick.TapToChange_OnClick, ArcadeTone.Blue).At(208, -42),
            ArcadeKit.Button("play", "Play Again", Button_OnClick.Play_OnClick, width: 490).At(0, -170),
            ArcadeKit.Button("menu", "Menu", Button_OnClick.Menu_OnClick, ArcadeTone.Amber, 236).At(-127, -275),
            ArcadeKit.Button("share", "Share", Button_OnClick.Share_OnClick, ArcadeTone.Blue, 236).At(127, -275),
            ArcadeKit.Panel("Top Ten", 600, 470),
            ArcadeKit.Body("Submit your best score as", out _, 500).At(0, 120),
            NameField("type-name", editable: true).At(0, 40),
            ArcadeKit.Button("submit", "Submit", Button_OnClick.SubmitConfirm_OnClick, width: 236).At(127, -130),
            ArcadeKit.Button("cancel", "Back", Button_OnClick.SubmitCancel_OnClick, ArcadeTone.Red, 236).At(-127, -130),
            ErrorText().At(0, -40),
        ];
        var shade = new Image(null, ArcadeStyle.Night.WithAlpha(0));
        // The negative margin makes the shade larger than the canvas, so that it can darken the
        // screen while the canvas is still on its way up.
        var canvas = new Node(Button_OnClick.BackgroundCanvas, new Node("shade", shade).Stretched(-SlideHeight))
            .With(items.Select(item => item.Hidden())).Stretched().At(0, -SlideHeight);
        // The cube makes the slide start fast and end gently: at 0 the canvas is 900 below, at 0.5
        // only 112.5, and at 1 it is in place, while the shade darkens evenly to 0.45.
        var slide = new Clip("slide", 0.7f, at =>
        {
            canvas.At(0, -SlideHeight * MathF.Pow(1 - at, 3));
            shade.Alpha = 0.45f * at;
        });
        // The animator starts disabled, or the canvas would slide in as soon as the scene began.
        return canvas.With(new Animator(slide with { Holds = true }) { Enabled = false });
    }

    /// <summary>
    /// The label is both handed out and put on the node, so text written to it later shows here.
    /// The box is 1.3 times as high as the type: 130 for size 100.
    /// </summary>
    private static Node Figure(float size, out Label label) =>
        new Node("figure", label = new Label("0", new TextStyle(size, Colour.Rgb(0xb4480a)))).Sized(460, size * 1.3f);

    /// <summary>
    /// An editable field takes typing; the other only shows the name, with a button stretched over
    /// it that leads to the change. The input field comes last because it needs the typed and hint
    /// parts made before it.
    /// </summary>
    private static Node NameField(string name, bool editable)
    {
        var (width, invitation) = editable ? (490, "Type your name") : (400, "Join the top ten");
        return new Node(name,
            new Image(Sprite.RoundedBox, Colour.Rgb(0xf0d7a8)) { SliceScale = 0.6f },
            ArcadeKit.Body("", out var typed, width - 30, 56, 34),
            ArcadeKit.Body(invitation, out _, width - 30, size: 28).As(out var hint),
            editable ? null : new Node("change", new Button(Button_OnClick.TapToChange_OnClick)).Stretched(),
            new InputField(typed) { MaxLength = LongestName, Placeholder = hint, Interactable = editable })
            .Sized(width, 72);
    }

    /// <summary>
    /// Share_Score writes the best score into child 4, the "0" title at the end, so the order of
    /// the five children must stay. The backdrop blocks the pointer to keep presses from the
    /// buttons behind the card.
    /// </summary>
    private static Node ShareCard() => new Node("Share_Canvas",
        new Node("backdrop",
            new Image(Pieces.Art("sky")) { BlocksPointer = true },
            new Node("lake", new Image(Pieces.Art("lake"))).At(Anchor.Bottom, 0, 245).Sized(724, 500)).Stretched(),
        ArcadeKit.Title("Sky Hopper").At(0, 470),
        new Node("hare", new Image(Pieces.Art("hare-rising"))).At(0, 170).Sized(340, 440),
        ArcadeKit.Text("Can you beat my score?", out _, 50, 660).At(0, -130),
        ArcadeKit.Title("0", 150).At(0, -270)).Stretched().Hidden();
}
