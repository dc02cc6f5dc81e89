/*
 * Tests the reminders that are scheduled when the player leaves, and the daily reset in a game
 * left running. Configure writes the days and texts into the live configuration, Leave minimises
 * and restores the game to make it schedule, and Schedule renders what is pending as "days text"
 * for comparison. Time comes from the simulated clock, which the tests move by hand. Configure has
 * to come after the launch and before the leave.
 */
using Quillmere.Services.Notifications;
using Quillmere.WordGame.Online;
using Quillmere.WordGame.Screens.SignIn;

namespace Quillmere.Tests.WordGame.Online;

public sealed class ReminderTests
{
    /// <summary>
    /// Days are counted from the clock's starting date, so Schedule reads correctly only while that
    /// is the date meant.
    /// </summary>
    private static readonly DateTime Today = SimulatedClock.DefaultStart.Date;

    private static DesktopNotifications Kit => (DesktopNotifications)Phone.Notifications;

    private static NotificationBean Config => NewCelue.single.Strategies.Notification;

    private static string[] Schedule =>
        [.. Kit.Pending.Select(pending => $"{(pending.Due.Date - Today).Days} {pending.Notification.Text}")];

    [Fact]
    public void EachLeaveReplacesTheScheduleAndOnlyAMinimisedGameIsNotified() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2));
        // Day 4 is listed without a row, so its text comes out empty. The lone X of day 1 is
        // replaced by the daily text, as is day 3 when there is no word to put in.
        Configure("1,3,4,5", ("1", "X"), ("3", "Try {0}"), ("5", "A gift"));
        string daily = Texts.Get("tuisong0");
        HashSet<string> times = [];
        foreach (string? word in new[] { null, "CAT", "DOG", null, "OWL", "ELK", "EEL", "BEE" })
        {
            tuisong.tui_word = word;
            Leave(game);
            Assert.Equal([$"1 {daily}", word is null ? $"3 {daily}" : $"3 Try {word}", "4 ", "5 A gift"], Schedule);
            // Single requires that the reminders of one schedule share a time of day; across the
            // eight leaves both 10:00 and 19:00 must turn up.
            times.Add(Assert.Single(Kit.Pending.Select(pending => $"{pending.Due:HHmmss}").Distinct()));
        }

        Assert.Equal(["100000", "190000"], times.Order());
        Assert.Equal(SavedDates.Day(Today.AddDays(5)), Prefs.GetString("giftday"));

        List<string> delivered = [];
        Kit.Notifier = notification => delivered.Add($"{notification.Title}: {notification.Text}");
        // Passes the first reminder's due time while the game is in front, so nothing may be
        // delivered.
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Wait(1.1f);
        Assert.Empty(delivered);

        // Minimising schedules anew from the moved date. Two days later only the first reminder is
        // due, as the next comes on day 3.
        game.Minimise();
        game.Clock.Now += TimeSpan.FromDays(2);
        game.Wait(3);
        Assert.Equal([$"Quillmere: {daily}"], delivered);
    });

    [Fact]
    public void WhatCannotBeReadIsSkippedAndTheRestIsScheduledAtQuit() => Fresh.Run(
        () =>
        {
            // A notification list cut off in the middle must not stop the launch or the later
            // scheduling.
            File.WriteAllText(Path.Combine(Fresh.DataFolder, DesktopNotifications.FileName), "[{\"due\":");
            var game = Launch.WordGame(Saves.AtLevel(2).With("giftday", "some day"));
            // Unusable here are a day that is no number, one far beyond the calendar, an unclosed
            // placeholder and a null text. The row "?,1" still serves day 1.
            Configure("1,soon,2,2000000000,3,7", ("?,1", "Daily"), ("2", "Try {word"), ("3", null), ("7", "Gift"));
            tuisong.tui_word = "CAT";
            game.Quit();
        },
        () =>
        {
            Launch.Scene();
            // The second run reads the schedule that the first one left behind when it quit.
            Assert.Equal(["1 Daily", "7 Gift"], Schedule);
            Assert.Equal(SavedDates.Day(Today.AddDays(3)), Prefs.GetString("giftday"));
        });

    [Fact]
    public void TheLastFourLevelsLeaveTheScheduleAloneAndTheGiftDayNeverMovesBack() => Fresh.Run(() =>
    {
        string later = SavedDates.Day(Today.AddDays(30));
        var game = Launch.WordGame(Saves.AtLevel(2).With("giftday", later).With(PrefKeys.LastPurchase, 1));
        int total = LevelManager.GetLevelProvider().GetTotalLevelCount();
        // With five levels left the schedule is still replaced; with four it is left alone, so
        // "First" remains.
        foreach (var (left, text) in new[] { (5, "First"), (4, "Second") })
        {
            Configure("1", ("1", text));
            LevelManager.SetLatestLevel(total - left);
            Leave(game);
            Assert.Equal(["1 First"], Schedule);
        }

        Assert.Equal(later, Prefs.GetString("giftday"));
    });

    [Fact]
    public void AGameLeftRunningNoticesEachNewDayWithinTenMinutes() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2));
        foreach (int days in new[] { 1, 2 })
        {
            Prefs.SetInt(PrefKeys.VideosWatched, 8);
            game.Clock.Now += TimeSpan.FromDays(1);
            // Ten minutes are split into 590 and 10 seconds: the counter must still be 8 after the
            // first part and reset after the second.
            RunFor(590);
            Assert.Equal((8, days - 1), (Prefs.GetInt(PrefKeys.VideosWatched), Daily.dailytype));
            RunFor(10);
            Assert.Equal((0, days), (Prefs.GetInt(PrefKeys.VideosWatched), Daily.dailytype));
        }

        void RunFor(int seconds)
        {
            // At sixty times speed one frame counts as a second, so the number of seconds is also
            // the number of frames.
            Time.Scale = 60;
            game.Frames(seconds);
        }
    });

    private static void Leave(Driver game)
    {
        game.Minimise();
        game.Restore();
    }

    private static void Configure(string days, params (string Days, string? Text)[] rows)
    {
        Config.BarDays = days;
        Config.Content =
            [.. rows.Select(row => new NotificationItemBean { Days = row.Days, Sentence = new() { US = row.Text } })];
    }
}
