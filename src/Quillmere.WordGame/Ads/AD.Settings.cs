namespace Quillmere.WordGame.Ads;

// The process-wide part: what the configuration sets, and the flags that the rest of the game reads.
public sealed partial class AD
{
    /// <summary>Whether the cover before a resume interstitial is up; input is ignored while it is.</summary>
    public static bool isADcovering { get; private set; }

    /// <summary>Whether a rewarded video was ready at the last poll.</summary>
    public static bool hascash { get; private set; }

    /// <summary>Whether the first network has loaded an interstitial since its flag was last used up.</summary>
    public static bool admob_full_ok { get; set; }

    /// <summary>The same for the first network's rewarded video.</summary>
    public static bool admob_video_ok { get; set; }

    /// <summary>The same for the second network's interstitial.</summary>
    public static bool applovin_full_ok { get; set; }

    /// <summary>The same for the second network's rewarded video.</summary>
    public static bool applovin_video_ok { get; set; }

    /// <summary>When the level-end interstitial is asked for: one of <see cref="InterstitialMoment"/>.</summary>
    public static int interad_delay { get; set; }

    /// <summary>How insistent the update prompt is.</summary>
    public static int update_type { get; set; }

    /// <summary>How often the update prompt may appear.</summary>
    public static int update_times { get; set; }

    /// <summary>The app versions that get the update prompt.</summary>
    public static List<int> update_versions { get; } = [];

    /// <summary>The store package that the update prompt opens.</summary>
    public static string update_package { get; set; } = "com.qorvane.lexwend";

    // The entries of the ad priority list: "full" is the interstitial, "fb" the list's second provider, "high" the
    // dearer tier. The configuration replaces these placeholders.
    public static string banner_id { get; set; } = "placeholder/banner";
    public static string full_id { get; set; } = "placeholder/full";
    public static string reward_id { get; set; } = "placeholder/reward";
    public static string fb_banner_id { get; set; } = "placement/banner";
    public static string fb_full_id { get; set; } = "placement/full";
    public static string fb_reward_id { get; set; } = "placement/reward";
    public static string high_admob_banner_id { get; set; } = "placeholder/high-banner";
    public static string high_admob_full_id { get; set; } = "placeholder/high-full";
    public static string high_admob_reward_id { get; set; } = "placeholder/high-reward";
    public static string high_fb_banner_id { get; set; } = "placement/high-banner";
    public static string high_fb_full_id { get; set; } = "placement/high-full";
    public static string high_fb_reward_id { get; set; } = "placement/high-reward";

    // Whether the first provider leads the priority list of each kind.
    public static bool admob_banner_first { get; set; } = true;
    public static bool admob_full_first { get; set; } = true;
    public static bool admob_reward_first { get; set; } = true;

    /// <summary>Takes the twelve identifiers and their three order switches from the configuration.</summary>
    public static void CopyIdentifiers(StrategyBean strategies)
    {
        banner_id = strategies.admob_banner;
        full_id = strategies.admob_full;
        reward_id = strategies.admob_reward;
        fb_banner_id = strategies.fb_banner_id;
        fb_full_id = strategies.fb_full_id;
        fb_reward_id = strategies.fb_reward_id;
        high_admob_banner_id = strategies.high_admob_banner;
        high_admob_full_id = strategies.high_admob_full;
        high_admob_reward_id = strategies.high_admob_reward;
        high_fb_banner_id = strategies.high_fb_banner;
        high_fb_full_id = strategies.high_fb_full;
        high_fb_reward_id = strategies.high_fb_reward;
        admob_banner_first = strategies.admob_banner_first > 0;
        admob_full_first = strategies.admob_full_first > 0;
        admob_reward_first = strategies.admob_reward_first > 0;
    }
}
