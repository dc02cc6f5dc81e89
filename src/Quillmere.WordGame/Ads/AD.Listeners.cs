/*
 * Subscribes the ad manager to the interstitial and rewarded-video listeners and turns their
 * events into log lines and analytics events. init calls both Listen overloads once, each before
 * the first load of its kind, so that the outcome of that load is heard. The interstitial handlers
 * only report. The video's reward and close handlers also post PayOut and AfterVideo, which run on
 * the main thread after the handler has noted the event.
 */
using Quillmere.WordGame.Ads.ConfigUtility;

namespace Quillmere.WordGame.Ads;

// What the client reports. These run on any thread, so whatever touches the game is posted to the main one.
public sealed partial class AD
{
    public static void HandleRewardBasedVideoStarted(object? sender, EventArgs e) =>
        Note("HandleRewardBasedVideoStarted event received", "ad_reward_start");

    private static void Listen(IInterstitialAdListener listener)
    {
        listener.OnDismiss += Full_HandleOnAdClosed;
        listener.OnShow += Full_HandleOnAdOpened;
        listener.OnSuccess += Full_HandleOnAdLoaded;
        listener.OnFailure += Full_HandleOnAdFailedToLoad;
        listener.OnClick += Full_HandleOnAdLeavingApplication;
    }

    /// <summary>
    /// An instance method, unlike the interstitial overload, because the reward handler sets
    /// jilizcfinish on this manager and the close handler posts its AfterVideo.
    /// </summary>
    private void Listen(IRewardVideoAdListener listener)
    {
        listener.OnFinishWithReward += HandleRewardBasedVideoRewarded;
        listener.OnDismiss += HandleRewardBasedVideoClosed;
        listener.OnSuccess += HandleRewardBasedVideoLoaded;
        listener.OnClick += HandleRewardBasedVideoLeftApplication;
        listener.OnFailure += HandleRewardBasedVideoFailedToLoad;
        listener.OnShow += HandleRewardBasedVideoOpened;
    }

    /// <summary>
    /// The identifier goes out as a second event name, read when the event arrives, so it follows
    /// the latest CopyIdentifiers.
    /// </summary>
    private static void Full_HandleOnAdLoaded(object? sender, EventArgs e) =>
        Note("HandleFullAdLoaded event received", "ad_full_loaded", full_id);

    private static void Full_HandleOnAdFailedToLoad(object? sender, EventArgs e) =>
        Note("HandleFullFailedToReceiveAd event received with message");

    private static void Full_HandleOnAdOpened(object? sender, EventArgs e) =>
        Note("HandleFullAdOpened event received", "ad_full_open");

    private static void Full_HandleOnAdClosed(object? sender, EventArgs e) => Note("HandleFullAdClosed event received");

    private static void Full_HandleOnAdLeavingApplication(object? sender, EventArgs e) =>
        Note("HandleFullAdLeavingApplication event received", "ad_full_click");

    private static void HandleRewardBasedVideoLoaded(object? sender, EventArgs e) =>
        Note("HandleRewardBasedVideoLoaded event received", "ad_reward_loaded", reward_id);

    private static void HandleRewardBasedVideoFailedToLoad(object? sender, EventArgs e) =>
        Note("HandleRewardBasedVideoFailedToLoad event received with message");

    private static void HandleRewardBasedVideoOpened(object? sender, EventArgs e) =>
        Note("HandleRewardBasedVideoOpened event received", "ad_reward_open");

    private static void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs e) =>
        Note("HandleRewardBasedVideoLeftApplication event received", "ad_banner_click");

    private void HandleRewardBasedVideoRewarded(object? sender, EventArgs e)
    {
        Log.Info("HandleRewardBasedVideoRewarded event received for");
        Log.Info("AD:huibao");
        // Set before anything is posted, so that an AfterVideo from a later close finds it true
        // and leaves the lottery alone. If the close comes first, AfterVideo may call guan, and
        // PayOut still reaches the lottery through shownFor.
        jilizcfinish = true;
        MainThread.Post(PayOut);
        AnalyticeManager.FlurryLog(true, "ad_reward_done");
    }

    private void HandleRewardBasedVideoClosed(object? sender, EventArgs e)
    {
        Log.Info("HandleRewardBasedVideoClosed event received");
        MainThread.Post(AfterVideo);
    }

    /// <summary>
    /// Without names, as for a failed load, the loop does nothing and only the log line is written.
    /// </summary>
    private static void Note(string line, params ReadOnlySpan<string> analyticsEvents)
    {
        Log.Info(line);
        foreach (string name in analyticsEvents)
        {
            AnalyticeManager.FlurryLog(true, name);
        }
    }
}
