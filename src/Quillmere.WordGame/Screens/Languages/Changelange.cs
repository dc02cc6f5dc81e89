namespace Quillmere.WordGame.Screens.Languages;

/// <summary>The language list. The choice applies when the popup closes, and lasts until the next launch.</summary>
public sealed class Changelange : tanchuang
{
    public const string Name = "changelangue";

    private const string ChoiceKey = "language";
    private const float RowHeight = 144;
    private const float RowPitch = 160;
    private const float VisibleRows = 6.5f;

    /// <summary>The rows that are scrolled out of the way when a later language is the current one.</summary>
    private const int LeadingRows = 3;

    /// <summary>The selection frames, by language.</summary>
    private readonly Node[] kuang = new Node[GameLanguages.Count];

    /// <summary>The rows' faces, by language.</summary>
    private readonly Image[] langIm = new Image[GameLanguages.Count];

    /// <summary>A row's face when it is not selected, and when it is.</summary>
    private readonly Sprite[] btnspr = [Look.Current.Picture("ui/well"), Look.Current.Picture("ui/card")];

    private ScrollView scrRect = null!;

    /// <summary>The language that is selected.</summary>
    private int type;

    public static void Register() => PopupTemplates.Register(Name, Build);

    public static void openbtn() => CreatPrefabsForName(Name);

    /// <summary>A row was pressed.</summary>
    public void slect(int language)
    {
        PlaySound.Click();
        Mark(selected: false);
        type = language;
        Mark(selected: true);

        // The choice applies at the press of "ok", which need not then wait for the levels.
        LevelManager.GetLevelProvider().Prefetch(language);
    }

    /// <summary>Applies the choice and closes.</summary>
    public void guan()
    {
        if (type != ShareClass.languenow)
        {
            Prefs.SetInt(ChoiceKey, type);
            ShareClass.languageNow = type;
        }

        Close();
    }

    /// <summary>Lets the list scroll, once the popup has its full size.</summary>
    public void scrrectactive() => scrRect.Enabled = true;

    public override void tyback() => guan();

    protected override void Start()
    {
        type = ShareClass.languenow;
        Mark(selected: true);
        if (type >= LeadingRows)
        {
            float middle = (VisibleRows - 1) / 2;
            scrRect.Offset = RowPitch * Math.Clamp(type - middle, LeadingRows, GameLanguages.Count - VisibleRows);
        }

        Invoke(scrrectactive, AnimationSeconds);
    }

    private static Node Build()
    {
        var look = Look.Current;
        var popup = new Changelange();
        var list = look.ScrollList(780, VisibleRows * RowPitch, out var rows, RowPitch - RowHeight)
            .Part(out popup.scrRect);
        popup.scrRect.Enabled = false;
        rows.With(Enumerable.Range(0, GameLanguages.Count).Select(language => popup.Row(look, language)));
        return look.Popup(
            "SettingsLanguage", 880, 1420, popup.guan, popup,
            list.At(0, 60),
            look.WideButton("ok", "ChoiceDone", popup.guan, width: 440).At(Anchor.Bottom, 0, 150));
    }

    private Node Row(Look look, int language) => look.Well(
            710, RowHeight,
            Pictures.Art(LanguageChoices.Flags[language], 96).At(Anchor.Left, 84, 0),
            look.Title(Words.Plain(LanguageChoices.Names[language]), 440, 50).LeftAligned().At(24, 0),
            look.Plate("ui/outline", 714, RowHeight + 4, look.Art("chapter/tick", 76).At(Anchor.Right, -70, 0))
                .Tinted(look.Primary.Light).Hidden().As(out kuang[language]))
        .Part(out langIm[language]).Pressable("language-" + GameLanguages.CodeOf(language), () => slect(language));

    private void Mark(bool selected)
    {
        kuang[type].Active = selected;
        langIm[type].Sprite = btnspr[selected ? 1 : 0];
    }
}
