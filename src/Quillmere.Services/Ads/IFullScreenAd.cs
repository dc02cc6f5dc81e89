namespace Quillmere.Services.Ads;

/// <summary>A loaded interstitial, rewarded video or app-open ad, which can be shown once.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? ImpressionRecorded;

    event Action<AdPayment>? Paid;

    event Action? Closed;

    /// <summary>Raised with the reason, in place of all the other events.</summary>
    event Action<string>? FailedToPresent;

    bool CanShow { get; }

    /// <summary>Shows the ad, from the main thread. A video calls back when its reward is earned.</summary>
    void Show(Action? rewarded = null);

    void Destroy();
}
