using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>One character's shape, in units of which the font size has <see cref="Em"/>.</summary>
public sealed class Glyph : Artwork
{
    /// <summary>The font size at which shapes are kept.</summary>
    public const float Em = 100;

    private readonly SKPath shape;
    private readonly float outline;
    private Dictionary<int, Glyph>? outlines;

    internal Glyph(SKPath shape, float advance, float outline = 0)
    {
        (this.shape, Advance, this.outline) = (shape, advance, outline);
        var box = shape.Bounds;
        var room = new Vector2(outline + 4);
        Bounds = new Rect(new Vector2(box.Left, -box.Bottom) - room, new Vector2(box.Right, -box.Top) + room);
        Size = Bounds.Size;
        Blank = shape.IsEmpty;
    }

    /// <summary>The shape's box from the start of its baseline, y upward.</summary>
    public Rect Bounds { get; }

    public float Advance { get; }

    public bool Blank { get; }

    /// <summary>Whether no typeface has the character, so that a stand-in is shown.</summary>
    public bool Missing { get; internal init; }

    /// <summary>Paints the shape in white from the canvas's origin to <see cref="Artwork.Size"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>The same shape, thickened on all sides.</summary>
    internal Glyph Thickened(int width)
    {
        outlines ??= [];
        if (!outlines.TryGetValue(width, out var thick))
        {
            outlines[width] = thick = new Glyph(shape, Advance, width);
        }

        return thick;
    }
}
