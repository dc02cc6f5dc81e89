/*
 * Builds the whole match as one tree of nodes and wires its components together. Build makes the
 * ball first, since the swimmers refer to it, then the swimmers, the display that reads their
 * turbo, and the goals that report to the display. The bodies of ball and swimmers share their
 * settings through OnTheWater. Interface hands the display the win sheet and the prompt that it
 * later shows and hides, so it has to run after Display.
 */
using Quillmere.Arcade.WaterPolo.Singletons;
using static Quillmere.Arcade.Common.ArcadeKit;

namespace Quillmere.Arcade.WaterPolo;

/// <summary>The match: blue defends the left goal, red the right.</summary>
internal static class MatchScene
{
    private const float BallRadius = 0.36f;

    private static readonly Sprite[] TurboBars = [TurboBar(red: false), TurboBar(red: true)];

    public static Node Build()
    {
        var ball = new BallBehavior();
        // ToArray matters: a lazy sequence would make new swimmers each time it is read.
        var swimmers = Seat.All.Select(seat => Swimmer(seat, ball)).ToArray();
        for (var i = 0; i < swimmers.Length; i++)
        {
            // Flipping the lowest bit pairs 0 with 1 and 2 with 3, so Seat.All must list teammates
            // side by side, and blue first for Display.
            swimmers[i].Teammate = swimmers[i ^ 1];
        }

        var display = Display(swimmers);
        return new Node("match", new SingletonEnsure(),
                new Node("Main Camera", new Camera3D { FieldOfView = 34, Lighting = Pool.Light })
                    .At(0, 28, -24.5f).Facing(new Vector3(0, 0, 0.3f)),
                Pool.Build(),
                Goal(red: false, new GoalBehavior { ballObject = ball, scoreObject = display }),
                Goal(red: true, new GoalBehavior { ballObject = ball, scoreObject = display }),
                Ball(ball))
            .With(swimmers.Select(swimmer => swimmer.Node))
            .With(Interface(display));
    }

    private static SwimmerBehavior Swimmer(Seat seat, BallBehavior ball)
    {
        // Red stands at x 8 and blue at -8, turned opposite ways; an odd seat number takes the
        // left lane at z 3, an even one the right at z -3.
        var (end, side) = (seat.IsRed ? 1 : -1, seat.Number % 2 == 1 ? SwimmerSide.Left : SwimmerSide.Right);
        var swimmer = new SwimmerBehavior
        {
            Player = seat.IsRed ? PlayerType.PlayerTwo : PlayerType.PlayerOne,
            SwimmerSide = side,
            BallScript = ball,
            HorizontalAxisName = seat.HorizontalAxis,
            VerticalAxisName = seat.VerticalAxis,
            ShootAxisName = seat.ShootAxis,
            TurboAxisName = seat.TurboAxis,
            IndicatorTexture = Sprite.Load("Sprite/Arcade/WaterPolo/tag", new Palette { ["team"] = seat.Colour })
                .Captioned("tag", $"{seat.Number}", new TextStyle(20, Colour.White), new Rect(0, -9, 24, 24)),
        };
        var body = OnTheWater(drag: 2.2f, mass: 1, bounciness: 0);
        // The new node isn't kept here: its component leads back to it, and Build adds it to the
        // scene through swimmer.Node.
        new Node($"swimmer {seat.Number}", body, swimmer, new SwimmerMover(swimmer, body),
                new CapsuleCollider { Layer = SwimmerBehavior.FreeLayer },
                new SphereCollider { IsTrigger = true },
                new Node(BallBehavior.AnchorName).Turned(0, -90, 0),
                SwimmerModel.Build(seat.IsRed, swimmer))
            .At(end * 8, 0, side == SwimmerSide.Left ? 3 : -3).Turned(0, -90 * end, 0).Tagged(SwimmerBehavior.Tag);
        return swimmer;
    }

    private static Node Ball(BallBehavior ball)
    {
        var body = OnTheWater(drag: 0.9f, mass: 3.6f, bounciness: 0.5f);
        // The mover comes last because model and splash are only assigned by the lines before it.
        // The respawn component must be on this node, where the ball looks for it when it starts.
        return new Node("ball", body, ball,
                new SphereCollider(BallRadius) { Layer = WaterPoloGame.BallLayer },
                new RespawnBehavior { RespawnZone = Rect.Around(Vector2.Zero, new Vector2(10, 10)) },
                new Node("model",
                        new MeshRenderer(PoolModels.Ball) { Gloss = 0.5f, Glow = 0.3f, Shadows = Shadows.Casts })
                    .As(out var model),
                new Sparks { Count = 14, Speed = 4, Fall = 8, Life = 0.5f }.As(out var splash),
                new BallMover(ball, body, model, splash))
            .Tagged(BallBehavior.Tag);
    }

