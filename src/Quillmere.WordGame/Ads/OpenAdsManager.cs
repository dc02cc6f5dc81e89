/*
 * Shows one app-open ad during the launch and lets the waiting scene go on once that ad is over.
 * LoadAd stores the ad when the network delivers it; ShowAdIfAvailable later takes the scene load,
 * subscribes the handlers and shows the ad. Closing and failing to present both drop the ad and
 * post the scene's release to the main thread, so another show needs another LoadAd. The state is
 * static, so the callbacks share it.
 */
using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads;

/// <summary>The app-open ad, which may cover the hand-over from the launch to the home screen.</summary>
public sealed class OpenAdsManager
{
    private const string Tag = "<<OpenAds>>";

    private static OpenAdsManager? instance;
    private static IFullScreenAd? ad;
    private static bool isShowingAd;

    /// <summary>The held scene, which the ad's end releases.</summary>
    private static SceneLoad? ao;

    public static OpenAdsManager Instance => instance ??= new OpenAdsManager();

    public static bool IsAdAvailable => ad is not null;

    private static string AD_UNIT_ID => BuildSettings.Current.AppOpenUnit;

    /// <summary>Asks for the ad, once and without a retry.</summary>
    public static void LoadAd() => Phone.FirstAdNetwork.Load(AdFormat.AppOpen, AD_UNIT_ID, (loaded, error) =>
    {
        if (error is not null)
        {
            Log.Info($"{Tag}Failed to load the ad. (reason: {error})");
        }
        else if (loaded is null)
        {
            Log.Info(Tag + "openad null");
        }
        else
        {
            ad = loaded;
            Log.Info(Tag + "Ad loaded");
            Log.Info($"{loaded}");
        }
    });

    /// <summary>Shows the ad, whose end then releases the scene. On false the caller must release it.</summary>
    public static bool ShowAdIfAvailable(SceneLoad operation)
    {
        // A stored ad is not enough: it must also report CanShow. A refusal returns before the
        // scene is stored, so no handler would release it.
        if (ad is not { CanShow: true } ready || isShowingAd)
        {
            Log.Info(Tag + (ad is null ? "Show ad not ready" : isShowingAd ? "ad is show" : "CanShowAd false"));
            return false;
        }

        // Stored before Show, because the handlers reach the scene only through this field and
        // release nothing while it is null.
        ao = operation;
        ready.Closed += HandleAdDidDismissFullScreenContent;
        ready.FailedToPresent += HandleAdFailedToPresentFullScreenContent;
        ready.Opened += HandleAdDidPresentFullScreenContent;
        ready.ImpressionRecorded += HandleAdDidRecordImpression;
        ready.Paid += HandlePaidEvent;
        Log.Info(Tag + "Show ads");
        ready.Show();
        AD.ad.pauseType = PauseType.SkipNext;
        return true;
    }

    private static void HandleAdDidDismissFullScreenContent()
    {
        Log.Info(Tag + "Closed app open ad");
        ad = null;
        isShowingAd = false;
        MainThread.Post(ThisWillBeExecutedOnTheMainThread);
    }

    private static void HandleAdFailedToPresentFullScreenContent(string reason)
    {
        Log.Info($"{Tag}Failed to present the ad (reason: {reason})");
        ad = null;
        // ShowAdIfAvailable returns true even if presenting then fails, so the caller leaves the
        // release to this handler.
        MainThread.Post(ThisWillBeExecutedOnTheMainThread);
    }

    private static void HandleAdDidPresentFullScreenContent()
    {
        Log.Info(Tag + "Displayed app open ad");
        isShowingAd = true;
    }

    private static void HandleAdDidRecordImpression() => Log.Info(Tag + "Recorded ad impression");

    private static void HandlePaidEvent(AdPayment payment) => AdRevenue.ReportFirst(payment, "open", Tag);

    /// <summary>Releases the held scene.</summary>
    private static void ThisWillBeExecutedOnTheMainThread() => ao?.AllowActivation = true;
}
