using Quillmere.Services.Payments;

namespace Quillmere.WordGame.Screens.Store;

/// <summary>Sells coin packs through the app store and grants what was paid for.</summary>
public static class Purchases
{
    /// <summary>Running total of the coins bought.</summary>
    public const string CoinsBoughtKey = "coins_puchase";

    private const string WantedToBuyKey = "wtobuy";

    /// <summary>Whether the player has ever bought a pack, which ends the banner and the interstitials.</summary>
    public static bool HasPaid => Prefs.GetInt(PrefKeys.LastPurchase) != 0;

    /// <summary>Asks the player to pay for the pack at an index.</summary>
    public static void Start(int index)
    {
        var pack = CoinPack.All[index];
        var product = new Product(pack.Id, Texts.Format("PackTitle", pack.Coins), CoinPack.PriceText(pack.Dollars));
        Prefs.SetInt(WantedToBuyKey, 1);
        AD.ad?.pauseType = PauseType.SkipNext;
        Phone.Payments.Purchase(product, Complete);
    }

    /// <summary>Grants the pack of a product identifier; an unknown one grants nothing.</summary>
    public static void Complete(string productId)
    {
        var (index, pack) = CoinPack.All.Index().FirstOrDefault(entry => entry.Item.Id == productId);
        if (pack is null)
        {
            Log.Warning($"No coin pack is sold as \"{productId}\".");
            return;
        }

        Counters.Add(CoinsBoughtKey, pack.Coins);
        Prefs.SetInt(PrefKeys.LastPurchase, index + 1);
        NewCelue.IsbigR();
        CommonDataManager.AddPurchasedCount();

        // The wallet saves at once, so the coins come last and reach the disk together with the counts.
        scjinbi.bucAddcoin(pack.Coins);
        AD.ad?.SetBannerViewState(false);
        AnalyticeManager.LogPurchaseItem(productId);
        TestFullAdsHelper.LogPurchase(productId);
    }
}
