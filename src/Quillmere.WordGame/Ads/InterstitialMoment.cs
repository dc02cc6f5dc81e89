namespace Quillmere.WordGame.Ads;

/// <summary>The values of <see cref="AD.interad_delay"/>. Any other means no level-end interstitial.</summary>
public static class InterstitialMoment
{
    /// <summary>At the first step of the level-complete sequence.</summary>
    public const int AtOnce = 0;

    /// <summary>After the win sound and its particles.</summary>
    public const int AfterCheer = 1;

    /// <summary>A fifth of a second after that.</summary>
    public const int ShortlyAfterCheer = 2;

    /// <summary>On the level-complete popup's next button, and on the themed home screen's play button.</summary>
    public const int OnButton = 4;
}
