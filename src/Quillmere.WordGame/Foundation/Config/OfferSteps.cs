namespace Quillmere.WordGame.Foundation.Config;

/// <summary>How far the special offer steps up from the last purchase, for the tiers that every player has.</summary>
public abstract class OfferSteps
{
    public required List<PriceItemBean> price0_99 { get; set; }
    public required List<PriceItemBean> price1_99 { get; set; }
    public required List<PriceItemBean> price2_99 { get; set; }
    public required List<PriceItemBean> price4_99 { get; set; }
    public required List<PriceItemBean> price9_99 { get; set; }
    public required List<PriceItemBean> price19_99 { get; set; }

    /// <summary>The step list of a tier.</summary>
    public virtual List<PriceItemBean> getValue(int tier) => tier switch
    {
        2 => price1_99,
        3 => price2_99,
        4 => price4_99,
        5 => price9_99,
        6 => price19_99,
        _ => price0_99,
    };
}
