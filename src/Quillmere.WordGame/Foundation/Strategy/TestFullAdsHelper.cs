/*
 * Decides whether a player in the interstitial test may be shown an ad, and names analytics events
 * after that player's limits. Init must run first: it settles membership, keeps it with the drawn
 * limits in Prefs, and loads both into the static fields that the other methods read.
 * AllowToShowAds then weighs the finished-level count against those limits and the last recorded
 * ad. That record comes from NotifyFullAdsShow, so the intervals only work if it is called when an
 * ad shows. Players outside the test are not limited here and send no events.
 */
using System.Globalization;

namespace Quillmere.WordGame.Foundation.Strategy;

/// <summary>A test of how often interstitials show: enrols new players and applies their group's limits.</summary>
public static class TestFullAdsHelper
{
    /// <summary>
    /// The stored names must stay as they are: under a new name an enrolled player would read as
    /// undecided and, no longer being new, would stay out of the test.
    /// </summary>
    public const string PREF_KEY_IS_TEST_USER = "TestFullAdsHelper_is_test_user";
    public const string PREF_KEY_FROM_LEVEL = "TestFullAdsHelper_from_level";
    public const string PREF_KEY_EVERY_X_LEVEL = "TestFullAdsHelper_every_x_level";
    public const string PREF_KEY_EVERY_X_SECOND = "TestFullAdsHelper_every_x_second";
    public const string PREF_KEY_AFTER_LEVEL = "TestFullAdsHelper_after_level";
    public const string PREF_KEY_LAST_ADS_SHOW_TIME = "TestFullAdsHelper_last_ads_show_time";

    public const string PREF_KEY_FINISH_LEVEL_COUNT_WHEN_LAST_ADS_SHOW =
        "TestFullAdsHelper_finish_level_count_when_last_ads_show";

    /// <summary>
    /// Read when nothing is stored yet, which keeps a player who was never decided apart from one
    /// who was turned down.
    /// </summary>
    private const int Undecided = -1;
    private const int Outside = 0;
    private const int Enrolled = 1;

    private static bool isTestUser;
    private static int fromLevel;
    private static int everyXLevel;
    private static int everyXSecond;
    private static int afterLevel;

    /// <summary>Enrols every new player.</summary>
    public static bool TEST_MODE { get; set; }

    public static bool SHOW_LOG { get; set; } = true;

    public static bool IsTestUser() => isTestUser;

    /// <summary>Decides once whether a new player takes part; later launches restore the group.</summary>
    public static void Init(bool isNewUser, TestFullAds test)
    {
        // A stored 0 or 1 is final, so a repeated call for a new player does not draw a second
        // group.
        bool deciding = isNewUser && Prefs.GetInt(PREF_KEY_IS_TEST_USER, Undecided) is not (Outside or Enrolled);
        if (deciding)
        {
            Decide(test);
        }

        isTestUser = Prefs.GetInt(PREF_KEY_IS_TEST_USER, Undecided) == Enrolled;
        if (!isTestUser)
        {
            Say("is not test user.");
            return;
        }

        fromLevel = Prefs.GetInt(PREF_KEY_FROM_LEVEL);
        everyXLevel = Prefs.GetInt(PREF_KEY_EVERY_X_LEVEL);
        everyXSecond = Prefs.GetInt(PREF_KEY_EVERY_X_SECOND);
        afterLevel = Prefs.GetInt(PREF_KEY_AFTER_LEVEL);
        // Reported only on the deciding run, and after the fields are loaded, because the event
        // name is built from them.
        if (deciding)
        {
            LogInit();
        }

        Say($"is test user, fromLevel={fromLevel}, everyXLevel={everyXLevel}, everyXSecond={everyXSecond}, "
            + $"afterLevel={afterLevel}");
    }

    /// <summary>Whether the player's group allows an interstitial now.</summary>
    public static bool AllowToShowAds(int finishLevelCount, bool ignoreLevelInterval)
    {
        if (!isTestUser)
        {
            return Answer(true, "is not test user.");
        }

        Say($"is test user, current_finish_level={finishLevelCount}");
        Say($"after_level_everyone={afterLevel}");
        // From this level on, neither the level interval nor the pause is checked. With limits
        // from 5, every 3, after 50 and the last ad at 8, count 10 is refused (10 - 8 = 2), 11
        // goes on to the time check, and 50 is allowed at once.
        if (finishLevelCount >= afterLevel)
        {
            return Answer(true, "allow to show ads.");
        }

        Say($"from_level={fromLevel}");
        return finishLevelCount >= fromLevel && EnoughLevels(finishLevelCount, ignoreLevelInterval) && EnoughTime()
            ? Answer(true, "Allow to show ads")
            : Answer(false, "not allow to show ads.");
    }

