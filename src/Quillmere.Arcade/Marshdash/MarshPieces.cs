/*
 * Turns a character map into a scrolling level and supplies the scenery around it. Level reads the
 * runs of equal marks from a TextMap, asks Stretch for ground or a bridge and otherwise Thing for
 * a single object, and hangs the result on a course that moves left under a player who keeps his
 * place. Trigger, Pickup and Standing give the objects the tags by which contacts can tell them
 * apart. Background and Cannon stay outside the course, so they do not travel with it.
 */
using Quillmere.Arcade.Common.SideView;
using Quillmere.Arcade.Loose;

namespace Quillmere.Arcade.Marshdash;

/// <summary>Builds Marshdash's levels and the things in them.</summary>
internal static class MarshPieces
{
    /// <summary>The height of the banks' surface.</summary>
    public const float GroundY = -2;

    public const float HalfHeight = 5;
    public const float CameraY = 0.6f;

    /// <summary>
    /// Units a second for the course. The water's flow is derived from it, so both change together.
    /// </summary>
    private const float Speed = 5.5f;
    /// <summary>
    /// Extra ground before column 0. As the course begins at x 4, the bank begins at -10, left of a
    /// 16:9 view's edge at about -8.9.
    /// </summary>
    private const float RunUp = 14;
    private const float RunOut = 24;
    private const float FirstColumn = 4;
    /// <summary>
    /// Bridges are built this far below their place, out of sight, until something raises them.
    /// </summary>
    private const float BridgeDepth = 100;
    private const float BankDepth = 3;

    public static Sprite Picture(string name) => Sprite.Load($"Sprite/Arcade/Marshdash/{name}");

    /// <summary>
    /// The nearer trees scroll faster than the hills, which gives depth. The Death trigger spans y
    /// -4.7 to -3.7, below the banks, and stays put while the course passes over it, so it lies
    /// under every gap near the player.
    /// </summary>
    public static Node Background(Daylight light) => new("Background",
        light.Sky(HalfHeight).At(0, CameraY),
        light.Cloud().At(-5.5f, 3.8f),
        light.Cloud().Scaled(0.7f).At(1, 4.4f),
        light.Hills(19).At(0, 3).With(new BGScroller { scrollSpeed = 0.02f }),
        light.Trees(19).At(0, 1.6f).With(new BGScroller { scrollSpeed = 0.11f }),
        Scenery.Water(20, flow: Speed / 4, behind: true).At(-10, GroundY - 0.25f),
        Scenery.Water(20, flow: Speed / 2).At(-10, GroundY - 0.8f),
        Trigger("Death", 60, 1).At(0, GroundY - 2.2f));

    public static Node Level(int level)
    {
        var map = new TextMap(MarshLevels.Maps[level]);
        var course = new Node("course", new LevelScroller { speed = Speed }).At(FirstColumn, 0);
        foreach (var (mark, x, y, length) in map.Runs(joined: "=-bB"))
        {
            // Only ground-row runs touching an end of the map are lengthened. A 10-column run at
            // column 0 becomes 24 wide and is shifted 14 to the left, so the later columns keep
            // their places.
            var before = y == 0 && x == 0 ? RunUp : 0;
            var after = y == 0 && x + length == map.Width ? RunOut : 0;
            var piece = Stretch(mark, before + length + after) ?? Thing(mark).At(0.5f, -0.5f);
            // Adds to the position instead of setting it, because Stretch and the cell offset have
            // already moved the piece; a plain assignment would bring the bridges up from their
            // depth.
            piece.Position += new Vector2(x - before, GroundY + y);
            course.Add(piece);
        }

        return new Node("level", course, level == GameManager.FinalLevel ? Cannon() : null);
    }

    /// <summary>A grassy bank with reeds and flowers.</summary>
    public static Node Bank(float width)
    {
        var bank = Scenery.Tiles(Scenery.Picture("soil"), width, BankDepth).Tagged("Ground")
            .With(Scenery.Solid(width, BankDepth), Scenery.Turf(width));
        // Plants a prop every 3.7 units and keeps one unit clear at the right end: a width of 10
        // gives 1, 4.7 and 8.4. Banks of 2 or less get none.
        for (var i = 0; 1 + i * 3.7f < width - 1; i++)
        {
            bank.Add(Scenery.Prop(Scenery.Picture(i % 3 == 0 ? "reeds" : "flowers"), -3).At(1 + i * 3.7f, 0));
        }

        return bank;
    }

    /// <summary>
    /// Returns null for a mark that is not a stretch, which sends Level on to Thing.
    /// </summary>
    private static Node? Stretch(char mark, float length) => mark switch
    {
        '=' => Bank(length),
        '-' => Scenery.Planks(length).Tagged("Ground").At(0, -0.8f),
        'b' => new Node("Bridge", Scenery.Planks(length).Tagged("Ground")).At(0, -BridgeDepth),
        'B' => new Node("bridge", Scenery.Planks(length).Tagged("Ground")).Tagged("Bridge1").At(0, -BridgeDepth),
        _ => null,
    };

