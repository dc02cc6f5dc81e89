namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One rule of <see cref="RemoveADSBean"/>.</summary>
public sealed class RemoveAdsitemBean
{
    public string? Level { get; set; }
    public string? Day { get; set; }
    public int DayLevel { get; set; }
}
