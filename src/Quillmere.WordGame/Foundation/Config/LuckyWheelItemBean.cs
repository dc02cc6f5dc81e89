namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The weights of the wheel's five prizes, in percent.</summary>
public sealed class LuckyWheelItemBean
{
    public required int Definition { get; set; }
    public required int Coins_30 { get; set; }
    public required int Coins_100 { get; set; }
    public required int Hint_1 { get; set; }
    public required int Letter_Hints_1 { get; set; }

    /// <summary>Draws one of the <see cref="WheelPrize"/> values.</summary>
    public int GetNum() => PrizeAt(Rng.Range(0, 99));

    /// <summary>The prize whose band holds a draw; what the weights leave over pays 30 coins.</summary>
    public int PrizeAt(int draw) =>
        ConfigText.WeightedIndex([Definition, Coins_30, Coins_100, Hint_1, Letter_Hints_1], draw) ?? WheelPrize.Coins30;
}
