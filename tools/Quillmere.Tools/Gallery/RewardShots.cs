/*
 * Opens the gift, sign-in, wheel, reel and calendar popups and stops them at chosen moments. Three
 * builders make the shots: AtHome opens a popup over the home scene, AfterLevel opens the lucky
 * wheel over a solved level, and InCalendar writes a calendar file and opens its scene. All end in
 * Play, which presses the listed buttons. Setup such as preferences happens as the shot runs, just
 * before the popup opens.
 */
using System.Text.Json;
using Quillmere.Tools.Driving;
using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.DailyPuzzle;
using Quillmere.WordGame.Screens.Lottery;
using Quillmere.WordGame.Screens.SignIn;
using Quillmere.WordGame.Screens.Wheels;

namespace Quillmere.Tools.Gallery;

/// <summary>The sign-in box, the gift, the wheels, the reels and the calendar.</summary>
public sealed class RewardShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        AtHome("reward-gift", FirstGift),
        AtHome("reward-gift-opened", FirstGift, ("gift", 1)),
        AtHome("reward-sign-in", ThirdDay),
        AtHome("reward-sign-in-opening", ThirdDay, ("collect", 1.1f)),
        AtHome("reward-sign-in-tomorrow", ThirdDay, ("collect", 3.5f)),
        AtHome("reward-sign-in-last-day", ThirdDay, ("collect", 3), ("day7", 1)),
        AfterLevel("reward-wheel"),
        AtHome("reward-wheel-stopped", LuckyWheel.Open, ("spin", 3.5f)),
        AfterLevel("reward-wheel-prize", ("spin", 5.4f)),
        AtHome("reward-daily-wheel", () => LuckDay.chuangj()),
        AtHome("reward-daily-wheel-spinning", () => LuckDay.chuangj(), ("spin", 1)),
        AtHome("reward-daily-wheel-stopped", () => LuckDay.chuangj(), ("spin", 4.55f)),
        AtHome("reward-lottery", choujiang.Open),
        AtHome("reward-lottery-stopped", choujiang.Open, ("spin", 3.9f)),
        AtHome("reward-lottery-doubling", () => LotteryOfPack(2), ("spin", 6)),
        AtHome("reward-lottery-extra-spin", () => LotteryOfPack(5), ("spin", 6)),
        AtHome("reward-daily-slot", DailySlot, ("spin", 1)),
        AtHome("calendar-invitation", DailyOpen.Open),
        InCalendar("calendar"),
        InCalendar("calendar-earlier", ("previous", 0.5f), ("bonus2", 1)),
        InCalendar("calendar-pause", ("pause", 1)),
        InCalendar("calendar-pause-no-store", ("pause", 1), ("rate", 0.5f)),
        InCalendar("calendar-help", ("pause", 1), ("help", 1)),
    ];

    /// <summary>
    /// Each tap carries the seconds to wait after it, and these pick the moment shown: a spin seen
    /// after 1 second is still turning, one seen after 4.55 has stopped.
    /// </summary>
    private static Shot AtHome(string name, Action open, params (string Button, float Seconds)[] taps) =>
        new(name, game =>
        {
            game.Open(GameScenes.ThemedHome);
            open();
            Play(game, taps);
        });

    /// <summary>The lucky wheel over the level-complete popup, even in a language that does not offer it.</summary>
    private static Shot AfterLevel(string name, params (string Button, float Seconds)[] taps) => new(name, game =>
    {
        game.OpenLevel();
        game.Solve();
        // The "next" button shows that the level-complete popup has come; three more seconds let
        // it finish before the wheel covers it.
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Wait(3);
        LuckyWheel.Open();
        Play(game, taps);
    });

    private static Shot InCalendar(string name, params (string Button, float Seconds)[] taps) => new(name, game =>
    {
        var today = Clock.Now;
        // Fills this month up to today but leaves out every fourth day, so the calendar has gaps.
        // On the 10th it holds days 1, 2, 3, 5, 6, 7, 9 and 10. The xing value runs from 1 to 3:
        // day 3 gets 1, day 5 gets 3.
        var days = Enumerable.Range(1, today.Day).Where(day => day % 4 != 0)
            .Select(day => new DayBean { Day = day, xing = day % 3 + 1 });
        var month = new MonthBean { MonthNum = today.Month, Days = [.. days], Getxing = [1] };
        var calendar = new Calendar
        {
            Years = [new YearBean { yearNum = today.Year, Months = [month] }],
            NewestDate = SavedDates.Day(today),
        };
        // Written before the scene opens, so that it loads these days. The file is written afresh
        // for each calendar shot.
        DataFiles.WriteText(DailySave.FileName, JsonSerializer.Serialize(calendar));
        game.Open(GameScenes.Calendar);
        Play(game, taps);
    });

    private static void Play(Driver game, (string Button, float Seconds)[] taps)
    {
        // The popup gets a second to open before the first tap, and that is the whole wait when
        // there are no taps.
        game.Wait(1);
        foreach (var (button, seconds) in taps)
        {
            game.Tap(button);
            game.Wait(seconds);
        }
    }

    private static void FirstGift()
    {
        // Both keys are cleared first, as an earlier gift shot in the same process may have set
        // them.
        Prefs.Delete("word.firstopen");
        Prefs.Delete(giftPanl.GiftDayKey);
        giftPanl.giftday();
    }

    private static void ThirdDay()
    {
        // A stored 2 stands for two days already collected, which makes the popup open on the
        // third.
        Prefs.SetInt("serialday4_7", 2);
        Daily.Open();
    }

    private static void LotteryOfPack(int pack)
    {
        // The pack decides what the reels give, and it is set before they open. It is not put
        // back, so a later shot that depends on the pack must set its own.
        ShareClass.Pack = pack;
        choujiang.Open();
    }

    private static void DailySlot()
    {
        // The same call as for the sign-in box; this preference makes it open the slot instead.
        Prefs.SetInt("dailytype4_7", 1);
        Daily.Open();
    }
}
