using System.Text.Json;

namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The saved calendar and the month on view. A month is a point of year and month.</summary>
public static partial class DailySave
{
    public const string FileName = "CalendarJson";

    /// <summary>What <see cref="PreviousDay"/> answers when it knows of no stars.</summary>
    public const int NoRecord = 4;

    private static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, TypeInfoResolver = CalendarJson.Default };

    public static string path => DataFiles.PathOf(FileName);

    /// <summary>The loaded or new calendar.</summary>
    public static Calendar? cnow { get; private set; }

    /// <summary>Today, or the latest visit when that lies ahead.</summary>
    public static DateTime datenow { get; private set; }

    /// <summary>The latest visit before this one.</summary>
    public static DateTime PreviousDate { get; private set; }

    public static int GetNowDay => datenow.Day;

    private static List<YearBean> Years => cnow!.Years;

    /// <summary>Loads the calendar, or starts one, and views the present month.</summary>
    public static void init()
    {
        readjson();
        var today = Clock.Now.Date;
        first = Current = now = new point(today.Year, today.Month);
        CoinMonth.Clear();
        if (cnow is null)
        {
            cnow = new Calendar { NewestDate = SavedDates.Day(today) };
            CreatNewYear();
        }
        else
        {
            ViewLoaded();
        }

        datenow = PreviousDate = SavedDates.ParseOrNow(cnow.NewestDate).Date;
        if (datenow < today)
        {
            datenow = today;
            cnow.NewestDate = SavedDates.Day(today);
        }
    }

    /// <summary>Reads the file, if it holds anything. A damaged one is set aside and leaves no calendar.</summary>
    public static void readjson()
    {
        if (DataFiles.ReadText(FileName) is not { Length: > 0 } text)
        {
            return;
        }

        cnow = Parse(text);
        if (cnow is null)
        {
            DataFiles.SetAside(FileName);
        }
    }

    public static void Save() =>
        DataFiles.WriteText(FileName, JsonSerializer.Serialize(cnow, CalendarJson.Default.Calendar));

    /// <summary>Deletes the file.</summary>
    public static void clear() => DataFiles.Delete(FileName);

    /// <summary>Today's record in the newest month, which is added if it is missing.</summary>
    public static DayBean GetDayNow()
    {
        var days = Years[^1].Months[^1].Days;
        if (days.LastOrDefault()?.Day != GetNowDay)
        {
            days.Add(new DayBean { Day = GetNowDay });
        }

        return days[^1];
    }

    /// <summary>The stars of the last recorded day, if the date is that of the previous visit.</summary>
    public static int PreviousDay(DateTime date)
    {
        if (date.Date != PreviousDate)
        {
            return NoRecord;
        }

        var monthBefore = Years.SelectMany(year => year.Months).SkipLast(1).LastOrDefault();
        return (GetCurrentMonth.Days.LastOrDefault() ?? monthBefore?.Days.LastOrDefault())?.xing ?? NoRecord;
    }

    /// <summary>Whether a day of the month on view is past (-1), today (0) or to come (1).</summary>
    public static int CompareNew(int day) =>
        Current != now ? -1 : new DateTime(Current.x, Current.y, day).CompareTo(datenow);

    private static Calendar? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Calendar>(text, Strict) is { } read && read.IsSound() ? read : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void ViewLoaded()
    {
        CoinMonth.AddRange(
            from year in Years
            from month in year.Months
            where month.Getxing.Count > 0
            select new point(year.yearNum, month.MonthNum));
        first = new point(Years[0].yearNum, Years[0].Months[0].MonthNum);
        var newest = new point(Years[^1].yearNum, Years[^1].Months[^1].MonthNum);
        if (newest > now)
        {
            Current = now = newest;
        }

        initCurrent();
    }
}
