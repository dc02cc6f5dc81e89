/*
 * Loads, keeps and retires one interstitial and one rewarded video of the first network. A load
 * asked for before the network is ready is remembered, and FirstNetworkReady makes it through the
 * Initialize methods. A request ends either in a ready event, which subscribes to the ad, keeps it
 * and resets the retry count, or in a failed event, which asks again through BackOff.
 * ShowInterstitial and ShowRewardAd present the kept ad; once it closes or cannot be presented,
 * the End method drops it and loads the next.
 */
using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads.ConfigUtility;

// The first network's interstitials and rewarded videos.
public sealed partial class ConfigUtilityClientAdmobAdaptor
{
    private const string InterstitialTag = Tag + "<<AdmobFullAds>><createInterstitialAdAndLoad>";

    /// <summary>
    /// Null means that no ad is kept and a new request may go out.
    /// </summary>
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardedAd;
    /// <summary>
    /// Failed loads in a row. The video has a count of its own, so trouble with one format does not
    /// lengthen the waits of the other.
    /// </summary>
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    private static string InterstitialAdUnitId => BuildSettings.Current.FirstInterstitialUnit;

    private static string RewardedAdUnitId => BuildSettings.Current.FirstRewardedUnit;

    public override void LoadInterstitial()
    {
        if (admobInitialFinished)
        {
            RequestInterstitial();
        }
        else
        {
            loadInterstitialAfterInit = true;
        }
    }

    public override void LoadRewardVideo()
    {
        if (admobInitialFinished)
        {
            RequestVideo();
        }
        else
        {
            loadRewardAfterInit = true;
        }
    }

    /// <summary>For a network that reports presses on its interstitials.</summary>
    public void InterstitialAdClickedEvent()
    {
        Log.Info(Tag + ": I got InterstitialAdClickedEvent");
        interstitialEvents.onALInterstitialClick();
    }

    /// <summary>For a network that reports presses on its rewarded videos.</summary>
    public void RewardedVideoClickedEvent()
    {
        Log.Info(Tag + ": Rewarded ad clicked");
        videoEvents.onALRewardVideoClick();
    }

    /// <summary>For a network that reports a video's failed load as an event.</summary>
    public void RewardedAd_OnAdFailedToLoad(string error) => RewardedVideoFailedToLoadedEvent(error);

    private static void Interstitial_OnPaidEvent(AdPayment payment) =>
        AdRevenue.ReportFirst(payment, "full", "<<AdmobFullAds>>");

    private static void RewardedAd_OnPaidEvent(AdPayment payment) =>
        AdRevenue.ReportFirst(payment, "video", "<<AdmobVideoAds>>");

    private void InitializeInterstitialAds()
    {
        if (loadInterstitialAfterInit)
        {
            // Calls the request directly: admobInitialFinished is still false at this point, so
            // LoadInterstitial would only note the wish again.
            RequestInterstitial();
        }
    }

    private void InitializeRewardedAds()
    {
        if (loadRewardAfterInit)
        {
            RequestVideo();
        }
    }

