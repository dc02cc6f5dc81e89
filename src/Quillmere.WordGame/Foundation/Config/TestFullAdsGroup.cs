namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The limits on interstitials for one test group.</summary>
public sealed class TestFullAdsGroup
{
    public int from_level { get; set; }
    public int every_x_level { get; set; }
    public int every_x_second { get; set; }

    /// <summary>From this many finished levels on there is no limit.</summary>
    public int after_level_everyone { get; set; }
}
