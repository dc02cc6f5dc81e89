using System.Globalization;

namespace Quillmere.WordGame.Screens.Store;

/// <summary>The coin store: the eight packs and, while its window is open, today's special offer.</summary>
public abstract class shangcParent : tanchuang
{
    public const string Name = "shangc";

    /// <summary>The values of <see cref="backtype"/>: only a player who walks away is offered free coins.</summary>
    private const int Done = 0, WalkedAway = 1;

    private const int CoinsPerDollar = 250;

    /// <summary>How much more than the ordinary rate the six larger packs hold.</summary>
    public static readonly string[] extrstring = ["10% ", "20% ", "30% ", "50% ", "100%", "200% "];

    /// <summary>The special offer's row.</summary>
    public Image special = null!;

    /// <summary>The offer's countdown, its price, its coins and the coins that its price buys otherwise.</summary>
    public Label timeText = null!, spMoney = null!, spNcoin = null!, spOcoin = null!;

    /// <summary>The best-value badge of normal mode, and the most-popular badge.</summary>
    public Image fivebest = null!, mostIm = null!;

    /// <summary>What is shown in normal mode only.</summary>
    public Node fiveWobj = null!;

    /// <summary>The title.</summary>
    public Image titleima = null!;

    /// <summary>How the store is being left.</summary>
    private int backtype;

    /// <summary>The best-value badges of offer mode: for most players, and for a large payer.</summary>
    public Image[] mIm { get; } = new Image[2];

    /// <summary>The sparkles on the recommended pack: for most players, and for a large payer.</summary>
    public Node[] objForbig { get; } = new Node[2];

    /// <summary>Each row's no-ads mark.</summary>
    public Image[] adobj { get; } = new Image[CoinPack.InStore];

    /// <summary>The labels for <see cref="extrstring"/>.</summary>
    public Label[] extrarr { get; } = new Label[extrstring.Length];

    /// <summary>This player's best-value badge of offer mode.</summary>
    public Image bestobj { get; private set; } = null!;

    /// <summary>Seconds left in the offer window.</summary>
    public int time { get; private set; }

    protected static bool IsLargePayer => Prefs.Has(PrefKeys.LargePayer);

    /// <summary>The popup's own rectangle.</summary>
    protected Node rect => Node;

    /// <summary>Opens the store.</summary>
    /// <param name="flag">Whether a press opens it, which clicks and does not count with a second finger down.</param>
    public static void shangcbtn(bool flag)
    {
        if (flag && Pointer.TouchCount > 1)
        {
            return;
        }

        if (flag)
        {
            PlaySound.Click();
        }

        Counters.Add(PrefKeys.StoreOpenings);
        CreatPrefabsForName(Name);
        bool fromRemoveAds = ShareClass.Radtype == StoreRoute.RemoveAdsClosed;
        ShareClass.Radtype = fromRemoveAds ? StoreRoute.FromRemoveAds : StoreRoute.Direct;
    }

    /// <summary>Seconds left in the offer window, 0 when none is open. Asking starts a window that is due.</summary>
    public static int timeSecond() => OfferWindow.SecondsLeft();

    /// <summary>A row's button: buys the pack at an index.</summary>
    public void buyAction(int n)
    {
        if (IsClosing)
        {
            return;
        }

        PlaySound.Click();
        goumaiguan();
        Purchases.Start(n);
    }

    /// <summary>Buys today's special offer.</summary>
    public void spebuy() => buyAction(CoinPack.TodaysOffer);

    /// <summary>Closes silently, and offers nothing afterwards.</summary>
    public void goumaiguan()
    {
        backtype = Done;
        backAction(Node);
    }

    /// <summary>The close button.</summary>
    public void back()
    {
        if (IsClosing)
        {
            return;
        }

        backtype = WalkedAway;
        Close();
    }

    public override void tyback() => back();

    public override void callback()
    {
        Dismiss();
        if (backtype == WalkedAway)
        {
            Freepanl.isRate();
        }
    }

    /// <summary>Switches to normal mode.</summary>
    public void timerunend() => ShowMode(offer: false);

    /// <summary>Sizes the popup for offer mode or normal mode.</summary>
    protected abstract void LayOut(bool offer);

    protected override void Awake()
    {
        init();
        initforlangue();
        Node.LocalPosition = new Vector3(0, 55, 0);
    }

    protected override void OnOpened()
    {
        ADisActive();
        time = timeSecond();
        ShowMode(offer: time > 0);
        if (time <= 0)
        {
            return;
        }

        titleima.Sprite = LanguagePictures.Current("store-special-{0}");
        Special.Recheck();
        StartRoutine(timerun());
    }

    /// <summary>Fills in the offer and picks the recommended pack.</summary>
    private void init()
    {
        spMoney.Text = CoinPack.PriceText(chelue.nowM);
        spNcoin.Text = chelue.speCoinNum.ToString(CultureInfo.InvariantCulture);
        spOcoin.Text = (((int)chelue.nowM + 1) * CoinsPerDollar).ToString(CultureInfo.InvariantCulture);
        bestobj = mIm[IsLargePayer ? 1 : 0];
        objForbig[0].Active = !IsLargePayer;
        objForbig[1].Active = IsLargePayer;
    }

    /// <summary>Sets the texts and pictures of the current language.</summary>
    private void initforlangue()
    {
        foreach (var (label, percentage) in extrarr.Zip(extrstring))
        {
            label.Text = percentage + Texts.Get("Extra");
        }

        foreach (var mark in adobj)
        {
            mark.Sprite = LanguagePictures.Current("guanggao-{0}-0");
        }

        mostIm.Sprite = LanguagePictures.Current("store-most-{0}");
        bestobj.Sprite = fivebest.Sprite = LanguagePictures.Current("store-best-{0}");
    }

    /// <summary>Shows the no-ads marks to a player who still sees ads.</summary>
    private void ADisActive()
    {
        foreach (var mark in adobj)
        {
            mark.Node.Active = !Purchases.HasPaid;
        }
    }

    private void ShowMode(bool offer)
    {
        special.Node.Active = bestobj.Node.Active = offer;
        fiveWobj.Active = !offer;
        LayOut(offer);
    }

    /// <summary>The offer's countdown.</summary>
    private IEnumerator<Wait> timerun()
    {
        while (time > 0)
        {
            timeText.Text = Countdown.Text(time--);
            yield return Wait.Seconds(1);
        }

        timerunend();
    }
}
