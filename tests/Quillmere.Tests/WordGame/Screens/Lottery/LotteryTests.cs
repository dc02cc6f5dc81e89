using System.Globalization;
using Quillmere.Services.Ads;
using Quillmere.Services.Scripting;
using Quillmere.WordGame.Play.Control;
using Quillmere.WordGame.Screens.Lottery;

namespace Quillmere.Tests.WordGame.Screens.Lottery;

public sealed class LotteryTests
{
    /// <summary>
    /// Indexed by pack and counted from level 0: pack 2 ends with level 19, so play goes on with
    /// level 20.
    /// </summary>
    private static readonly int[] LastLevelOfPack = [4, 9, 19, 34, 54, 74];

    /// <summary>
    /// Reads the stored value, so a prize that is only shown but not saved fails the checks.
    /// </summary>
    private static int Saved => Prefs.GetInt(PrefKeys.Coins);

    [Theory, InlineData(2), InlineData(5)]
    public void TheVideoDoublesAnEarlyPrizeAndBuysASmallSpinLater(int pack) => Fresh.Run(() =>
    {
        var (game, prize) = SpinAtTheEndOf(pack);
        var lottery = choujiang.cj!;
        game.Wait(2);
        game.Tap("video");
        // The video has to run its course before "continue" can be tapped.
        game.Wait(5.1f);
        game.Tap("continue");
        game.Wait(4);
        int extra = Saved - prize;
        Assert.Equal(Digits(lottery), extra);
        // In pack 2 the bounds meet, so the extra must equal the first prize exactly. In pack 5 it
        // is a spin of its own, worth 25 to 35.
        Assert.InRange(extra, pack == 2 ? prize : 25, pack == 2 ? prize : 35);

        game.Wait(3);
        AssertClosed(prize + extra);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.VideosWatched));
        Assert.Equal((LastLevelOfPack[pack] + 1, false), (ShareClass.guan, GameScene.single.sucflag));
    });

    [Theory, InlineData(2), InlineData(5)]
    public void AVideosRewardThatComesAfterItsClosePaysTheLotteryItWasShownFor(int pack) => Fresh.Run(() =>
    {
        // Turns the usual order round: the video closes first and its reward arrives later, when
        // the lottery must still be there to take it.
        StandIns.RewardAfterDismissal = true;
        var (game, prize) = SpinAtTheEndOf(pack);
        game.Wait(2);
        game.Tap("video");
        game.Wait(5.1f);
        game.Tap("continue");
        game.Wait(3);
        int extra = Saved - prize;
        Assert.InRange(extra, pack == 2 ? prize : 25, pack == 2 ? prize : 35);
        AssertClosed(prize + extra);
        Assert.Empty(tanchuang.tcNamelist);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.VideosWatched));
    });

    [Fact]
    public void AVideoClosedEarlyEndsTheLotteryWithTheFirstPrize() => Fresh.Run(() =>
    {
        var (game, prize) = SpinAtTheEndOf(2);
        game.Wait(2);
        game.Tap("video");
        game.Wait(1);
        // Leaves the video after one second, before any reward, so only the first prize remains.
        game.Back();
        game.Wait(2);
        AssertClosed(prize);
    });

    [Fact]
    public void WithoutAVideoTheLotteryClosesByItself() => Fresh.Run(() =>
    {
        // With no video to offer, the lottery has nothing to wait for and must close without a
        // tap.
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Rewarded);
        var (game, prize) = SpinAtTheEndOf(2, look: 0);
        game.Wait(2);
        AssertClosed(prize);
    });

    [Fact]
    public void TheDailySlotKeepsThePrizeOnItsReelsThroughACrash()
    {
        // Declared outside both launches so that the second can compare with what the first one
        // won.
        int prize = 0;
        Fresh.Run(
            () =>
            {
                var save = Saves.AtLevel(2, coins: 0).With("dailytype4_7", 1).With("giftday", "2099-01-01");
                var game = Launch.WordGame(save.Without("date"));
                game.Wait(1);
                // The launch ends right after the spin, without closing the lottery. The next one
                // must find the prize already saved and not open the slot again.
                prize = Spin(game);
            },
            () =>
            {
                Launch.WordGame().Wait(1);
                AssertClosed(prize);
            });
    }

    private static (Driver Game, int Prize) SpinAtTheEndOf(int pack, int look = 1)
    {
        // Keeps a full-screen ad from coming between the solved level and the lottery.
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial);
        var game = Launch.WordGame(Saves.AtLevel(LastLevelOfPack[pack], look));
        game.Tap("play");
        game.Wait(2);
        game.Solve();
        game.WaitUntil(() => game.Buttons.Contains("next"));
        game.Wait(3);
        // Done after the level's own coins have had three seconds to arrive; emptied earlier, the
        // purse would mix them with the prize.
        scjinbi.single.addcoin(-Saved);
        game.Tap("next");
        game.Wait(1);
        return (game, Spin(game));
    }

    /// <summary>Spins impatiently, and answers what the stopped reels show, which is what was paid.</summary>
    private static int Spin(Driver game)
    {
        var machine = (ReelLottery)tanchuang.nowPopup!;
        // The position is taken once, because the button may no longer be tappable for the second
        // click. Neither that click nor Back may start another spin or close the machine while it
        // turns.
        var place = Driver.Tappable().Single(node => node.TapName == "spin").ScreenBounds().Centre;
        game.Click(place);
        game.Click(place);
        game.Back();
        game.Wait(3.8f);
        Assert.True(machine.TakesInput);
        Assert.InRange(Saved, 25, 999);
        Assert.Equal(Saved, Digits(machine));
        return Saved;
    }

    private static int Digits(ReelLottery machine) => int.Parse(machine.Shown, CultureInfo.InvariantCulture);

    private static void AssertClosed(int coins)
    {
        // Looks through all open popups, since another one may lie on top of the lottery.
        Assert.DoesNotContain(tanchuang.nowList, popup => popup is ReelLottery);
        Assert.Null(choujiang.cj);
        Assert.Equal(coins, Saved);
    }
}
