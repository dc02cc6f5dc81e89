namespace Quillmere.Arcade.BallRace;

/// <summary>The ball, the Zinglo and the arrow.</summary>
internal static class Models
{
    /// <summary>A striped ball, one unit across.</summary>
    public static Mesh Ball { get; } = BuildBall();

    /// <summary>The target: a spiky golden creature, about a unit in radius.</summary>
    public static Mesh Zinglo { get; } = BuildZinglo();

    /// <summary>An arrow along y, one unit long.</summary>
    public static Mesh Arrow { get; } = new MeshBuilder().Paint(0xFF5A36)
        .Lathe([new(0, -0.5f), new(0.13f, -0.5f), new(0.13f, 0), new(0.32f, 0), new(0, 0.55f)], sides: 12)
        .Build();

    private static Mesh BuildBall()
    {
        const int Sides = 24;
        int[] stripes = [0xF04A3C, 0xFFFFFF, 0x2F8FEA, 0xFFFFFF, 0xFFC928, 0xFFFFFF];
        var triangles = new MeshBuilder().Sphere(0.5f, Sides).Build().Vertices.ToArray().Chunk(3);
        return new Mesh([.. triangles.SelectMany(triangle =>
        {
            var middle = triangle[0].Position + triangle[1].Position + triangle[2].Position;
            var longitude = Maths.Repeat(Maths.AngleOf(new Vector2(middle.X, middle.Z)), 360);
            return triangle.Select(corner => corner with { Colour = Colour.Rgb(stripes[(int)(longitude / 60)]) });
        })]);
    }

    private static Mesh BuildZinglo()
    {
        var zinglo = new MeshBuilder().Paint(0xFFC21F).Sphere(0.72f);
        foreach (var tilt in new[] { 55, 125 })
        {
            for (var turn = 0; turn < 360; turn += 72)
            {
                var angles = new Vector3(tilt, turn + (tilt > 90 ? 36 : 0), 0);
                zinglo.Paint(0xFF6A3D).At(Vector3.Transform(Vector3.UnitY * 0.86f, Maths.FromEuler(angles)))
                    .Turned(angles.X, angles.Y, 0).Cone(0.19f, 0.42f, sides: 10, smooth: true);
            }
        }

        // A face on each side, so that one shows however it tumbles.
        foreach (var (x, y) in new[] { (-0.2f, 1), (0.2f, 1), (-0.2f, -1), (0.2f, -1) })
        {
            zinglo.Paint(0xFFFFFF).At(x, y * 0.58f, 0).Sphere(0.2f, sides: 14)
                .Paint(0x2B2333).At(x, y * 0.72f, 0).Sphere(0.1f, sides: 10);
        }

        return zinglo.Build();
    }
}
