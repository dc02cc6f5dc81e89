/*
 * Builds the race's garden from a plan of one quarter, which Place turns about the middle by 0,
 * 90, 180 and 270 degrees. Garden joins looks to solids made apart from them: Lawn and Growth each
 * bake one large mesh, while the ground box and SolidTree's colliders stop the ball unseen. Only
 * the shared tables and constants keep the two in step. Walls makes a node of its own whose
 * children each carry a MeshCollider, because WallScript measures the bounds from them.
 */
namespace Quillmere.Arcade.BallRace;

/// <summary>The walled garden in which the race is run.</summary>
public static class Arena
{
    /// <summary>
    /// From the middle to the centre line of a wall. Stripe must divide it evenly, or the tiles
    /// would not end at the wall and the posts would miss the corners.
    /// </summary>
    private const int Half = 36;
    private const int Stripe = 3;
    private const float WallHeight = 1.8f;
    private const float HedgeHeight = 1.5f;
    private const float HedgeDepth = 1.4f;
    private const float BedRadius = 2.6f;
    /// <summary>
    /// The target's collider has a radius of 1, so at this height it clears the ground by 0.1.
    /// </summary>
    private const float TargetHeight = 1.1f;

    // One quarter of the garden, as (x, z); the others are the same, turned.
    private static readonly (float X, float Z, float Length, float Turn)[] Hedges =
        [(9, 6, 7, 90), (18, 0, 10, 90), (17, 17, 11, 45), (27, 10, 8, 0), (10, 26, 8, 90)];

    private static readonly (float X, float Z)[] Trees = [(5, 14), (23, 6), (33, 20), (20, 33), (33, 33), (15, 9)];
    /// <summary>
    /// Each bed yields four target places, eight in all, and Lawn and Growth follow the same table:
    /// one draws the ring, the other keeps daisies off it.
    /// </summary>
    private static readonly (float X, float Z)[] Beds = [(27, 0), (26, 26)];

    /// <summary>Where the target may stand.</summary>
    public static IEnumerable<Vector3> TargetPlaces =>
        Quarters.SelectMany(turn => Beds.Select(bed => Place(bed.X, bed.Z, turn) with { Y = TargetHeight }));

    private static int[] Quarters => [0, 90, 180, 270];

    /// <summary>The lawn, the hedges, the trees and the country beyond.</summary>
    public static Node Garden() => new Node("garden",
            new Node("lawn", new MeshRenderer(Lawn()) { Shadows = Shadows.Receives }),
            new Node("ground", new BoxCollider3D(8 * Half, 2, 8 * Half)).At(0, -1),
            new Node("growth", new MeshRenderer(Growth()) { Shadows = Shadows.Casts }),
            Props3D.Horizon(170))
        .With(Quarters.SelectMany(turn => Hedges.Select(hedge => Hedge(hedge.Length)
            .At(Place(hedge.X, hedge.Z, turn)).Turned(0, turn + hedge.Turn, 0))))
        .With(Quarters.SelectMany(turn => Trees.Select(tree => SolidTree().At(Place(tree.X, tree.Z, turn)))));

    /// <summary>The four walls.</summary>
    public static Node Walls()
    {
        // The solid stands higher than the stonework, so that a bounce does not carry the ball over.
        var solid = new MeshBuilder().At(0, WallHeight, 0).Box(1, 2 * WallHeight, 2 * Half + 1).Build();
        // The solid is one unit longer than this, 73 against 72, so that neighbouring solids meet
        // at the outer corner and leave no gap.
        var stonework = new MeshBuilder()
            .Paint(0xDDB98E).At(0, WallHeight / 2, 0).Box(1, WallHeight, 2 * Half)
            .Paint(0xC7603F).At(0, WallHeight, 0).Box(1.2f, 0.3f, 2 * Half, bevel: 0.1f);
        // Posts stand at -36, -30 and so on up to 30. The one due at 36 is left to the next wall,
        // whose first post lands on that corner.
        for (var z = -Half; z < Half; z += 2 * Stripe)
        {
            stonework.Paint(0xF3DDB8).At(0, 1.2f, z).Box(1.3f, 2.4f, 1.3f, bevel: 0.1f)
                .Paint(0xC7603F).At(0, 2.7f, z).Turned(0, 45, 0).Cone(1.1f, 0.7f, sides: 4);
        }

        var wall = stonework.Build();
        return new Node("walls", Quarters.Select(turn =>
            new Node("wall", new MeshRenderer(wall) { Shadows = Shadows.Casts }, new MeshCollider(solid))
                .At(Place(Half, 0, turn)).Turned(0, turn, 0)));
    }

    /// <summary>
    /// The same angle must also go to Turned wherever a thing has a direction, as Place moves the
    /// point but does not turn what stands there.
    /// </summary>
    private static Vector3 Place(float x, float z, int turn) =>
        Vector3.Transform(new Vector3(x, 0, z), Maths.FromEuler(Vector3.UnitY * turn));

