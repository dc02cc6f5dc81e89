/*
 * Assembles the hero, enemies, crates, bombs and effects from nodes, colliders and clips.
 * BombLevel places the hero and the health bar directly, while most other builders are handed to
 * templates, to be spawned during play. Components find their parts by child names such as "body"
 * and "frontCheck", and by tags and layers, so a change to one of these must be made on both
 * sides.
 */
using Quillmere.Arcade.Common.SideView;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>Builds the bomb platformer's actors and effects.</summary>
internal static class BombPieces
{
    /// <summary>
    /// The collider's lower edge lies this far below the node. The foot of the picture is put 0.05
    /// under that edge, and groundCheck 0.2 under it.
    /// </summary>
    private const float HeroRadius = 0.7f;

    public static Sprite Picture(string name) => Sprite.Load($"Sprite/Arcade/BombPlatformer/{name}");

    public static Node Hero()
    {
        var body = new SpriteRenderer(null, 4) { Pivot = Anchor.Bottom };
        var clips = new HeroClips("BombPlatformer", body);
        // Held in a variable because the Shoot clip moves it: back from x 0.12 to -0.08 at half
        // time, and home again by the end.
        var launcher = new Node("launcher", new SpriteRenderer(Picture("launcher"), 5)).At(0.12f, 0.55f);
        return new Node("hero",
            new Node("body", body, launcher).Scaled(1.6f).At(0, -HeroRadius - 0.05f),
            new Node("groundCheck").At(0, -HeroRadius - 0.2f),
            new Node("Gun", new Gun { rocket = new Template(Rocket) }).At(1.1f, 0.15f),
            new Body2D(),
            new CircleCollider2D(HeroRadius) { Friction = 0, Layer = Layers.Hero },
            new HeroMover(),
            new PlayerControl(),
            new PlayerHealth(),
            new LayBombs { bomb = new Template(LaidBomb), bombCount = 1 },
            new Animator(
                clips.Idle,
                clips.Of("Jump", 0.2f, "jump") with { When = anim => anim.GetBool("airborne") },
                clips.Run with { When = anim => anim.GetFloat("Speed") > 0 },
                new Clip("Shoot", 0.12f, at => launcher.At(0.12f - 0.2f * float.SinPi(at), 0.55f)),
                clips.Of("Hurt", 0.4f, "hurt"),
                clips.Of("Die", 1, "hurt") with { Holds = true })).Tagged("Player");
    }

    /// <summary>
    /// The bar's pivot is its left end, so scaling it in x keeps that end in place within the
    /// frame.
    /// </summary>
    public static Node HealthBar() => new Node("health display",
        new FollowPlayer { offset = new Vector3(0, 2.2f, 0) },
        new SpriteRenderer(Picture("bar-frame"), 0, SortingLayer.UI),
        new Node("HealthBar", new SpriteRenderer(Picture("bar"), 1, SortingLayer.UI)
        {
            Pivot = Anchor.Left,
            Colour = new Colour(0, 1, 0),
        }).At(-1, 0)).Tagged("HealthBar");

    /// <summary>An enemy that sets out to the right, or to the left for a facing of -1.</summary>
    public static Node Creature(string kind, float speed, int facing)
    {
        var body = new Node("body", new SpriteRenderer(Picture(kind), 3)).Scaled(1.2f).At(0, 0.14f);
        var enemy = new Enemy
        {
            moveSpeed = speed,
            damagedEnemy = Picture($"{kind}-hurt"),
            deadEnemy = Picture($"{kind}-dead"),
            hundredPointsUI = new Template(Points),
        };
        // The check sits at 1.1, past the collider's radius of 0.8, so it reaches a trunk before
        // the body does.
        var node = new Node(kind, body, new Node("frontCheck").At(1.1f, 0), enemy, new EnemyMover(), new Body2D(),
            new CircleCollider2D(0.8f) { Friction = 0, Layer = Layers.Enemies },
            new Animator(new Clip("waddle", 0.45f, at => body.Angle = 5 * float.SinPi(2 * at)))).Tagged("Enemy");
        // Mirroring the whole node carries frontCheck to the other side and turns the sign of the
        // scale, by which EnemyMover walks.
        return facing < 0 ? Scenery.Mirrored(node) : node;
    }

    public static Node BombCrate() => Parachute(Box("crate-bomb").Tagged("BombPickup").With(
        new BombPickup(),
        new Node("Bomb", new SpriteRenderer(Picture("bomb"), 3), Charge()).Scaled(0.8f)));

