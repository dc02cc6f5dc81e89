/*
 * Turns a code point and a weight into an outline and an advance, from which TextLayout measures
 * its lines. GlyphOf answers from a static cache; on a miss it opens that weight's font once and
 * lets Load try the star, the font and then SystemFont. Results stay cached, missing glyphs
 * included. The caches take no lock, so calls must not overlap.
 */
using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>Finds each character's glyph: in the game's typeface, else drawn here, else in a system font.</summary>
internal static class Typeface
{
    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.711f;

    private const string LinuxFonts = "/usr/share/fonts";
    private const int Star = '★';
    private const string StarShape = "M47-80 60-52 90-48 68-27 74 3 47-12 20 3 26-27 4-48 34-52Z";

    private static readonly SKFont?[] Fonts = new SKFont?[2];
    private static readonly Dictionary<int, Glyph> Glyphs = [];
    private static SKTypeface? lastFallback;

    public static Glyph GlyphOf(int codePoint, FontWeight weight)
    {
        // Weights must be 0 or 1 to keep keys apart: 'A' (65) gives 130 or 131.
        var key = codePoint * 2 + (int)weight;
        if (!Glyphs.TryGetValue(key, out var glyph))
        {
            Glyphs[key] = glyph = Load(codePoint, Fonts[(int)weight] ??= Open(weight));
        }

        return glyph;
    }

    private static Glyph Load(int codePoint, SKFont font)
    {
        if (codePoint == Star)
        {
            return new Glyph(SKPath.ParseSvgPathData(StarShape), 94);
        }

        if (font.GetGlyph(codePoint) == 0 && SystemFont(codePoint) is { } other)
        {
            font = other;
        }

        // Glyph 0 is a font's mark for a character it lacks, so its shape is still returned but
        // flagged as missing.
        var id = font.GetGlyph(codePoint);
        return new Glyph(font.GetGlyphPath(id) ?? new SKPath(), font.GetGlyphWidths([id])[0]) { Missing = id == 0 };
    }

    // On Linux the drawing library knows no system fonts, so their folder is searched.
    private static SKFont? SystemFont(int codePoint)
    {
        var files = Directory.Exists(LinuxFonts)
            ? Directory.EnumerateFiles(LinuxFonts, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true })
            : [];
        // The query is lazy, so files are opened only until one has the character; OfType drops
        // faces that came back null.
        var found = files.Select(file => SKTypeface.FromFile(file))
            .Prepend(lastFallback ?? SKFontManager.Default.MatchCharacter(codePoint))
            .OfType<SKTypeface>().Select(AtEm).FirstOrDefault(font => font.GetGlyph(codePoint) != 0);
        lastFallback = found?.Typeface;
        return found;
    }

    private static SKFont Open(FontWeight weight) =>
        AtEm(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf")));

    /// <summary>
    /// Without hinting and with linear metrics, widths taken at this one size scale evenly to any
    /// font size.
    /// </summary>
    private static SKFont AtEm(SKTypeface face) =>
        new(face, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
}
