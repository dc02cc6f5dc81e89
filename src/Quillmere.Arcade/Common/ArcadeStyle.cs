namespace Quillmere.Arcade.Common;

/// <summary>The colours, lettering and pictures of the arcade's interface, sized for a short side of 720.</summary>
public static class ArcadeStyle
{
    private static readonly Palette[] Palettes =
    [
        PaletteOf(0x7ccf3e, 0x2f9426, 0x175a1c),
        PaletteOf(0xfba63a, 0xdd660c, 0x8c3a08),
        PaletteOf(0x2cc4f2, 0x0b7cc9, 0x074a86),
        PaletteOf(0xf8766a, 0xcf2f3c, 0x7c1424),
    ];

    /// <summary>The dark of outlines, glass and veils.</summary>
    public static Colour Night => Colour.Rgb(0x101a33);

    /// <summary>The colour of words on a panel.</summary>
    public static Colour Ink => Colour.Rgb(0x54290c);

    public static Colour Gold => Colour.Rgb(0xffd75e);

    /// <summary>Immediate-mode buttons in the arcade's look.</summary>
    public static GuiSkin GuiSkin =>
        new(Picture("button", ArcadeTone.Blue), Colour.White, Face(13, ArcadeTone.Blue), ArcadeSound.Click.Path());

    /// <summary>White words with a dark rim, readable over any scenery.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White)
    {
        Outline = Night,
        OutlineWidth = size * 0.09f,
        Shadow = Night.WithAlpha(0.6f),
        ShadowOffset = new Vector2(0, -size * 0.07f),
    };

    /// <summary>Words on a panel.</summary>
    public static TextStyle Body(float size) => new(size, Ink) { Weight = FontWeight.Medium };

    /// <summary>Words on a button or a ribbon.</summary>
    public static TextStyle Face(float size, ArcadeTone tone) =>
        new(size, Colour.White) { Outline = Palettes[(int)tone]["face-dark"], OutlineWidth = size * 0.07f };

    /// <summary>A picture of packed/Sprite/ui in the arcade's colours.</summary>
    public static Sprite Picture(string name, ArcadeTone tone = ArcadeTone.Amber) =>
        Sprite.Load($"Sprite/ui/{name}", Palettes[(int)tone]);

    private static Palette PaletteOf(int light, int main, int dark) => new()
    {
        ["face-light"] = Colour.Rgb(light),
        ["face"] = Colour.Rgb(main),
        ["face-dark"] = Colour.Rgb(dark),
        ["frame-light"] = Colour.Rgb(0xb5773c),
        ["frame"] = Colour.Rgb(0x7d4820),
        ["frame-dark"] = Colour.Rgb(0x4e2a10),
        ["paper-light"] = Colour.Rgb(0xfffaee),
        ["paper"] = Colour.Rgb(0xfbe8c4),
        ["paper-dark"] = Colour.Rgb(0xd9b884),
        ["well"] = Colour.Rgb(0xf3ddb4),
        ["card"] = Colour.Rgb(0xfffdf6),
        ["shade"] = Night,
    };
}