    // The crown is solid too, which keeps the camera out of the leaves.
    private static Node SolidTree() =>
        new("tree", new CapsuleCollider(0.45f, 5), new SphereCollider(1.9f) { Centre = Vector3.UnitY * 3.6f });

    private static Node Hedge(float length)
    {
        // Seeding with the length makes hedges of equal length identical, so the four quarters
        // match.
        var random = new Random((int)length);
        // The box reaches from -0.2 to 1.5: its lower bevel is buried, and its top is level with
        // the collider's.
        var mesh = new MeshBuilder().Paint(0x2F8746).At(0, HedgeHeight / 2 - 0.1f, 0)
            .Box(length, HedgeHeight + 0.2f, HedgeDepth, bevel: 0.25f);
        for (var x = 0.5f - length / 2; x < length / 2; x += 0.5f)
        {
            var side = random.Next(2) - 0.5f;
            mesh.Paint(random.Next(2) == 0 ? 0xFF9EC4 : 0xFFF4D6)
                .At(x, random.Between(0.4f, 1.2f), side * HedgeDepth).Sphere(0.09f, sides: 6)
                .Paint(0x3E9C4F).At(x * 0.93f, HedgeHeight - 0.2f, side * 0.4f).Turned(x * 70, x * 40, 0)
                .Sphere(random.Between(0.35f, 0.5f), sides: 6, smooth: false);
        }

        return new Node("hedge",
            new MeshRenderer(mesh.Build()) { Shadows = Shadows.Casts },
            new BoxCollider3D(length, HedgeHeight, HedgeDepth) { Centre = Vector3.UnitY * HedgeHeight / 2 });
    }

    private static Mesh Lawn()
    {
        // The uppermost layers come first, so that what they hide is never shaded.
        var lawn = new MeshBuilder();
        foreach (var place in TargetPlaces.Append(Vector3.Zero))
        {
            lawn.Paint(0xF2DFB2).At(place with { Y = 0 }).Cylinder(BedRadius, 0.02f, sides: 32)
                .Paint(0xD9A866).At(place with { Y = 0 }).Stretched(1, 0.2f, 1).Ring(BedRadius, 0.16f, sides: 32);
        }

        for (var x = -Half; x < Half; x += Stripe)
        {
            for (var z = -Half; z < Half; z += Stripe)
            {
                // x and z are multiples of Stripe, so the division is exact. Left of the middle an
                // odd sum leaves -1 and not 1, which the test against 0 takes rightly: (-36 - 33)
                // / 3 is -23, the darker green.
                lawn.Paint((x + z) / Stripe % 2 == 0 ? 0x8CCF5C : 0x7CC353).At(x, 0, z)
                    .Face(new(0, 0, 0), new(0, 0, Stripe), new(Stripe, 0, Stripe), new(Stripe, 0, 0));
            }
        }

        return lawn.Paint(0x6DB150).At(0, -0.6f, 0).Cylinder(260, 1).Build();
    }

    private static Mesh Daisy()
    {
        var daisy = new MeshBuilder();
        for (var turn = 0; turn < 360; turn += 60)
        {
            daisy.At(0, 0.05f, 0).Turned(-15, turn, 0)
                .Face(new(0, 0, 0), new(-0.05f, 0, 0.13f), new(0, 0, 0.19f), new(0.05f, 0, 0.13f));
        }

        return daisy.Paint(0xFFCE38).At(0, 0.07f, 0).Sphere(0.05f, sides: 5).Build();
    }

    private static Mesh Growth()
    {
        // The fixed seed grows the same garden each time. An added or removed draw shifts all that
        // is drawn after it.
        var (growth, random) = (new MeshBuilder(), new Random(3));
        var daisy = Daisy();
        foreach (var turn in Quarters)
        {
            Array.ForEach(Trees, tree => growth.Scatter(Props3D.Tree, Place(tree.X, tree.Z, turn), 1.5f, random));
            for (var z = -Half - 6; z < Half; z += 4)
            {
                var place = Place(Half + random.Between(4, 16), z, turn);
                // z moves in fours from -42, so every third place is divisible by 3 and gets a
                // tree among the pines.
                growth.Scatter(z % 3 == 0 ? Props3D.Tree : Props3D.Pine, place, random.Between(1.6f, 2.6f), random);
            }

            for (var i = 0; i < 70; i++)
            {
                var place = Place(random.Between(3, Half), random.Between(3, Half), turn);
                // Target places are 1.1 above the ground, so 3.2 on the slant leaves about 3.0 on
                // the level. The middle bed needs no test, as no daisy comes nearer to either axis
                // than 3.
                if (TargetPlaces.All(bed => Vector3.Distance(bed, place) > BedRadius + 0.6f))
                {
                    growth.Scatter(daisy, place, 1, random);
                }
            }
        }

        return growth.Build();
    }
}
