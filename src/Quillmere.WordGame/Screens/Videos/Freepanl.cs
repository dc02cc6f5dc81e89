namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The popup that offers coins for a video or a rating, or leads to the store to end the ads.</summary>
public sealed class Freepanl : tanchuang
{
    public const string Name = "FreePanl";

    /// <summary>The variants.</summary>
    public const int Rate = 0, RemoveAds = 2, Video = 3;

    /// <summary>The values of <see cref="backtype"/>.</summary>
    private const int Done = 0, ToStore = 1;

    private const string RateOffersKey = "scted";
    private const int MostRateOffers = 5;
    private const int RateLevel = 5000;
    private const int RateCoins = 200;

    /// <summary>The title, the explanation and the video button's label.</summary>
    public Label title = null!, content = null!, Freet = null!;

    /// <summary>The video button's face.</summary>
    public Image Freebtn = null!;

    /// <summary>The video button.</summary>
    public Button jiliobj = null!;

    /// <summary>Where the popup leads when it has closed.</summary>
    private int backtype;

    /// <summary>The explanation without the cooldown's note.</summary>
    private string explanation = "";

    /// <summary>The variant that opens next.</summary>
    public static int type { get; private set; }

    /// <summary>The picture and the button of each variant: rate, remove ads, video.</summary>
    public Node[] btn { get; } = new Node[3];

    /// <summary>Follows the store: offers a veteran coins for a rating, and anyone else a video.</summary>
    public static void isRate()
    {
        bool veteran = LevelManager.GetLatestLevel() >= RateLevel;
        bool asked = Prefs.Has(PrefKeys.Rated) || Prefs.GetInt(RateOffersKey) >= MostRateOffers;
        // Coins for a rating are offered only where there is a store to rate in.
        if (!veteran || asked || NewCelue.single.RateA || !StoreLinks.CanOpen)
        {
            Isshowjili();
            return;
        }

        Counters.Add(RateOffersKey);
        chuangj(Rate);
    }

    /// <summary>Offers a free video, if there is one.</summary>
    public static void Isshowjili()
    {
        if (Adbtn.AboutJili())
        {
            chuangj(Video);
        }
    }

    /// <summary>Offers to end the ads when the strategy wants that, and tells whether it did.</summary>
    public static bool isAds()
    {
        if (!NewCelue.single.isRemoveAds())
        {
            return false;
        }

        chuangj(RemoveAds);
        return true;
    }

    /// <summary>Opens a variant.</summary>
    public static void chuangj(int i)
    {
        type = i;
        CreatPrefabsForName(Name);
    }

    /// <summary>The rate button.</summary>
    public void ratebtn()
    {
        if (IsClosing)
        {
            return;
        }

        ShareClass.rate();
        Counters.Add(PrefKeys.CoinsGiven, RateCoins);
        scjinbi.bucAddcoin(RateCoins);
        backbtn();
    }

    /// <summary>The video button.</summary>
    public void jilibtn()
    {
        Dismiss();
        Adbtn.Watch(VideoPlacement.Popup);
    }

    /// <summary>The remove-ads button.</summary>
    public void buyads()
    {
        backtype = ToStore;
        Close();
        ShareClass.Radtype = StoreRoute.RemoveAdsPressed;
    }

    /// <summary>The close button.</summary>
    public void backbtn()
    {
        backtype = Done;
        Close();
    }

    /// <summary>Closes silently.</summary>
    public void back() => backAction(Node);

    /// <summary>Starts the video button's cooldown over.</summary>
    public void startFreeActor()
    {
        StopAllRoutines();
        StartRoutine(CoolDown());
    }

    public override void tyback() => backbtn();

    public override void callback()
    {
        Dismiss();
        if (backtype != ToStore)
        {
            return;
        }

        ShareClass.Radtype = StoreRoute.RemoveAdsClosed;
        shangcParent.shangcbtn(false);
    }

    protected override void Awake()
    {
        title.Text = Texts.Get(type == RemoveAds ? "FreeTitle2" : "Free Coins");
        content.Text = explanation = Texts.Format($"FreeContent{type}", chelue.freecoin);
        btn[Math.Max(type - 1, 0)].Active = true;
    }

    protected override void OnOpened()
    {
        if (type == Video)
        {
            startFreeActor();
        }
    }

    private IEnumerator<Wait> CoolDown()
    {
        bool classic = Look.Current.IsClassic;
        for (int left = Adbtn.jilitime; left > 0; left--)
        {
            jiliobj.Interactable = false;
            Freebtn.Colour = classic ? Colour.Bytes(200, 200, 200, 100) : Colour.White;
            Freet.Text = Countdown.Text(left);
            content.Text = explanation + " " + Texts.Format("jilitishi", Freet.Text);
            yield return Wait.Seconds(1);
        }

        content.Text = explanation;
        Freet.Text = Texts.Get("Watch a video");
        jiliobj.Interactable = true;
        Freebtn.Colour = Colour.White;
        if (classic)
        {
            Freet.Colour = Colour.Bytes(26, 101, 145);
        }
    }
}
