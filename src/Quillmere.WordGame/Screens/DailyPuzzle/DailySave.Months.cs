namespace Quillmere.WordGame.Screens.DailyPuzzle;

// The month on view, and the months that hold a bonus.
public static partial class DailySave
{
    private const int MonthsOfAYear = 12;

    private static point now;
    private static point Current;
    private static point first;

    /// <summary>The present month, or the calendar's newest when that lies ahead of the clock.</summary>
    public static point Getnow => now;

    /// <summary>The month on view.</summary>
    public static point GetCurrent => Current;

    /// <summary>The earliest month.</summary>
    public static point Getfirst => first;

    /// <summary>The record of the month on view.</summary>
    public static MonthBean GetCurrentMonth { get; private set; } = new();

    /// <summary>The months in which a bonus waits.</summary>
    public static List<point> CoinMonth { get; } = [];

    /// <summary>The months' names in the interface language.</summary>
    public static string[] monthname => Texts.Get("CalendarMonths").Split(',');

    /// <summary>The name of the month on view.</summary>
    public static string monthStr() => monthname[Current.y - 1];

    /// <summary>Finds or makes the record of the month on view. Only the present month's joins the calendar.</summary>
    public static void initCurrent()
    {
        var year = Years.Find(each => each.yearNum == Current.x);
        if (year?.Months.Find(each => each.MonthNum == Current.y) is { } month)
        {
            GetCurrentMonth = month;
            return;
        }

        if (Current < first)
        {
            first = Current;
        }

        if (Current != now)
        {
            CreatNewMonth(null);
        }
        else if (year is null)
        {
            CreatNewYear();
        }
        else
        {
            CreatNewMonth(year);
        }
    }

    /// <summary>Adds the year on view, with the month on view.</summary>
    public static void CreatNewYear()
    {
        Years.Add(new YearBean { yearNum = Current.x });
        CreatNewMonth(Years[^1]);
    }

    /// <summary>Makes an empty record for the month on view, which is kept only if it is given a year.</summary>
    public static void CreatNewMonth(YearBean? year)
    {
        GetCurrentMonth = new MonthBean { MonthNum = Current.y };
        year?.Months.Add(GetCurrentMonth);
    }

    /// <summary>Steps a month back (-1) or on (1), or to a waiting bonus that way; false at either end.</summary>
    public static bool MoveMonth(int n)
    {
        if (n != 0 && getCoinmonth() == n)
        {
            Current = CoinMonth[0];
        }
        else
        {
            currentadd(n);
        }

        initCurrent();
        return Current != first && Current != now;
    }

    /// <summary>Adds to the month on view, across the turn of the year.</summary>
    public static void currentadd(int n) => Current = (Current.y + n) switch
    {
        < 1 => new point(Current.x - 1, MonthsOfAYear),
        > MonthsOfAYear => new point(Current.x + 1, 1),
        var month => new point(Current.x, month),
    };

    /// <summary>Goes back to the present month.</summary>
    public static void resetCurrent()
    {
        Current = now;
        initCurrent();
    }

    /// <summary>Whether the first waiting bonus lies before (-1) or after (1) the month on view, else 0.</summary>
    public static int getCoinmonth() =>
        !haveCoinmonth() || CoinMonth[0] == Current ? 0 : CoinMonth[0] < Current ? -1 : 1;

    /// <summary>Whether a bonus waits in any month.</summary>
    public static bool haveCoinmonth() => CoinMonth.Count > 0;

    /// <summary>Notes that a bonus waits in the present month.</summary>
    public static void setCoinmonth()
    {
        if (!CoinMonth.Contains(now))
        {
            CoinMonth.Add(now);
        }
    }

    /// <summary>Notes that no bonus waits in the month on view.</summary>
    public static void removeCoinmonth() => CoinMonth.Remove(Current);
}
