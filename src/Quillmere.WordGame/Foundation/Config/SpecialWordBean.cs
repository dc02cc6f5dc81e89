namespace Quillmere.WordGame.Foundation.Config;

/// <summary>Coins for a special word, by level.</summary>
public sealed class SpecialWordBean
{
    public List<SpecialWorditemBean> Set { get; set; } = [];
    public List<SpecialWorditemBean> Test { get; set; } = [];

    /// <summary>The countries in the test, or "x" for no test.</summary>
    public string? TestCountry { get; set; }

    /// <summary>The first and the last day of the test, with "-" between them.</summary>
    public string? TestTime { get; set; }
}
