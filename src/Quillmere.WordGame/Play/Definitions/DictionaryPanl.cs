namespace Quillmere.WordGame.Play.Definitions;

/// <summary>The popup that shows a word's definition.</summary>
public sealed class DictionaryPanl : tanchuang
{
    public const string Name = "DictionaryPanl";

    /// <summary>The width of the scrolled blocks.</summary>
    public const float TextWidth = 700;

    private const char Mask = '★';
    private const float ShortestList = 240;
    private const float LongestList = 760;

    /// <summary>The height that the popup needs besides its list.</summary>
    private const float Surround = 400;

    /// <summary>The word.</summary>
    private static string str = "";

    /// <summary>The positions of its hidden letters.</summary>
    private static List<int> alist = [];

    private Label word = null!;
    private Node content = null!;

    /// <summary>A part-of-speech block.</summary>
    private Template wordtran = null!;

    private ScrollView scr = null!;

    /// <summary>The line for a word that the dictionary lacks.</summary>
    private Node missing = null!;

    public static void Register() => PopupTemplates.Register(Name, Build);

    /// <summary>Shows a word's definition, with stars at the positions of its hidden letters.</summary>
    public static void Open(string s, List<int> l)
    {
        (str, alist) = (s, l);
        CreatPrefabsForName(Name);
    }

    /// <summary>A word with a star in place of each hidden letter.</summary>
    public static string Masked(string text, List<int> hidden) =>
        string.Concat(text.Select((letter, position) => hidden.Contains(position) ? Mask : letter));

    /// <summary>The close button.</summary>
    public void guan() => Close();

    public override void tyback() => guan();

    /// <summary>Lets the list scroll, once the popup has its full size.</summary>
    public void scrollActive() => scr.Enabled = true;

    protected override void OnOpened()
    {
        word.Text = Masked(str, alist);
        var parts = LevelManager.GetWordMeaningProvider().GetWordMeaning(str)?.PartOfSpeechMeanings ?? [];
        parts.ForEach(part => wordtran.Instantiate<wordtype>(content).set(part));
        missing.Active = parts.Count == 0;
        content.Require<LayoutGroup>().Arrange();
        Node.Height = Surround + Math.Clamp(content.Height, ShortestList, LongestList);
        scr.Enabled = false;
        Invoke(scrollActive, AnimationSeconds);
    }

    private static Node Build()
    {
        var look = Look.Current;
        var popup = new DictionaryPanl { wordtran = new Template(() => wordtype.Build(look)) };
        var layout = new StackLayout(22) { FitsContent = true, Padding = 26 };
        return look.Popup(
            "DefinitionTitle", 900, Surround + LongestList, popup.guan, popup,
            Labels.Write(Words.None, look.TitleStyle(92) with { Colour = look.Highlight, Wrap = false }, 720, 130)
                .Part(out popup.word).At(Anchor.Top, 0, -205),
            look.Well(
                0, 0,
                look.ScrollList(TextWidth + 60, LongestList, layout, out popup.content)
                    .Part(out popup.scr).Stretched(0, 8, 0, 8),
                look.Body("DefinitionMissing", 620, 200).As(out popup.missing)).Stretched(70, 296, 70, 84));
    }
}
