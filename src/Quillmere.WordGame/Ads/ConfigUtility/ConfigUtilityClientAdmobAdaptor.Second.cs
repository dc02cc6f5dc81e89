/*
 * Keeps a fallback interstitial and rewarded video ready for when the first network has none that
 * can be shown. InitMax, which initialize schedules with a delay, starts the network and then
 * loads both. Each load callback either backs off and retries, or keeps the ad and sets its ready
 * flag; showing clears the flag, and the end of the ad starts the next load.
 */
using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads.ConfigUtility;

// The second network's interstitials and rewarded videos. The prefix "al" marks what belongs to that network.
public sealed partial class ConfigUtilityClientAdmobAdaptor
{
    private readonly string alFullAdsID = BuildSettings.Current.SecondInterstitialUnit;
    private readonly string alVideoAdsID = BuildSettings.Current.SecondRewardedUnit;

    private IFullScreenAd? secondInterstitial;
    private IFullScreenAd? secondVideo;
    private int alFullRetryAttempt;
    private int alVideoRetryAttempt;
    /// <summary>
    /// Readiness is separate from the ad: showing clears the flag, but the ad stays in its field
    /// until the next load replaces it.
    /// </summary>
    private bool alFullIsReady;
    private bool alVideoIsReady;

    private static void Interstitial_OnAdRevenuePaidEvent(AdPayment payment) =>
        AdRevenue.ReportSecond(payment, "full", "<<MaxFullAds>>");

    private static void Rewarded_OnAdRevenuePaidEvent(AdPayment payment) =>
        AdRevenue.ReportSecond(payment, "video", "<<MaxVideoAds>>");

    /// <summary>Starts the second network.</summary>
    private void InitMax() => Phone.SecondAdNetwork.Start(BuildSettings.Current.SecondNetworkKey, () =>
    {
        Log.Info(SecondTag + "Init");
        LoadSecondInterstitial();
        LoadSecondVideo();
    });

    private void LoadSecondInterstitial() => Phone.SecondAdNetwork.Load(AdFormat.Interstitial, alFullAdsID, (ad, _) =>
    {
        if (ad is null)
        {
            BackOff(ref alFullRetryAttempt, LoadSecondInterstitial);
            return;
        }

        ad.Closed += LoadSecondInterstitial;
        ad.FailedToPresent += _ => LoadSecondInterstitial();
        ad.Paid += Interstitial_OnAdRevenuePaidEvent;
        secondInterstitial = ad;
        alFullRetryAttempt = 0;
        // Set after the ad is kept, because ShowInterstitial takes secondInterstitial as non-null
        // once it sees the flag.
        alFullIsReady = true;
        AD.applovin_full_ok = true;
        interstitialEvents.onALInterstitialSuccess();
        Log.Info(SecondTag + "Full loaded");
    });

    private void LoadSecondVideo() => Phone.SecondAdNetwork.Load(AdFormat.Rewarded, alVideoAdsID, (ad, _) =>
    {
        if (ad is null)
        {
            BackOff(ref alVideoRetryAttempt, LoadSecondVideo);
            Log.Info(SecondTag + "Video failed");
            return;
        }

        ad.Closed += EndSecondVideo;

        // A video that never came up is dismissed too, or the pack lottery would wait for it for ever.
        ad.FailedToPresent += _ => EndSecondVideo();
        ad.Paid += Rewarded_OnAdRevenuePaidEvent;
        secondVideo = ad;
        alVideoRetryAttempt = 0;
        alVideoIsReady = true;
        AD.applovin_video_ok = true;
        videoEvents.onALRewardVideoSuccess();
        Log.Info(SecondTag + "Video loaded");
    });

    private void EndSecondVideo()
    {
        // ShowRewardAd has already cleared alVideoIsReady, so this network counts as having a
        // video again only when this load succeeds.
        LoadSecondVideo();
        videoEvents.onALRewardVideoDismiss();
    }
}
