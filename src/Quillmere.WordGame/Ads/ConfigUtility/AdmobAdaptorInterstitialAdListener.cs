/*
 * Turns each adaptor callback into the matching inherited event, on the caller's thread; it has no
 * reward callback, so OnFinishWithReward is not raised here.
 */
namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Lets the mediation adaptor raise the interstitials' events.</summary>
public sealed class AdmobAdaptorInterstitialAdListener : AdEvents, IInterstitialAdListener
{
    public void onALInterstitialSuccess() => RaiseSuccess();

    public void onALInterstitialFailure() => RaiseFailure();

    public void onALInterstitialShow() => RaiseShow(EventArgs.Empty);

    public void onALInterstitialClick() => RaiseClick();

    public void onALInterstitialDismiss() => RaiseDismiss();
}
