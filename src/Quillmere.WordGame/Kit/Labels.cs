namespace Quillmere.WordGame.Kit;

/// <summary>Text styles and labels. A label shrinks to fit the box that it is given.</summary>
public static class Labels
{
    /// <summary>White letters in a dark edge, which read on anything.</summary>
    public static TextStyle Outlined(float size, Colour edge) => new(size, Colour.White)
    {
        Outline = edge,
        OutlineWidth = size * 0.06f,
        Shadow = edge,
        ShadowOffset = new Vector2(0, -size * 0.055f),
    };

    /// <summary>One line of text on a ribbon, a button or a lit key.</summary>
    public static TextStyle FaceStyle(this Look look, float size, Tone tone = Tone.Accent) =>
        Outlined(size, look.FaceOf(tone).Dark) with { Wrap = false };

    /// <summary>Text straight on the background, the overlay or dark glass.</summary>
    public static TextStyle SkyStyle(this Look look, float size) => Outlined(size, look.Shade);

    /// <summary>Headings and numbers on a panel.</summary>
    public static TextStyle TitleStyle(this Look look, float size) => new(size, look.Ink);

    /// <summary>Sentences on a panel.</summary>
    public static TextStyle BodyStyle(this Look look, float size) =>
        new(size, look.Ink) { Weight = FontWeight.Medium };

    /// <summary>A label in any style.</summary>
    public static Node Write(Words words, TextStyle style, float width, float height) => new Node(
        "label",
        new Label(words.IsKey ? "" : words.Value, style),
        words.IsKey ? new LanguageText { Key = words.Value } : null).Sized(width, height);

    /// <summary>A heading on a panel.</summary>
    public static Node Title(this Look look, Words words, float width = 700, float size = 60) =>
        Write(words, look.TitleStyle(size), width, size * 1.5f);

    /// <summary>Wrapped sentences on a panel.</summary>
    public static Node Body(this Look look, Words words, float width = 700, float height = 200, float size = 46) =>
        Write(words, look.BodyStyle(size), width, height);

    /// <summary>A label straight on the background, the overlay or dark glass.</summary>
    public static Node SkyText(this Look look, Words words, float width = 700, float size = 60) =>
        Write(words, look.SkyStyle(size), width, size * 1.5f);

    /// <summary>Sets a label's text against the left edge of its box.</summary>
    public static Node LeftAligned(this Node node) => node.Aligned(Anchor.Left);

    /// <summary>Sets a label's text against an edge or corner of its box.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        var label = node.Require<Label>();
        label.Style = label.Style with { Align = anchor };
        return node;
    }

    /// <summary>Gives a label or a picture another colour.</summary>
    public static Node Tinted(this Node node, Colour colour)
    {
        node.Require<Graphic>().Colour = colour;
        return node;
    }
}
