/*
 * Follows the return gift of a player whose gift day is a week old through ads, minimising,
 * quitting and crashing. The bodies passed to one Fresh.Run are successive launches on the same
 * data folder, and a body that ends without Quit plays the crash. The tests watch two saved
 * values: the coins, and the gift day, which must stay put while the gift is due and move seven
 * days ahead once it is taken or turned down.
 */
using Quillmere.Tests.WordGame.Ads;
using Quillmere.WordGame;
using Quillmere.WordGame.Screens.SignIn;

namespace Quillmere.Tests.WordGame.Screens.SignIn;

public sealed class ReturnGiftTests
{
    private static readonly DateTime Today = SimulatedClock.DefaultStart.Date;

    /// <summary>
    /// Written in the form the save uses, so it can be compared with the stored text as it is.
    /// </summary>
    private static readonly string WeekAgo = SavedDates.Day(Today.AddDays(-7));

    private static int Saved => Prefs.GetInt(PrefKeys.Coins);

    private static string GiftDay => Prefs.GetString(giftPanl.GiftDayKey);

    /// <summary>A greeted player on a fourth day of play, who never paid and whose gift day came a week ago.</summary>
    private static Save Returning => Saves.AtLevel(5, coins: 0).With("Common_Days", 3)
        .With(giftPanl.GiftDayKey, WeekAgo).With(PrefKeys.LastPurchase, 0);

    /// <summary>The same player after a purchase, to whom the launch shows no app-open ad.</summary>
    private static Save Payer => Returning.With(PrefKeys.LastPurchase, 3);

    [Theory, InlineData("crash"), InlineData("quit")]
    public void TheGiftDueBehindTheAppOpenAdOutlivesItsPauseAndAnEndWhileItIsUpAndPaysOnce(string ending) => Fresh.Run(
        () =>
        {
            // The save is written to disk by hand because StartUnderTheAd launches without taking
            // one.
            Returning.WriteTo(Fresh.DataFolder);
            var game = StartUnderTheAd();
            // The ad pauses the game, and that pause must not count as a leave that moves the day.
            Assert.Equal(WeekAgo, GiftDay);
            if (ending == "quit")
            {
                game.Quit();
            }
        },
        () =>
        {
            var game = StartUnderTheAd();
            Assert.Equal(WeekAgo, GiftDay);
            // True shows that an ad was really up to be closed.
            Assert.True(game.CloseAd());
            game.Wait(1);
            Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            game.Tap("gift");
            game.Wait(3);
            Assert.Equal((200, SavedDates.Day(Today.AddDays(7))), (Saved, GiftDay));
        },
        () =>
        {
            // A day later the gift is no longer due, so the seven-day box opens instead and the
            // coins stay at 200.
            var game = StartUnderTheAd(now: SimulatedClock.DefaultStart.AddDays(1));
            game.CloseAd();
            game.Wait(1);
            Assert.Equal([box7day.Name], tanchuang.tcNamelist);
            Assert.Equal(200, Saved);
        });

    [Fact]
    public void ADueGiftWaitsThroughLeavesDuringTheSplashAndWhileItIsUpUntilItIsTurnedDown() => Fresh.Run(
        () =>
        {
            Payer.WriteTo(Fresh.DataFolder);
            var game = Launch.Game(new WordGameApp());
            // Short enough to be still in the splash, so the leave comes before the home screen
            // could offer the gift.
            game.Wait(2);
            Leave(game);
            Assert.Equal(WeekAgo, GiftDay);
            game.PassSplash();
            game.Wait(1);
            Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            Leave(game);
            Assert.Equal(WeekAgo, GiftDay);
        },
        () =>
        {
            var game = Launch.WordGame();
            game.Wait(1);
            Assert.Equal([giftPanl.Name], tanchuang.tcNamelist);
            game.Tap("close");
            game.Wait(1);
            // Once the gift is turned down, a leave finds the day moved to a week from now, with
            // no coins paid.
            Leave(game);
            Assert.Equal((0, SavedDates.Day(Today.AddDays(7))), (Saved, GiftDay));
        });

    [Fact]
    public void ASaveGreetedWithoutAGiftDayStartsCountingAtItsFirstHomeAndItsFirstLeaveMovesTheDayAhead() => Fresh.Run(
        () =>
        {
            // Without a gift day nothing is due: the first home screen stores today, and the first
            // leave moves that to today plus seven.
            var game = Launch.WordGame(Payer.Without(giftPanl.GiftDayKey));
            game.Wait(1);
            Assert.Empty(tanchuang.tcNamelist);
            Assert.Equal(SavedDates.Day(Today), GiftDay);
            Leave(game);
            Assert.Equal(SavedDates.Day(Today.AddDays(7)), GiftDay);
            Assert.Empty(tanchuang.tcNamelist);
        });

    /// <summary>
    /// Minimises and restores, then waits so that whatever the return sets off has happened before
    /// the checks.
    /// </summary>
    private static void Leave(Driver game)
    {
        game.Minimise();
        game.Restore();
        game.Wait(1);
    }

    /// <summary>Starts the word game, waits out the splash: the app-open ad is up and the game paused.</summary>
    private static Driver StartUnderTheAd(DateTime? now = null)
    {
        var game = Launch.Game(new WordGameApp(), now: now);
        // Long enough for the splash to run out; the scene is still Splash because the ad holds
        // the game there. Callers must close the ad to go on.
        game.Wait(8);
        Assert.True(SystemSheet.AnyOpen);
        Assert.Equal("Splash", Stage.SceneName);
        return game;
    }
}
