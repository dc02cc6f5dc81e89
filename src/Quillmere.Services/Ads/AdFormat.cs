namespace Quillmere.Services.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
