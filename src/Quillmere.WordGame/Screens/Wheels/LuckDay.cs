namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>The free daily wheel, with six coin prizes. No screen opens it at present.</summary>
public class LuckDay : SpinningWheel
{
    public const string Name = "LuckDay";

    private const float HubSize = 230;

    private static readonly int[] CoinsBySector = [150, 30, 90, 120, 50, 75];

    /// <summary>The sector that each of ten equal chances wins.</summary>
    private static readonly int[] SectorByTenth = [0, 1, 1, 2, 3, 4, 4, 4, 5, 5];

    /// <summary>The heap of coins on each sector.</summary>
    private Node[] jinbis = [];

    /// <summary>The close button.</summary>
    private Node guanbtn = null!;

    /// <summary>The dim overlay, which the wheel darkens while it is open.</summary>
    private Image zhepanl = null!;
    private Colour usualDim;

    /// <summary>The drawn sector.</summary>
    public int n { get; private set; }

    /// <summary>The offer popup that opened the wheel, if one did.</summary>
    public Spesale? spe { get; private set; }

    /// <summary>The title.</summary>
    protected Image titleim { get; private set; } = null!;

    /// <summary>The picture on the spin button.</summary>
    protected Image spinim { get; private set; } = null!;

    /// <summary>Shows the daily wheel.</summary>
    public static void chuangj(Spesale? sp = null)
    {
        var wheel = (LuckDay)CreatPrefabsForName(Name, appaction: false);
        wheel.spe = sp;
        wheel.open();
    }

    /// <summary>The spin button.</summary>
    public void Spain()
    {
        spainbtn.Interactable = false;
        guanbtn.Active = false;
        PlaySound.Click();
        TurnTo(n);
        scjinbi.single.addcoin(CoinsBySector[n], jinbis[n], SpinSeconds);
        backAction(Node, 4.6f);
        Spainaction();
    }

    /// <summary>The close button.</summary>
    public void guanbi() => Close();

    public override void tyback()
    {
        if (guanbtn.Active)
        {
            guanbi();
        }
    }

    public override void callback()
    {
        base.callback();
        zhepanl.Colour = usualDim;
        Spesale.open(false);
    }

    internal Node Build()
    {
        jinbis = [.. CoinsBySector.Select(CoinPrize)];
        var spin = Pictures.Art(null, HubSize).Pressable("spin", Spain)
            .With(Pictures.Art(null, HubSize).Part(out Image onButton));
        var title = Pictures.Art(null, 560, 104).Part(out Image heading);
        (spainbtn, spinim, titleim) = (spin.Require<Button>(), onButton, heading);
        return Look.Panel(
            940, 1200, this,
            Wheel(jinbis).With(spin.At(0, -6)).At(0, 20),
            Look.Body("DailyWheelPrompt", 760, 90).At(Anchor.Bottom, 0, 130),
            Look.Ribbon(title, 770),
            Look.CloseButton(guanbi).At(Anchor.TopRight, -44, -44).As(out guanbtn));
    }

    /// <summary>The pictures that hold words, in the current language.</summary>
    protected static Dictionary<string, Sprite> LanguageSprites()
    {
        var sso = SpriteDataAsset.Load($"Sprite/{ShareClass.languenow}")!;
        sso.Init();
        return sso.nameSpriteDir;
    }

    /// <summary>Sets the title and the spin button's pictures.</summary>
    protected virtual void initim()
    {
        var sprites = LanguageSprites();
        titleim.Sprite = sprites[$"daily-{ShareClass.languenow}-0"];
        spinim.Sprite = sprites[$"chou-{ShareClass.languenow}-2"];
    }

    protected override void zhuanpactive()
    {
        appearAction(Node);
        base.zhuanpactive();
    }

    private void open()
    {
        zhepanl = ShareClass.zhepanl.Require<Image>();
        usualDim = zhepanl.Colour;
        zhepanl.Colour = Colour.Black.WithAlpha(0.8f);
        n = SectorByTenth[Rng.Range(0, 1000) % SectorByTenth.Length];
        zhuanpactive();
        initim();
    }
}
