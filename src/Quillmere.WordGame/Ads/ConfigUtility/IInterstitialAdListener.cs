namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The events of a client's interstitials, raised on any thread.</summary>
public interface IInterstitialAdListener
{
    event EventHandler? OnSuccess;

    event EventHandler? OnFailure;

    event EventHandler? OnShow;

    event EventHandler? OnClick;

    event EventHandler? OnDismiss;
}
