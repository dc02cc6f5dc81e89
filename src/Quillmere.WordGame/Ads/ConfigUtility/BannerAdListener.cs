namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Hears the native ad library's banner.</summary>
public sealed class BannerAdListener()
    : NativeListener("com.utility.ad.view.AdViewListener", "banner ad loaded", null), IBannerAdListener;
