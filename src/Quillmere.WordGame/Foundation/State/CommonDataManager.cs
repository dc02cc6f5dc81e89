namespace Quillmere.WordGame.Foundation.State;

/// <summary>The saved counts of purchases, launches and days of play.</summary>
public static class CommonDataManager
{
    private const string PurchasesKey = "CommonDataManager_PurchasedCount";
    private const string LaunchesKey = "CommonDataManager_GameOpenCount";
    private const string DaysKey = "Common_Days";
    private const string LastDayKey = "Common_LastDay";

    public static int GetPurchasedCount() => Prefs.GetInt(PurchasesKey);

    public static void AddPurchasedCount() => Counters.Add(PurchasesKey);

    public static int GetGameOpenCount() => Prefs.GetInt(LaunchesKey);

    public static void AddGameOpenCount() => Counters.Add(LaunchesKey);

    /// <summary>The number of days on which this was asked, today included.</summary>
    public static int GetUserDays()
    {
        int today = Clock.Now.DayOfYear;
        if (Prefs.GetInt(LastDayKey) == today)
        {
            return Prefs.GetInt(DaysKey);
        }

        Prefs.SetInt(LastDayKey, today);
        return Counters.Add(DaysKey);
    }
}
