using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Quillmere.Desktop.Rendering;

/// <summary>A picture in memory: rows from the top, each pixel R, G, B, A with the alpha multiplied in.</summary>
public sealed class Pixels(int width, int height)
{
    private static readonly ConditionalWeakTable<Picture, SKPicture> Parsed = [];

    public int Width => width;

    public int Height => height;

    public uint[] Data { get; } = new uint[width * height];

    /// <summary>Rasterises art to a size, inside a border that repeats its edge. Any thread may call this.</summary>
    /// <param name="remember">Whether to keep the picture's drawing commands for the next size it is wanted at.</param>
    public static unsafe Pixels Of(Artwork art, int width, int height, int border = 0, bool remember = true)
    {
        var pixels = new Pixels(width + 2 * border, height + 2 * border);
        fixed (uint* data = pixels.Data)
        {
            using var surface = SKSurface.Create(pixels.Format(SKAlphaType.Premul), (nint)data);
            surface.Canvas.Translate(border, border);
            surface.Canvas.Scale(width / art.Size.X, height / art.Size.Y);
            (art as Glyph)?.Paint(surface.Canvas);
            if (art is Picture picture && (remember || IsParsed(picture)))
            {
                surface.Canvas.DrawPicture(Parse(picture));
            }
            else if (art is Picture once)
            {
                using var commands = RecordAlone(once);
                surface.Canvas.DrawPicture(commands);
            }
        }

        pixels.RepeatEdges(border);
        return pixels;
    }

    /// <summary>The picture as an opaque PNG file.</summary>
    public byte[] ToPng()
    {
        var opaque = Array.ConvertAll(Data, pixel => pixel | 0xFF000000);
        using var image = SKImage.FromPixelCopy(Format(SKAlphaType.Opaque), MemoryMarshal.AsBytes(opaque.AsSpan()));
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    private static SKPicture Parse(Picture picture)
    {
        // The SVG reader keeps state of its own between documents.
        lock (Parsed)
        {
            return Parsed.GetValue(picture, Record);
        }
    }

    private static SKPicture RecordAlone(Picture picture)
    {
        lock (Parsed)
        {
            return Record(picture);
        }
    }

    private static bool IsParsed(Picture picture)
    {
        lock (Parsed)
        {
            return Parsed.TryGetValue(picture, out _);
        }
    }

    // Only the drawing commands are kept: the parsed document is many times their size.
    private static SKPicture Record(Picture picture)
    {
        using var document = SKSvg.CreateFromSvg(picture.Svg);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(picture.Size.X, picture.Size.Y)).DrawPicture(document.Picture);
        return recorder.EndRecording();
    }

    private SKImageInfo Format(SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);

    private void RepeatEdges(int border)
    {
        for (var y = 0; y < height && border > 0; y++)
        {
            var row = Data.AsSpan(y * width, width);
            Data.AsSpan(Math.Clamp(y, border, height - border - 1) * width, width).CopyTo(row);
            row[..border].Fill(row[border]);
            row[^border..].Fill(row[^(border + 1)]);
        }
    }
}
