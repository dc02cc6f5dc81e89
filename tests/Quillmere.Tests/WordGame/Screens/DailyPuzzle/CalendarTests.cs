/*
 * Checks the daily calendar through its buttons and through the JSON file in which it keeps years,
 * months, stars and waiting bonuses. Tests write that file after launch and before the calendar
 * opens, then compare the month on view, the coins or the file's text. The game's clock stands in
 * January 2027, so saved dates in 2026 lie behind it and those in May 2027 ahead. Json and Year
 * build the file's text, and Press taps buttons one after another.
 */
using Quillmere.WordGame.Screens.DailyPuzzle;

namespace Quillmere.Tests.WordGame.Screens.DailyPuzzle;

public sealed class CalendarTests
{
    /// <summary>Fifteen stars, for the milestones at 6 and 15.</summary>
    private const string FiveFullDays =
        """{"Day":1,"xing":3},{"Day":2,"xing":3},{"Day":3,"xing":3},{"Day":4,"xing":3},{"Day":5,"xing":3}""";

    /// <summary>
    /// The pair's x is the year and its y the month.
    /// </summary>
    private static (int Year, int Month) OnView => (DailySave.GetCurrent.x, DailySave.GetCurrent.y);

    [Theory, InlineData(0), InlineData(1)]
    public void TheSceneTurnsItsMonthsAndHasThreeWaysHome(int look) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12, look));
        Press(game, "calendar");
        Assert.DoesNotContain("next", game.Buttons);
        Press(game, "previous", "previous");
        // Two steps back from January 2027 cross the year's end to November, whose 30 days must be
        // the only ones shown.
        Assert.Equal(((2026, 11), 30), (OnView, Stage.FindAll<dayItem>().Count(day => day.Node.Shown)));
        Press(game, "next", "next");
        Assert.Equal((2027, 1), OnView);
        // Looking at months of 2026 must not create a record for that year.
        Assert.Equal(2027, Assert.Single(DailySave.cnow!.Years).yearNum);

        // Goes home by the back button, then by quit in the pause popup; the Back key below is the
        // third way. The sound switch on the way must leave its setting stored as 0.
        Press(game, "back", "calendar", "pause", "help", "close", "pause", "sound", "quit", "calendar");
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Sound));
        game.Back();
        game.Wait(1);
        Assert.Equal("Start2", Stage.SceneName);
    });

    [Fact]
    public void WaitingBonusesAreFoundAndPaidOnce() => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame(Saves.AtLevel(12, coins: 0));
            DataFiles.WriteText(DailySave.FileName, Json(2026, 5, FiveFullDays, "0,1"));
            Press(game, "calendar", "previous");
            Assert.Equal((2026, 5), OnView);
            // The place is kept because the button may be gone after the first click; the second
            // click at the same spot must not pay again.
            var tooltip = Driver.Tappable().Single(node => node.TapName == "collect").ScreenBounds().Centre;
            game.Click(tooltip);
            game.Click(tooltip);
            Assert.Equal(30, Prefs.GetInt(PrefKeys.Coins));
        },
        () =>
        {
            var game = Launch.WordGame();
            Press(game, "calendar", "previous", "collect");
            game.Wait(1);
            Assert.False(DailySave.haveCoinmonth());
            Press(game, "bonus2", "collect");
            // The coins go from 30 after the first launch to 70 here, and the month's Getxing
            // list, "0,1" at the start, ends up empty in the file.
            Assert.Equal(70, Prefs.GetInt(PrefKeys.Coins));
            Assert.Equal(
                $$"""{"Years":[{{Year(2026, 5, FiveFullDays)}},{{Year(2027, 1)}}],"NewestDate":"{{Today}}"}""",
                DataFiles.ReadText(DailySave.FileName));
        });

    [Fact]
    public void ADamagedFileIsSetAsideAndANewCalendarStarts() => Fresh.Run(() =>
    {
        // Covers text that doesn't parse, lists that are null or missing, and values out of range:
        // month 13, the 30th of February and bonus 4.
        string[] damaged =
        [
            "{\"Years\":[{", "null", """{"Years":null}""", """{"Years":[null]}""", """{"Years":[{"yearNum":2026}]}""",
            Json(2026, 13), Json(2026, 2, """{"Day":30,"xing":1}"""), Json(2026, 2, waiting: "4"),
        ];
        var game = Launch.WordGame(Saves.AtLevel(12));
        foreach (var (i, text) in damaged.Index())
        {
            DataFiles.WriteText(DailySave.FileName, text);
            game.Open("DailySence");
            // The copies are numbered from 1, so each damaged text keeps its own file and none
            // overwrites an earlier one.
            Assert.Equal(text, DataFiles.ReadText($"{DailySave.FileName}.damaged-{i + 1}"));
            Assert.Equal((2027, 1), OnView);
        }
    });

    [Fact]
    public void TheCalendarNeverGoesBackWithTheClockAndScrollsToASixthWeek() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12));
        // The last visit lies months ahead of the clock, and the calendar must stay at that later
        // date.
        DataFiles.WriteText(DailySave.FileName, Json(2027, 5, FiveFullDays, visited: "2027-05-31"));
        game.Open("DailySence");
        game.Wait(1);
        Assert.Equal(((2027, 5), 31), (OnView, DailySave.GetNowDay));
        var grid = Stage.FindAll<CalendarPanl>().Single().Content;
        // May 2027 begins on a Saturday, so its 31 days reach into a sixth week. The grid scrolls
        // by one of its six rows to show the 31st.
        Assert.Equal(grid.Height / 6, grid.Position.Y, tolerance: 0.5);

        Assert.Equal(3, DailySave.PreviousDay(new DateTime(2027, 5, 31)));
        Assert.Equal(DailySave.NoRecord, DailySave.PreviousDay(new DateTime(2027, 5, 30)));
        Assert.Same(DailySave.GetDayNow(), DailySave.GetDayNow());
        // Five saved days and one for today, which asking twice must not add a second time.
        Assert.Equal(6, DailySave.GetCurrentMonth.Days.Count);
    });

    private static string Today => SavedDates.Day(Clock.Now);

    private static string Year(int year, int month, string days = "", string waiting = "") =>
        $$"""{"yearNum":{{year}},"Months":[{"MonthNum":{{month}},"Days":[{{days}}],"Getxing":[{{waiting}}]}]}""";

    private static string Json(
        int year, int month, string days = "", string waiting = "", string visited = "2026-05-05") =>
        $$"""{"Years":[{{Year(year, month, days, waiting)}}],"NewestDate":"{{visited}}"}""";

    private static void Press(Driver game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            // The second after each tap lets the scene or popup settle before the next button is
            // looked for.
            game.Tap(button);
            game.Wait(1);
        }
    }
}
