/*
 * Builds the scenery that the menus stand over: strips of water, a far row of mountains and a few
 * islets, merged into one mesh. Compose runs once, when the type is initialised, and every Build
 * call wraps that same mesh in a new node at the water level it is given.
 */
namespace Quillmere.Arcade.BubbleShooter;

/// <summary>The evening lake behind the field and the menus. Its water lies at height 0.</summary>
internal static class Lakeside
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above Light, which copies it
    /// into the sky and the fog.
    /// </summary>
    private static readonly Colour Haze = Colour.Rgb(0xFFD3AE);

    private static readonly Mesh Model = Compose();

    public static Lighting Light { get; } = new()
    {
        Sky = [Colour.Rgb(0x5566C2), Colour.Rgb(0xD08CBA), Haze, Haze, Haze],
        Fog = (Haze, 40, 430),
        SunDirection = new Vector3(0.5f, -0.7f, 0.75f),
        Sun = new Colour(0.62f, 0.57f, 0.5f),
    };

    public static Node Build(float waterLevel) => new Node("lake", new MeshRenderer(Model)).At(0, waterLevel);

    private static Mesh Compose()
    {
        // The fixed seed gives the same lake on each run; an added or moved random call reshapes
        // all that follows it.
        var (lake, random) = (new MeshBuilder(), new Random(3));
        for (var z = -30; z < 330; z += 60)
        {
            lake.Paint(0x35A2D0).Face(new(-300, 0, z), new(-300, 0, z + 60), new(300, 0, z + 60), new(300, 0, z));
        }

        for (var x = -180; x <= 180; x += 36)
        {
            lake.Scatter(Props3D.Mountain, new Vector3(x, 0, random.Between(200, 260)), random.Between(24, 44), random);
        }

        Vector3[] islets = [new(-19, 0, 13), new(20, 0, 17), new(-33, 0, 48), new(38, 0, 58), new(-6, 0, 95)];
        foreach (var place in islets)
        {
            lake.Scatter(Props3D.Islet, place, random.Between(1.2f, 1.6f), random);
        }

        return lake.Build();
    }
}
