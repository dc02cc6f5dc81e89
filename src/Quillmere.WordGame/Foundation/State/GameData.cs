namespace Quillmere.WordGame.Foundation.State;

/// <summary>The preferences of a first run.</summary>
public static class GameData
{
    /// <summary>Writes the defaults unless a coin balance is stored already.</summary>
    public static void Start()
    {
        if (!Prefs.Has(PrefKeys.Coins))
        {
            init();
        }
    }

    /// <summary>Writes the defaults.</summary>
    public static void init()
    {
        Prefs.SetInt(PrefKeys.Coins, 0);
        Prefs.SetInt(PrefKeys.Sound, 1);
        Prefs.SetInt(PrefKeys.LastPurchase, 0);
        Prefs.SetString("anzhuandate", SavedDates.Day(Clock.Now));
        Prefs.SetInt(PrefKeys.NoHints, 0);
        Prefs.SetInt(PrefKeys.StoreOpenings, 0);
        Prefs.SetInt("launch", 0);
        Prefs.SetInt(ShareClass.RateLArr[GameLanguages.English], 0);
        Prefs.SetInt(PrefKeys.Theme, ShareClass.DefaultTheme);
    }
}
