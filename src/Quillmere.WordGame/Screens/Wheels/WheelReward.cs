namespace Quillmere.WordGame.Screens.Wheels;

/// <summary>A prize of the lucky wheel: coins, or one more of a free item.</summary>
/// <param name="Picture">Its picture's path.</param>
/// <param name="Sentence">The text key of the end of the sentence that announces it.</param>
/// <param name="Label">The text key of its short name.</param>
/// <param name="Sectors">Where it lies on the wheel.</param>
internal sealed record WheelReward(string Picture, string Sentence, string Label, int[] Sectors)
{
    /// <summary>In the order of the <see cref="WheelPrize"/> numbers.</summary>
    private static readonly WheelReward[] All =
    [
        new("reward/definition", "WheelWonDefinition", "WheelDefinition", [0])
        {
            ItemKey = AssistKeys.FreeDefinitions,
        },
        new("store/coins-1", "WheelWonCoins", "WheelCoins", [3]) { Coins = 30 },
        new("store/coins-3", "WheelWonCoins", "WheelCoins", [1, 5]) { Coins = 100 },
        new("reward/hint", "WheelWonHint", "WheelHint", [2]) { ItemKey = AssistKeys.FreeHints },
        new("reward/letter-hint", "WheelWonLetterHint", "WheelLetterHint", [4])
        {
            ItemKey = AssistKeys.FreeLetterHints,
        },
    ];

    /// <summary>The prize on each of the six sectors.</summary>
    public static IEnumerable<WheelReward> BySector =>
        Enumerable.Range(0, 6).Select(sector => All.Single(reward => reward.Sectors.Contains(sector)));

    public int Coins { get; private init; }

    /// <summary>The preference that counts the free item; none for coins.</summary>
    public string? ItemKey { get; private init; }

    public static WheelReward Of(int prize) => All.ElementAtOrDefault(prize) ?? All[0];

    public int DrawSector() => Sectors is [var only] ? only : Sectors[Rng.Range(0, 100) % Sectors.Length];
}
