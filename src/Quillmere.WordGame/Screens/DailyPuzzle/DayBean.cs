namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>A day of the saved calendar.</summary>
public sealed class DayBean
{
    public const int MostStars = 3;

    /// <summary>The day of the month.</summary>
    public int Day { get; set; }

    /// <summary>The stars earned.</summary>
    public int xing { get; set; }
}
