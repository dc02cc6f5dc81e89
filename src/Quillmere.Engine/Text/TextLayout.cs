using System.Text;

namespace Quillmere.Engine.Text;

/// <summary>A text broken into lines and fitted into a box, worked out again only when something changes.</summary>
public sealed partial class TextLayout
{
    private const string ColourTag = "<color=";
    private const string ColourEndTag = "</color>";
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private TextStyle style;
    private Rect box;
    private float fontSize;

    /// <summary>The text as it was given, tags included.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The room that the text takes.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the text leaves its box even at its smallest.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The font size after shrinking.</summary>
    public float FontSize => fontSize;

    /// <summary>Whether a character has no glyph.</summary>
    public bool LacksGlyphs => letters.Exists(static letter => letter.Glyph.Missing);

    /// <summary>Lays a text out. A box without width or height sets no limit in that direction.</summary>
    public TextLayout Arrange(string text, in TextStyle newStyle, Rect newBox)
    {
        if (text == Text && newStyle == style && newBox == box)
        {
            return this;
        }

        (Text, style, box) = (text, newStyle, newBox);
        ReadLetters();
        fontSize = style.Size;
        var smallest = Math.Max(style.Size * style.ShrinkTo, 1);
        while ((Overflows = !BreakLines(box.Width)) && fontSize * ShrinkStep >= smallest)
        {
            fontSize *= ShrinkStep;
        }

        if (style.Wrap && lines.Count > 1 && !Overflows && style.Align.X == 0.5f)
        {
            Balance();
        }

        return this;
    }

    private void ReadLetters()
    {
        letters.Clear();
        Colour? colour = null;
        for (var rest = Text.Normalize().AsSpan(); !rest.IsEmpty;)
        {
            int length;
            if (rest.StartsWith(ColourTag, StringComparison.Ordinal) && (length = rest.IndexOf('>') + 1) > 0)
            {
                colour = Colour.Parse(rest[ColourTag.Length..(length - 1)].Trim('"'));
            }
            else if (rest.StartsWith(ColourEndTag, StringComparison.Ordinal))
            {
                (colour, length) = (null, ColourEndTag.Length);
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                var glyph = Typeface.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, style.Weight);
                letters.Add(new Letter(rune.Value, glyph, glyph.Advance / Glyph.Em + style.Tracking, colour));
            }

            rest = rest[length..];
        }
    }

    // Centred lines are made as even as their number allows, so that no short word is left alone on the last.
    private void Balance()
    {
        var (count, narrow, wide) = (lines.Count, 0f, box.Width);
        while (wide - narrow > fontSize / 4)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(middle);
            (narrow, wide) = lines.Count > count ? (middle, wide) : (narrow, middle);
        }

        BreakLines(wide);
    }

    // Says whether the lines fit. A word is never split: the text shrinks instead.
    private bool BreakLines(float width)
    {
        lines.Clear();
        var limit = style.Wrap && width > 0 ? width / fontSize : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var (line, next) = TakeLine(start, limit);
            lines.Add(line);
            widest = Math.Max(widest, line.Width);
            start = next;
        }

        Size = new Vector2(widest, lines.Count == 0 ? 0 : 1 + (lines.Count - 1) * style.LineHeight) * fontSize;
        return (box.Width <= 0 || Size.X <= box.Width + 0.5f) && (box.Height <= 0 || Size.Y <= box.Height + 0.5f);
    }

    private (Line Line, int Next) TakeLine(int start, float limit)
    {
        (Line, int)? lastBreak = null;
        var width = -style.Tracking;
        for (var i = start; i < letters.Count; i++)
        {
            var code = letters[i].Code;
            if (code == '\n')
            {
                return (new Line(start, i, width), i + 1);
            }

            lastBreak = code == ' ' ? (new Line(start, i, width), i + 1) : lastBreak;
            width += letters[i].Advance;
            if (width > limit && lastBreak is { } found)
            {
                return found;
            }
        }

        return (new Line(start, letters.Count, width), letters.Count);
    }

    private readonly record struct Letter(int Code, Glyph Glyph, float Advance, Colour? Colour);

    private readonly record struct Line(int Start, int End, float Width);
}