    public static Node HealthCrate() => Parachute(Box("crate-health").With(new HealthPickup { healthBonus = 25 }));

    public static Node Splash() => Bursts.Once(Bursts.Spray(Colour.White, Colour.Rgb(0x8fe0f0))).Scaled(1.8f);

    /// <summary>
    /// The size of 5 sets the picture alone; the reach of the damage is Bomb.bombRadius.
    /// </summary>
    private static Bomb Charge() => new() { explosion = new Template(() => Blast(5, 0.5f)) };

    private static Node LaidBomb()
    {
        var picture = new SpriteRenderer(Picture("bomb"), 6) { Pivot = new Vector2(0.5f, 0.38f) };
        // Green and blue fall from 1 to 0.4 during a tick, which reddens the picture.
        return new Node("bomb", picture, Charge(), new Body2D(), new CircleCollider2D(0.36f) { Layer = Layers.Bombs },
            new Animator(new Clip("tick", 0.3f, at => picture.Colour = new Colour(1, 1 - at * 0.6f, 1 - at * 0.6f))))
            .Scaled(1.4f);
    }

    private static Node Rocket() => new("rocket",
        new SpriteRenderer(Picture("rocket"), 6),
        new Body2D { Kinematic = true },
        new BoxCollider2D(0.9f, 0.3f) { IsTrigger = true, Layer = Layers.Rockets },
        new Rocket { explosion = new Template(() => Blast(1, 0.3f)) });

    private static Node Blast(float size, float seconds)
    {
        var picture = new SpriteRenderer(Picture("blast"), 0, SortingLayer.Foreground);
        var destroyer = new Destroyer();
        // The square root puts most of the growth early: after a quarter of the time a blast of
        // size 5 is at 3.75 of its final 5.5, with alpha still near 0.94.
        var burst = new Clip("burst", seconds, at =>
        {
            picture.Node.Scaled(size * (0.4f + 0.7f * MathF.Sqrt(at)));
            picture.Alpha = 1 - at * at;
        });
        // The end of the clip removes the node, so nothing else has to clear the blast away.
        return new Node("explosion", picture, destroyer,
            new Animator(burst with { Ended = destroyer.RemoveOwnObject }));
    }

    private static Node Points()
    {
        var text = ArcadeKit.Text("+100", out var label, 90);
        label.Colour = ArcadeStyle.Gold;
        text.MoveBy(new Vector2(0, 120), 1);
        // The wait of 0.6 and the fade of 0.4 end at one second, together with the climb and the
        // Destroyer's delay; change them as a set.
        label.FadeTo(0, 0.4f).Delayed(0.6f);
        return new Node("points", new WorldCanvas(), text,
            new Destroyer { destroyOnAwake = true, awakeDestroyDelay = 1 });
    }

    /// <summary>
    /// The trigger reaches 0.25 past the solid box at either side and 0.15 above and below, so
    /// Crate hears of the hero or the ground before the solid box is touched.
    /// </summary>
    private static Node Box(string picture) => new("crate",
        new SpriteRenderer(Picture(picture), 2),
        new BoxCollider2D(1.2f, 1.3f) { Layer = Layers.Crates },
        new BoxCollider2D(1.7f, 1.6f) { IsTrigger = true, Layer = Layers.Crates });

    /// <summary>
    /// The body, animator and destroyer sit on the root, with the crate below. On landing Crate
    /// sets "Land" and moves itself out of this tree, so the end of the fold removes the canopy but
    /// leaves the crate.
    /// </summary>
    private static Node Parachute(Node crate)
    {
        var canopy = new SpriteRenderer(Picture("parachute"), 1) { Pivot = Anchor.Bottom };
        var body = new Body2D { Drag = 8 };
        var destroyer = new Destroyer();
        // Stopping the body keeps the parachute at the landing place while it folds; otherwise it
        // would fall on without the crate.
        var fold = new Clip("Land", 0.5f, at =>
        {
            (body.Kinematic, body.Velocity) = (true, Vector2.Zero);
            // The pivot is at the bottom, so the canopy sinks towards its lower edge, to a fifth
            // of its height.
            canopy.Node.Scale = new Vector3(1, 1 - 0.8f * at, 1);
            canopy.Alpha = 1 - at;
        });
        return new Node("parachute", body, destroyer, new Node("canopy", canopy).At(0, 0.6f), crate, new Animator(
            new Clip("sway", 2, at => canopy.Node.Angle = 8 * float.SinPi(2 * at)),
            fold with { Holds = true, Ended = destroyer.RemoveOwnObject }));
    }
}
