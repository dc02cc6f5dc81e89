/*
 * Composes the main menu and the game-over screen as node trees. Both pass their own parts to
 * Lake, which adds the camera, the water and a spawner that makes its bubbles from Rising. The
 * bubbles rise because TestControl.Awake points gravity upward, so Main adds a control when none
 * is alive. The buttons call methods of a UIButton that sits in the same Hud.
 */
using System.Globalization;
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The main menu and the end of a game, both over a lake from which bubbles rise.</summary>
internal static class MenuScenes
{
    /// <summary>
    /// Comes to 10.6, one unit above the height at which bubbles appear, so they start under water
    /// and break the surface.
    /// </summary>
    private const float WaterLevel = SpawnBubbleGravity.Height + 1;
    /// <summary>
    /// At the spawner's default of one bubble every 0.5 seconds, a life of 12 seconds keeps about
    /// 24 of them on the stage.
    /// </summary>
    private const float RiseSeconds = 12;

    private static readonly int[] Colours = [0xF2403A, 0x2E8BFF, 0x5BD63C, 0xFFC52E, 0xE640E6];

    public static Node Main(string title) => Lake(
        TestControl.Instance.IsAlive() ? null : new Node("control", new TestControl()),
        Cluster().At(-7.4f, WaterLevel + 4.6f, 1),
        new Node("bomb", new MeshRenderer(Models.Bomb) { Glow = 0.3f },
                new SelfRotate { yRotationSpeed = 40, xRorationSpeed = 0, zRorationSpeed = 0 })
            .At(7.4f, WaterLevel + 4.4f, 1).Turned(-15, 0, -20).Scaled(3.6f),
        Hud(
            new UIButton().As(out var buttons),
            Title(title).At(Anchor.Top, 0, -130),
            Button("play", "Play", buttons.OrbCascadeScene, width: 320).At(0, 30),
            Button("tree", "Colour Tree", buttons.VertexColorAnimScene, ArcadeTone.Blue, 320).At(0, -70),
            Button("exit", "Exit", buttons.Exit, ArcadeTone.Red, 320).At(0, -170),
            Controls(("Mouse", "Aim"), ("Click / X", "Shoot"))));

    public static Node GameOver()
    {
        // Points never clears its Instance, so the last score can still be read once its node is
        // gone. Without any Points yet, the score reads 0.
        var score = (Points.Instance?.score ?? 0).ToString(CultureInfo.InvariantCulture);

        // No button lies where the main menu has Exit, so a double click cannot close the game.
        return Lake(Hud(
            new UIButton().As(out var buttons),
            Panel("Game Over", 660, 390, new PopIn(),
                Body("Score", out _, 300).At(0, 85),
                new Node("score", new Label(score, new TextStyle(84, ArcadeStyle.Ink))).At(0, 20).Sized(380, 100),
                Button("again", "Play Again", buttons.OrbCascadeScene, width: 270).At(142, -105),
                Button("menu", "Main Menu", buttons.MainMenuScene, ArcadeTone.Blue, 270).At(-142, -105)).At(0, 25)));
    }

    /// <summary>
    /// Parts may hold null, which Main passes when a control is already alive.
    /// </summary>
    private static Node Lake(params Node?[] parts) => new Node("menu",
        new Node("Main Camera", new Camera3D { FieldOfView = 40, Lighting = Lakeside.Light })
            .At(0, WaterLevel + 4.5f, -18),
        Lakeside.Build(WaterLevel),
        new Node("spring", new SpawnBubbleGravity { BubbleGravity = new Template(Rising) })).With(parts);

    private static Node Rising()
    {
        var colour = Colours[Rng.Range(0, Colours.Length)];
        var bubble = Ball(colour).Scaled(Rng.Range(0.7f, 1.4f))
            .With(new Body3D { Drag = Rng.Range(4f, 7f), Interpolate = true });
        // Nothing else here removes a bubble, so without this they would pile up until the spawner
        // reaches its limit.
        bubble.Destroy(RiseSeconds);
        return bubble;
    }

    /// <summary>
    /// Puts the first three colours at 90, 210 and 330 degrees, 0.58 from the centre, so that
    /// neighbours lie about 1.0 apart before the scaling.
    /// </summary>
    private static Node Cluster() => new Node("cluster", new SelfRotate()).Scaled(1.9f).With(
        Enumerable.Range(0, 3).Select(i => Ball(Colours[i]).At((Maths.Direction(90 + 120 * i) * 0.58f).WithZ())));

    private static Node Ball(int rgb) =>
        new("ball", new MeshRenderer(Models.Ball) { Colour = Colour.Rgb(rgb), Gloss = 0.9f, Glow = 0.22f });
}
