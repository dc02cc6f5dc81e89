using System.Globalization;

namespace Quillmere.WordGame.Play.Definitions;

/// <summary>One part of speech of a definition, with its meanings.</summary>
public sealed class wordtype : Component
{
    private const float HeadingHeight = 70;
    private const float SingleIndent = 70;

    /// <summary>The left padding of numbered meanings, which holds their numbers.</summary>
    private const float leftnum = 84;

    /// <summary>The part of speech.</summary>
    public required Label type { get; init; }

    /// <summary>The column of meanings.</summary>
    public required Node Meaning { get; init; }

    /// <summary>A meaning's line.</summary>
    public required Template Wttran { get; init; }

    public static Node Build(Look look)
    {
        var heading = look.Title(Words.None, DictionaryPanl.TextWidth - 30, 42).LeftAligned().Tinted(look.Highlight);
        var block = new wordtype
        {
            type = heading.At(Anchor.Top, 0, -HeadingHeight / 2).Require<Label>(),
            Meaning = new Node("meanings", new StackLayout(12) { FitsContent = true })
                .Pivoted(Anchor.Top).At(Anchor.Top, 0, -HeadingHeight),
            Wttran = new Template(() => Wtext.Build(look)),
        };
        return new Node("part of speech", block, heading, block.Meaning).Sized(DictionaryPanl.TextWidth, HeadingHeight);
    }

    /// <summary>Tidies a meaning into a sentence.</summary>
    public static string Textchuli(string str)
    {
        if (str.Length == 0)
        {
            return str;
        }

        string text = (char.ToUpperInvariant(str[0]) + str[1..]).Replace(" - ", "-").Replace(" / ", "/");
        return char.IsAsciiLetter(text[^1]) ? text + "." : text;
    }

    /// <summary>Fills the block, and makes it as high as its meanings need.</summary>
    public void set(PartOfSpeechMeaningBean p)
    {
        type.Text = p.PartOfSpeech;
        for (int i = 0; i < p.MeaningList.Count; i++)
        {
            Create(p.MeaningList[i], p.MeaningList.Count > 1 ? i + 1 : 0);
        }

        Meaning.Require<LayoutGroup>().Arrange();
        Node.Height = Meaning.Height + HeadingHeight;
    }

    /// <summary>Adds a meaning under its number, or without one for 0.</summary>
    public void Create(string s, int n) => Wttran.Instantiate<Wtext>(Meaning).Show(
        n > 0 ? string.Create(CultureInfo.InvariantCulture, $"{n}. ") : "",
        Textchuli(s),
        n > 0 ? leftnum : SingleIndent);
}
