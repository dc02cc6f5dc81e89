/*
 * Tests the game's ad bridge against the desktop's ad library: the priority list it sends, the
 * life-cycle calls the library hears, and when the callback forms answer. The library records what
 * reaches it and can be told through FailingMember to fail in one call. Each test runs in Fresh,
 * since identifiers and services are static.
 */
using Quillmere.Services.Native;
using Quillmere.WordGame.Ads;
using Quillmere.WordGame.Ads.ConfigUtility;

namespace Quillmere.Tests.WordGame.Ads;

public sealed class AdLibraryTests
{
    private static DesktopAdLibrary Library => ((DesktopBridge)Phone.Native).AdLibrary;

    [Fact]
    public void ThePriorityListKeepsItsOrderDropsShortIdentifiersAndEscapes() => Fresh.Run(() =>
    {
        (AD.high_admob_banner_id, AD.high_fb_banner_id) = ("", "0123456789");
        (AD.banner_id, AD.fb_banner_id) = ("unit/1234+5", "with \"quotes\"");
        (AD.high_admob_full_id, AD.high_fb_full_id) = ("first-dearer", "second-dearer");
        (AD.full_id, AD.fb_full_id, AD.admob_full_first) = ("first-plain", "second-plain", false);
        AD.high_admob_reward_id = AD.high_fb_reward_id = AD.reward_id = AD.fb_reward_id = null!;
        new ConfigUtilityClient().initialize();
        // In the banner list the empty and the ten-character identifiers are gone, while the
        // eleven-character one stays. Full-screen ads keep the dearer pair ahead of the plain one,
        // and with admob_full_first false the second network leads in both pairs. Without any
        // reward identifier the list is null, not empty.
        Assert.Equal(
            """
            {"ad":{"banner":{"type":"priority","ad":[{"type":"google","id":"unit/1234+5"},
            {"type":"facebook","id":"with \"quotes\""}]},
            "inter":{"type":"priority","ad":[{"type":"facebook","id":"second-dearer"},
            {"type":"google","id":"first-dearer"},{"type":"facebook","id":"second-plain"},
            {"type":"google","id":"first-plain"}]},"_rewarded":{"type":"priority","ad":null}}}
            """.ReplaceLineEndings(""),
            Library.PriorityList);
    });

    [Theory]
    [InlineData(null, "onCreate onStart onResume onPause onStop onDestroy")]
    [InlineData("onStop", "onCreate onStart onResume onPause")]
    public void TheQuitWaitsForTheInterfaceThreadAndSurvivesItsFailure(string? failing, string heard) => Fresh.Run(() =>
    {
        var game = Launch.WordGame(Saves.AtLevel(2));
        // Set after the launch, so the failure strikes during the quit.
        Library.FailingMember = failing;
        game.Quit();
        // When onStop fails it is not recorded and onDestroy is not reached, yet the quit still
        // returns and the log tells of the failure.
        Assert.Equal(heard, string.Join(' ', Library.LifeCycle));
        Assert.Equal(failing is not null, DataFiles.ReadText("quillmere.log")!.Contains("ad library failed"));
    });

    [Fact]
    public void TheCallbackFormsAnswerAtTheirClientsMoment() => Fresh.Run(() =>
    {
        var host = new Host();
        var game = Launch.Scene(() => new Node("host", host));
        List<string> answered = [];
        var bridge = new ConfigUtilityClient();
        host.StartRoutine(new DummyConfigUtilityClient().IsRewardLoadedCo(loaded => answered.Add("empty " + loaded)));
        host.StartRoutine(bridge.IsInterstitialLoadedCo(0, loaded => answered.Add("unstarted " + loaded)));
        // The bridge that was never initialized answers within StartRoutine, but the dummy needs
        // another frame. That is why "empty" comes second although its routine was started first.
        Assert.Equal(["unstarted False"], answered);
        game.Frames(1);

        bridge.initialize();
        // The handler is attached before loading so that it cannot miss the failure.
        bridge.rewardListener!.OnFailure += (_, _) => answered.Add("no video");
        bridge.LoadRewardVideo();
        Assert.False(bridge.IsRewardLoaded());
        host.StartRoutine(bridge.ShowRewardAdCo(shown => answered.Add("bridge " + shown)));
        Assert.False(bridge.IsBannerLoaded());
        game.Frames(1);
        // Neither the load nor the show answers at once. The failure is reported in the next
        // frame, ahead of the answer to the show that was waiting on it.
        Assert.Equal(["unstarted False", "empty False", "no video", "bridge False"], answered);
    });

    /// <summary>
    /// Has no behaviour of its own; it is the component that the routines run on.
    /// </summary>
    private sealed class Host : Component;
}
