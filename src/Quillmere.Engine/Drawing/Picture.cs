using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Quillmere.Engine.Drawing;

/// <summary>An SVG picture. Its root gives <c>width</c> and <c>height</c>, and perhaps <c>data-slice</c>.</summary>
public sealed partial class Picture : Artwork
{
    private static readonly Dictionary<(string Path, Palette? Palette), Picture> Loaded = [];

    // Only the form is checked: a cut-off or garbled file would otherwise fail later, where nobody sees it.
    private static readonly XmlReaderSettings WellFormed = new() { DtdProcessing = DtdProcessing.Ignore };

    /// <summary>Makes a picture from SVG text.</summary>
    public Picture(string name, string svg)
    {
        (Name, Svg) = (name, svg);
        var root = Root().Match(svg).Value;
        var values = Attribute().Matches(root).ToDictionary(m => m.Groups[1].Value, m => Numbers(m.Groups[2].Value));
        Size = values.GetValueOrDefault("width") is [var width] && values.GetValueOrDefault("height") is [var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException($"The picture {name} has no width and height.");
        Slice = values.TryGetValue("data-slice", out var slice) ? new Vector4(slice) : Vector4.Zero;
    }

    public string Name { get; }

    public string Svg { get; }

    /// <summary>The borders that keep their size when the picture stretches: left, top, right, bottom.</summary>
    public Vector4 Slice { get; }

    /// <summary>The picture at a resource path in a palette's colours. A missing one is a logged failure.</summary>
    public static Picture Load(string path, Palette? palette = null)
    {
        var key = Resources.Key(path);
        if (!Loaded.TryGetValue((key, null), out var plain))
        {
            Loaded[(key, null)] = plain = Packed(path);
        }

        if (!Loaded.TryGetValue((key, palette), out var coloured))
        {
            var svg = palette!.Apply(plain.Svg);
            coloured = Loaded[(key, palette)] = svg == plain.Svg ? plain : new Picture(path, svg);
        }

        return coloured;
    }

    /// <summary>A packed picture. A missing or damaged one ends the program with a message, blank till then.</summary>
    private static Picture Packed(string path)
    {
        var svg = Resources.Text(path);
        if (svg == null)
        {
            Log.Failure(new FileNotFoundException($"The picture {path} is missing."));
        }
        else if (IsWellFormed(svg))
        {
            try
            {
                return new Picture(path, svg);
            }
            catch (Exception error) when (error is InvalidDataException or FormatException)
            {
                Log.Warning(error.Message);
            }
        }

        Resources.ReportDamaged(path);
        return new Picture(path, """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>""");
    }

    private static bool IsWellFormed(string svg)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg), WellFormed);
            while (reader.Read())
            {
            }

            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex Root();

    [GeneratedRegex("""\s(width|height|data-slice)=["']([\d.]+(?: [\d.]+)*)["']""")]
    private static partial Regex Attribute();
}
