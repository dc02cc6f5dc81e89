namespace Quillmere.WordGame.Screens.SignIn;

/// <summary>The gift popup, which greets a new player with the starter coins.</summary>
public sealed class giftPanl : tanchuang
{
    public const string Name = "GiftPanl";

    /// <summary>The day from which the next gift is due; the reminders move it ahead.</summary>
    public const string GiftDayKey = "giftday";

    private const string GreetedKey = "word.firstopen";
    private const int ReturnGift = 200;
    private const int IndiaTestGift = 500;
    private const int LeastLevels = 2;
    private const int LeastDaysPlayed = 2;

    /// <summary>The scales between which the gift pulses.</summary>
    private static readonly Vector3 vec = new(1.1f, 1.1f, 1), vec1 = Vector3.One;

    /// <summary>Kept from the opening, since a later date check clears <see cref="startcoin"/>.</summary>
    private readonly bool isStarter = startcoin;

    private Label content = null!;

    /// <summary>The gift, which is the button.</summary>
    private Button giftiamge = null!;

    /// <summary>The invitation to tap, and then the amount won.</summary>
    private Label gifttext = null!;

    /// <summary>The gift's pulse.</summary>
    private Tween? ying;

    private Particles confetti = null!;

    /// <summary>Whether the gift has been taken or turned down.</summary>
    private bool settled;

    /// <summary>The log's line for a gift closed before it was tapped.</summary>
    public const string TurnedDown = "The gift is turned down.";

    /// <summary>Whether this is the gift of the first launch.</summary>
    public static bool startcoin { get; private set; }

    /// <summary>The day on which this launch began to count the gift days of a save greeted without one.</summary>
    private static DateTime? countedFrom;

    /// <summary>Whether the home screen has yet to greet a new player.</summary>
    public static bool FirstGiftIsDue => !Prefs.Has(GiftDayKey) && !Prefs.Has(GreetedKey);

    /// <summary>Whether a return gift is due and not yet taken or turned down, so nothing may move its day.</summary>
    /// <remarks>
    /// The day on which the counting began is no gift day: it only waits to be moved ahead. A day still to come is
    /// looked at first, so that a pause counts no day of play.
    /// </remarks>
    public static bool ReturnGiftIsDue => SavedDates.TryParse(Prefs.GetString(GiftDayKey), out var day)
        && day.Date <= Clock.Now.Date && day.Date != countedFrom && IsEarned(day.Date);

    /// <summary>Whether the gift takes the daily popup's place this time; if it does, it opens.</summary>
    /// <remarks>
    /// Nothing is stored until the gift is taken or turned down, so a quit or a crash before that offers it again.
    /// </remarks>
    public static bool giftday()
    {
        startcoin = !Prefs.Has(GiftDayKey);
        if (startcoin && Prefs.Has(GreetedKey))
        {
            // A save that was greeted before it kept a gift day starts counting them now.
            Daily.StoreToday(GiftDayKey);
            countedFrom = Clock.Now.Date;
            return true;
        }

        if (!startcoin)
        {
            if (!IsGiftDay())
            {
                return false;
            }

            Daily.dailytype = 0;
        }

        CreatPrefabsForName(Name);
        return true;
    }

    /// <summary>Unwraps the gift.</summary>
    public void giftbtn()
    {
        ying?.Kill();
        giftiamge.Interactable = false;
        int coins = NewCelue.IndiaTest ? IndiaTestGift : isStarter ? NewCelue.single.GetInitCoins() : ReturnGift;

        // The wallet saves at once, so the gift is marked as given in the same write as its coins.
        Settle();
        scjinbi.single.addcoin(coins, giftiamge.Node);
        gifttext.Text = Texts.Format("giftcoin", coins);
        confetti.Play();
        Invoke(guan, 1.5f);
    }

    /// <summary>Closes the popup; a gift that was not tapped is turned down.</summary>
    public void guan()
    {
        ying?.Kill();
        if (!settled)
        {
            Log.Info(TurnedDown);
        }

        Settle();
        Prefs.Save();
        Close();
    }

    public override void tyback() => guan();

    protected override void Start()
    {
        content.Text = Texts.Get(isStarter ? "Giftcontent1" : "Giftcontent");
        var gift = giftiamge.Node;
        ying = new Sequence(gift).Append(gift.ScaleTo(vec, 0.5f)).Append(gift.ScaleTo(vec1, 0.5f))
            .Looped(Tween.Forever);
    }

    internal static Node Build()
    {
        var look = Look.Current;
        var popup = new giftPanl();
        var gift = look.Art("item/gift", 440).Pressable("gift", popup.giftbtn).Part(out popup.giftiamge);
        var wrapped = look.Picture("item/gift");
        popup.giftiamge.Sprites = new(gift.Require<Image>(), wrapped, null, look.Picture("item/gift-open"));
        return look.Popup(
            "GiftTitle", 880, 1120, popup.guan, popup,
            look.Rays(720).At(0, -70),
            look.Glow(620).At(0, -70),
            look.Body(Words.None, 720, 190).Part(out popup.content).At(0, 310),
            gift.At(0, -40),
            look.Twinkles(560, 440).At(0, -60),
            look.Title(Words.Plain(Texts.Get("GiftTap")), 720, 56).Tinted(look.Highlight).Part(out popup.gifttext)
                .At(Anchor.Bottom, 0, 150),
            look.ConfettiBurst().Part(out popup.confetti));
    }

    /// <summary>Marks the gift as given, once, and moves the next gift day ahead as leaving the game would.</summary>
    private void Settle()
    {
        if (settled)
        {
            return;
        }

        settled = true;
        if (isStarter)
        {
            Daily.StoreToday(GiftDayKey);
        }

        Prefs.SetString(GreetedKey, "done");
        tuisong.MoveGiftDayAhead();
    }

    private static bool IsGiftDay()
    {
        Log.Error($"<Admob giftday>{Prefs.GetString(GiftDayKey)} - {SavedDates.Day(Clock.Now)}");
        return IsEarned(Daily.ReadDay(GiftDayKey));
    }

    /// <summary>Whether a gift day has come for a player who has played enough for a gift.</summary>
    private static bool IsEarned(DateTime day) => LevelManager.GetLatestLevel() >= LeastLevels
        && CommonDataManager.GetUserDays() >= LeastDaysPlayed
        && day <= Clock.Now.Date;
}
