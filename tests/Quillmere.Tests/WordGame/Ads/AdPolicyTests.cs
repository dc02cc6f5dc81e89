using Quillmere.Services.Ads;
using Quillmere.Services.Device;
using Quillmere.Services.Native;
using Quillmere.Services.Scripting;
using Quillmere.Tests.WordGame.Foundation;
using Quillmere.Tests.WordGame.Screens;
using Quillmere.WordGame;
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Screens.Lottery;
using static Quillmere.Tests.WordGame.Ads.AdRig;

namespace Quillmere.Tests.WordGame.Ads;

public sealed class AdPolicyTests
{
    /// <summary>
    /// An "x" marks a level end that brought an ad. Both 3 and -2 give a rhythm that starts with an
    /// ad, then one every third or second end; 0 leaves just the first. Starting at after_level,
    /// every end has one, but an after_level of 0 does not set this off. Starting from level 19,
    /// seven ends pass without any.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 26, "x..x..x")]
    [InlineData(-2, 100, 26, "x.x.x.x")]
    [InlineData(0, 100, 26, "x......")]
    [InlineData(3, 26, 26, "xxxxxxx")]
    [InlineData(1, 100, 19, ".......")]
    public void LevelEndsFollowTheConfiguredRhythm(int every, int after, int level, string shown) => Fresh.Run(() =>
    {
        var game = Home(level);
        (Config.every_x_level, Config.after_level) = (every, after);
        Assert.Equal(shown, game.EndLevels(7));
        Assert.Equal(shown.Count(mark => mark == 'x'), ShareClass.GetFulladCnt());
    });

