/*
 * Builds the game's meshes in code. The ladybird, diamond and arrow are made once and shared,
 * while the stone, lily pad and reeds are pieces that Causeway and Pond copy into one mesh per
 * level. Causeway follows the plan's stones, and Pond plants only where the plan reports open
 * water. In the builder chains, colour and placement come before the shape they apply to.
 */
namespace Quillmere.Arcade.DiamondSteps;

/// <summary>The ladybird, the diamond and the pond.</summary>
internal static class Models
{
    /// <summary>The height of the pond's surface; the stones' tops are at 0.</summary>
    public const float WaterHeight = -1;

    private const int Ink = 0x2B2333;

    public static Mesh Ladybird { get; } = BuildLadybird();

    /// <summary>
    /// The profile runs from the bottom tip at -0.7 through the widest ring to a flat top at 0.45.
    /// Unsmoothed sides keep the six facets distinct, and the tint grows lighter toward +x.
    /// </summary>
    public static Mesh Diamond { get; } = new MeshBuilder()
        .Lathe([new(0, -0.7f), new(0.62f, 0.15f), new(0.38f, 0.45f), new(0, 0.45f)], sides: 6, smooth: false)
        .Tinted(corner => Colour.Lerp(Colour.Rgb(0xC21BC9), Colour.Rgb(0xFF9CEC), 0.4f + corner.Normal.X))
        .Build();

    /// <summary>An arrow that points along z, a little ahead of its origin.</summary>
    public static Mesh Arrow { get; } = new MeshBuilder().Paint(0xFFE14D)
        .At(0, 0, 1.15f).Box(0.28f, 0.12f, 0.5f)
        .At(0, 0, 1.65f).Turned(90, 0, 0).Stretched(1, 1, 0.25f).Cone(0.46f, 0.6f, sides: 4)
        .Build();

    /// <summary>
    /// The upper slab is centred at -0.17 and 0.34 thick, which puts its top at 0. Its width of
    /// 1.97 leaves a thin joint between tiles of 2, and the base reaches down to -1.2, below the
    /// water. The last box is a pale rim at the waterline, 0.125 wider than the tile on each side.
    /// </summary>
    private static Mesh Stone { get; } = new MeshBuilder()
        .Paint(0xA98F78).At(0, -0.75f, 0).Box(1.84f, 0.9f, 1.84f, bevel: 0.14f)
        .Paint(0xF7E7C2).At(0, -0.17f, 0).Box(1.97f, 0.34f, 1.97f, bevel: 0.09f)
        .Paint(0x9FE3EA).At(0, WaterHeight, 0).Box(2.25f, 0.04f, 2.25f)
        .Build();

    private static Mesh LilyPad { get; } = new MeshBuilder()
        .Paint(0x55B257).Cylinder(0.6f, 0.08f, sides: 10)
        .Paint(0x78C862).At(0.85f, 0, 0.45f).Cylinder(0.36f, 0.08f, sides: 9)
        .Paint(0xFFF3F6).At(0, 0.15f, 0).Turned(180, 0, 0).Cone(0.28f, 0.24f, sides: 6)
        .Paint(0xFFD23E).At(0, 0.27f, 0).Sphere(0.1f, sides: 6)
        .Build();

    /// <summary>
    /// The x shifts keep each head in line with its leaning stem. At 17 degrees the stem's middle
    /// is at x = -0.38 and the head, 0.7 higher, at -0.59: a slope of 0.3, about the tangent of 17
    /// degrees.
    /// </summary>
    private static Mesh Reeds { get; } = new[] { -14f, 2, 17 }.Aggregate(new MeshBuilder(), (reeds, lean) => reeds
        .Paint(0x3C8E4A).At(-lean / 45, 0.6f, 0).Turned(0, 0, lean).Cylinder(0.04f, 1.3f, sides: 5)
        .Paint(0x7A4A28).At(-lean / 29, 1.3f, 0).Turned(0, 0, lean).Cylinder(0.09f, 0.4f, sides: 6)).Build();

