using System.Globalization;

namespace Quillmere.WordGame.Foundation.Wallet;

/// <summary>The wallet: the scene's coin counter, and the one writer of the balance during play.</summary>
/// <remarks>Every change is saved at once. Flying coins are only a show that the number on screen waits for.</remarks>
public sealed class scjinbi : Component
{
    private const int MostFlyingCoins = 10;
    private const int FewestCoinsOfAShow = 4;
    private const float CoinSpacing = 0.1f;
    private const float GlowSeconds = 0.5f;

    /// <summary>Idle glow images.</summary>
    private readonly Queue<Image> jibiyunarr = [];

    /// <summary>The balance held.</summary>
    private int jb;

    /// <summary>The counter's own place among its siblings.</summary>
    private int subinparent;

    private CanvasGroup canv = null!;

    /// <summary>Whether the counter stays in front after the last grant.</summary>
    private bool Issub;

    /// <summary>Whether a popup keeps the counter in front, whatever is granted meanwhile.</summary>
    private bool held;

    /// <summary>The part of the balance that has not landed on the counter yet.</summary>
    private int inFlight;

    /// <summary>The live counter; a scene without one has none that is alive.</summary>
    public static scjinbi single { get; private set; } = null!;

    /// <summary>The number shown.</summary>
    public required Label jinbitext { get; init; }

    /// <summary>One flying coin, which carries an <see cref="ArcMove"/>.</summary>
    public required Template jibiArc { get; init; }

    /// <summary>The icon at which flying coins aim.</summary>
    public required Node jibitran { get; init; }

    /// <summary>The glow image of a landing coin.</summary>
    public required Template jinbiyun { get; init; }

    /// <summary>The balance held. Setting it neither shows nor saves it.</summary>
    public int jinbinum { get => jb; set => jb = value; }

    /// <summary>The balance held.</summary>
    public int coin => jb;

    /// <summary>Changes the balance through the live counter, or in the preferences alone when there is none.</summary>
    public static void bucAddcoin(int amount)
    {
        if (single.IsAlive())
        {
            single.addcoin(amount);
            return;
        }

        Counters.Add(PrefKeys.Coins, amount);
        Prefs.Save();
    }

    /// <summary>Adds coins, or spends them with a negative amount. An amount of 0 reloads the saved balance.</summary>
    public void addcoin(int amount)
    {
        if (amount == 0)
        {
            jb = Prefs.GetInt(PrefKeys.Coins);
            Show();
            return;
        }

        Store(amount);
        Show();
        if (NewCelue.single is { } strategy && coin < strategy.ToSpecialCoin)
        {
            Special.Recheck();
        }

        if (amount > 0)
        {
            PlaySound.Play(PlaySound.SoundEnum.SoundCoin);
        }
    }

    /// <summary>Grants coins that fly to the counter.</summary>
    /// <param name="num">The coins granted.</param>
    /// <param name="parent">Where they start.</param>
    /// <param name="delay">Seconds before they start.</param>
    /// <param name="value">Whether the counter stays in front afterwards.</param>
    /// <param name="unrealAnimation">Whether a small grant is padded with coins of no value.</param>
    public void addcoin(int num, Node parent, float delay = 0, bool value = false, bool unrealAnimation = false)
    {
        Grant(num);
        FlyIn(num, parent, delay, value, unrealAnimation);
    }

    /// <summary>Grants coins at once, without showing them, for a <see cref="FlyIn"/> to show later.</summary>
    public void Grant(int num)
    {
        Counters.Add(PrefKeys.CoinsGiven, num);
        Store(num);
    }

    /// <summary>Shows coins that have been granted flying to the counter, which waits for them.</summary>
    /// <inheritdoc cref="addcoin(int, Node, float, bool, bool)"/>
    public void FlyIn(int num, Node parent, float delay = 0, bool value = false, bool unrealAnimation = false)
    {
        if (!Running)
        {
            return;
        }

        Issub = value;
        tuxian();
        int paying = Math.Clamp(num, 0, MostFlyingCoins);
        int flying = unrealAnimation ? Math.Max(paying, FewestCoinsOfAShow) : paying;
        inFlight += Math.Max(num, 0);
        for (int k = 1; k <= flying; k++)
        {
            int worth = k <= paying ? (int)((long)num * k / paying - (long)num * (k - 1) / paying) : 0;
            StartRoutine(Fly(parent, delay + CoinSpacing * k, worth));
        }

        StartRoutine(Settle(delay + CoinSpacing * flying + ArcMove.FlightSeconds + CoinSpacing));
    }

    /// <summary>Brings the counter to the front; over the dim overlay it cannot be pressed.</summary>
    /// <param name="hold">Whether it stays there until <see cref="fuwei"/> is called.</param>
    public void tuxian(bool hold = false)
    {
        held |= hold;
        Node.BringToFront();
        if (ShareClass.IsOverlayShown)
        {
            canv.Interactable = false;
        }
    }

    /// <summary>Puts the counter back in its place, where it can be pressed.</summary>
    public void fuwei()
    {
        held = false;
        Node.SiblingIndex = subinparent;
        canv.Interactable = true;
    }

    /// <summary>The counter's button: opens the coin store.</summary>
    public void scbtn()
    {
        // A popup that opens while coins are flying finds the counter already in front of the overlay.
        if (!ShareClass.IsOverlayShown)
        {
            shangcParent.shangcbtn(true);
        }
    }

    protected override void Awake()
    {
        single = this;
        subinparent = Node.SiblingIndex;
        canv = Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());
        jb = Prefs.GetInt(PrefKeys.Coins);
        ShareClass.zhepanlEvent += OnOverlay;
    }

    protected override void OnDestroy() => ShareClass.zhepanlEvent -= OnOverlay;

    protected override void OnEnable()
    {
        single = this;
        inFlight = 0;
        Show();
    }

    /// <summary>An overlay shown while coins are flying lies beneath the counter, unable to shield it.</summary>
    private void OnOverlay(bool shown)
    {
        if (shown && Node.SiblingIndex != subinparent)
        {
            canv.Interactable = false;
        }
    }

    private void Store(int amount)
    {
        jb = Counters.Sum(jb, amount);
        Prefs.SetInt(PrefKeys.Coins, jb);
        Prefs.Save();
    }

    private void Show() => jinbitext.Text = Math.Max(coin - inFlight, 0).ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Fly(Node source, float delay, int worth)
    {
        // The source is often a popup, which may be gone before its last coin starts.
        var origin = source.WorldPosition;
        yield return Wait.Seconds(delay);
        var flyer = jibiArc.Instantiate(Node);
        flyer.WorldPosition = source.Shown ? source.WorldPosition : origin;
        flyer.Require<ArcMove>().end = jibitran.WorldPosition.Xy();

        yield return Wait.Seconds(ArcMove.FlightSeconds);
        inFlight -= worth;
        Show();
        PlaySound.Play(PlaySound.SoundEnum.SoundCoin);
        Glow();
    }

    private IEnumerator<Wait> Settle(float delay)
    {
        yield return Wait.Seconds(delay);
        Show();
        if (!Issub && !held)
        {
            fuwei();
        }
    }

    private void Glow()
    {
        var glow = jibiyunarr.TryDequeue(out var idle) ? idle : jinbiyun.Instantiate<Image>(Node);
        glow.Colour = Colour.White;
        glow.Node.Scaled(1).WorldPosition = jibitran.WorldPosition;
        glow.FadeTo(0, GlowSeconds);
        glow.Node.ScaleTo(1.5f, GlowSeconds).OnComplete(() => jibiyunarr.Enqueue(glow));
    }
}
