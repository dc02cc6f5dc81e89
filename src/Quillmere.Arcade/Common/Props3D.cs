namespace Quillmere.Arcade.Common;

/// <summary>The low-poly scenery that the 3D games share. Each piece stands on its origin.</summary>
public static class Props3D
{
    public static Mesh Tree { get; } = new MeshBuilder()
        .Paint(0x80522E).At(0, 0.8f, 0).Cone(0.3f, 1.6f, sides: 6, top: 0.18f)
        .Paint(0x4FA845).At(0, 2.3f, 0).Sphere(1.2f, sides: 8, smooth: false)
        .Paint(0x6CC24E).At(0.6f, 2.8f, -0.3f).Turned(20, 30, 0).Sphere(0.8f, sides: 7, smooth: false)
        .Paint(0x3F9442).At(-0.7f, 1.9f, 0.2f).Turned(0, 10, 30).Sphere(0.75f, sides: 7, smooth: false)
        .Build();

    public static Mesh Pine { get; } = new MeshBuilder()
        .Paint(0x6E4528).At(0, 0.4f, 0).Cylinder(0.22f, 0.8f, sides: 6)
        .Paint(0x27784C).At(0, 1.5f, 0).Cone(1.2f, 1.7f, sides: 7)
        .Paint(0x318A54).At(0, 2.3f, 0).Turned(0, 25, 0).Cone(0.92f, 1.5f, sides: 7)
        .Paint(0x40A05E).At(0, 3.1f, 0).Cone(0.6f, 1.3f, sides: 7)
        .Build();

    public static Mesh Rock { get; } = new MeshBuilder()
        .Paint(0x9A9CAB).At(0, 0.15f, 0).Turned(15, 20, 10).Stretched(1.2f, 0.8f, 1).Sphere(0.6f, 6, smooth: false)
        .Paint(0x85889A).At(0.7f, 0.05f, -0.3f).Turned(40, 0, 20).Sphere(0.33f, sides: 6, smooth: false)
        .Build();

    public static Mesh Cloud { get; } = new MeshBuilder()
        .Stretched(1.3f, 0.8f, 1).Sphere(1.3f, sides: 12)
        .At(-1.7f, -0.3f, 0).Stretched(1.3f, 0.75f, 1).Sphere(0.9f, sides: 12)
        .At(1.7f, -0.25f, 0.2f).Stretched(1.4f, 0.75f, 1).Sphere(1, sides: 12)
        .Build();

    /// <summary>A snow-capped peak, one unit in radius and in height.</summary>
    public static Mesh Mountain { get; } = new MeshBuilder()
        .Paint(0x7481B5).At(0, 0.35f, 0).Cone(1, 0.7f, sides: 7, top: 0.3f)
        .Paint(0xF6F4FF).At(0, 0.85f, 0).Cone(0.3f, 0.3f, sides: 7)
        .Paint(0x6877A8).At(0.65f, 0.27f, -0.2f).Cone(0.7f, 0.55f, sides: 6)
        .Build();

    /// <summary>A wooded islet about four units in radius, whose waterline is at height 0.</summary>
    public static Mesh Islet { get; } = new MeshBuilder()
        .Paint(0xEBD6A0).Cone(4.2f, 0.6f, sides: 9, top: 3.5f)
        .Paint(0x7CC452).At(0, 0.5f, 0).Turned(0, 12, 0).Cone(3.4f, 0.5f, sides: 9, top: 2.8f)
        .Paint(Colour.White).At(-1, 0.7f, 0.8f).Add(Tree).At(1.4f, 0.7f, 0.6f).Add(Pine)
        .At(0.3f, 0.7f, -1.5f).Add(Rock)
        .Build();

    /// <summary>Adds a piece at a size, turned at random.</summary>
    public static MeshBuilder Scatter(
        this MeshBuilder builder, Mesh piece, Vector3 place, float size, Random random) =>
        builder.Paint(Colour.White).At(place).Turned(0, random.Next(360), 0).Stretched(size, size, size).Add(piece);

    /// <summary>A number between two bounds. Scenery has generators of its own, so it always looks the same.</summary>
    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    /// <summary>The far distance all round: mountains, and clouds over them.</summary>
    public static Node Horizon(float distance)
    {
        var (peaks, clouds, random) = (new MeshBuilder(), new MeshBuilder(), new Random(7));
        for (var angle = 0; angle < 360; angle += 12)
        {
            var toward = new Vector3(Maths.Direction(angle).X, 0, Maths.Direction(angle).Y) * distance;
            peaks.Scatter(Mountain, toward * random.Between(1, 1.2f), distance * random.Between(0.13f, 0.25f), random);
            var height = Vector3.UnitY * distance * random.Between(0.2f, 0.55f);
            var place = toward * random.Between(0.75f, 1) + height;
            clouds.Scatter(Cloud, place, distance * random.Between(0.015f, 0.03f), random);
        }

        return new Node("horizon", new MeshRenderer(peaks.Build()), new MeshRenderer(clouds.Build()) { Glow = 0.7f });
    }
}
