/*
 * Builds the still scenery as one lake mesh with islets scattered over it and a horizon, and holds
 * the light, whose haze colour serves both sky and fog.
 */
namespace Quillmere.Arcade.Birds;

/// <summary>The lake far below the birds, with its islets and mountains.</summary>
internal static class Valley
{
    private const float Depth = 16;

    private static readonly Colour Haze = Colour.Rgb(0xFFE3C4);

    public static Lighting Light { get; } = new()
    {
        Sky = [Colour.Rgb(0x3F7FD9), Colour.Rgb(0x8FC2F2), Haze, Haze, Haze],
        Fog = (Haze, 50, 420),
    };

    public static Node Build()
    {
        // The fixed seed lays the islets out alike on each call.
        var random = new Random(5);
        var lake = new MeshBuilder().Paint(0x2F9CCB).At(0, -0.5f, 0).Cylinder(380, 1);
        for (var z = 24; z < 170; z += 17)
        {
            for (var x = -150; x < 150; x += 25)
            {
                // Rows are 17 apart and the shift in depth stays within 7, so the rows keep their
                // order.
                var place = new Vector3(x + random.Between(0, 14), 0, z + random.Between(0, 7));
                lake.Scatter(Props3D.Islet, place, random.Between(0.6f, 1.5f), random);
            }
        }

        return new Node("valley", new MeshRenderer(lake.Build()), Props3D.Horizon(220)).At(0, -Depth);
    }
}
