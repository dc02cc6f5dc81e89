namespace Quillmere.WordGame.Screens.Themes;

/// <summary>Changes the themed play scene between its two looks in place. Unwired parts are skipped.</summary>
public sealed class Theme_change : Component
{
    /// <summary>The hint button's lamp, and the lamp's light.</summary>
    public Image? hintdeng, hintyin;

    /// <summary>The shuffle, hint, bonus-word, letter-hint and key-count buttons.</summary>
    public Button? shufflebtn, hintBtn, epbtn, mulhintbtn, buyKeybtn;

    /// <summary>The letter hint's multiplier.</summary>
    public Label? multext;

    private static readonly Colour SunsetMultiplier = Colour.Bytes(187, 116, 0);
    private static readonly Colour MorningMultiplier = Colour.Bytes(79, 163, 0);

    /// <summary>The sprites of both looks.</summary>
    private SpriteDataAsset sso = null!;

    /// <summary>The look that is applied.</summary>
    private int type = ShareClass.DefaultTheme;

    /// <summary>The component of the themed play scene that started last.</summary>
    public static Theme_change? single { get; private set; }

    /// <summary>The background.</summary>
    private static Image bj => SceneFrame.Current.Background;

    public void changeTheme(int look)
    {
        if (look == type)
        {
            return;
        }

        type = look;
        SceneFrame.Current.Reskin(Look.Of(look));
        sso = SpriteDataAsset.Load("Sprite/theme")!;
        sso.Init();
        bj.Sprite = Skin("bj");
        hintdeng?.Sprite = Skin("deng");
        hintyin?.Sprite = Skin("dengyin");
        changebtn(shufflebtn, "shuff");
        changebtn(hintBtn, "hint");
        changebtn(epbtn, "Bonus");
        changebtn(mulhintbtn, "mulhint");
        changebtn(buyKeybtn, "buykey");
        multext?.Colour = look == ShareClass.DefaultTheme ? SunsetMultiplier : MorningMultiplier;
    }

    protected override void Start()
    {
        single = this;
        if (ShareClass.Theme == ShareClass.LastTheme)
        {
            changeTheme(ShareClass.LastTheme);
        }
    }

    /// <summary>Gives a button the released and pressed faces of a name.</summary>
    private void changebtn(Button? button, string name)
    {
        if (button is null)
        {
            return;
        }

        var face = button.Sprites?.Target ?? button.Node.Require<Image>();
        face.Sprite = Skin(name + "1");
        button.Sprites = new ButtonSprites(face, face.Sprite, Skin(name + "2"), face.Sprite);
    }

    private Sprite Skin(string name) => sso.nameSpriteDir[$"theme-{name}-0{type}"];
}
