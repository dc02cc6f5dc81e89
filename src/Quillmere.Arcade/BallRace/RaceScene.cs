/*
 * Assembles the race's node tree and hands its components the references they work through. Build
 * makes the banners, timer and target first, since later parts take them as fields. The components
 * then run the race themselves: TitleSequence on the camera starts it, StartUI counts down and
 * frees the ball, and TargetController or RaceTimer ends it through FinishUI, which brings the
 * title back. Several of them require a neighbour on their own node, so moving one to another node
 * breaks its lookup.
 */
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.BallRace;

/// <summary>The race's one scene.</summary>
internal static class RaceScene
{
    /// <summary>
    /// Fog and the lower sky share this colour, so the far country fades into the horizon without
    /// an edge.
    /// </summary>
    private static readonly Colour Haze = Colour.Rgb(0xE2F2F7);
    /// <summary>
    /// Half a unit up is the radius of the ball's mesh, which sets it on the ground at y 0. The
    /// start node uses the same point, so a reset returns the ball to where it was built.
    /// </summary>
    private static readonly Vector3 BallStart = new(0, 0.5f, 0);

    private static readonly Lighting Noon = new()
    {
        Sky = [Colour.Rgb(0x4A9BEA), Haze, Haze],
        Fog = (Haze, 30, 330),
        GroundHeight = 0.01f,
        SunDirection = new Vector3(0.55f, -1, 0.4f),
    };

    public static Node Build(string title)
    {
        var start = new Node("start").At(BallStart);
        // The array fixes one set of nodes. Left lazy, the query would make new ones for the
        // target controller and others again for the scene.
        var places = Arena.TargetPlaces.Select(place => new Node("place").At(place)).ToArray();
        var finishBanner = Headline("finish banner", new FinishUI());
        var timer = Counter(RaceTimer.GetFormattedTime(RaceTimer.RaceSeconds), out var time, Icon("clock"));
        // The timer joins the label's own node because it looks for its Label there.
        time.Node.Add(new RaceTimer { FinishUIObject = finishBanner });
        time.Style = time.Style with { Align = Anchor.Left };
        var startBanner = Headline("start banner", new StartUI { RaceTimerObject = time.Node });
        var target = Zinglo(
            new() { FinishUIObject = finishBanner, RaceTimerObject = time.Node, StartPositions = places });

        // The compass hangs just before the camera, tipped up so that "straight ahead" is not seen end on.
        var arrow = new Node("arrow", new MeshRenderer(Models.Arrow) { Gloss = 0.4f, Glow = 0.35f });
        var compass = new Node("compass", arrow).At(0, 0.275f, 0.6f).Turned(-70, 0, 0).Scaled(0.095f);
        // The distance label is still missing here; the Counter call below fills it in through its
        // out argument, before the scene runs.
        var controller = new BallController { target = target, targetDirection = arrow, StartPosition = start };
        var ball = Ball(controller);
        var orbit = new Node("orbit", new IntroCameraOrbit { OrbitTarget = target }).Turned(9, 20, 0);
        // The compass hangs under the camera and not under this node, so ShownTogether passes the
        // switching on and off to it.
        var gameplay = new Node("gameplay",
            new ShownTogether(compass),
            timer.At(Anchor.TopLeft, 145, -44),
            Counter("", out controller.distanceText, Icon("target"), 150).At(Anchor.TopRight, -95, -44),
            Controls(("Arrows / WASD", "Roll"), ("Mouse", "Camera height"), ("Click", "Start again"))).Stretched();
        var intro = Intro(title);
        var camera = new Node("Main Camera", compass,
            new Camera3D { Lighting = Noon },
            new ThirdPersonCamera { FollowedObject = ball, Distance = 6.5f, CameraPitchAngle = 24 },
            new TitleSequence
            {
                IntroOrbitObject = orbit,
                IntroUIObject = intro,
                GamePlayUIObject = gameplay,
                StartUIObject = startBanner,
                FinishBanner = finishBanner.Require<FinishUI>(),
            });
        return new Node("race", camera, orbit, start, ball, target, new Node("places", places),
            Arena.Garden(),
            Arena.Walls().With(new WallScript { Character = ball }),
            Hud(intro, gameplay, startBanner, finishBanner));
    }

    private static Sprite Icon(string name) => Sprite.Load($"Sprite/icon/{name}");

    private static Node Headline(string name, Component banner) =>
        new Node(name, new Label("", ArcadeStyle.Outlined(110) with { Colour = ArcadeStyle.Gold }), banner)
            .At(0, 130).Sized(1100, 150);

    private static Node Intro(string title) => new Node("intro",
        Title(title).At(Anchor.Top, 0, -110),
        Text("Find the Zinglo within 90 seconds!", out _, 36, 900).At(Anchor.Top, 0, -205),
        Banner("Click to start", out _, 460, ArcadeTone.Green).At(Anchor.Bottom, 0, 120),
        Controls(("Click", "Start"), ("Arrows / WASD", "Roll"))).Stretched();

    private static Node Ball(BallController controller)
    {
        // One body serves both the node and BumpSound, which reads its velocity before each knock.
        var body = new Body3D { Mass = 2, Drag = 0.6f, AngularDrag = 0.4f, Bounciness = 0.3f, Interpolate = true };
        return new Node("ball", body, new SphereCollider(), controller, new BumpSound(body),
                new MeshRenderer(Models.Ball) { Gloss = 0.5f, Glow = 0.1f, Shadows = Shadows.Casts })
            .At(BallStart).Turned(25, 0, 30).Tagged(BallController.PlayerTag);
    }

    private static Node Zinglo(TargetController controller) => new("Zinglo",
        new MeshRenderer(Models.Zinglo) { Gloss = 0.5f, Glow = 0.25f, Shadows = Shadows.Casts },
        new SphereCollider(1),
        new Sparks { Colour = ArcadeStyle.Gold, Count = 70, Speed = 7, Life = 1.2f, Size = 0.09f },
        controller);
}