    /// <summary>
    /// Bodies slide in the x-z plane only and don't turn under physics; without gravity nothing
    /// pulls them under, and the ball's rise and fall are left to BallMover.
    /// </summary>
    private static Body3D OnTheWater(float drag, float mass, float bounciness) => new()
    {
        Drag = drag,
        Mass = mass,
        Bounciness = bounciness,
        Friction = 0,
        UseGravity = false,
        FreeAxes = new Vector3(1, 0, 1),
        FreezeRotation = true,
        Interpolate = true,
    };

    // The goal's x axis points into its net. The trigger keeps clear of the nets, so a ball beside them never counts.
    private static Node Goal(bool red, GoalBehavior behaviour)
    {
        const float width = PoolModels.GoalWidth;
        const float depth = PoolModels.GoalDepth;
        // The trigger spans x 0.5 to 0.8, so a ball of radius 0.36 touches it once its centre is
        // 0.14 past the line. That is 12.64 from the middle, short of the zone's end at 12.9, so
        // the ball reaches the goal before it is out. The half turn points blue's net to the left.
        return new Node("goal", behaviour,
                new MeshRenderer(PoolModels.Goals[red ? 1 : 0]) { Glow = 0.25f, Shadows = Shadows.Casts },
                new Sparks { Colour = ArcadeStyle.Gold, Count = 50, Speed = 9, Life = 1.2f, Size = 0.25f },
                new BoxCollider3D(0.3f, 2, width - 1.4f) { IsTrigger = true, Centre = new Vector3(0.65f, 0, 0) },
                new Node("net", new BoxCollider3D(depth, 3, 0.2f)).At(depth / 2, 0, width / 2),
                new Node("net", new BoxCollider3D(depth, 3, 0.2f)).At(depth / 2, 0, -width / 2),
                new Node("net", new BoxCollider3D(0.2f, 3, width)).At(depth, 0))
            .At(red ? Pool.GoalLine : -Pool.GoalLine, 0).Turned(0, red ? 0 : 180, 0)
            .Tagged(red ? GoalBehavior.RedTag : "BlueGoal");
    }

    private static GUIBehavior Display(SwimmerBehavior[] swimmers)
    {
        var score = ArcadeStyle.Outlined(54);
        var turbo = new TextStyle(12, Colour.White) { Wrap = false, ShrinkTo = 1 };
        return new GUIBehavior
        {
            Swimmer1 = swimmers[0],
            Swimmer2 = swimmers[1],
            Swimmer3 = swimmers[2],
            Swimmer4 = swimmers[3],
            BlueScoreStyle = score with { Align = Anchor.TopLeft },
            RedScoreStyle = score with { Align = Anchor.TopRight },
            BlueTurboStyle = (turbo with { Align = Anchor.Left }, TurboBars[0]),
            RedTurboStyle = (turbo with { Align = Anchor.Right }, TurboBars[1]),
        };
    }

    private static Sprite TurboBar(bool red) => Sprite.FromShapes(red ? "red turbo" : "blue turbo", 100, 15,
        $"""<rect width="100" height="15" rx="3" fill="{Seat.TeamColour(red).ToHex()}"/>""");

    private static Node Interface(GUIBehavior display)
    {
        var trophy = new Image(Sprite.Load("Sprite/Arcade/WaterPolo/trophy"));
        // The prompt hangs inside the sheet, so it needs both to be active; both start hidden
        // until GUIBehavior shows them.
        display.RestartPrompt = Body("Press any key to play again", out _, 440).At(0, -112).Hidden();
        display.WinSheet = Veil(
            Panel(null, 540, 370, display.RestartPrompt, new Node("trophy", trophy).At(110, 30).Sized(200)).At(0, -30))
            .Hidden();
        return Hud(display,
            Plate("BLUE", Anchor.TopLeft, 1),
            Plate("RED", Anchor.TopRight, -1),
            Text("Swim · Shoot · Turbo", out _, 19).At(Anchor.Bottom, 0, 63),
            Controls(
                [.. Seat.All.Select(seat => ($"{seat.SwimKeys} · {seat.ShootKey} · {seat.TurboKey}", seat.Title))]),
            display.WinSheet);
    }

    /// <summary>
    /// Inward is 1 at the left corner and -1 at the right; its sign mirrors the offsets and picks
    /// the lettering's colour.
    /// </summary>
    private static Node Plate(string team, Vector2 corner, int inward) => Glass(210, 160,
            new Node("team", new Label(team, new TextStyle(24, Colour.Rgb(inward > 0 ? 0x8FC2FF : 0xFF9C9C))))
                .At(inward * 56, -6).Sized(70, 34))
        .At(corner, inward * 70, -50);
}
