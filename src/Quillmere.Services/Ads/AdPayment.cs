namespace Quillmere.Services.Ads;

/// <summary>What an impression earned. The first network fills in the first pair, the second the other.</summary>
/// <param name="Micros">Millionths of the currency's unit.</param>
/// <param name="Currency">The code of that currency.</param>
/// <param name="Dollars">The revenue in US dollars.</param>
/// <param name="FilledBy">The network that filled the ad.</param>
public sealed record AdPayment(long Micros = 0, string Currency = "USD", double Dollars = 0, string FilledBy = "");
