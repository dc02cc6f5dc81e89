namespace Quillmere.WordGame.Foundation.State;

// The counters that the cloud-save snapshot reports.
public static partial class ShareClass
{
    public const string REPORT_FULLAD_CNT_KEY = "report_fullad_cnt";
    public const string REPORT_VIDEOAD_CNT_KEY = "report_videoad_cnt";
    public const string REPORT_BONUS_CNT_KEY = "report_bonus_cnt";

    /// <summary>Interstitials shown.</summary>
    public static int GetFulladCnt() => Prefs.GetInt(REPORT_FULLAD_CNT_KEY);

    /// <summary>Rewarded videos shown.</summary>
    public static int GetVideoadCnt() => Prefs.GetInt(REPORT_VIDEOAD_CNT_KEY);

    /// <summary>Bonus coins paid at level ends.</summary>
    public static int GetBonusCnt() => Prefs.GetInt(REPORT_BONUS_CNT_KEY);

    /// <summary>Counts interstitials.</summary>
    public static void AddFulladCnt(int count) => AddAndSave(REPORT_FULLAD_CNT_KEY, count);

    /// <summary>Counts rewarded videos.</summary>
    public static void AddVideoadCnt(int count) => AddAndSave(REPORT_VIDEOAD_CNT_KEY, count);

    /// <summary>Counts bonus coins.</summary>
    public static void AddBonusCnt(int coins) => AddAndSave(REPORT_BONUS_CNT_KEY, coins);

    private static void AddAndSave(string key, int amount)
    {
        Counters.Add(key, amount);
        Prefs.Save();
    }
}
