using Quillmere.Services.Ads;

namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>
/// The mediation adaptor: keeps ads of both networks loaded, and shows the first network's whenever it can. The
/// networks call back on any thread; only delayed work goes through the main one.
/// </summary>
public sealed partial class ConfigUtilityClientAdmobAdaptor : IConfigUtilityClient
{
    private const string Tag = "<Admob Mediation>";
    private const string SecondTag = "<Admob Applovin>";
    private const int SecondNetworkDelay = 8;

    /// <summary>The back-off doubles this often, up to 64 seconds.</summary>
    private const int MostDoublings = 6;

    private readonly AdmobAdaptorInterstitialAdListener interstitialEvents = new();
    private readonly AdmobAdaptorBannerAdListener bannerEvents = new();
    private readonly AdmobAdaptorRewardVideoAdListener videoEvents = new();

    /// <summary>The bridge to the native ad library, which is only started and cleaned up.</summary>
    private readonly IConfigUtilityClient adconfigclient = new ConfigUtilityClient();

    private Component? host;
    private bool isInitialed;

    /// <summary>Whether the first network is ready for loads.</summary>
    private bool admobInitialFinished;

    private bool loadBannerAfterInit;
    private bool loadInterstitialAfterInit;
    private bool loadRewardAfterInit;

    /// <summary>Sets the component on which delayed work runs.</summary>
    public void setMonBeheviour(Component host) => this.host = host;

    public override void initialize()
    {
        if (host is null)
        {
            throw new InvalidOperationException("Set the host through setMonBeheviour before initialize.");
        }

        isInitialed = true;
        Phone.FirstAdNetwork.Start("", FirstNetworkReady);
        interadListener = interstitialEvents;
        bannerListener = bannerEvents;
        rewardListener = videoEvents;
        adconfigclient.initialize();
        TryInvoke(InitMax, SecondNetworkDelay);
    }

    public override void UpdateOrientation(int targetOri)
    {
    }

    public override bool IsInterstitialLoaded(int placeid) => interstitial is { CanShow: true } || alFullIsReady;

    public override bool IsRewardLoaded() => rewardedAd is { CanShow: true } || alVideoIsReady;

    public override bool ShowInterstitial(int plaiceid)
    {
        if (interstitial is { CanShow: true } first)
        {
            return Present(first, null, Tag + "Show full");
        }

        if (!alFullIsReady)
        {
            return false;
        }

        alFullIsReady = false;
        return Present(secondInterstitial!, null, SecondTag + "Show full");
    }

    public override bool ShowRewardAd()
    {
        if (rewardedAd is { CanShow: true } first)
        {
            return Present(first, RewardedVideoAdRewardedEvent, Tag + "Show video");
        }

        if (!alVideoIsReady)
        {
            return false;
        }

        alVideoIsReady = false;
        return Present(secondVideo!, videoEvents.onALRewardVideoFinishWithReward, "<Admob applovin>Show video");
    }

    public override void CleanUp()
    {
        bannerView?.Destroy();
        bannerView = null;
        interstitial?.Destroy();
        interstitial = null;
        rewardedAd = null;
        adconfigclient.CleanUp();
    }

    private static bool Present(IFullScreenAd ad, Action? rewarded, string line)
    {
        ad.Show(rewarded);
        Log.Info(line);
        return true;
    }

    private static IEnumerator<Wait> RunAfter(Action action, int delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private void FirstNetworkReady()
    {
        Log.Info(Tag + ": Admob SDK Initialized");
        try
        {
            InitializeInterstitialAds();
            InitializeRewardedAds();
            InitializeBannerAds();
        }
        catch (Exception error)
        {
            // Whatever the network threw, later loads must still go through.
            Log.Error(Tag + ": Error occoured when initial admob");
            Log.Error(error.ToString());
        }

        admobInitialFinished = true;
    }

    /// <summary>Runs an action on the main thread after some seconds, whichever thread asks.</summary>
    private void TryInvoke(Action action, int delay)
    {
        Log.Info($"Delay Run function in {delay} second");
        MainThread.Post(() =>
        {
            if (host.IsAlive())
            {
                host.StartRoutine(RunAfter(action, delay));
            }
        });
    }

    /// <summary>Counts a failed load and asks again after 2, 4, 8 and so on seconds.</summary>
    private void BackOff(ref int failures, Action load) => TryInvoke(load, 1 << Math.Min(++failures, MostDoublings));
}