    private void RequestInterstitial()
    {
        // A kept ad turns the call into a no-op, so repeated loads and late retries do not replace
        // an ad that has not been shown.
        if (interstitial is not null)
        {
            return;
        }

        Phone.FirstAdNetwork.Load(AdFormat.Interstitial, InterstitialAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                InterstitialAdLoadFailedEvent(error);
            }
            else
            {
                InterstitialAdReadyEvent(ad);
            }
        });
    }

    private void InterstitialAdLoadFailedEvent(string? error)
    {
        Log.Error($"{InterstitialTag} ad failed to load an ad with error : {error}");
        Log.Info($"{Tag}: Interstitial failed to load with error code: {error}");
        // The wait grows with the count: the first failure gives 1 << 1 = 2 seconds, and the
        // seventh is capped at 1 << 6 = 64. The retry enters through LoadInterstitial, so it is
        // dropped if an ad has been kept in the meantime.
        BackOff(ref interstitialRetryAttempt, LoadInterstitial);
        interstitialEvents.onALInterstitialFailure();
    }

    private void InterstitialAdReadyEvent(IFullScreenAd ad)
    {
        // Subscribed before the ad is kept, since from then on the main thread may show it.
        ad.Opened += () =>
        {
            Log.Info(Tag + ": I got InterstitialAdShowSucceededEvent");
            interstitialEvents.onALInterstitialShow();
        };
        ad.Closed += () => EndInterstitial("Interstitial dismissed");
        ad.FailedToPresent += error => EndInterstitial("Interstitial failed to display with error code: " + error);
        ad.Paid += Interstitial_OnPaidEvent;

        Log.Info($"{InterstitialTag}Interstitial ad loaded with response : {ad}");
        interstitial = ad;
        Log.Info(Tag + ": Interstitial loaded");
        // A success ends the row of failures, so the next one waits 2 seconds again.
        interstitialRetryAttempt = 0;
        AD.admob_full_ok = true;
        interstitialEvents.onALInterstitialSuccess();
    }

    private void EndInterstitial(string line)
    {
        Log.Info($"{Tag}: {line}");
        interstitial?.Destroy();
        // Cleared before the load, or RequestInterstitial would still see the old ad and return
        // without asking.
        interstitial = null;
        LoadInterstitial();
        interstitialEvents.onALInterstitialDismiss();
    }

    private void RequestVideo()
    {
        if (rewardedAd is not null)
        {
            return;
        }

        Phone.FirstAdNetwork.Load(AdFormat.Rewarded, RewardedAdUnitId, (ad, error) =>
        {
            if (ad is null)
            {
                RewardedVideoFailedToLoadedEvent(error);
            }
            else
            {
                RewardedVideoLoadedEvent(ad);
            }
        });
    }

    private void RewardedVideoFailedToLoadedEvent(string? error)
    {
        Log.Error("Rewarded ad failed to load an ad with error : " + error);
        Log.Info($"{Tag}: Rewarded ad failed to load with error code: {error}");
        BackOff(ref rewardedRetryAttempt, LoadRewardVideo);
        videoEvents.onALRewardVideoFailure();
    }

    private void RewardedVideoLoadedEvent(IFullScreenAd ad)
    {
        ad.Opened += () =>
        {
            Log.Info(Tag + ": Rewarded ad displayed");
            videoEvents.onALRewardVideoShow();
        };
        ad.FailedToPresent += error => EndVideo("Rewarded ad failed to display with error code: " + error);
        ad.Closed += () => EndVideo("Rewarded ad dismissed");
        ad.Paid += RewardedAd_OnPaidEvent;

        Log.Info($"Rewarded ad loaded with response : {ad}");
        rewardedAd = ad;
        Log.Info(Tag + ": Rewarded ad loaded");
        rewardedRetryAttempt = 0;
        AD.admob_video_ok = true;
        videoEvents.onALRewardVideoSuccess();
    }

    /// <summary>
    /// Not subscribed to the ad like the other events: ShowRewardAd passes this method to Show as
    /// the reward callback. It leaves the kept ad alone, which is EndVideo's work.
    /// </summary>
    private void RewardedVideoAdRewardedEvent()
    {
        Log.Info(Tag + ": Rewarded ad received reward");
        videoEvents.onALRewardVideoFinishWithReward();
    }

    /// <summary>
    /// Closing and failing to come up both end here, so whoever waits for the dismissal hears it
    /// either way. It says nothing about a reward, which is reported separately.
    /// </summary>
    private void EndVideo(string line)
    {
        Log.Info($"{Tag}: {line}");
        // Must precede LoadRewardVideo, since RequestVideo returns early while a video is kept.
        rewardedAd = null;
        LoadRewardVideo();
        videoEvents.onALRewardVideoDismiss();
    }
}
