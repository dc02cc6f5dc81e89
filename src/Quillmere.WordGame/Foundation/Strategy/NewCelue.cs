namespace Quillmere.WordGame.Foundation.Strategy;

/// <summary>
/// The strategy: holds the installed configuration, classifies the player, and answers every price, reward and
/// feature switch from the two.
/// </summary>
public sealed partial class NewCelue
{
    // The values of Rtype, which are also the rows of the rating rules.
    private const int ReviewCountries = 0;
    private const int PayingCountries = 1;
    private const int OtherCountries = 2;

    public NewCelue() => single = this;

    /// <summary>The one strategy, created by the launch before any other scene runs.</summary>
    public static NewCelue single { get; private set; } = null!;

    /// <summary>Whether the player is in a video test group that changes the gifts.</summary>
    public static bool IndiaTest { get; set; }

    /// <summary>Days from now to the earliest gift reminder.</summary>
    public static int giftday { get; set; } = 7;

    /// <summary>The installed configuration; null only during the launch.</summary>
    public ConfigClass? config { get; set; }

    /// <summary>The installed configuration's numbers.</summary>
    public StrategyBean Strategies =>
        config?.Strategies ?? throw new InvalidOperationException("No configuration is installed yet.");

    /// <summary>The player's country code, in lower case.</summary>
    public string contry { get; private set; } = "";

    /// <inheritdoc cref="contry"/>
    public string Getcontry => contry;

    /// <summary>Whether the player is in a paying country.</summary>
    public bool ContryA { get; private set; }

    /// <summary>Whether the player is in a review country.</summary>
    public bool RateA { get; private set; }

    /// <summary>The rating group: 0 review country, 1 paying country, 2 other.</summary>
    public int Rtype { get; private set; }

    /// <summary>The prices and rewards of the player's type.</summary>
    public Usertype Usertype { get; private set; } = null!;

    /// <summary>Classifies the player by the configuration just installed, then starts the ads.</summary>
    public void init()
    {
        isContryA();
        puanduanUsertype();
        initReviewType();
        initUsertype();
        initVedio();
        chelue.teCelue();
        CleanTestContry();
        AD.ad?.init();
    }

    /// <summary>Stores the country and draws its test groups, once for each installation.</summary>
    public static void GetConuntry()
    {
        if (Prefs.Has(PrefKeys.Country))
        {
            return;
        }

        if (ShareClass.IfNotAndroid())
        {
            Prefs.SetString(PrefKeys.Country, "tt");
            return;
        }

        Prefs.SetString(PrefKeys.Country, ShareClass.GetISOCountryCode().ToLowerInvariant());
        single.DrawTestGroups(Rng.Range(0, 1000));
    }

    /// <summary>Whether the stored country takes part in the word-list test.</summary>
    public bool IsTestWordContry() =>
        Prefs.GetString(PrefKeys.Country) is { Length: > 0 } country
        && Strategies.Test_Level_TestCountry_V4_8.ToLowerInvariant().Split(',').Contains(country);

    /// <summary>Finds the player's country in the lists of paying and of review countries.</summary>
    public void isContryA()
    {
        GetConuntry();
        contry = Prefs.GetString(PrefKeys.Country);
        ContryA = ConfigText.HasCountry(Strategies.Video.PayCountry, contry);
        RateA = ConfigText.HasCountry(Strategies.Review.TypeArr[ReviewCountries].Country, contry);
    }

    /// <summary>Decides whether the player is of the paying type: has paid, or is new and likely to.</summary>
    public void puanduanUsertype()
    {
        var video = Strategies.Video;
        int days = chelue.dayanz();
        bool isNew = 7L * LevelManager.GetLatestLevel() <= video.LevelReach && days <= 15;
        bool browsesStore = Prefs.GetInt(PrefKeys.StoreOpenings) > video.OpenStoreTimes && days > 4;
        chelue.usertype = Purchases.HasPaid || (isNew && (ContryA || browsesStore));
    }

    /// <summary>Picks the rating group.</summary>
    public void initReviewType() => Rtype = RateA ? ReviewCountries : ContryA ? PayingCountries : OtherCountries;

    /// <summary>Picks the economy table.</summary>
    public void initUsertype() =>
        Usertype = chelue.usertype ? Strategies.User_type.Pay_User : Strategies.User_type.NoPay_User;

    /// <summary>Sets the coins, the pause and the daily limit of the free videos.</summary>
    public void initVedio()
    {
        var video = Strategies.Video;
        chelue.freecoin = chelue.usertype ? video.Paycoin : video.NoPaycoin;
        if ((chelue.usertype ? video.Pay : video.NoPay).Find(row => row.Days > chelue.dayanz()) is { } schedule)
        {
            (chelue.freetime, chelue.freenumb) = (schedule.Time_Interval, schedule.Times);
        }

        int group = Prefs.GetInt(PrefKeys.IndiaTestGroup);
        if (group is 2 or 3)
        {
            (chelue.freetime, chelue.freenumb, chelue.freecoin) = (0, 100, 20);
        }

        if (group is 1 or 3)
        {
            IndiaTest = true;
        }
    }

    /// <summary>Takes the player out of a word-list test that has ended, with the level begun in it.</summary>
    public void CleanTestContry()
    {
        if (IsTestWordContry())
        {
            return;
        }

        if (Prefs.GetInt(PrefKeys.WordTestGroup) > 0)
        {
            Prefs.Delete(ShareClass.FinishWarr[GameLanguages.English]);
            Prefs.Delete(ShareClass.EwkeyArr[GameLanguages.English]);
        }

        Prefs.Delete(PrefKeys.WordTestGroup);
    }

    /// <summary>Puts the player into the test groups that run in the stored country.</summary>
    internal void DrawTestGroups(int draw)
    {
        if (IsTestWordContry())
        {
            Prefs.SetInt(PrefKeys.WordTestGroup, draw % 4);
        }

        switch (Prefs.GetString(PrefKeys.Country))
        {
            case "in":
                Prefs.SetInt(PrefKeys.DiscountTestGroup, draw % 2);
                Prefs.SetInt(PrefKeys.IndiaTestGroup, Rng.Range(0, 1000) % 4);
                break;
            case "ca" or "gb":
                Prefs.SetInt(PrefKeys.WheelTestGroup, Rng.Range(0, 1000) % 2);
                break;
        }
    }
}
