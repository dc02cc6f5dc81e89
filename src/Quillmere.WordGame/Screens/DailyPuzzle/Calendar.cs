namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The record in the file "CalendarJson".</summary>
public sealed class Calendar
{
    /// <summary>The years, in the order in which they were created.</summary>
    public List<YearBean> Years { get; set; } = [];

    /// <summary>The short date of the latest visit.</summary>
    public string NewestDate { get; set; } = "";

    /// <summary>Whether there is a month, and every month, day, star count and milestone is one that exists.</summary>
    internal bool IsSound() => Years.Count > 0 && Years.TrueForAll(year =>
        year is { yearNum: >= 1 and <= 9999, Months.Count: > 0 }
        && year.Months.TrueForAll(month =>
            month is { MonthNum: >= 1 and <= 12 }
            && month.Getxing.TrueForAll(milestone => milestone is >= 0 and < DailyReward.Milestones)
            && month.Days.TrueForAll(day =>
                day is { Day: >= 1, xing: >= 0 and <= DayBean.MostStars }
                && day.Day <= DateTime.DaysInMonth(year.yearNum, month.MonthNum))));
}
