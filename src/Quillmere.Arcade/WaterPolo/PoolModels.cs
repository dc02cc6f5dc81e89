/*
 * Shapes the scenery and the ball from boxes, spheres, rings and flat tiles. Each mesh is a static
 * property built once, so scenes built later share it. Tiled lays the floor, the water and the
 * deck, while Deck, Ropes and Stand each add to one builder and pass it on, which makes the
 * surroundings a single mesh. Sizes come from Pool and the constants here; the goal colliders in
 * MatchScene use the same width and depth.
 */
namespace Quillmere.Arcade.WaterPolo;

/// <summary>The meshes of the pool, its goals and the ball. The water's surface is at height 0.</summary>
internal static class PoolModels
{
    public const float GoalWidth = 5;
    public const float GoalDepth = 1.6f;

    private const float GoalHeight = 1.9f;
    private const float DeckHeight = 0.3f;

    /// <summary>
    /// Static initialisers run from top to bottom, and Stand reads these two arrays while
    /// Surroundings is built, so they must stay above it.
    /// </summary>
    private static readonly int[] Shirts = [0xF2403A, 0x2E8BFF, 0xFFC52E, 0xFFFFFF, 0x5BD63C, 0xD92B35, 0x1753D6];
    private static readonly int[] Skins = [0xF6C9A0, 0xD9A06E, 0x9A6540];

    public static Mesh Ball { get; } = new MeshBuilder()
        .Paint(0xFFD21F).Sphere(0.4f, sides: 14)
        .Paint(0x23305E).Ring(0.38f, 0.035f, sides: 14).Turned(90, 0, 0).Ring(0.38f, 0.035f, sides: 14)
        .Build();

    /// <summary>The tiled bottom, with the halfway line and the lines before the goals.</summary>
    public static Mesh Floor { get; } = Tiled(new MeshBuilder(), Rect.Around(default, 2 * Pool.Basin), 1, 0,
            (x, z) => (x + z) % 2 == 0 ? 0x4CC6EA : 0x41BCE4)
        .Paint(0xFFFFFF).Box(0.2f, 0.01f, 2 * Pool.Basin.Y)
        .Stretched(1, 0.05f, 1).Ring(2.6f, 0.1f, sides: 36)
        .Paint(0x1E78C8).At(-8, 0, 0).Box(0.2f, 0.01f, 2 * Pool.Basin.Y).At(8, 0, 0).Box(0.2f, 0.01f, 2 * Pool.Basin.Y)
        .Build();

    /// <summary>The surface, mottled with light.</summary>
    public static Mesh Water { get; } =
        Tiled(new MeshBuilder(), Rect.Around(default, 2 * Pool.Basin), 1, 0, (_, _) => 0xFFFFFF).Tinted(Glint).Build();

    /// <summary>The deck, the ropes round the zone of play, and the stand.</summary>
    public static Mesh Surroundings { get; } = Stand(Ropes(Deck(new MeshBuilder()))).Build();

    /// <summary>The blue team's goal, then the red team's.</summary>
    public static Mesh[] Goals { get; } = [Goal(Seat.TeamColour(red: false)), Goal(Seat.TeamColour(red: true))];

    // A goal whose mouth is at x 0 and whose net lies behind it, on floats in a team's colour.
    private static Mesh Goal(Colour team)
    {
        var goal = new MeshBuilder().At(0, GoalHeight, 0).Box(0.22f, 0.22f, GoalWidth + 0.22f);
        foreach (var z in (float[])[-GoalWidth / 2, GoalWidth / 2])
        {
            goal.Paint(Colour.White).At(0, GoalHeight / 2, z).Box(0.22f, GoalHeight, 0.22f)
                .Paint(team).At(GoalDepth / 2, 0.05f, z).Box(GoalDepth + 0.4f, 0.35f, 0.45f, 0.1f);
        }

        // The back float still takes the team's colour from the loop; the paint at the end is for
        // the cords that follow.
        goal.At(GoalDepth, 0.05f, 0).Box(0.45f, 0.35f, GoalWidth, 0.1f).Paint(0xF2F6FF);
        var slope = new Vector2(GoalDepth, GoalHeight);
        // Thirteen cords, 5 / 12 apart, slope from the crossbar down to the back float. Each is
        // centred halfway and as long as the slope, about 2.48.
        for (var cord = 0; cord <= 12; cord++)
        {
            goal.At(GoalDepth / 2, GoalHeight / 2, (cord / 12f - 0.5f) * GoalWidth)
                .Turned(0, 0, -Maths.AngleOf(slope)).Box(slope.Length(), 0.04f, 0.04f);
        }

        // Cords 0 and 6 would lie on the crossbar and the back float, so only 1 to 5 are laid;
        // cord 3 sits halfway, at x 0.8 and height 0.95.
        for (var cord = 1; cord < 6; cord++)
        {
            goal.At(GoalDepth * cord / 6, GoalHeight * (6 - cord) / 6, 0).Box(0.04f, 0.04f, GoalWidth);
        }

        return goal.Build();
    }

