namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Every number that steers prices, rewards, ads and prompts.</summary>
public sealed class StrategyBean
{
    public int DailyChallenge_enable { get; set; }

    /// <summary>Social sign-in is on while the gate value is below this.</summary>
    public int Facebook_enable { get; set; }

    /// <summary>Asking friends is on while the gate value is below this.</summary>
    public int AskFriends_enable { get; set; }

    /// <summary>Letter hints are on while the gate value is at most this.</summary>
    public required int LetterHints_enable { get; set; }

    public int UFO_Enable { get; set; }
    public UFOBean? UFO_Levels { get; set; }
    public required SkiplevelBean SkipLevel { get; set; }

    /// <summary>The text shared when asking friends.</summary>
    public PopupitemBean? AskFriends_words { get; set; }

    public RemoveADSBean? RemoveADS { get; set; }
    public FullScreenADSBean? FullScreenADS { get; set; }
    public BonusWordBean? BonusWord { get; set; }
    public required VideoBean Video { get; set; }
    public required SpecialOfferBean SpecialOffer { get; set; }
    public required SpecialOfferBigBean Special_Offer_LargePayUser { get; set; }
    public SpecialWordBean? SpecialWord { get; set; }
    public required ReviewBean Review { get; set; }
    public required NotificationBean Notification { get; set; }
    public required UserTypeBean User_type { get; set; }
    public required LuckyWheelBean LuckyWheel { get; set; }
    public TestFullAds? TestFullAds { get; set; }

    /// <summary>The last day of the hint-discount test, as yyyymmdd; 0 when it is long over.</summary>
    public required int Test_India_HintDiscount_V4_6 { get; set; }

    /// <summary>Comma list of the countries in the word-list test.</summary>
    public required string Test_Level_TestCountry_V4_8 { get; set; }

    // Unit identifiers of the first ad network.
    public required string admob_banner { get; set; }
    public required string admob_full { get; set; }
    public required string admob_reward { get; set; }

    /// <summary>No interstitial while the latest level is below this.</summary>
    public required int from_level { get; set; }

    /// <summary>An interstitial at every so many level ends; 0 only at the first, -1 at each.</summary>
    public required int every_x_level { get; set; }

    /// <summary>From this latest level on, every level end brings an interstitial.</summary>
    public required int after_level { get; set; }

    /// <summary>The cloud-save upload runs at every so many quits.</summary>
    public required int cgi_every_x_times { get; set; }

    // Placement identifiers of the second ad network.
    public required string fb_banner_id { get; set; }
    public required string fb_full_id { get; set; }
    public required string fb_reward_id { get; set; }

    // Above 0: the first network leads that part of the ad priority list.
    public required int admob_banner_first { get; set; }
    public required int admob_full_first { get; set; }
    public required int admob_reward_first { get; set; }

    // High-tier identifiers of the two networks.
    public required string high_admob_banner { get; set; }
    public required string high_admob_full { get; set; }
    public required string high_admob_reward { get; set; }
    public required string high_fb_banner { get; set; }
    public required string high_fb_full { get; set; }
    public required string high_fb_reward { get; set; }

    /// <summary>The update prompt: 0 or less none, 1 optional, 2 forced.</summary>
    public required int update_type { get; set; }

    /// <summary>How many launches may show the update prompt.</summary>
    public required int update_times { get; set; }

    /// <summary>Comma list of the version codes that get the update prompt.</summary>
    public required string update_versions { get; set; }

    /// <summary>The store package that the update prompt opens.</summary>
    public required string update_package { get; set; }

    /// <summary>When a level ends, the interstitial comes: 0 at once, 1 or 2 after the effects, 4 at "next".</summary>
    public required int interad_delay { get; set; }
}
