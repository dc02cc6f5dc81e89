namespace Quillmere.WordGame.Kit;

/// <summary>One of the game's three looks, as a value that every builder of the kit takes.</summary>
public sealed partial class Look
{
    private static readonly Face AlertFace = Face.Rgb(0xf4695a, 0xc9282e, 0x7d1420);
    private static readonly Dictionary<Picture, (string Path, Tone Tone)> Origins = [];

    private readonly Dictionary<Tone, Palette> palettes = [];

    private Look()
    {
    }

    /// <summary>The look that the player has chosen.</summary>
    public static Look Current => Of(ShareClass.Theme);

    /// <summary>The look of the themed screens, which can also be reached while the classic look is chosen.</summary>
    public static Look Themed => Current.IsClassic ? Sunset : Current;

    /// <summary>The look's number, as <see cref="ShareClass.Theme"/> has it.</summary>
    public required int Theme { get; init; }

    public bool IsClassic => Theme == ShareClass.ClassicTheme;

    public required Face Accent { get; init; }

    public required Face Primary { get; init; }

    public required Face Muted { get; init; }

    /// <summary>The border of a panel.</summary>
    public required Face Frame { get; init; }

    /// <summary>The inside of a panel; its dark colour is the rim of wells and cards.</summary>
    public required Face Paper { get; init; }

    /// <summary>A letter tile at rest.</summary>
    public required Face Tile { get; init; }

    /// <summary>The hollow of an empty cell and of the wheel: its floor from light to dark.</summary>
    public required Face Socket { get; init; }

    /// <summary>The logo's letters and their edge.</summary>
    public required Face Lettering { get; init; }

    /// <summary>A sunken row on a panel.</summary>
    public required Colour WellColour { get; init; }

    /// <summary>A raised row on a panel.</summary>
    public required Colour CardColour { get; init; }

    /// <summary>The dark glass that lies on the sky, such as a tag.</summary>
    public required Colour Shade { get; init; }

    /// <summary>The tint of the board, through which the sky shows without turning grey.</summary>
    public required Colour Haze { get; init; }

    /// <summary>Text on paper, wells and cards.</summary>
    public required Colour Ink { get; init; }

    /// <summary>Less important text on paper, wells and cards.</summary>
    public required Colour SoftInk { get; init; }

    /// <summary>Text that stands out on paper, wells and cards.</summary>
    public required Colour Highlight { get; init; }

    /// <summary>A letter on a tile or key at rest.</summary>
    public required Colour TileInk { get; init; }

    /// <summary>The swipe's line.</summary>
    public required Colour Line { get; init; }

    /// <summary>Rays and glows.</summary>
    public required Colour Shine { get; init; }

    /// <summary>The lake behind every scene.</summary>
    public Sprite Background => Picture(BackgroundPath);

    private string BackgroundPath { get; init; } = "";

    /// <summary>The look of a theme number.</summary>
    public static Look Of(int theme) => theme == Classic.Theme ? Classic : theme == Morning.Theme ? Morning : Sunset;

    public Face FaceOf(Tone tone) => tone switch
    {
        Tone.Primary => Primary,
        Tone.Muted => Muted,
        Tone.Alert => AlertFace,
        _ => Accent,
    };

    /// <summary>A picture under packed/Sprite, such as "ui/panel", in this look's colours.</summary>
    public Sprite Picture(string path, Tone tone = Tone.Accent)
    {
        var sprite = Sprite.Load("Sprite/" + path, PaletteOf(tone));
        Origins[sprite.Picture] = (path, tone);
        return sprite;
    }

    /// <summary>The colours that pictures name with var(--name).</summary>
    public Palette PaletteOf(Tone tone)
    {
        if (!palettes.TryGetValue(tone, out var palette))
        {
            palette = new() { ["well"] = WellColour, ["card"] = CardColour, ["shade"] = Shade, ["haze"] = Haze };
            FaceOf(tone).Paint(palette, "face");
            Frame.Paint(palette, "frame");
            Paper.Paint(palette, "paper");
            Tile.Paint(palette, "tile");
            Socket.Paint(palette, "socket");
            Lettering.Paint(palette, "logo");
            palettes[tone] = palette;
        }

        return palette;
    }

    /// <summary>This look's version of a sprite of any look; a sprite that no look gave out stays as it is.</summary>
    internal Sprite Adopt(Sprite sprite) =>
        Origins.TryGetValue(sprite.Picture, out var origin)
            ? sprite with { Picture = Picture(origin.Path, origin.Tone).Picture }
            : sprite;
}
