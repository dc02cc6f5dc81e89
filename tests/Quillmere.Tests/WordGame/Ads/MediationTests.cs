/*
 * Checks how the two ad networks share the work: retry delays after failed loads, which network's
 * ad is shown, the handover of the banner, and the figures reported as revenue. The tests change
 * the outcomes in StandIns while the game runs, so the moment of each change decides which load it
 * affects. They then read the effect from request times, presentation counts, banners or the event
 * journal.
 */
using Quillmere.Services.Ads;
using Quillmere.Services.Scripting;
using Quillmere.WordGame.Ads;
using static Quillmere.Tests.WordGame.Ads.AdRig;

namespace Quillmere.Tests.WordGame.Ads;

public sealed class MediationTests
{
    [Theory, InlineData(AdNetwork.First, AdFormat.Interstitial), InlineData(AdNetwork.Second, AdFormat.Rewarded)]
    public void FailedLoadsBackOffAndASuccessStartsAfresh(AdNetwork network, AdFormat format) => Fresh.Run(() =>
    {
        StandIns.AnswerFromAnotherThread = true;
        StandIns.SetAds(Outcome.FailToLoad, format);
        List<double> asked = [];
        (network == AdNetwork.First ? First : Second).Requested += kind =>
        {
            if (kind == format)
            {
                asked.Add(Time.Elapsed);
            }
        };
        var game = Home(level: 2);
        game.WaitUntil(() => asked.Count == 8, 220);
        // Eight requests leave seven gaps, which double from 2 to a ceiling of 64 seconds and add
        // up to 190, inside the limit of 220. The cast drops the fraction that an answer or a
        // frame adds.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], asked.Zip(asked.Skip(1), (first, next) => (int)(next - first)));

        // The eighth request is still unanswered here, and the next would be 64 seconds off, so it
        // is this one that succeeds within the second. Showing its ad brings request nine, which
        // fails, and request ten must follow after 2 seconds rather than 64.
        StandIns.SetAds(Outcome.Succeed, format, network);
        game.Wait(1);
        StandIns.SetAds(Outcome.FailToLoad, format);
        var client = AD.ad.configclient!;
        Assert.True(format == AdFormat.Rewarded ? client.ShowRewardAd() : client.ShowInterstitial(0));
        game.CloseAd();
        game.Wait(2);
        Assert.Equal(2, (int)(asked[9] - asked[8]));
    });

    [Fact]
    public void TheFirstNetworkLeadsAndAnAdThatFailsToPresentIsLoadedAgain() => Fresh.Run(() =>
    {
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.AppOpen);
        var game = Home();
        Config.every_x_level = 1;
        StandIns.SetAds(Outcome.FailToPresent, AdFormat.Interstitial, AdNetwork.First);
        Assert.Equal(".", game.EndLevels(1));

        StandIns.SetAds(Outcome.Succeed);
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Interstitial, AdNetwork.First);
        Assert.Equal("x", game.EndLevels(1));
        // The ad shown is the one the first network loaded after its failure to present, before
        // its loads were made to fail. With that one spent, the next two ends fall to the second
        // network.
        Assert.Equal((1, 0), (First.Presented, Second.Presented));
        Assert.Equal("xx", game.EndLevels(2));
        Assert.Equal((1, 2), (First.Presented, Second.Presented));
    });

    [Fact]
    public void TheThirdFailureHandsTheBannerOverAndAHiddenOneStaysHidden() => Fresh.Run(() =>
    {
        StandIns.SetAds(Outcome.FailToLoad, AdFormat.Banner, AdNetwork.First);
        var game = Home(level: 2);
        game.WaitUntil(() => Second.Banner is { OnScreen: true }, 2);
        // The floor matters as much as the ceiling: a handover before the third failure would come
        // too early.
        Assert.InRange(Time.Elapsed, 12.5, 14.5);
        var banner = Second.Banner!;

        AD.ad.SetBannerViewState(false);
        // Waiting past a refresh shows that refreshing neither replaces the hidden banner nor
        // brings it back.
        game.Wait(DesktopBanner.RefreshSeconds + 1);
        Assert.Same(banner, Second.Banner);
        Assert.False(banner.OnScreen);

        StandIns.SetAds(Outcome.Succeed);
        AD.ad.SetBannerViewState(true);
        game.LeaveAndReturn();
        game.Wait(DesktopBanner.RefreshSeconds + 1);
        // The first network could load again by now, yet the second keeps the banner after the
        // handover.
        Assert.Equal((false, true), (First.Banner!.OnScreen, banner.OnScreen));
    });

    [Fact]
    public void RevenueIsReportedInEachNetworksTerms() => Fresh.Run(() =>
    {
        Launch.Scene();
        // The first network's amount is in millionths, so 12345 becomes 0.012345, in its own
        // currency. The second's is in dollars already and is passed on unchanged.
        AdRevenue.ReportFirst(new AdPayment(12345, "EUR"), "full", "");
        AdRevenue.ReportSecond(new AdPayment(Dollars: 0.002, FilledBy: "Other"), "video", "");
        Assert.Equal(
            [
                """{"source":"admob_sdk","revenue":0.012345,"currency":"EUR"}""",
                """{"source":"applovin_max_sdk","revenue":0.002,"currency":"USD"}""",
            ],
            Events("ad_revenue"));
        Assert.Equal(
            """{"ad_platform":"MaxMedia","ad_source":"Other","ad_unit_name":"video","ad_format":"video","""
            + "\"currency\":\"USD\",\"value\":0.002}",
            Events("ad_impression")[1]);
    });
}
