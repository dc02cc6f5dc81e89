namespace Quillmere.WordGame.Ads;

/// <summary>The values of <see cref="AD.pauseType"/>: what the next return to the foreground brings.</summary>
public static class PauseType
{
    /// <summary>It may bring the resume interstitial.</summary>
    public const int Normal = 0;

    /// <summary>The game itself sent the player away, so one return brings no ad.</summary>
    public const int SkipNext = 1;

    /// <summary>A level-end interstitial was shown: none until the level-complete popup's next button.</summary>
    public const int AfterLevelEnd = 2;
}
