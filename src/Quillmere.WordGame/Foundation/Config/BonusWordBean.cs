namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Coins for bonus words by their length.</summary>
public sealed class BonusWordBean
{
    /// <summary>English words of 3 to 7 letters.</summary>
    public List<int> EnglishBW3_7 { get; set; } = [];

    /// <summary>Words of under 5 letters in the other languages.</summary>
    public int OtherLBW2_3_4 { get; set; }

    /// <summary>Longer words in the other languages.</summary>
    public int OtherLBW5_6_7 { get; set; }

    /// <summary>The countries in the test, or "x" for no test.</summary>
    public string? TestBWCountry { get; set; }

    public string? TestBWLanguage { get; set; }

    /// <summary>Words of 2 to 7 letters during the test.</summary>
    public List<int> TestBW2_7 { get; set; } = [];

    /// <summary>The first and the last day of the test, with "-" between them.</summary>
    public string? TestBWTime { get; set; }

    // The values displayed during the test, in English and in the other languages.
    public int TestBWCoins_Show { get; set; }
    public int BWCoins_EN_Show { get; set; }
    public int BWCoins_OtherL_Show { get; set; }
}
