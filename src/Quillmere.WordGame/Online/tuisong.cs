using Quillmere.Services.Notifications;

namespace Quillmere.WordGame.Online;

/// <summary>The reminders: scheduled afresh whenever the player leaves. It also refreshes the daily strategy.</summary>
public sealed class tuisong : Component
{
    private const float RefreshSeconds = 600;

    /// <summary>With fewer levels left than this, the player is not called back.</summary>
    private const int FewestLevelsLeft = 5;

    /// <summary>The word that the word reminder quotes: one still to be found in the current level.</summary>
    public static string? tui_word { get; set; }

    /// <summary>Schedules one reminder. The kit has no use for the id.</summary>
    public static void notice(int id, TimeSpan delay, string text) => Phone.Notifications.Schedule(
        delay, new Notification("Quillmere", text, "heart", new Colour(0, 0.6f, 1).ToHex()));

    /// <summary>Replaces the pending reminders with a fresh set.</summary>
    public static void sentNotice()
    {
        if (LevelManager.GetLevelProvider().GetTotalLevelCount() - FewestLevelsLeft < LevelManager.GetLatestLevel())
        {
            return;
        }

        Phone.Notifications.CancelAll();
        NewCelue.single?.sentNotice();
        genxingGiftday();
    }

    /// <summary>Moves the gift day ahead to that of the earliest gift reminder, unless a gift is due.</summary>
    /// <remarks>
    /// The consent form, the app-open ad, an interstitial or the payment sheet may pause the game before the home
    /// screen asks for the gift: a gift that is due then waits, and moves the day ahead once it is given.
    /// </remarks>
    public static void genxingGiftday()
    {
        if (!giftPanl.FirstGiftIsDue && !giftPanl.ReturnGiftIsDue)
        {
            MoveGiftDayAhead();
        }
    }

    /// <summary>Moves the stored gift day forward to that of the earliest gift reminder.</summary>
    public static void MoveGiftDayAhead()
    {
        var today = Clock.Now.Date;
        var target = today.AddDays(NewCelue.giftday);
        if (Prefs.Has(giftPanl.GiftDayKey))
        {
            if (!SavedDates.TryParse(Prefs.GetString(giftPanl.GiftDayKey), out var stored))
            {
                stored = today;
                Prefs.SetString(giftPanl.GiftDayKey, SavedDates.Day(today));
            }

            if (stored.Date >= target)
            {
                return;
            }
        }
        else if (Prefs.GetFloat("lbanben") - 3.8f > 0.09f)
        {
            // The version that first ran here, which only saves of other builds hold.
            return;
        }

        Prefs.SetString(giftPanl.GiftDayKey, SavedDates.Day(target));
    }

    protected override void Start() => InvokeRepeating(gengxcelue, RefreshSeconds, RefreshSeconds);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            sentNotice();
        }
    }

    protected override void OnDestroy() => sentNotice();

    /// <summary>Lets a game that runs past midnight notice the new day.</summary>
    private static void gengxcelue()
    {
        chelue.teCelue();
        Daily.isdadly();
    }
}