    /// <summary>
    /// Records the time alone; the level interval still counts from the last call that passed a
    /// level count.
    /// </summary>
    public static void NotifyFullAdsShow() =>
        Prefs.SetString(PREF_KEY_LAST_ADS_SHOW_TIME, Clock.Now.ToString(CultureInfo.CurrentCulture));

    public static void NotifyFullAdsShow(int finishLevelCount)
    {
        NotifyFullAdsShow();
        Prefs.SetInt(PREF_KEY_FINISH_LEVEL_COUNT_WHEN_LAST_ADS_SHOW, finishLevelCount);
    }

    public static void LogInit() => Report("");

    public static void LogLaunch() => Report("Launch_");

    public static void LogShowAds() => Report("ShowAds_");

    public static void LogPurchase(string itemId)
    {
        if (isTestUser)
        {
            AnalyticeManager.FlurryLog(true, EventName("Purchase_"), "item", AnalyticeManager.ItemName(itemId));
        }
    }

    private static void Decide(TestFullAds test)
    {
        bool hasGroups = test.all_tests.Count > 0;
        // TEST_MODE skips the switch, the country and the group check; otherwise the country code
        // must match exactly, including case.
        bool joins = TEST_MODE || (test.enable == 1 && AndroidUtils.GetISOCountryCode() == test.country && hasGroups);
        Prefs.SetInt(PREF_KEY_IS_TEST_USER, joins ? Enrolled : Outside);
        if (!joins || !hasGroups)
        {
            return;
        }

        // The limits are copied into Prefs, so a later change to the configured groups does not
        // alter an enrolled player's limits.
        var group = test.all_tests[Rng.Range(0, test.all_tests.Count)];
        Prefs.SetInt(PREF_KEY_FROM_LEVEL, group.from_level);
        Prefs.SetInt(PREF_KEY_EVERY_X_LEVEL, group.every_x_level);
        Prefs.SetInt(PREF_KEY_EVERY_X_SECOND, group.every_x_second);
        Prefs.SetInt(PREF_KEY_AFTER_LEVEL, group.after_level_everyone);
    }

    private static bool EnoughLevels(int finishLevelCount, bool ignoreLevelInterval)
    {
        int last = Prefs.GetInt(PREF_KEY_FINISH_LEVEL_COUNT_WHEN_LAST_ADS_SHOW);
        Say($"lastShowAdsLevel={last}, every_x_level={everyXLevel}");
        return ignoreLevelInterval || finishLevelCount - last >= everyXLevel;
    }

    private static bool EnoughTime()
    {
        string stored = Prefs.GetString(PREF_KEY_LAST_ADS_SHOW_TIME);
        Say($"lastShowTime={stored}, currentTime={Clock.Now}, every_x_second={everyXSecond}");
        // With no readable time of an earlier ad there is nothing to wait for, so the pause counts
        // as over.
        if (!SavedDates.TryParse(stored, out var last))
        {
            return true;
        }

        double seconds = (Clock.Now - last).TotalSeconds;
        Say($"show ad interval seconds = {seconds}");
        return seconds >= everyXSecond;
    }

    private static void Report(string kind)
    {
        if (isTestUser)
        {
            AnalyticeManager.FlurryLog(true, EventName(kind));
        }
    }

    /// <summary>
    /// Limits 5, 3, 60 and 50 with "ShowAds_" give "TestFullAds_ShowAds_5_3_60_50"; invariant
    /// formatting keeps the name the same in any device language.
    /// </summary>
    private static string EventName(string kind) =>
        FormattableString.Invariant($"TestFullAds_{kind}{fromLevel}_{everyXLevel}_{everyXSecond}_{afterLevel}");

    private static bool Answer(bool allowed, string line)
    {
        Say(line);
        return allowed;
    }

    private static void Say(string line)
    {
        if (SHOW_LOG)
        {
            Log.Info("TestFullAdsHelper: " + line);
        }
    }
}
