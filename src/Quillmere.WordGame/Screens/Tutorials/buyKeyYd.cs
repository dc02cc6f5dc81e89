namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>The key-count tutorial: gives the counts free, then explains them on the first key.</summary>
public sealed class buyKeyYd : Tutorial
{
    private const int Shown = -1;
    private const int LevelsAfterFirstSight = 5;

    private gameCtroP game = null!;

    /// <summary>The key-count button's price.</summary>
    private Node? buycoin;

    /// <summary>The tag that stands in for the price.</summary>
    private Node freeobj = null!;

    private Node prompt = null!;

    public static buyKeyYd single { get; private set; } = null!;

    /// <summary>Whether the tutorial is due or waits for its button to be pressed.</summary>
    public static bool flag { get; private set; }

    /// <summary>Whether the tutorial is due on this level. The first call ever only fixes its level.</summary>
    public static bool isYd()
    {
        int level = ShareClass.guan;
        if (!Prefs.Has(AssistKeys.KeyCountsFrom))
        {
            const int first = gameCtroP.FirstKeyCountLevel;
            Prefs.SetInt(AssistKeys.KeyCountsFrom, level < first ? first : level + LevelsAfterFirstSight);
            return false;
        }

        int due = Prefs.GetInt(AssistKeys.KeyCountsFrom);
        if (due < 0 || level < due)
        {
            return false;
        }

        Prefs.SetInt(AssistKeys.KeyCountsFrom, Shown);
        return true;
    }

    /// <summary>Opens the tutorial if it is due.</summary>
    public static void startYd()
    {
        flag = isYd();
        if (flag)
        {
            Show(nameof(buyKeyYd));
        }
    }

    /// <summary>The lifted key-count button was pressed.</summary>
    public void btnbuy()
    {
        PointAt(null);
        flag = false;
        game.buykeySuccess();
        Tip.Active = false;
        game.buykeyAction();
        StartRoutine(Explain());
    }

    /// <summary>The tutorial's own button.</summary>
    public void guanbi()
    {
        PlaySound.Click();
        game.keylist[0].yingactive(false);
        Leave();
    }

    public override void tyback()
    {
        if (thisbtn.Active)
        {
            guanbi();
        }
    }

    internal static Node Build()
    {
        var look = Look.Current;
        var tutorial = new buyKeyYd { freeobj = FreeTag(look), prompt = look.SkyText("TapToContinue", 700, 44) };
        var sheet = tutorial.Sheet(look, Words.None, tutorial.guanbi, tutorial.freeobj);
        tutorial.Tip.Add(tutorial.prompt).At(Anchor.Top, 0, 60).Hidden();
        tutorial.thisbtn.Active = false;
        return sheet;
    }

    protected override void Start()
    {
        single = this;
        game = (gameCtroP)GameScene.single;

        // Counts that were bought before the tutorial came up would lock the only button that leads on.
        game.buykeySet(false);
        game.buykeyobj.Interactable = true;

        var buybtn = game.buykeyobj.Node.Parent!;
        Lift(valueKeyarry.single.keyPanl);
        Lift(buybtn);
        buycoin = buybtn.Find(KeyCountButton.PriceName)!.Hidden();
        buybtn.Add(freeobj).Hidden(false).Position = buycoin.Position;
        PointAt(buybtn);
        content.Text = Texts.Get("KeyFrequencyYd0");
        PutTipAboveWheel(550);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        flag = false;
        buycoin?.Active = true;
        freeobj.Destroy();
    }

    private IEnumerator<Wait> Explain()
    {
        yield return Wait.Seconds(0.5f);
        freeobj.Active = false;
        yield return Wait.Seconds(0.4f);

        PutBack();
        buycoin!.Active = Tip.Active = prompt.Active = thisbtn.Active = true;
        var key = game.keylist[0];
        Lift(key.Node);
        key.yingactive(true);
        content.Text = Texts.Format("KeyFrequencyYd1", key.tvalue, key.NuminG);
    }
}
