/*
 * Builds the shooter's nodes from the two settings records: camera and borders, drifting backdrop,
 * score keeper, ship, stones and heads-up display. The border colliders are shared: each sits on
 * its own node and is also a field of CameraBorders, which moves it into place in Start. Ship and
 * stones each have an object pool that builds copies from a template. Layers settle which things
 * can meet, and the stone's tag tells BulletMover and Controller what they have met.
 */
using Quillmere.Arcade.StoneShooter.SciptableObjects;
using Quillmere.Arcade.StoneShooter.UI;

namespace Quillmere.Arcade.StoneShooter;

/// <summary>The shooter's one scene: a kingfisher's ship in the night sky high over the lake.</summary>
public static class ShooterScene
{
    private const string ShipLayer = "Ship";
    private const string BulletLayer = "Bullet";
    private const string StoneLayer = "Stone";
    private const string CoreLayer = "StoneCore";
    private const string BulletBorderLayer = "BulletBorder";
    private const string StoneBorderLayer = "StoneBorder";
    private const string NoScore = "Score: 0";
    /// <summary>
    /// The number of stone pictures, stone-1 to stone-3.
    /// </summary>
    private const int StoneLooks = 3;

    // A stone's trigger is for bullets and borders; only its solid core meets the ship.
    private static readonly (string, string)[] Strangers =
    [
        (StoneLayer, StoneLayer), (StoneLayer, CoreLayer), (StoneLayer, ShipLayer), (StoneLayer, BulletBorderLayer),
        (CoreLayer, BulletLayer), (CoreLayer, BulletBorderLayer), (CoreLayer, StoneBorderLayer),
        (BulletLayer, BulletLayer), (BulletLayer, ShipLayer),
    ];

    public static Node Build(GeneralSettings general, PlayerSettings player)
    {
        // Among the pairs left to meet are bullet and stone, bullet and bullet border, stone and
        // stone border, and core and ship.
        Array.ForEach(Strangers, pair => Physics2D.IgnoreLayers(pair.Item1, pair.Item2));
        // The bullet border stands at the right and the stone borders on the other three sides.
        // Each is longer than the sky on its side, 16 against 10.1 and 26 against 17.9. With the
        // offset, the bullet border's centre lies 0.5 + 0.9 = 1.4 units past the edge.
        var borders = new CameraBorders
        {
            _bulletBorder = new BoxCollider2D(0.5f, 16) { IsTrigger = true, Layer = BulletBorderLayer },
            _stoneBorderX = StoneBorder(1, 16),
            _stoneBorderTopY = StoneBorder(26, 1),
            _stoneBorderBotY = StoneBorder(26, 1),
            _offset = 0.9f,
        };
        return new Node("scene",
            new Node("Main Camera", new Camera2D(5), borders),
            new Node("bullet border", borders._bulletBorder),
            new Node("left border", borders._stoneBorderX),
            new Node("top border", borders._stoneBorderTopY),
            new Node("bottom border", borders._stoneBorderBotY),
            new Node("sky", new SpriteRenderer(Art("sky"), 0, SortingLayer.Background) { Size = new(17.9f, 10.1f) }),
            Drifting("stars", 1, y: 0, seconds: 40),
            new Node("moon", new SpriteRenderer(Art("moon"), 2, SortingLayer.Background)).At(5.1f, 2.6f),
            Drifting("far-clouds", 2, y: -3.7f, seconds: 16),
            Drifting("near-clouds", 3, y: -4.3f, seconds: 7),
            new Node(GameProcessHandler.NodeName, new GameProcessHandler(general)),
            Ship(general, player).At(-6, 0),
            new Node("stones",
                new ObjectPool(new Template(() => Stone(general)), general), new StoneGenerator(general)),
            Hud());
    }

    private static Sprite Art(string name) => Sprite.Load($"Sprite/Arcade/StoneShooter/{name}");

    private static BoxCollider2D StoneBorder(float width, float height) =>
        new(width, height) { IsTrigger = true, Layer = StoneBorderLayer };

    /// <summary>
    /// Fewer seconds make a faster band: the near clouds take 7, the far ones 16 and the stars 40,
    /// which gives the sky its depth.
    /// </summary>
    private static Node Drifting(string name, int order, float y, float seconds)
    {
        var band = new SpriteRenderer(Art(name), order, SortingLayer.Background) { Tiled = true };
        // The width just covers the sky's 17.9 units; the height is the picture's own, turned from
        // pixels into units.
        band.Size = new Vector2(18, band.Sprite!.Size.Y / Renderer2D.PixelsPerUnit);
        return new Node(name, band, new Animator(new Clip("drift", seconds, at => band.Scroll = at))).At(0, y);
    }

