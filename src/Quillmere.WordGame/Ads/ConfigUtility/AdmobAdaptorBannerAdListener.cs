namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Lets the mediation adaptor raise the banner's events.</summary>
public sealed class AdmobAdaptorBannerAdListener : AdEvents, IBannerAdListener
{
    public void onALBannerSuccess() => RaiseSuccess();

    public void onALBannerFailure() => RaiseFailure();

    public void onALBannerClick() => RaiseClick();
}
