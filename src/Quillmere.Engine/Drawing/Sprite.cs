namespace Quillmere.Engine.Drawing;

/// <summary>A named picture, perhaps with words or a letter on it.</summary>
public sealed record Sprite(string Name, Picture Picture, Caption? Caption = null)
{
    /// <summary>A white disc.</summary>
    public static Sprite Disc { get; } = FromShapes("disc", 64, 64, """<circle cx="32" cy="32" r="31" fill="#fff"/>""");

    /// <summary>A white nine-slice box with corners of radius 32, times <see cref="Image.SliceScale"/>.</summary>
    public static Sprite RoundedBox { get; } = new("box", new Picture("box", """
        <svg xmlns="http://www.w3.org/2000/svg" width="72" height="72" data-slice="34 34 34 34">
        <rect x="1" y="1" width="70" height="70" rx="32" fill="#fff"/></svg>
        """));

    /// <summary>The size in canvas units.</summary>
    public Vector2 Size => Picture.Size;

    /// <summary>The picture at a resource path, named after its file.</summary>
    public static Sprite Load(string path, Palette? palette = null) =>
        new(Path.GetFileName(path), Picture.Load(path, palette));

    /// <summary>A sprite from SVG elements. Keep it in a static field: each one is rasterised anew.</summary>
    public static Sprite FromShapes(string name, int width, int height, string shapes = "") => new(name, new Picture(
        name, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>"""));

    /// <summary>This picture as a frame for a text, under a new name. The box is around the picture's centre.</summary>
    public Sprite Captioned(string name, string text, TextStyle style, Rect? box = null) =>
        new(name, Picture, new Caption(text, style, box ?? Rect.Around(Vector2.Zero, Size * 0.9f)));
}
