using System.Globalization;

namespace Quillmere.WordGame.Screens.Store;

/// <summary>Coins that are sold together.</summary>
/// <param name="Id">The product identifier in the app store.</param>
/// <param name="Coins">What a purchase grants.</param>
/// <param name="Dollars">The price.</param>
public sealed record CoinPack(string Id, int Coins, float Dollars)
{
    /// <summary>How many packs the store lists; the rest of <see cref="All"/> are the special offers.</summary>
    public const int InStore = 8;

    private const string Prefix = "com.qorvane.lexwend.";

    /// <summary>Every pack, by its index. A pack's product number is one more.</summary>
    public static IReadOnlyList<CoinPack> All { get; } =
    [
        new(Prefix + "sale1", 250, 0.99f),
        new(Prefix + "sale2", 750, 2.99f),
        new(Prefix + "sale3", 1375, 4.99f),
        new(Prefix + "sale4", 3000, 9.99f),
        new(Prefix + "sale5", 6500, 19.99f),
        new(Prefix + "sale6", 18750, 49.99f),
        new(Prefix + "sale7", 40000, 79.99f),
        new(Prefix + "sale8", 75000, 99.99f),
        Offer(9, "spsale1", 500),
        Offer(10, "spsale2", 1000),
        Offer(11, "spsale3", 1500),
        Offer(12, "spsale4", 2750),
        Offer(13, "spsale5", 5750),
        Offer(14, "spsale6", 12500),
        Offer(15, "spsale7", 35000),
        Offer(16, "bigspsale1", 1100),
        Offer(17, "bigspsale2", 1250),
        Offer(18, "bigspsale3", 750),
    ];

    /// <summary>The index of today's special offer.</summary>
    public static int TodaysOffer => chelue.buyid - 1;

    /// <summary>A price as the store shows it.</summary>
    public static string PriceText(float dollars) => "$ " + dollars.ToString(CultureInfo.InvariantCulture);

    private static CoinPack Offer(int product, string name, int coins) =>
        new(Prefix + name, coins, chelue.nowMarr[product - chelue.FirstOffer]);
}