    private static Colour Glint(MeshVertex vertex)
    {
        var (x, z) = (vertex.Position.X, vertex.Position.Z);
        // The swell stays within -1 and 1, which gives a blend of 0 to 0.6; z shifts it by up to
        // 0.18, lighter away from the camera.
        var swell = MathF.Sin(x * 0.9f + 2 * MathF.Sin(z * 0.7f)) * MathF.Sin(z * 1.3f + MathF.Sin(x * 0.5f));
        return Colour.Lerp(Colour.Rgb(0x0A8FD8), Colour.Rgb(0x6FE0F5), 0.3f + 0.3f * swell + z * 0.02f);
    }

    private static MeshBuilder Tiled(MeshBuilder mesh, Rect area, float tile, float y, Func<int, int, int> colourOf)
    {
        // A side that isn't a whole number of tiles gets a full tile that runs past its edge: 3 /
        // 2 lays two columns.
        for (var column = 0; column < area.Width / tile; column++)
        {
            for (var row = 0; row < area.Height / tile; row++)
            {
                var (x, z) = (area.Min.X + column * tile, area.Min.Y + row * tile);
                mesh.Paint(colourOf(column, row))
                    .Face(new(x, y, z), new(x, y, z + tile), new(x + tile, y, z + tile), new(x + tile, y, z));
            }
        }

        return mesh;
    }

    private static MeshBuilder Deck(MeshBuilder mesh)
    {
        var (x, z) = (Pool.Basin.X, Pool.Basin.Y);
        // The strips frame the water without overlapping, and their sides are even, so tiles of 2
        // fit exactly.
        Rect[] strips =
            [new(-28, z, 56, 12), new(-28, -z - 6, 56, 6), new(-28, -z, 28 - x, 2 * z), new(x, -z, 28 - x, 2 * z)];
        foreach (var strip in strips)
        {
            Tiled(mesh, strip, 2, DeckHeight, (column, row) => (column + row) % 2 == 0 ? 0xE9CFA2 : 0xE0C292);
        }

        foreach (var side in (int[])[-1, 1])
        {
            mesh.Paint(0xF4F8FA).At(0, -0.55f, side * (z + 0.3f)).Box(2 * x + 1.2f, 2, 0.6f, 0.08f)
                .At(side * (x + 0.3f), -0.55f, 0).Box(0.6f, 2, 2 * z, 0.08f)
                .Paint(Colour.White).At(side * 19, DeckHeight, 3).Add(Props3D.Tree)
                .At(side * 19.5f, DeckHeight, 8).Add(Props3D.Pine);
        }

        return mesh;
    }

    private static MeshBuilder Ropes(MeshBuilder mesh)
    {
        const int floats = 22;
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = -floats; i <= floats; i++)
            {
                var (x, z) = (Pool.Zone.X * i / floats, Pool.Zone.Y * i / (floats / 2));
                mesh.Paint(i % 2 == 0 ? Colour.White : Seat.TeamColour(red: i > 0))
                    .At(x, 0.03f, side * Pool.Zone.Y).Box(0.46f, 0.2f, 0.22f);
                // On the short sides z steps by 7.4 / 11, so i of 4 to 10 either way is laid:
                // lower values lie before the goal, and 11 is the corner the long rope already
                // holds.
                if (Math.Abs(i) < floats / 2 && Math.Abs(z) > GoalWidth / 2)
                {
                    mesh.Paint(i % 2 == 0 ? Colour.White : Seat.TeamColour(red: side > 0))
                        .At(side * Pool.Zone.X, 0.03f, z).Box(0.22f, 0.2f, 0.5f);
                }
            }
        }

        return mesh;
    }

    private static MeshBuilder Stand(MeshBuilder mesh)
    {
        // The fixed seed gives the same crowd on each build.
        var random = new Random(4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers rise by 0.6 and lie 1.4 apart, as deep as each box, so they meet without gaps.
            var (y, z) = (DeckHeight + 0.6f * (tier + 1), Pool.Basin.Y + 2.2f + 1.4f * tier);
            mesh.Paint(tier % 2 == 0 ? 0xB0703A : 0xC28448).At(0, y / 2, z).Box(33, y, 1.4f, 0.06f);
            for (var x = -15.5f; x < 16; x += random.Between(1, 1.9f))
            {
                mesh.Paint(Shirts[random.Next(Shirts.Length)]).At(x, y + 0.35f, z).Cone(0.45f, 0.7f, 6, top: 0.28f)
                    .Paint(Skins[random.Next(Skins.Length)]).At(x, y + 0.95f, z).Sphere(0.31f, sides: 8);
            }
        }

        return mesh;
    }
}