    /// <summary>
    /// Controller looks up the body, the pool and the "shotPoint" node by type and name, so all
    /// three must stay. The flame comes before the animator that scales it: its length swings from
    /// 1 to 1.2, 0.8 and back to 1, so the cycle repeats without a jump, and the right-hand pivot
    /// holds its root at the ship.
    /// </summary>
    private static Node Ship(GeneralSettings general, PlayerSettings player) => new("ship",
        new Body2D { GravityScale = 0 },
        new BoxCollider2D(1.8f, 0.6f) { Layer = ShipLayer },
        new ObjectPool(new Template(() => Bullet(general, player)), general),
        new Controller(player),
        new SpriteRenderer(Art("ship"), 3),
        new Node("flame", new SpriteRenderer(Art("flame"), 2) { Pivot = Anchor.Right }).At(-1, -0.1f).As(out var flame),
        new Animator(new Clip("burn", 0.16f, at => flame.Scale = new Vector3(1 + 0.2f * float.SinPi(2 * at), 1, 1))),
        new Node("shotPoint").At(1.3f, -0.1f));

    /// <summary>
    /// The collider is a trigger because BulletMover answers to OnTriggerEnter. The body is
    /// kinematic, and its velocity is set each time the pool shows the bullet again.
    /// </summary>
    private static Node Bullet(GeneralSettings general, PlayerSettings player) => new Node("bullet",
        new Body2D { Kinematic = true },
        new BoxCollider2D(0.6f, 0.2f) { IsTrigger = true, Layer = BulletLayer },
        new SpriteRenderer(Art("bullet"), 1),
        new BulletMover(general, player)).Tagged(BulletMover.Tag);

    /// <summary>
    /// Spin and picture are drawn when the pool builds a copy, so a stone that is used again keeps
    /// both. The core is not a trigger, since Controller listens for collisions.
    /// </summary>
    private static Node Stone(GeneralSettings general) => new Node("stone",
        new Body2D { Kinematic = true, Spin = Rng.Range(-110f, 110f) },
        new CircleCollider2D(0.6f) { IsTrigger = true, Layer = StoneLayer },
        new CircleCollider2D(0.5f) { Layer = CoreLayer },
        new SpriteRenderer(Art($"stone-{Rng.Range(0, StoneLooks) + 1}"), 4),
        new StoneMover(general)).Tagged(StoneMover.Tag);

    /// <summary>
    /// The rim comes before the counter so as to lie behind it, and is 276 wide against 270, which
    /// leaves 3 showing at each side. Two ScoreUi components serve the running score and the one on
    /// the panel. The panel begins hidden with an empty heading, and MenuUi gets both together with
    /// the resume button.
    /// </summary>
    private static Node Hud() => ArcadeKit.Hud(
        // The counter's dark pill would be lost against the night without a rim.
        new Node("rim", new Image(Sprite.RoundedBox, Colour.Rgb(0x6f86d6)) { SliceScale = 0.82f })
            .At(Anchor.TopLeft, 165, -48).Sized(276, 58),
        ArcadeKit.Counter(NoScore, out var score, Art("stone-1"), 270).At(Anchor.TopLeft, 165, -48),
        ArcadeKit.Controls(("Arrows / WASD", "Fly"), ("Space / Click", "Fire"), ("Esc", "Pause")),
        new Node("PausePanel", ArcadeKit.Dialog(null, 640, 400,
            ArcadeKit.Banner("", out var heading, 460).At(Anchor.Top, 0, -14),
            new Node("ship", new Image(Art("ship")) { Fit = ImageFit.Contain }).At(0, 62).Sized(220, 120),
            ArcadeKit.Body(NoScore, out var finalScore, 500, 60, 44).At(0, -28),
            new Node("buttons",
                new StackLayout(20) { Horizontal = true, FitsContent = true },
                ArcadeKit.Button("resume", "Resume", ButtonActions.Resume, width: 250).As(out var resume),
                ArcadeKit.Button("restart", "Restart", ButtonActions.Restart, ArcadeTone.Amber, 250))
                .At(0, -112).Sized(0, 82))).Stretched().Hidden().As(out var panel),
        new ScoreUi(score),
        new ScoreUi(finalScore),
        new MenuUi(panel, resume, heading));
}
