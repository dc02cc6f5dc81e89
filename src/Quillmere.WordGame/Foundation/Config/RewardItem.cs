namespace Quillmere.WordGame.Foundation.Config;

/// <summary>A weighted range of coins.</summary>
public sealed class RewardItem
{
    /// <summary>A range such as "90-120"; the maximum is never drawn.</summary>
    public required string Coins { get; set; }

    /// <summary>The weight, in tenths.</summary>
    public required int Prob { get; set; }
}
