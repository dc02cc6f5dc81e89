namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>The edges that a banner can lie on, by the native ad library's numbers.</summary>
public enum BannerPosition
{
    Top = 1,
    Bottom = 2,
}
