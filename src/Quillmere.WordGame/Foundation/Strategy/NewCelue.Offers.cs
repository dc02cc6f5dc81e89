namespace Quillmere.WordGame.Foundation.Strategy;

// The special offer and the hint discount.
public sealed partial class NewCelue
{
    private const string PurchasesKey = "buynums4_4";
    private const int PurchasesOfLargePayer = 3;
    private const int LongAgo = 20100901;

    /// <summary>The length of the special offer's window in seconds, set by <see cref="ToSpecialCoin"/>.</summary>
    public int specialTime { get; private set; }

    /// <summary>The balance below which the special offer is considered.</summary>
    public int ToSpecialCoin
    {
        get
        {
            specialTime = Purchases.HasPaid ? 1200 : 1500;
            return Purchases.HasPaid ? 500 : 200;
        }
    }

    /// <summary>Counts the purchase just made; the third, or a large one, marks a large payer.</summary>
    public static void IsbigR()
    {
        int product = Prefs.GetInt(PrefKeys.LastPurchase);
        if (product <= 0)
        {
            return;
        }

        bool often = Counters.Add(PurchasesKey) >= PurchasesOfLargePayer;
        bool large = product is (>= 4 and <= 8) or (>= 13 and <= 15);
        if ((often || large) && !Prefs.Has(PrefKeys.LargePayer))
        {
            Prefs.SetInt(PrefKeys.LargePayer, 1);
        }
    }

    /// <summary>Draws how many products the special offer steps up from a tier.</summary>
    public int speAdd(int tier)
    {
        var steps = Prefs.Has(PrefKeys.LargePayer)
            ? Strategies.Special_Offer_LargePayUser.getValue(tier)
            : Strategies.SpecialOffer.getValue(tier);
        return ConfigText.WeightedIndex(steps.ConvertAll(step => step.Prob), Rng.Range(0, 10)) ?? 0;
    }

    /// <summary>The last second of the hint-discount test.</summary>
    public DateTime DiscountStoptime()
    {
        int day = Strategies.Test_India_HintDiscount_V4_6;
        return ConfigText.Day(day == 0 ? LongAgo : day) + new TimeSpan(23, 59, 59);
    }
}
