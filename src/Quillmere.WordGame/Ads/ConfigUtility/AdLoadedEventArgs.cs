namespace Quillmere.WordGame.Ads.ConfigUtility;

/// <summary>Which ad the native library has shown.</summary>
public sealed class AdLoadedEventArgs : EventArgs
{
    public string? Source { get; set; }

    /// <summary>The ad unit's identifier.</summary>
    public string? Id { get; set; }
}
