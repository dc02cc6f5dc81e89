namespace Quillmere.WordGame.Foundation.State;

/// <summary>The preference keys that several features share. Saved games depend on their spelling.</summary>
public static class PrefKeys
{
    public const string Coins = "Totalcoin";

    /// <summary>Running total of the coins granted as rewards.</summary>
    public const string CoinsGiven = "coins_given";

    public const string NoHints = "Nohints";

    /// <summary>Product number of the last purchase; anything but 0 marks a paying player.</summary>
    public const string LastPurchase = "hsales";

    /// <summary>Present for a player who buys often or buys large packs.</summary>
    public const string LargePayer = "buytypebig";

    public const string StoreOpenings = "Tosc";

    /// <summary>1 while sound effects are on.</summary>
    public const string Sound = "Sound";

    public const string Theme = "Themetype";

    /// <summary>Present once the player went to rate the game.</summary>
    public const string Rated = "rted";

    /// <summary>Level of the last letter hint, or -1 while its tutorial is due.</summary>
    public const string LetterHintLevel = "mulhintLV";

    /// <summary>Failed swipes counted towards the skip offer.</summary>
    public const string FailedSwipes = "skiplevelnum4_4";

    /// <summary>Rewarded videos watched today.</summary>
    public const string VideosWatched = "jilibofangnum";

    /// <summary>Coins of a free video that has been counted, until they are collected or turned down.</summary>
    public const string FreeVideoCoinsOwed = "freevideocoinsowed";

    /// <summary>Present from the opening of the daily sign-in box until today's coins are collected.</summary>
    public const string DailyBoxUncollected = "dailyboxuncollected";

    /// <summary>Product number of today's special offer.</summary>
    public const string TodaysOffer = "TodayspecialId";

    /// <summary>The day on which the hint-discount badge was shown.</summary>
    public const string DiscountShownDay = "discounthinttime4_4";

    public const string UpdateReminders = "remindversion4_0";

    /// <summary>The network country at the first launch, in lower case.</summary>
    public const string Country = "Contry";

    /// <summary>The value that the configuration's feature switches are compared with.</summary>
    public const string Gate = "usertype4_0";

    public const string WordTestGroup = "wordtest4_8";
    public const string DiscountTestGroup = "discounttype4_6";
    public const string IndiaTestGroup = "indiatest4_7";
    public const string WheelTestGroup = "testluckwheel4_7";
}
