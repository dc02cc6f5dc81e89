namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The offer to skip a level.</summary>
public sealed class SkiplevelBean
{
    /// <summary>The offer is on while the gate value is below this.</summary>
    public required int SkipLevelsEnable { get; set; }

    public required int SkipLevelsCoins { get; set; }

    /// <summary>Each, times the letters and the words of a level, is a count of failed swipes for the offer.</summary>
    public required List<int> SkipLevelsTimes_Letter_Words_X { get; set; }
}
