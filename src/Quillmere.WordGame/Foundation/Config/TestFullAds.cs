namespace Quillmere.WordGame.Foundation.Config;

/// <summary>A test of how often interstitials show.</summary>
public sealed class TestFullAds
{
    /// <summary>1 switches the test on.</summary>
    public int enable { get; set; }

    public string? country { get; set; }
    public List<TestFullAdsGroup> all_tests { get; set; } = [];
}
