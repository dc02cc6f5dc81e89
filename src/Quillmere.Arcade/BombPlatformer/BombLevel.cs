/*
 * Puts the whole level together as one node tree: Build lays out the camera, backdrop, islands,
 * nests, lake, hero and displays, and the private helpers make the parts that recur. Names and
 * tags given here tie the play together. Crates land on "ground", enemies turn at "Obstacle", and
 * bombs look up "pickupManager" and "ExplosionFX".
 */
using Quillmere.Arcade.Common.SideView;
using static Quillmere.Arcade.BombPlatformer.BombPieces;

namespace Quillmere.Arcade.BombPlatformer;

/// <summary>The level: islands that float over a lake at dusk, between two great trunks.</summary>
internal static class BombLevel
{
    private const float HalfHeight = 10;
    /// <summary>
    /// The inner face of the trunks. The left one is placed a further 2 out, its own width, so they
    /// span -23 to -21 and 21 to 23, flush with the outer islands.
    /// </summary>
    private const float WallX = 21;
    /// <summary>
    /// The lake's trigger is 4 tall and centred 3 below this, so its top is at -10 and a falling
    /// object sinks a unit past this line before it is caught.
    /// </summary>
    private const float WaterY = -9;

    public static Node Build()
    {
        var light = Daylight.Dusk;
        // Built ahead of the tree because the status board needs its LayBombs.
        var hero = Hero().At(0, -0.2f);
        return new Node("level",
            new Node("Main Camera", new Camera2D(HalfHeight), light.Sky(HalfHeight),
                new CameraFollow { minXAndY = new Vector2(-5, -1.9f), maxXAndY = new Vector2(5, 4) })
                .Tagged("MainCamera").At(0, 0, -10),
            light.Trees(30).Scaled(2.2f).At(0, 0.5f).As(out var trees),
            light.Hills(30).Scaled(2.6f).At(0, 4.5f).As(out var hills),
            new Node("backgrounds", new BackgroundParallax
            {
                backgrounds = [trees, hills],
                parallaxScale = -1.5f,
                parallaxReductionFactor = 1,
                smoothing = 10,
            }),
            Drifters(() => light.Cloud().Scaled(2), wait: 7, speed: 1),
            Drifters(Heron, wait: 9, speed: 4),
            Trunk(-WallX - 2),
            Trunk(WallX),
            Island(-WallX, -6, 15),
            Island(6, -6, 15),
            Island(-11, -1, 22),
            Island(-WallX, 4, 11),
            Island(10, 4, 11),
            Island(-4, 4.5f, 8),
            Nest(-17, facing: 1, delay: 3),
            Nest(17, facing: -1, delay: 5.5f),
            Scenery.Water(26).Scaled(2).At(-26, WaterY),
            new Node("lake", new BoxCollider2D(80, 4) { IsTrigger = true },
                new Remover { splash = new Template(Splash) }).At(0, WaterY - 3),
            hero,
            HealthBar(),
            new Node("pickupManager", new PickupSpawner
            {
                pickups = [new Template(BombCrate), new Template(HealthCrate)],
                dropRangeLeft = -14,
                dropRangeRight = 14,
            }),
            new Node("explosion sparks", new WorldCanvas(1), Sparks(60, 2600, ArcadeStyle.Gold)).Tagged("ExplosionFX"),
            StatusBoard.Build(hero.Require<LayBombs>()));
    }

    /// <summary>
    /// The left and top arguments place the island's top left corner. The turf is scaled by 1.6, so
    /// its width is divided by that first: 22 becomes 13.75 and is drawn 22 wide.
    /// </summary>
    private static Node Island(float left, float top, float width) => new Node("island",
        Scenery.Solid(width, 0.6f, oneWay: true),
        new SpriteRenderer(Picture("island"), -1) { Pivot = Anchor.TopLeft, Size = new Vector2(width, 2) },
        Scenery.Turf(width / 1.6f).Scaled(1.6f),
        Scenery.Prop(Scenery.Picture("reeds")).Scaled(1.2f).At(width * 0.12f, 0),
        Scenery.Prop(Scenery.Picture("flowers")).Scaled(1.4f).At(width * 0.45f, 0),
        Scenery.Prop(Scenery.Picture("flowers")).Scaled(1.2f).At(width * 0.86f, 0)).Tagged("ground").At(left, top);

    /// <summary>
    /// The tiles hang down from the top left corner, from y 22 to -12, and the offset centres the
    /// box on them.
    /// </summary>
    private static Node Trunk(float left) => Scenery.Tiles(Picture("bark"), 2, 34, order: 7)
        .With(new BoxCollider2D(2, 34) { Offset = new Vector2(1, -17) }).Tagged("Obstacle").At(left, 22);

    /// <summary>
    /// The facing goes on to Creature, so the left nest sends its enemies right and the right nest
    /// sends them left.
    /// </summary>
    private static Node Nest(float x, int facing, float delay) => new Node("nest",
        new SpriteRenderer(Picture("nest"), -3) { Size = new Vector2(4.5f, 3.9f) },
        new WorldCanvas(),
        Sparks(16, 700, Colour.Rgb(0xc890ff)),
        new Spawner
        {
            spawnDelay = delay,
            enemies = [new(() => Creature("beetle", 3, facing)), new(() => Creature("snail", 2, facing))],
        }).At(x, 5.4f);

    /// <summary>
    /// The speed given is the top one and the range starts at a third of it: 2600 gives about 867
    /// to 2600.
    /// </summary>
    private static Node Sparks(int count, float speed, Colour colour) => new("sparks",
        new Particles(Sprite.Load("Sprite/fx/sparkle"))
        {
            Count = count,
            Speed = (speed / 3, speed),
            Size = (50, 120),
            Colours = [colour, Colour.White],
        });

    /// <summary>
    /// The picture is mirrored on an inner node to face left, as BackgroundPropSpawner expects,
    /// which leaves the outer node free for the spawner's own mirroring.
    /// </summary>
    private static Node Heron() => new("heron", Scenery.Mirrored(new Node("picture",
        new SpriteRenderer(Picture("heron"), 4, SortingLayer.Background) { Colour = Colour.Rgb(0xe8d0e8) })));

    /// <summary>
    /// The spawner sets a velocity on the prop's Body2D, and a kinematic one is not pulled down by
    /// gravity. A wait of 7 gives pauses of 3.5 to 7 seconds.
    /// </summary>
    private static Node Drifters(Func<Node> build, float wait, float speed) => new("props", new BackgroundPropSpawner
    {
        backgroundProp = new Template(() => build().With(new Body2D { Kinematic = true })),
        leftSpawnPosX = -26,
        rightSpawnPosX = 26,
        minSpawnPosY = 4,
        maxSpawnPosY = 12,
        minTimeBetweenSpawns = wait / 2,
        maxTimeBetweenSpawns = wait,
        minSpeed = speed,
        maxSpeed = speed * 1.5f,
    });
}
