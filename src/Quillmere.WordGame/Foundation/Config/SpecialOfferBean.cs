namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The steps of an ordinary player's special offer, for tiers 1 to 6.</summary>
public sealed class SpecialOfferBean : OfferSteps
{
    public int ShowTimes { get; set; }
    public SpecialXBean? SpecialX { get; set; }
    public List<PriceItemBean>? price_X { get; set; }
}
