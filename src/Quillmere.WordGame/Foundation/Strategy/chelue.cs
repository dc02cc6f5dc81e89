namespace Quillmere.WordGame.Foundation.Strategy;

/// <summary>The daily strategy: today's special offer and the limits of the free rewarded videos.</summary>
public static class chelue
{
    /// <summary>The special offer's products are numbered from here to <see cref="LastOffer"/>.</summary>
    public const int FirstOffer = 9;

    public const int LastOffer = 18;

    /// <summary>What a player who never paid is offered.</summary>
    private const int StarterOffer = 10;

    private const string RefreshKey = "drdata";
    private const string RefreshDayKey = "drday";

    /// <summary>The offers' prices in US dollars.</summary>
    public static readonly float[] nowMarr = [0.99f, 1.99f, 2.99f, 4.99f, 9.99f, 19.99f, 49.99f, 1.99f, 1.99f, 0.99f];

    /// <summary>The offers' crossed-out prices.</summary>
    public static readonly float[] oldMarr =
        [1.99f, 3.99f, 5.99f, 10.99f, 22.99f, 49.99f, 139.99f, 4.39f, 4.99f, 2.99f];

    /// <summary>The offers' bonus percentages.</summary>
    public static readonly string[] Extrarr = ["100", "100", "100", "120", "130", "150", "180", "120", "150", "200"];

    /// <summary>Whether the player is of the paying type.</summary>
    public static bool usertype { get; set; }

    /// <summary>Free videos allowed in a day.</summary>
    public static int freenumb { get; set; } = 12;

    /// <summary>Minutes between free videos.</summary>
    public static int freetime { get; set; } = 60;

    /// <summary>Coins for a free video.</summary>
    public static int freecoin { get; set; } = 20;

    /// <summary>The product number of today's offer.</summary>
    public static int buyid { get; private set; }

    /// <summary>Today's price in US dollars.</summary>
    public static float nowM { get; private set; }

    /// <summary>Today's crossed-out price.</summary>
    public static float oldM { get; private set; }

    /// <summary>Today's bonus percentage.</summary>
    public static string Extr { get; private set; } = "";

    /// <summary>The coins of today's offer.</summary>
    public static int speCoinNum { get; private set; }

    /// <summary>Sets today's offer: drawn anew on the first call of a calendar day, otherwise as stored.</summary>
    public static void teCelue()
    {
        string today = SavedDates.Moment(Clock.Now.Date);
        bool newDay = Prefs.GetString(RefreshDayKey, today) != today;
        Prefs.SetString(RefreshDayKey, today);
        if (newDay || Prefs.GetInt(RefreshKey, 1) != 0)
        {
            dayeach();
            TadayTeid();
        }

        int stored = Prefs.GetInt(PrefKeys.TodaysOffer);
        buyid = stored < FirstOffer ? StarterOffer : Math.Min(stored, LastOffer);
        nowM = nowMarr[buyid - FirstOffer];
        oldM = oldMarr[buyid - FirstOffer];
        Extr = Extrarr[buyid - FirstOffer];
        speCoinNum = buyid == 16 ? 1100 : (int)oldM * 250 + 250;
    }

    /// <summary>Draws today's product, some steps up from the last purchase, and stores it.</summary>
    public static void TadayTeid()
    {
        Rng.Reseed(Clock.Now.Second * 1111);
        _ = Rng.Range(0, 10);
        buyid = Prefs.GetInt(PrefKeys.LastPurchase) switch
        {
            0 => StarterOffer,
            2 or 11 => StepUp(from: 11, tier: 3),
            3 or 12 => StepUp(from: 12, tier: 4),
            4 or 13 => StepUp(from: 13, tier: 5),
            5 or 14 => StepUp(from: 14, tier: 6),
            6 or 7 or 8 or 15 => StepUp(from: 14, tier: 7),
            10 or 16 or 17 => StepUp(from: 11, tier: 2),
            _ => StepUp(from: 11, tier: 1),
        };
        Prefs.SetInt(PrefKeys.TodaysOffer, buyid);
    }

    /// <summary>Starts a new day's count of free videos.</summary>
    public static void dayeach()
    {
        Prefs.SetInt(RefreshKey, 0);
        Prefs.SetInt(PrefKeys.VideosWatched, 0);
    }

    /// <summary>Days since installation as the rules see it: they treat every day as the first.</summary>
    public static int dayanz() => 0;

    /// <summary>Whether the player counts as being within the first four days.</summary>
    public static bool isfourday() => dayanz() < 4;

    private static int StepUp(int from, int tier) => Math.Min(from + NewCelue.single.speAdd(tier), LastOffer);
}
