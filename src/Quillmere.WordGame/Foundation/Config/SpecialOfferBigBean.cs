namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The steps of a large payer's special offer, which has a seventh tier.</summary>
public sealed class SpecialOfferBigBean : OfferSteps
{
    public required List<PriceItemBean> price49_99 { get; set; }

    public override List<PriceItemBean> getValue(int tier) => tier == 7 ? price49_99 : base.getValue(tier);
}
