namespace Quillmere.WordGame.Screens.SignIn;

/// <summary>Decides whether today's daily popup is still due, and opens it.</summary>
public static class Daily
{
    /// <summary>The day on which the daily popup last opened.</summary>
    private const string LastOpenedKey = "date";

    /// <summary>Anything but 0 selects the daily slot in place of the sign-in box.</summary>
    private const string KindKey = "dailytype4_7";

    /// <summary>Whole days since the popup last opened, so above 0 while it is due; -1 before any check.</summary>
    public static int dailytype { get; set; } = -1;

    /// <summary>The template that is preloaded for today.</summary>
    public static string? name { get; private set; }

    private static string Chosen => Prefs.GetInt(KindKey) != 0 ? SlotDay.Name : box7day.Name;

    /// <summary>The daily check: is the popup due, and has a missed day broken the streak?</summary>
    public static void isdadly()
    {
        dailytype = Prefs.Has(LastOpenedKey) ? Math.Max((Clock.Now.Date - ReadDay(LastOpenedKey)).Days, 0) : 1;
        if (dailytype > 1)
        {
            Prefs.Delete(box7day.StreakKey);
        }

        // A box that a quit or a crash closed before its coins were collected is due again.
        if (dailytype == 0 && Prefs.Has(PrefKeys.DailyBoxUncollected))
        {
            dailytype = 1;
        }

        if (dailytype != 0)
        {
            load();
        }
    }

    /// <summary>Preloads today's popup across scenes.</summary>
    public static void load()
    {
        name = Chosen;
        PreLoading.instance.GlobalandTimeAdd(name);
    }

    /// <summary>Opens today's popup, which is then no longer due.</summary>
    public static void Open()
    {
        dailytype = 0;
        StoreToday(LastOpenedKey);
        Prefs.SetInt(PrefKeys.DailyBoxUncollected, 1);
        name = Chosen;
        tanchuang.CreatPrefabsForName(name);
        PreLoading.instance.GlobalandTimeRemove(name);
    }

    /// <summary>Notes that today's coins are collected, so the popup is not due again today.</summary>
    /// <remarks>Called before the coins are paid: the wallet saves both together.</remarks>
    public static void Collected()
    {
        dailytype = 0;
        Prefs.Delete(PrefKeys.DailyBoxUncollected);
    }

    /// <summary>The day under a preference key; one that cannot be read is replaced by today.</summary>
    internal static DateTime ReadDay(string key)
    {
        if (SavedDates.TryParse(Prefs.GetString(key), out var day))
        {
            return day.Date;
        }

        StoreToday(key);
        return Clock.Now.Date;
    }

    internal static void StoreToday(string key) => Prefs.SetString(key, SavedDates.Day(Clock.Now));
}
