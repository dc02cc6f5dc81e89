/*
 * Tiles picture files, in the order given, onto black PNG sheets of fixed width. The first file's
 * shape sets the columns and the cell size for all sheets, so the files should share one shape,
 * and there must be at least one.
 */
using SkiaSharp;

namespace Quillmere.Tools.Gallery;

/// <summary>Puts many pictures on a few sheets.</summary>
public static class ContactSheet
{
    private const int Width = 2000;
    private const int Gap = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Writes "stem-1.png" and so on: ten upright pictures a sheet, or six wide ones.</summary>
    public static void Write(string stem, string[] files)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(stem)!);
        var first = SKBitmap.DecodeBounds(files[0]);
        var columns = first.Height > first.Width ? 5 : 3;
        // Five columns give cells 400 - 8 = 392 wide, three give 666 - 8 = 658. The height keeps
        // the first picture's proportions; later pictures are stretched to the same cell.
        var cell = new SKSize(Width / columns - Gap, (Width / columns - Gap) * first.Height / (float)first.Width);
        foreach (var (number, sheet) in files.Chunk(2 * columns).Index())
        {
            // Rounds up, so that seven pictures in five columns get (7 + 4) / 5 = 2 rows and a
            // short last sheet is no taller than it needs to be.
            var rows = (sheet.Length + columns - 1) / columns;
            using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(rows * (cell.Height + Gap))));
            surface.Canvas.Clear(SKColors.Black);
            foreach (var (place, file) in sheet.Index())
            {
                using var picture = SKImage.FromEncodedData(file);
                var corner = new SKPoint(place % columns * (cell.Width + Gap), place / columns * (cell.Height + Gap));
                surface.Canvas.DrawImage(picture, SKRect.Create(corner, cell), Smooth);
            }

            using var finished = surface.Snapshot();
            using var png = finished.Encode();
            File.WriteAllBytes($"{stem}-{number + 1}.png", png.ToArray());
        }
    }
}
