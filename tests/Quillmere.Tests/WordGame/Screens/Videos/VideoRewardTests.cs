/*
 * Checks that a rewarded video pays its coins once, however its popup ends, and that limits and
 * cooldowns govern the next offer. WatchVideo plays a video up to the reward popup, and the test
 * then collects, closes, quits or simply stops there. Runs with several actions relaunch on the
 * same saves, which shows what was stored in time. Tests that change the static settings do so
 * before the step that depends on them.
 */
using Quillmere.Tests.WordGame.Ads;
using Quillmere.WordGame.Screens.Store;
using Quillmere.WordGame.Screens.Videos;
using static Quillmere.Tests.WordGame.Screens.Store.StoreTests;

namespace Quillmere.Tests.WordGame.Screens.Videos;

public sealed class VideoRewardTests
{
    [Fact]
    public void AVideoPaysOnceEvenIfTheGameEndsWhileItsCoinsFly() => Fresh.Run(
        () =>
        {
            var game = AdRig.Home();
            WatchVideo(game, "free-coins");
            // Keeps the node itself, so that both taps go to the same button even if the first one
            // changes the popup.
            var collect = Assert.IsType<jilijiangli>(tanchuang.nowPopup).btn.Node;
            game.Tap(collect);
            game.Tap(collect);
            game.Back();
        },
        () =>
        {
            Launch.WordGame();
            Assert.Equal((1240 + chelue.freecoin, 1), (scjinbi.single.coin, Prefs.GetInt(PrefKeys.VideosWatched)));
        });

    [Theory, InlineData("crash"), InlineData("quit"), InlineData("close")]
    public void AVideosCoinsLeftUncollectedArePaidOnceAtTheNextStartUnlessTurnedDown(string ending)
    {
        // Runs twice at the end: the first start pays what is owed, and the second must find the
        // same balance, which shows that the debt was cleared.
        var after = () =>
        {
            var game = Launch.WordGame();
            int owed = ending == "close" ? 0 : chelue.freecoin;
            Assert.Equal((1240 + owed, 1), (Prefs.GetInt(PrefKeys.Coins), Prefs.GetInt(PrefKeys.VideosWatched)));
            game.Quit();
        };
        Fresh.Run(
            () =>
            {
                var game = AdRig.Home();
                WatchVideo(game, "free-coins");
                Assert.IsType<jilijiangli>(tanchuang.nowPopup);
                if (ending == "close")
                {
                    Press(game, "close");
                }

                // The "crash" case reaches neither branch: it leaves the popup open and the game
                // without a regular end.
                if (ending != "crash")
                {
                    game.Quit();
                }
            },
            after,
            after);
    }

    [Fact]
    public void TheNoteAfterAVideoPromisesNoWaitAndTheNextVideoPlaysAtOnce() => Fresh.Run(() =>
    {
        var game = AdRig.Home();
        // Gives the waiting time a value that can be searched for: a note that still promised a
        // wait would contain "30".
        chelue.freetime = 30;
        WatchVideo(game, "free-coins");
        string note = ((jilijiangli)tanchuang.nowPopup!).conten1.Text;
        Assert.DoesNotContain(Texts.Get("Freemins").Trim(), note, StringComparison.Ordinal);
        Assert.DoesNotContain("30", note, StringComparison.Ordinal);
        Press(game, "collect");
        game.Wait(2);

        WatchVideo(game, "free-coins");
        Press(game, "collect");
        game.Wait(2);
        Assert.Equal((1240 + 2 * chelue.freecoin, 2), (scjinbi.single.coin, Prefs.GetInt(PrefKeys.VideosWatched)));
    });

    [Fact]
    public void OnlyACollectedVideoPaysAndTheDailyLimitEndsTheOffers() => Fresh.Run(() =>
    {
        var game = AdRig.Home();
        chelue.freenumb = 2;
        // Closing the offer without watching must not use up one of the two videos, as both are
        // still watched below.
        Press(game, "free-coins", "close");
        game.Wait(5);
        Assert.Empty(tanchuang.tcNamelist);

        WatchVideo(game, "free-coins");
        Assert.True(((jilijiangli)tanchuang.nowPopup!).conten1.Node.Shown);
        // Leaving with Back forgoes the coins, but the video still counts towards the limit. The
        // next one is therefore the last, and its popup no longer shows the note.
        game.Back();
        game.Wait(5);
        Assert.Equal(1240, scjinbi.single.coin);

        Press(game, "store", "close");
        WatchVideo(game, "watch");
        Assert.False(((jilijiangli)tanchuang.nowPopup!).conten1.Node.Shown);
        Press(game, "collect");
        game.Wait(5);
        Assert.Equal(1240 + chelue.freecoin, scjinbi.single.coin);
        Assert.DoesNotContain("free-coins", game.Buttons);

        Press(game, "store", "close");
        Assert.False(ShareClass.IsOverlayShown);
    });

    [Fact]
    public void AVeteranIsAskedForARatingFiveTimesAndPaidForItOnce() => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(26).Without(PrefKeys.Rated), new RuntimeOptions { Country = "de" });
        game.Wait(7);
        LevelManager.SetLatestLevel(5000);

        // Coins for a rating are offered only where there is a store to rate in.
        Press(game, "store", "close");
        Assert.DoesNotContain("rate", game.Buttons);
        Press(game, "close");
        // Only from here on is there a store to rate in, so the visit above must not have used up
        // one of the five requests.
        BuildSettings.Current = BuildSettings.Current with { StoreHost = "store.example" };
        // Select is lazy: the visits happen when ToArray runs below. Enumerating the query a
        // second time would visit the store six more times.
        var offered = Enumerable.Range(0, 6).Select(_ =>
        {
            Press(game, "store", "close");
            bool rating = game.Buttons.Contains("rate");
            Press(game, "close");
            return rating;
        });
        Assert.Equal([true, true, true, true, true, false], offered.ToArray());

        Freepanl.chuangj(Freepanl.Rate);
        game.Wait(1);
        var rate = Driver.Tappable().First(node => node.TapName == "rate");
        game.Tap(rate);
        game.Tap(rate);
        Assert.Equal((1440, true), (scjinbi.single.coin, Prefs.Has(PrefKeys.Rated)));
    });

    [Fact]
    public void TheRemoveAdsOfferLeadsToTheStoreAndACooldownHoldsTheVideoBack() => Fresh.Run(() =>
    {
        Adbtn.jilitime = 12;
        var game = AdRig.Home();
        Press(game, "free-coins");
        Assert.Equal(["close"], game.Buttons);
        // Outlasts the 12 seconds of cooldown that already hold the video back at the start.
        game.Wait(13);
        WatchVideo(game, "watch");
        Assert.Equal([jilijiangli.Name], tanchuang.tcNamelist);
        Press(game, "close");

        Freepanl.chuangj(Freepanl.RemoveAds);
        game.Wait(1);
        Press(game, "store");
        Assert.Equal([shangcParent.Name], tanchuang.tcNamelist);
        Press(game, "close");
        // The steps since the reward popup take about 4 seconds, less than the new cooldown of 12,
        // so closing the store offers no video until the next wait is over.
        Assert.DoesNotContain("watch", game.Buttons);
        game.Wait(12);
        Assert.Contains("watch", game.Buttons);
    });

    /// <summary>
    /// The tap starts the video, 6 seconds let it play out, and "continue" leaves it. The reward
    /// popup is then in front and nothing has been collected yet.
    /// </summary>
    private static void WatchVideo(Driver game, string button)
    {
        game.Tap(button);
        game.Wait(6);
        Press(game, "continue");
    }
}
