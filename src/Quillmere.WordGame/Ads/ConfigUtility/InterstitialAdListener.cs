namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Hears the native ad library's interstitials.</summary>
public sealed class InterstitialAdListener()
    : NativeListener(
        "com.utility.ad.interstitial.InterstitialAdListener", "inter ad loaded", "inter ad failed to load"),
        IInterstitialAdListener;