    /// <summary>A level's stones, in two alternating shades.</summary>
    public static Mesh Causeway(LevelPlan plan) => plan.Stones.Aggregate(new MeshBuilder(), (stones, stone) =>
    {
        // Neighbours differ by 1 after the division, so their shades alternate. The sum can end in
        // a half when rows and columns differ by an odd number; Floor takes -0.5 and 0.5 to -1 and
        // 0, where a plain cast would make both 0.
        var even = (int)MathF.Floor((stone.Place.X + stone.Place.Z) / LevelPlan.Tile) % 2 == 0;
        return stones.Paint(even ? 0xFFFFFF : 0xEFE6DA).At(stone.Place).Add(Stone);
    }).Build();

    /// <summary>The water round a level, with what grows in it.</summary>
    public static Mesh Pond(LevelPlan plan)
    {
        // Seeding by the map's length gives a level the same pond on each visit. Changing that
        // length, a count or a margin moves the plants.
        var random = new Random(plan.Map.Length);
        // A flat disc whose inner rings give the tint corners to blend between: its share is 0 in
        // the middle, 0.44 at radius 20 and 1 at 45.
        var pond = new MeshBuilder()
            .Lathe([new(300, 0), new(45, 0), new(20, 0), new(0, 0)], sides: 32)
            .Tinted(corner => Colour.Lerp(Colour.Rgb(0x4CC3D9), Colour.Rgb(0x2378BE), corner.Position.Length() / 45));
        (Mesh Piece, int Count, float Margin)[] growth =
            [(Props3D.Islet, 26, 8), (LilyPad, 110, 1.4f), (Reeds, 50, 1.6f), (Props3D.Rock, 26, 1.6f)];
        var taken = new List<(Vector3 Place, float Room)>();
        foreach (var (piece, count, margin) in growth)
        {
            // The count is a number of tries; a place that is refused is not replaced, so fewer
            // pieces may grow.
            for (var i = 0; i < count; i++)
            {
                var place = new Vector3(random.Between(-36, 36), 0, random.Between(-16, 28));
                // Each piece brings half its margin, so two islets stand more than 4 + 4 = 8
                // apart, and an islet and a lily pad more than 4 + 0.7. Islets need the most room
                // and so are tried first.
                if (plan.IsOpenWater(place, margin)
                    && taken.All(other => (other.Place - place).Length() > other.Room + margin / 2))
                {
                    taken.Add((place, margin / 2));
                    pond.Scatter(piece, place, random.Between(0.7f, 1), random);
                }
            }
        }

        return pond.Build();
    }

    private static Mesh BuildLadybird()
    {
        // The second sphere is squashed to a thin disc slightly larger than the shell, so its edge
        // shows as a dark line along the back. The head lies toward +z, the way the body faces at
        // yaw 0.
        var bug = new MeshBuilder()
            .Paint(0xEE3A32).At(0, 0.36f, -0.08f).Stretched(1, 0.72f, 1.12f).Sphere(0.56f)
            .Paint(Ink).At(0, 0.36f, -0.08f).Stretched(0.05f, 0.73f, 1.13f).Sphere(0.57f)
            .At(0, 0.36f, 0.55f).Sphere(0.3f);
        foreach (var side in new[] { -1, 1 })
        {
            // The side mirrors x for the spots, feeler and eye. A colour holds until the next
            // Paint, so the feeler is ink too, and the pupil sits further forward than the white
            // to show in front of it.
            bug.Paint(Ink).At(side * 0.24f, 0.64f, 0.12f).Sphere(0.12f, sides: 10)
                .At(side * 0.22f, 0.62f, -0.34f).Sphere(0.12f, sides: 10)
                .At(side * 0.42f, 0.5f, -0.1f).Sphere(0.11f, sides: 10)
                .At(side * 0.17f, 0.74f, 0.7f).Turned(25, 0, side * -20).Cylinder(0.02f, 0.36f, sides: 5)
                .At(side * 0.23f, 0.9f, 0.77f).Sphere(0.055f, sides: 8)
                .Paint(0xFFFFFF).At(side * 0.14f, 0.48f, 0.73f).Sphere(0.11f, sides: 10)
                .Paint(Ink).At(side * 0.15f, 0.5f, 0.81f).Sphere(0.055f, sides: 8);
            for (var leg = -1; leg <= 1; leg++)
            {
                // The three legs stand at z = -0.35, -0.05 and 0.25, still in the pupil's ink.
                bug.At(side * 0.54f, 0.1f, leg * 0.3f - 0.05f).Turned(0, 0, side * 50)
                    .Cylinder(0.045f, 0.3f, sides: 5);
            }
        }

        return bug.Build();
    }
}
