namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The banner sizes, by the native ad library's numbers.</summary>
public enum BannerSize
{
    Banner_Smart = 1,
    Banner_Height_50 = 2,
    Banner_Height_90 = 3,
    Banner_Height_Adaptive = 6,
}
