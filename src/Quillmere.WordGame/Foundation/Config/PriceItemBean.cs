namespace Quillmere.WordGame.Foundation.Config;

/// <summary>One step of the special offer.</summary>
public sealed class PriceItemBean
{
    public string? SpecialPrice { get; set; }

    /// <summary>The weight, in tenths.</summary>
    public required int Prob { get; set; }
}