    [Fact]
    public void ADueInterstitialStaysDueUntilOneIsLoaded() => Fresh.Run(() =>
    {
        // With no interstitial to load, both the level ends and a return must pass without an ad.
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial);
        var game = Home();
        Config.every_x_level = 3;
        Assert.Equal("..", game.EndLevels(2));
        Assert.False(game.LeaveAndReturn());

        StandIns.SetAds(Outcome.Succeed);
        game.Wait(30);
        // The wait gives a new load time to succeed. The very first end then shows the ad that was
        // still due, and the rhythm of three counts on from there.
        Assert.Equal("x..x", game.EndLevels(4));
    });

    [Fact]
    public void AReturnBringsTheCoverAndThenAnAdUnlessTheGameSentThePlayerAway() => Fresh.Run(() =>
    {
        var game = Home();
        Assert.Equal(0, ShareClass.GetFulladCnt());
        game.Minimise();
        game.Restore();
        game.Wait(1);
        Assert.True(AD.isADcovering);
        Assert.Empty(game.Buttons);
        // Back is pressed under the cover and must neither close it nor stop the ad from
        // following.
        game.Back();
        game.WaitUntil(() => SystemSheet.AnyOpen, 1.1f);
        Assert.False(AD.isADcovering);

        // Escape closes the ad, reaches nothing beneath it, and this return brings no second ad.
        game.Back();
        game.Wait(3);
        Assert.False(SystemSheet.AnyOpen);
        Assert.Empty(tanchuang.nowList);
        Assert.Contains("play", game.Buttons);

        // Rating sends the player out of the game, so the next return is excused. The excuse is
        // used up by it, and the return after that has its ad again.
        ShareClass.rate();
        Assert.False(game.LeaveAndReturn());
        Assert.True(game.LeaveAndReturn());

        // An ad at a level end spares the player one on the returns that follow, here tried twice.
        Assert.Equal("x", game.EndLevels(1));
        Assert.False(game.LeaveAndReturn());
        Assert.False(game.LeaveAndReturn());
    });

    [Fact]
    public void ASecondReturnUnderTheCoverBringsNoSecondAd() => Fresh.Run(() =>
    {
        var game = Home();
        game.Minimise();
        game.Restore();
        game.Wait(1);
        // The player leaves again while the cover of the first return is still up. One ad may come
        // of the two returns, as the counter of 1 shows.
        Assert.True(game.LeaveAndReturn());
        game.Wait(3);
        Assert.Equal((false, 1), (SystemSheet.AnyOpen, ShareClass.GetFulladCnt()));
        Assert.Contains("play", game.Buttons);
    });

    [Fact]
    public void AnAdLibraryThatFailsToStartDoesNotHoldTheLaunch() => Fresh.Run(() =>
    {
        ((DesktopBridge)Phone.Native).AdLibrary.FailingMember = "initialize";
        Saves.AtLevel(2).WriteTo(Fresh.DataFolder);
        // The server holds back its reply until Release is set. The launch is thus still waiting
        // when StopsOnFailure is turned off, and the library's failure is collected rather than
        // ending the test.
        using var server = new ConfigServer(Fixtures.Config(), held: true);
        var game = Launch.Game(new WordGameApp());
        game.StopsOnFailure = false;
        server.Release.SetResult();
        game.WaitUntil(() => game.Buttons.Contains("play"));
        Assert.Contains("initialize", Assert.Single(game.Failures).Message);
        game.Tap("play");
        game.PlayLevels(1);
        // Playing a level must add no second failure: the broken library is reported once and then
        // left alone.
        Assert.Single(game.Failures);
    });

    [Fact]
    public void APayerGetsVideosAndNoOtherAd() => Fresh.Run(() =>
    {
        var game = Home(payer: true);
        Assert.Equal("..", game.EndLevels(2));
        Assert.False(game.LeaveAndReturn());
        // Checked before the video below, which a payer may still choose to watch.
        Assert.Equal(0, First.Presented);
        Assert.Null(First.Banner);

        AD.ad.jili();
        game.Wait(VideoCountdown.Seconds + 0.1f);
        game.Tap("continue");
        game.Frames(2);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.VideosWatched));
    });

    [Fact]
    public void APurchaseJustAfterAReturnKeepsTheBannerAway() => Fresh.Run(() =>
    {
        var game = Home(level: 2);
        Assert.True(First.Banner!.OnScreen);
        game.Minimise();
        game.Restore();
        // The purchase is stored straight after the return, with no time passed between. The wait
        // then runs past a whole banner refresh, which would bring the banner back if the purchase
        // were not looked at again.
        Prefs.SetInt(PrefKeys.LastPurchase, 1);
        AD.ad.SetBannerViewState(false);
        game.Wait(DesktopBanner.RefreshSeconds + 1);
        Assert.False(First.Banner.OnScreen);
    });

    [Fact]
    public void TheExcludedBrandGetsNoBanner() => Fresh.Run(() =>
    {
        // The device must be in place before Home launches the game, and the return is there to
        // give the banner a second chance to appear.
        Phone.Device = new DesktopDevice { Build = new("", "Sony", "", "", "", "", "", ""), Language = "en" };
        Home(level: 2).LeaveAndReturn();
        Assert.Null(First.Banner);
    });

    [Theory, InlineData(false, false), InlineData(true, false), InlineData(true, true)]
    public void AVideoPaysOnceAndOnlyWhenItHasRunOut(bool otherThread, bool lateReward) => Fresh.Run(() =>
    {
        (StandIns.AnswerFromAnotherThread, StandIns.RewardAfterDismissal) = (otherThread, lateReward);
        var game = Home();
        AD.ad.jili();
        // The video runs 4.5 seconds, then the game is away for 2. Time away must not count
        // towards the 5 seconds needed, so there is still just "close", and closing pays nothing.
        game.Wait(4.5f);
        game.Minimise();
        game.Wait(2);
        game.Restore();
        Assert.Equal(["close"], game.Buttons);
        game.CloseAd();
        Assert.Equal(0, Prefs.GetInt(PrefKeys.VideosWatched));

        AD.ad.jili();
        game.Wait(5.1f);
        game.Tap("continue");
        // Leaves time for a late or repeated reward to arrive, so that the count of 1 proves a
        // single payment. The other counter is 2 because it includes the video that was left
        // early.
        game.Wait(3);
        Assert.Equal((1, 2), (Prefs.GetInt(PrefKeys.VideosWatched), ShareClass.GetVideoadCnt()));
        Assert.False(SystemSheet.AnyOpen);

        chelue.freenumb = 1;
        Assert.Equal((false, true), (AD.ad.Hascash(false), AD.ad.Hascash(true)));
    });

    [Theory, InlineData("watched"), InlineData("left"), InlineData("second network fails")]
    public void TheLotteryTakesAVideosRewardAndClosesWithoutOne(string course) => Fresh.Run(() =>
    {
        if (course == "second network fails")
        {
            // With nothing loaded from the first network, the video falls to the second, which
            // loads but fails when it is to be shown.
            StandIns.SetAds(Outcome.FailToLoad, AdFormat.Rewarded, AdNetwork.First);
            StandIns.SetAds(Outcome.FailToPresent, AdFormat.Rewarded, AdNetwork.Second);
        }

        var game = Home(level: 5);
        ShareClass.Pack = 1;
        choujiang.Open();
        game.Wait(1);
        game.Tap("spin");
        game.WaitUntil(() => game.Buttons.Contains("video"));
        // Read before the video starts, as the reward changes the coins that the result is
        // compared with.
        var (coins, prize) = (Prefs.GetInt(PrefKeys.Coins), choujiang.cj!.n);
        game.Tap("video");
        // 5.1 seconds lets the video run out; after 1 second it is closed too early to pay.
        game.Wait(course == "watched" ? 5.1f : 1);
        game.CloseAd();
        // The lottery must close by itself within three seconds in all three courses, or a failed
        // video would leave the player stuck in it.
        game.WaitUntil(() => tanchuang.getfotName(choujiang.Name) is null, 3);
        Assert.Equal(course == "watched" ? coins + prize : coins, Prefs.GetInt(PrefKeys.Coins));
        // The lottery pays in coins and leaves this counter alone, even when the video was watched
        // to its end.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.VideosWatched));
    });
}
