namespace Quillmere.WordGame.Kit;

public sealed partial class Look
{
    /// <summary>Look 0: a moonlit night in deep blue and cyan.</summary>
    public static Look Classic { get; } = new()
    {
        Theme = 0,
        BackgroundPath = "background/night",
        Accent = Face.Rgb(0x2cc4f2, 0x0b7cc9, 0x074a86),
        Primary = Face.Rgb(0x3ed69a, 0x0b9468, 0x065640),
        Muted = Face.Rgb(0x6f8cb4, 0x46618c, 0x243858),
        Frame = Face.Rgb(0x58c4ec, 0x2470b4, 0x0a2c5c),
        Paper = Face.Rgb(0x1a437e, 0x0f2a5a, 0x071838),
        Tile = Face.Rgb(0xffffff, 0xcfe6f8, 0x6f9cc4),
        Socket = Face.Rgb(0x123670, 0x0a2250, 0x04102c),
        Lettering = Face.Rgb(0x8fe8ff, 0x2a9fd8, 0x082a5a),
        WellColour = Colour.Rgb(0x0c2350),
        CardColour = Colour.Rgb(0x1f4f8f),
        Shade = Colour.Rgb(0x04102c),
        Haze = Colour.Rgb(0x2c74d0),
        Ink = Colour.Rgb(0xf2f9ff),
        SoftInk = Colour.Rgb(0xb8d6f2),
        Highlight = Colour.Rgb(0xffdc6e),
        TileInk = Colour.Rgb(0x0a3566),
        Line = Colour.Rgb(0x2fdcff),
        Shine = Colour.Rgb(0x8fe0ff),
    };

    /// <summary>Look 1: sunset, wood and amber.</summary>
    public static Look Sunset { get; } = new()
    {
        Theme = 1,
        BackgroundPath = "background/sunset",
        Accent = Face.Rgb(0xfba63a, 0xdd660c, 0x8c3a08),
        Primary = Face.Rgb(0x86d23c, 0x3c9614, 0x235c0c),
        Muted = Face.Rgb(0xb99a7a, 0x87684c, 0x523a26),
        Frame = Face.Rgb(0xb5773c, 0x7d4820, 0x4e2a10),
        Paper = Face.Rgb(0xfffaee, 0xfbe8c4, 0xd9b884),
        Tile = Face.Rgb(0xfffaea, 0xf8d690, 0xb9782c),
        Socket = Face.Rgb(0x5e3478, 0x43245e, 0x28143c),
        Lettering = Face.Rgb(0xffd470, 0xe8962a, 0x4e240c),
        WellColour = Colour.Rgb(0xf3ddb4),
        CardColour = Colour.Rgb(0xfffdf6),
        Shade = Colour.Rgb(0x2a1834),
        Haze = Colour.Rgb(0xb85c9c),
        Ink = Colour.Rgb(0x54290c),
        SoftInk = Colour.Rgb(0x7a5230),
        Highlight = Colour.Rgb(0xa23a06),
        TileInk = Colour.Rgb(0x582c0e),
        Line = Colour.Rgb(0xffbe3c),
        Shine = Colour.Rgb(0xffd75e),
    };

    /// <summary>Look 2: a green morning.</summary>
    public static Look Morning { get; } = new()
    {
        Theme = 2,
        BackgroundPath = "background/morning",
        Accent = Face.Rgb(0x7ccf3e, 0x2f9426, 0x175a1c),
        Primary = Face.Rgb(0xfcab38, 0xde680e, 0x8e3c08),
        Muted = Face.Rgb(0x94ab96, 0x5f7a66, 0x34493c),
        Frame = Face.Rgb(0x6fb45a, 0x347c44, 0x1a4a2c),
        Paper = Face.Rgb(0xfefff4, 0xe9f5cf, 0xaecb8c),
        Tile = Face.Rgb(0xfffef2, 0xf0eab4, 0xa3a04c),
        Socket = Face.Rgb(0x12606c, 0x0c4a5a, 0x062c38),
        Lettering = Face.Rgb(0xe4f88a, 0x8cc63a, 0x14482a),
        WellColour = Colour.Rgb(0xd9ebb8),
        CardColour = Colour.Rgb(0xfffffa),
        Shade = Colour.Rgb(0x08303a),
        Haze = Colour.Rgb(0x38aac8),
        Ink = Colour.Rgb(0x1c4426),
        SoftInk = Colour.Rgb(0x436444),
        Highlight = Colour.Rgb(0xa23a06),
        TileInk = Colour.Rgb(0x582c0e),
        Line = Colour.Rgb(0xc4f45a),
        Shine = Colour.Rgb(0xffd75e),
    };

    /// <summary>The looks by their theme numbers.</summary>
    public static IReadOnlyList<Look> All { get; } = [Classic, Sunset, Morning];
}
