namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The grid of the month on view. It scrolls when the month has a sixth week.</summary>
public sealed class CalendarPanl(Look look) : Component
{
    private const int Week = 7;
    private const int WeeksInSight = 5;

    /// <summary>The size of a day's cell.</summary>
    private static readonly Vector2 Pitch = new(112, 120);

    /// <summary>The number colours of an earlier day, today and a later day.</summary>
    private readonly Colour[] textC = [look.Ink, Colour.White, look.SoftInk];

    private readonly List<dayItem> dayarr = [];

    /// <summary>The marker behind today.</summary>
    private Node yuan = null!;

    private ScrollView scroll = null!;

    public Node Content => scroll.Content;

    /// <summary>Shows the month on view.</summary>
    public void init()
    {
        var month = DailySave.GetCurrent;
        creat(DateTime.DaysInMonth(month.x, month.y), (int)new DateTime(month.x, month.y, 1).DayOfWeek, Pitch);
        dayzt();
    }

    /// <summary>Lays out so many days from a weekday, where Sunday is 0.</summary>
    public void creat(int days, int firstday, Vector2 size)
    {
        while (dayarr.Count < days)
        {
            dayarr.Add(Content.Add(dayItem.Build(look, size)).Require<dayItem>());
        }

        yuan.Active = false;
        int todaysWeek = 0;
        foreach (var (i, cell) in dayarr.Index())
        {
            cell.Node.Active = i < days;
            if (i >= days)
            {
                continue;
            }

            var (week, weekday) = Math.DivRem(firstday + i, Week);
            int when = DailySave.CompareNew(i + 1);
            cell.Node.Position = new Vector2(size.X * weekday, 10 - size.Y * week);
            cell.setText(i + 1);
            cell.setxing(0);
            cell.setColor(textC[when + 1]);
            if (when == 0)
            {
                yuan.Active = true;
                yuan.Position = cell.Node.Position + new Vector2(7, -15);
                todaysWeek = week;
            }
        }

        Content.Height = size.Y * ((days + firstday + Week - 1) / Week);
        scroll.Offset = todaysWeek < WeeksInSight ? 0 : size.Y;
    }

    /// <summary>Shows each day's stars.</summary>
    public void dayzt() => DailySave.GetCurrentMonth.Days.ForEach(day => dayarr[day.Day - 1].setxing(day.xing));

    internal Node Build()
    {
        var sight = new Vector2(Week * Pitch.X, WeeksInSight * Pitch.Y);
        yuan = look.Plate("ui/block", Pitch.X - 14, Pitch.Y - 10).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0);
        var content = new Node("content", yuan).Sized(sight.X, sight.Y);
        var weekdays = Texts.Get("CalendarWeekdays").Split(',').Select((name, i) =>
            look.Title(Words.Plain(name), Pitch.X - 8, 34).Tinted(look.Highlight).At((i - 3) * Pitch.X, 0));

        // The window is taller than the five weeks, so that a sixth is not cut off by the frame.
        return new Node(
            "month",
            this,
            new Node("weekdays", weekdays).At(Anchor.Top, 0, 28),
            new Node(
                "window",
                new Mask(),
                new Node("weeks", new ScrollView(content).As(out scroll), content)
                    .Sized(sight.X, sight.Y).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0)).Stretched())
            .Sized(sight.X, sight.Y + Pitch.Y - 4);
    }
}
