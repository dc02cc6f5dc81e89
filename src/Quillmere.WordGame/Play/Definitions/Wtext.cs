namespace Quillmere.WordGame.Play.Definitions;

/// <summary>One meaning of a definition.</summary>
public sealed class Wtext : Component
{
    private const float TextSize = 44;

    /// <summary>The meaning's number.</summary>
    public required Label num { get; init; }

    /// <summary>The meaning.</summary>
    public required Label selftext { get; init; }

    public static Node Build(Look look)
    {
        var line = new Wtext
        {
            num = Column(look.Body(Words.None, 66, 0, TextSize).Tinted(look.SoftInk), 22),
            selftext = Column(look.Body(Words.None, 0, 0, TextSize), 0),
        };
        return new Node("meaning", line, line.num.Node, line.selftext.Node).Sized(DictionaryPanl.TextWidth, 0);
    }

    /// <summary>Shows a meaning to the right of an indent, and takes the height of its lines.</summary>
    public void Show(string number, string meaning, float indent)
    {
        (num.Text, selftext.Text) = (number, meaning);
        selftext.Node.Sized(Node.Width - indent, 0).At(indent, 0);
        Node.Height = selftext.Layout.Size.Y;
    }

    private static Label Column(Node label, float x)
    {
        var text = label.Require<Label>();
        text.Style = text.Style with { Colour = text.Colour, Align = Anchor.TopLeft };
        label.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, x, 0);
        return text;
    }
}
