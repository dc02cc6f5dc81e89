namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The hour of each day in which the special offer is on sale. Its state is all in the preferences.</summary>
public static class OfferWindow
{
    /// <summary>When the current window began.</summary>
    public const string StartKey = "sctime";

    /// <summary>The first day on which a new window may begin.</summary>
    public const string NextDayKey = "speDate";

    /// <summary>When the second, shorter window for a player who is low on coins ends.</summary>
    public const string LowCoinsEndKey = "spetime";

    private const int Length = 3600;
    private const int FirstLevel = 4;
    private const int DaysOfDailyOffers = 6;

    /// <summary>Seconds left in the window, 0 when none is open. Asking starts a window that is due.</summary>
    public static int SecondsLeft()
    {
        var now = Clock.Now;
        if (!Prefs.Has(StartKey))
        {
            return chelue.dayanz() == 0 && LevelManager.GetLatestLevel() < FirstLevel ? 0 : Begin(now);
        }

        var start = Read(StartKey, now);
        return (now - start).TotalSeconds switch
        {
            < 0 => 0,
            < 1 => Begin(now),
            < Length and var elapsed => Length - (int)elapsed,
            > Length when Read(NextDayKey, now).Date <= now.Date => Begin(now),
            _ => start.Date == now.Date ? 0 : LowCoinsSecondsLeft(now),
        };
    }

    private static int Begin(DateTime now)
    {
        int days = chelue.dayanz() <= DaysOfDailyOffers ? 1 : Purchases.HasPaid ? 2 : 4;
        Prefs.SetString(NextDayKey, SavedDates.Day(now.AddDays(days)));
        Prefs.SetString(StartKey, SavedDates.Moment(now));
        return Length;
    }

    private static int LowCoinsSecondsLeft(DateTime now)
    {
        var end = Read(LowCoinsEndKey, now);
        if (end > now)
        {
            return int.CreateSaturating((end - now).TotalSeconds);
        }

        var strategy = NewCelue.single;
        if (Prefs.GetInt(PrefKeys.Coins) >= strategy.ToSpecialCoin || end.Date == now.Date)
        {
            return 0;
        }

        Prefs.SetString(LowCoinsEndKey, SavedDates.Moment(now.AddSeconds(strategy.specialTime)));
        return strategy.specialTime;
    }

    // The clock is not asked again: a moment later it would put a damaged date in the future.
    private static DateTime Read(string key, DateTime now) =>
        SavedDates.TryParse(Prefs.GetString(key), out var time) ? time : now;
}
