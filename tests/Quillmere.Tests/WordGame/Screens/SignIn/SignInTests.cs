/*
 * Covers the popups that greet a player on the home screen: the gift for a new or returning player
 * and the seven-day box with its rising prizes. The bodies given to Fresh.Run are launches that
 * share one data folder, and one that ends without Quit stands for a crash. Tests choose the day
 * through the launch's clock, wait a second for the popup, and then read the popup list and the
 * saved coins. The coins come from the prefs, not from the label, so they show what was paid and
 * not what has been animated.
 */
using Quillmere.WordGame.Screens.SignIn;

namespace Quillmere.Tests.WordGame.Screens.SignIn;

public sealed class SignInTests
{
    private static int Saved => Prefs.GetInt(PrefKeys.Coins);

    [Fact]
    public void TheFirstGiftPaysOnceAndSurvivesACrashWhileItsCoinsFly()
    {
        // Lives outside the runs because the first one works it out and the second one checks it.
        int expected = 0;
        Fresh.Run(
            () =>
            {
                var game = Launch.WordGame();
                game.Wait(1);
                Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
                // Must be read before the tap, which already changes the saved coins.
                expected = Saved + NewCelue.single.GetInitCoins();
                // Holds on to the node so that the second tap goes to the same gift without a new
                // search.
                var gift = Driver.Tappable().Single(node => node.TapName == "gift");
                game.Tap(gift);
                // The run ends here with the coins still in flight, so they must have been saved
                // at the tap, and only once.
                game.Tap(gift);
            },
            () =>
            {
                Launch.WordGame().Wait(1);
                Assert.Equal(expected, Saved);
                Assert.Equal([box7day.Name], tanchuang.tcNamelist);
            });
    }

    /// <summary>
    /// Only closing the popup turns the gift down; after a quit or a crash with it open, the next
    /// launch offers it again.
    /// </summary>
    [Theory, InlineData("crash"), InlineData("quit"), InlineData("close")]
    public void TheFirstGiftOpensAgainUntilItIsTakenOrTurnedDown(string ending) => Fresh.Run(
        () =>
        {
            var game = Launch.WordGame();
            game.Wait(1);
            Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            if (ending == "close")
            {
                game.Tap("close");
                game.Wait(1);
            }

            if (ending != "crash")
            {
                game.Quit();
            }
        },
        () =>
        {
            var game = Launch.WordGame();
            game.Wait(1);
            // A gift turned down pays nothing and gives way to the box.
            if (ending == "close")
            {
                Assert.Equal(0, Saved);
                Assert.Equal([box7day.Name], tanchuang.tcNamelist);
                return;
            }

            Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            game.Tap("gift");
            game.Wait(3);
            Assert.Equal(NewCelue.single.GetInitCoins(), Saved);
        });

