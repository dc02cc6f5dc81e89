namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The events of a client's rewarded videos, raised on any thread.</summary>
public interface IRewardVideoAdListener
{
    event EventHandler? OnSuccess;

    event EventHandler? OnFailure;

    event EventHandler? OnShow;

    event EventHandler? OnFinishWithReward;

    event EventHandler? OnClick;

    /// <summary>The video has closed, or has failed to come up.</summary>
    event EventHandler? OnDismiss;
}
