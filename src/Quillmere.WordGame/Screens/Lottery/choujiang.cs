namespace Quillmere.WordGame.Screens.Lottery;

/// <summary>The lottery at the end of a pack: a free spin, one video offer, and on to the next level.</summary>
public sealed class choujiang : ReelLottery
{
    public const string Name = "Choujiang";

    private const int BeforeSpin = 0;
    private const int Spun = 1;
    private const int OfferUsed = 2;

    /// <summary>In so many first packs the video doubles the prize; later it buys a small second spin.</summary>
    private const int DoublingPacks = 4;

    /// <summary>The spin button, which comes back as the video button, and its label.</summary>
    private Node spinobj = null!;
    private Label spinText = null!;

    /// <summary>The video mark on the button.</summary>
    private Node adobj = null!;

    /// <summary>The video offer's card, its picture and its label.</summary>
    private Node offer = null!;
    private Image shipim = null!;
    private Label shipText = null!;

    /// <summary>The picture that takes the button's place while a prize is on its way.</summary>
    private Node winnings = null!;

    /// <summary>How far the lottery has come.</summary>
    private int choujtype;

    /// <summary>The open lottery, to which a finished video pays.</summary>
    public static choujiang? cj { get; private set; }

    /// <summary>The prize.</summary>
    public int n { get; private set; }

    private static bool VideoDoubles => ShareClass.Pack < DoublingPacks;

    public static void Open() => CreatPrefabsForName(Name);

    /// <summary>The button: first the free spin, then the video.</summary>
    public void spin()
    {
        PlaySound.Click();
        if (choujtype <= BeforeSpin)
        {
            spinzhuan();
            return;
        }

        ShareClass.videoposion = 0;
        AD.ad.jili();
    }

    /// <summary>Runs the reels for the prize.</summary>
    public void spinzhuan()
    {
        RunReels(n);
        ShowButtons(false);
        choujtype++;
        Invoke(AfterSpan, SpinAndPaySeconds);
    }

    /// <summary>Offers the video, if that is still to come and one is ready, or else closes.</summary>
    public void AfterSpan()
    {
        if (choujtype > Spun || !AD.ad.Hascash(true))
        {
            guan();
            return;
        }

        Prompt.Active = false;
        offer.Active = adobj.Active = true;
        ShowButtons(true);
        spinobj.Name = "video";
        spinText.Text = Texts.Get("Watch a video");
        spinText.Node.At(44, spinText.Node.Position.Y).Width = 470;
        shipText.Text = Texts.Get(VideoDoubles ? "x2 Bonus" : "+1 Spin");
        if (VideoDoubles)
        {
            shipim.Sprite = Look.Picture("store/coins-3");
        }
        else
        {
            n = DrawSmallPrize();
        }
    }

    /// <summary>Pays for the finished video, even when its reward comes after the lottery has closed.</summary>
    public void adafter()
    {
        if (choujtype != Spun)
        {
            return;
        }

        if (cj != this)
        {
            choujtype = OfferUsed;
            Counters.Add(PrefKeys.CoinsGiven, n);
            scjinbi.bucAddcoin(n);
            return;
        }

        if (!offer.Active)
        {
            return;
        }

        ShowButtons(false);
        if (!VideoDoubles)
        {
            spinzhuan();
            return;
        }

        choujtype = OfferUsed;
        scjinbi.single.addcoin(n, Heap);
        Invoke(AfterSpan, 1.5f);
    }

    /// <summary>Closes without a sound.</summary>
    public void guan()
    {
        cj = null;
        backAction(Node);
    }

    /// <summary>The close button.</summary>
    public void guanb()
    {
        PlaySound.Click();
        guan();
    }

    public override void callback()
    {
        Dismiss();
        if (GameScene.single.IsAlive())
        {
            GameScene.single.sucClear();
        }
    }

    internal Node Build() => Machine(
        "LotteryTitle", "LotteryPrompt",
        Look.Card(
            700, 170,
            Look.Art("reward/extra-spin", 170, 140).Part(out shipim).At(Anchor.Left, 130, 4),
            Look.Title(Words.None, 430, 72).Tinted(Look.Highlight).Part(out shipText).At(90, 4))
            .At(0, -268).Hidden().As(out offer),
        Look.Art("store/coins-4", 250, 220).At(Anchor.Bottom, 0, 180).Hidden().As(out winnings),
        Look.WideButton("spin", Words.None, spin, width: 680).Part(out spinText)
            .With(Look.Icon("video", 80).At(Anchor.Left, 92, 7).Hidden().As(out adobj))
            .At(Anchor.Bottom, 0, 170).As(out spinobj));

    protected override void Start()
    {
        cj = this;
        spinText.Text = Texts.Get("Spin");
        n = NewCelue.IndiaTest ? DrawSmallPrize() : NewCelue.single.GetPackageReward();
    }

    protected override void Leave() => guanb();

    protected override void OnClosed()
    {
        base.OnClosed();
        cj = null;
    }

    private void ShowButtons(bool shown)
    {
        spinobj.Active = guanbtn.Active = shown;
        winnings.Active = !shown;
    }

    /// <summary>25 to 35 coins.</summary>
    private static int DrawSmallPrize() => Rng.Range(0, 101) / 10 + 25;
}
