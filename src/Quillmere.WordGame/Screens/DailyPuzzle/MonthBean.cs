namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>A month of the saved calendar.</summary>
public sealed class MonthBean
{
    /// <summary>1 to 12.</summary>
    public int MonthNum { get; set; }

    /// <summary>The days that have a record.</summary>
    public List<DayBean> Days { get; set; } = [];

    /// <summary>The milestones that are reached and not yet collected.</summary>
    public List<int> Getxing { get; set; } = [];
}
