/*
 * Stands in for a real ad source by answering no to every query and show request and ignoring the
 * other commands. The inherited "Co" routines therefore hand false to their callbacks after a
 * frame.
 */
namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The client that never has an ad.</summary>
public sealed class DummyConfigUtilityClient : IConfigUtilityClient
{
    public override void initialize()
    {
        // The listeners exist so that callers can subscribe as they would with any client; nothing
        // in this class raises their events.
        interadListener = new DummyInterstitialAdListener();
        rewardListener = new DummyRewardVideoAdListener();
        bannerListener = new DummyBannerAdListener();
    }

    public override bool IsBannerLoaded() => false;

    public override bool IsInterstitialLoaded(int placeid) => false;

    /// <summary>
    /// False tells the caller that nothing was handed over, so it must not wait for a dismissal.
    /// </summary>
    public override bool ShowInterstitial(int plaiceid) => false;

    public override bool IsRewardLoaded() => false;

    public override bool ShowRewardAd() => false;

    public override void UpdateOrientation(int targetOri) { }

    public override void ShowBanner(int placeid, BannerPosition pos) { }

    public override void SetBannerVisibility(bool show) { }

    public override void SetBannerVisibility(bool show, bool autopause) { }

    public override void SetPreferedBannerSize(BannerSize size) { }

    public override void ForceUpdateBannerPosition(BannerPosition pos) { }

    public override void LoadInterstitial() { }

    public override void LoadRewardVideo() { }

    public override void CleanUp() { }

    private sealed class DummyBannerAdListener : AdEvents, IBannerAdListener;

    private sealed class DummyInterstitialAdListener : AdEvents, IInterstitialAdListener;

    private sealed class DummyRewardVideoAdListener : AdEvents, IRewardVideoAdListener;
}
