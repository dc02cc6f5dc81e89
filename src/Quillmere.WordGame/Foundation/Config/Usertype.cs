namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The prices and rewards of one type of player.</summary>
public sealed class Usertype
{
    public int UFO_Coins { get; set; }

    /// <summary>The first-launch gift.</summary>
    public required int Init_Coins { get; set; }

    public required int Hint_Price { get; set; }

    /// <summary>The price of a letter hint on a wheel of 4, 5, 6 and 7 or more letters.</summary>
    public required List<int> LetterHints_Coins4_7 { get; set; }

    /// <summary>The price of a definition by the number of letters still hidden.</summary>
    public required List<int> Definition0_7 { get; set; }

    /// <summary>Pack lottery rows such as "5:100-150": up to pack 5, from 100 to 149 coins.</summary>
    public required List<string> Package_reward { get; set; }

    /// <summary>The weighted coin ranges of the daily slot.</summary>
    public required List<RewardItem> Spin_Reward { get; set; }
}
