namespace Quillmere.WordGame.Foundation.Config;

/// <summary>A rule that picks the prize table for the first spins of a cycle.</summary>
public sealed class LuckyWheelStrategyBean
{
    /// <summary>The rule applies while the spin counter is below this.</summary>
    public required int RollTimes { get; set; }

    /// <summary>Ascending thresholds in tenths, one for each table.</summary>
    public required List<int> Prob { get; set; }

    /// <summary>Draws the index of a prize table.</summary>
    public int seletItem()
    {
        int digit = Rng.Range(0, 100) % 10;
        return Math.Max(0, Prob.FindIndex(threshold => digit < threshold));
    }
}
