namespace Quillmere.Arcade.Common.SideView;

/// <summary>The colours of the sky and the distant land at one time of day.</summary>
public sealed class Daylight(int top, int horizon, int hills, int trees, bool starry = false)
{
    private readonly Palette sky = new() { ["top"] = Colour.Rgb(top), ["horizon"] = Colour.Rgb(horizon) };

    public static Daylight Morning { get; } = new(0x4aa8e8, 0xe4f6dc, 0x8cc8b0, 0x5aa880);

    public static Daylight Noon { get; } = new(0x2c84e0, 0xb8ecfc, 0x7cb4d0, 0x4c9c88);

    public static Daylight Sunset { get; } = new(0x6464b4, 0xffc090, 0xc07c98, 0x845c8c);

    public static Daylight Dusk { get; } = new(0x2c2c6c, 0xe888a0, 0x7c5c9c, 0x50447c, starry: true);

    public static Daylight Night { get; } = new(0x0a1438, 0x2c64a0, 0x28508c, 0x1c3c6c, starry: true);

    /// <summary>Every time of day, in the order of the day.</summary>
    public static IReadOnlyList<Daylight> All { get; } = [Morning, Noon, Sunset, Dusk, Night];

    /// <summary>The sky's picture, in this time's colours.</summary>
    public Sprite SkyPicture => Sprite.Load("Sprite/Arcade/Common/sky", sky);

    /// <summary>The sky, large enough for a 16:9 view of a half height.</summary>
    public Node Sky(float halfHeight) => new("sky",
        new SpriteRenderer(SkyPicture, 0, SortingLayer.Background)
        {
            Size = new Vector2(16, 9) * halfHeight * 0.235f,
        },
        starry ? Stars(halfHeight) : null);

    /// <summary>A range of hills, 6 high, that hangs from its node.</summary>
    public Node Hills(float width) => Band("hills", hills, 2, width);

    /// <summary>A line of willows, 6 high, that hangs from its node.</summary>
    public Node Trees(float width) => Band("trees", trees, 3, width);

    /// <summary>A cloud, between the sky and the hills.</summary>
    public Node Cloud() => new("cloud", new SpriteRenderer(Scenery.Picture("cloud"), 1, SortingLayer.Background)
    {
        Colour = Colour.Lerp(Colour.White, sky["horizon"], 0.5f),
    });

    private static Node Stars(float halfHeight) => new("stars",
        new SpriteRenderer(Scenery.Picture("stars"), 1, SortingLayer.Background)
        {
            Size = new Vector2(3.76f, 0.94f) * halfHeight,
            Pivot = Anchor.Bottom,
        });

    private static Node Band(string picture, int colour, int order, float width) =>
        new(picture, new SpriteRenderer(Scenery.Picture(picture), order, SortingLayer.Background)
        {
            Colour = Colour.Rgb(colour),
            Size = new Vector2(width, 6),
            Tiled = true,
            Pivot = Anchor.Top,
        });
}
