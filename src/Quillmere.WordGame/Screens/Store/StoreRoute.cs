namespace Quillmere.WordGame.Screens.Store;

/// <summary>The values of <see cref="ShareClass.Radtype"/>: how the coin store was last reached.</summary>
public static class StoreRoute
{
    public const int Direct = 0;
    public const int RemoveAdsPressed = 1;
    public const int FromRemoveAds = 2;
    public const int RemoveAdsClosed = 3;
}
