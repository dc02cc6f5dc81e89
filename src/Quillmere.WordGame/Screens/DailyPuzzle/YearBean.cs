namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>A year of the saved calendar.</summary>
public sealed class YearBean
{
    public int yearNum { get; set; }

    /// <summary>The months, in the order in which they were created.</summary>
    public List<MonthBean> Months { get; set; } = [];
}