    /// <summary>
    /// The last arm takes the mark for a digit, so '3' gives sign 3. A new kind of mark needs its
    /// own arm, or the index falls outside Signs and throws.
    /// </summary>
    private static Node Thing(char mark) => mark switch
    {
        'o' => Spinning(Pickup("Coin", Picture("coin"))),
        '+' => Pickup("HealthKit", Picture("kit")),
        'h' => Pickup("Heart", Scenery.Picture("heart")),
        's' => Pickup("shield", Picture("shield")),
        't' => Pickup("Transport", Picture("transport")),
        'k' => Pickup("key", Picture("key")),
        'm' => Standing("Mushroom", Picture("mushroom"), 0.9f, 0.9f),
        'M' => Standing("Mushroom1", Picture("mushroom1"), 0.9f, 0.9f),
        'x' => Standing("Obstacle", Picture("obstacle"), 0.7f, 0.8f),
        'c' => Standing("Cactus", Picture("cactus"), 0.6f, 1.15f),
        'w' => Standing("MovingWall", Picture("wall"), 0.7f, 1.1f).With(new LeftAndRight { speed = 1, distance = 1 }),
        'v' => Standing("MovingWall", Picture("wall"), 0.7f, 1.1f).With(new LiftAndDown { speed = 2, size = 2 }),
        'D' => Standing("door", Picture("door"), 1, 8),
        'F' => Standing("NextLevel", Scenery.Picture("flag"), 0.5f, 12),
        _ => new Node("sign", Scenery.Sign(MarshLevels.Signs[mark - '0']).At(0, -0.5f)),
    };

    private static Node Trigger(string tag, float width, float height, float lift = 0) =>
        new Node(tag, new BoxCollider2D(width, height) { IsTrigger = true, Offset = new(0, lift) }).Tagged(tag);

    private static Node Pickup(string tag, Sprite sprite) =>
        Trigger(tag, 0.9f, 0.9f).With(new Node("picture", new SpriteRenderer(sprite, 2)));

    /// <summary>
    /// The lift keeps the box's foot on the cell's floor at any height: a door of height 8 is
    /// lifted 3.5 and reaches from -0.5 to 7.5, too high to jump over within the view.
    /// </summary>
    private static Node Standing(string tag, Sprite sprite, float width, float height) =>
        Trigger(tag, width, height, (height - 1) / 2).With(Scenery.Prop(sprite, 1).At(0, -0.53f));

    /// <summary>
    /// Narrows the picture to a quarter of its width at mid-clip and widens it again. It relies on
    /// the picture being the coin's first child; the trigger on the coin itself is not scaled.
    /// </summary>
    private static Node Spinning(Node coin) => coin.With(new Animator(new Clip("spin", 1.2f,
        at => coin.Children[0].Scale = new Vector3(0.25f + 0.75f * Math.Abs(float.CosPi(at)), 1, 1))));

    /// <summary>
    /// The bar reads the same timer that ends the run: after 5 of its 20 seconds the fill is 0.75.
    /// The muzzle is a child of the cannon and so rises and sinks with it.
    /// </summary>
    private static Node Cannon()
    {
        var muzzle = new Node("muzzle").At(-1.2f, 0.25f);
        var timer = new CannonTimer();
        var bar = new Image(Sprite.RoundedBox, ArcadeStyle.Gold) { SliceScale = 0.3f };
        var cannon = new Node("cannon", new SpriteRenderer(Picture("cannon"), 6), muzzle,
            new LiftAndDown { speed = 0.6f, size = 1 },
            new SpawnShell { shell = new Template(Shell), shellSpawn = muzzle, startWait = 2, spawnWait = 3 });
        return new Node("siege", timer, cannon.At(7.5f, 0.6f),
            new Animator(new Clip("count down", 1, _ => bar.Fill = 1 - timer.Progress)),
            new Node("timer", new Canvas(),
                ArcadeKit.Glass(360, 36, new Node("time left", bar).Stretched(9)).At(Anchor.Top, 0, -46)));
    }

    /// <summary>
    /// At 6 units a second, 3 seconds carry a shell 18 units, from the muzzle at x 6.3 to about
    /// -11.7, beyond the left edge of a 16:9 view.
    /// </summary>
    private static Node Shell() => new Node("shell",
        new SpriteRenderer(Picture("shell"), 5),
        new Body2D { Kinematic = true, Velocity = new Vector2(-6, 0), Spin = 400 },
        new CircleCollider2D(0.3f) { IsTrigger = true },
        new ShellBehavior { dodge = 3, smoothing = 6, maneuverTime = new(0.5f, 1), boundary = new(-30, 10, -1.5f, 2) },
        new DestroyByTime { lifetime = 3 }).Tagged("Shell");
}
