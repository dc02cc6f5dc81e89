/*
 * Turns each adaptor callback into the matching inherited event, on the caller's thread; reward
 * and dismissal are separate calls, so their order is whatever the caller makes it.
 */
namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Lets the mediation adaptor raise the rewarded videos' events.</summary>
public sealed class AdmobAdaptorRewardVideoAdListener : AdEvents, IRewardVideoAdListener
{
    public void onALRewardVideoSuccess() => RaiseSuccess();

    public void onALRewardVideoFailure() => RaiseFailure();

    public void onALRewardVideoShow() => RaiseShow(EventArgs.Empty);

    public void onALRewardVideoFinishWithReward() => RaiseReward();

    public void onALRewardVideoClick() => RaiseClick();

    public void onALRewardVideoDismiss() => RaiseDismiss();
}