    [Fact]
    public void TheStreakRisesForSevenDaysThenStartsOverAsItDoesAfterAMissedDay()
    {
        // Days after the default start, one visit for each. Day 10 is left out, which breaks the
        // streak before day 11.
        int[] days = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11];
        List<int> paid = [];
        Action visit = () =>
        {
            // The number of prizes already noted picks the day, so a visit must add exactly one.
            var game = Launch.WordGame(now: SimulatedClock.DefaultStart.AddDays(days[paid.Count]));
            game.Wait(1);
            int before = Saved;
            game.Tap("collect");
            // Lets the coins finish flying, after which the box can be closed.
            game.Wait(3.5f);
            game.Tap("close");
            game.Wait(1);
            Assert.DoesNotContain(box7day.Name, tanchuang.tcNamelist);
            paid.Add(Saved - before);
            game.Quit();
        };
        // The first launch only puts the save on disk on day 0, so that day 1 is the next day in a
        // row.
        Fresh.Run([() => Launch.WordGame(Saves.AtLevel(12)).Quit(), .. Enumerable.Repeat(visit, days.Length)]);
        // The prize climbs to 120 on the seventh day. Day 8 starts over at 30, day 9 pays 40, and
        // day 11 pays 30 again because of the gap.
        Assert.Equal([30, 40, 50, 60, 70, 90, 120, 30, 40, 30], paid);
    }

    [Theory, InlineData(0), InlineData(1)]
    public void TheBoxStaysUntilItIsCollectedAndPaysOnceADay(int look) => Fresh.Run(
        () =>
        {
            // A stored streak of 2 makes this the third prize, 50. The far gift day keeps the
            // return gift out of the way.
            var save = Saves.AtLevel(12, look, coins: 0).With("serialday4_7", 2).With("giftday", "2099-01-01");
            var game = Launch.WordGame(save, now: SimulatedClock.DefaultStart.AddDays(1));
            game.Wait(1);
            // Back must not close a box that is still to be collected.
            game.Back();
            game.Wait(1);
            var collect = Driver.Tappable().Single(node => node.TapName == "collect");
            game.Tap(collect);
            game.Tap(collect);
            // Back is also tried while the prize is being paid, and the box must still be up
            // afterwards.
            game.Back();
            game.Wait(0.5f);
            Assert.Equal(box7day.Name, tanchuang.tcName);
        },
        () =>
        {
            Launch.WordGame(now: SimulatedClock.DefaultStart.AddDays(1)).Wait(1);
            // Two taps paid 50 once and moved the streak from 2 to 3; the same day brings no
            // second box.
            Assert.Equal((50, 3), (Saved, Prefs.GetInt("serialday4_7")));
            Assert.Empty(tanchuang.tcNamelist);
        });

    /// <summary>
    /// Opening the box must not use up the day. Only the second of three launches on one day
    /// collects, and the third finds nothing left to open.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void ABoxThatAQuitOrACrashClosesOpensAgainThatDayUntilCollected(bool quit)
    {
        var tomorrow = SimulatedClock.DefaultStart.AddDays(1);
        Fresh.Run(
            () =>
            {
                var save = Saves.AtLevel(12, coins: 0).With("serialday4_7", 2).With("giftday", "2099-01-01");
                var game = Launch.WordGame(save, now: tomorrow);
                game.Wait(1);
                Assert.Equal([box7day.Name], tanchuang.tcNamelist);
                if (quit)
                {
                    game.Quit();
                }
            },
            () =>
            {
                var game = Launch.WordGame(now: tomorrow);
                game.Wait(1);
                Assert.Equal([box7day.Name], tanchuang.tcNamelist);
                game.Tap("collect");
                game.Wait(3.5f);
                game.Tap("close");
                game.Wait(1);
                game.Quit();
            },
            () =>
            {
                Launch.WordGame(now: tomorrow).Wait(1);
                Assert.Empty(tanchuang.tcNamelist);
                Assert.Equal((50, 3), (Saved, Prefs.GetInt("serialday4_7")));
            });
    }

    [Fact]
    public void APlayerBackAfterAWeekIsGivenTheReturnGiftUntilItIsTakenAndThenTheBox()
    {
        // Eight days after the first launch, which is past the seven that its leave put the gift
        // day ahead.
        var back = SimulatedClock.DefaultStart.AddDays(8);
        Fresh.Run(
            () => Launch.WordGame(Saves.AtLevel(2, coins: 0)).Quit(),
            () =>
            {
                // Ends with the gift untouched, so the next launch has to offer it again.
                Launch.WordGame(now: back).Wait(1);
                Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            },
            () =>
            {
                var game = Launch.WordGame(now: back);
                game.Wait(1);
                Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
                game.Tap("gift");
                // Stops shortly after the tap; the 200 coins must already be saved.
                game.Wait(0.2f);
            },
            () =>
            {
                Launch.WordGame(now: back).Wait(1);
                Assert.Equal(200, Saved);
                Assert.Equal([box7day.Name], tanchuang.tcNamelist);
            });
    }

    [Fact]
    public void NothingOpensForTheReadyMadeSaveNorForADateThatIsAheadOrUnreadable() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(12));
        // The first date is read before the loop changes anything, so it is the one the launch
        // stored.
        foreach (string date in new[] { Prefs.GetString("date"), "2099-01-01", "never" })
        {
            // The first round judges the launch; later rounds judge the home screen that the round
            // before opened with its own date.
            game.Wait(2);
            Assert.Empty(tanchuang.tcNamelist);
            Prefs.SetString("date", date);
            Daily.isdadly();
            Assert.Equal(0, Daily.dailytype);
            game.Open("Start2");
        }

        // The unreadable date has been replaced by today's, so counting can go on from here.
        Assert.Equal(SavedDates.Day(Clock.Now), Prefs.GetString("date"));
    });

    [Fact]
    public void ABoxThatIsLeftUnopenedKeepsItsPrizeForTheNextDay() => Fresh.Run(
        () =>
        {
            // A streak of 6 makes the seventh prize, 120, the next one due.
            var save = Saves.AtLevel(12, coins: 0).With("serialday4_7", 6).With("giftday", "2099-01-01");
            var game = Launch.WordGame(save, now: SimulatedClock.DefaultStart.AddDays(1));
            game.Wait(1);
            Assert.Equal(box7day.Name, tanchuang.tcName);
            game.Quit();
        },
        () =>
        {
            var game = Launch.WordGame(now: SimulatedClock.DefaultStart.AddDays(2));
            game.Wait(1);
            game.Tap("collect");
            // Seeing the box on the day before kept the streak alive, so the prize is 120 and not
            // the 30 of a new start. It is saved at the tap, with no wait.
            Assert.Equal(120, Saved);
        });

    [Theory, InlineData(false, 200), InlineData(true, 500)]
    public void APlayerWhoWasNeverGreetedGetsTheReturnGiftOnAGiftDay(bool india, int coins) => Fresh.Run(
        () =>
        {
            // Taking out word.firstopen makes this a player who was never greeted, although the
            // save has a level.
            Launch.WordGame(Saves.AtLevel(2, coins: 0).With("giftday", "2027-01-16").Without("word.firstopen"));
            Assert.Equal(1, CommonDataManager.GetUserDays());
            // Saves by hand, because the run ends without a quit.
            Prefs.Save();
        },
        () =>
        {
            var game = Launch.WordGame(now: SimulatedClock.DefaultStart.AddDays(1));
            // Set after the launch but before the popup opens; it raises the gift from 200 to 500
            // coins.
            NewCelue.IndiaTest = india;
            game.Wait(1);
            game.Tap("gift");
            game.Wait(3);
            // Taking the gift leaves no box due for this day, so no popup follows it.
            Assert.Equal((coins, 0), (Saved, Daily.dailytype));
            Assert.Empty(tanchuang.tcNamelist);
        });
}
