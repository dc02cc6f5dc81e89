using System.Globalization;

namespace Quillmere.WordGame.Foundation.Strategy;

// When the reminders fall due, and what they say.
public sealed partial class NewCelue
{
    // The kinds of reminder, which are also their rows; every later row is a gift too.
    private const int DailyReminder = 0;
    private const int WordReminder = 1;
    private const int GiftReminder = 2;

    private const int EveningHour = 19;
    private const int FurthestReminderDay = 36500;

    /// <summary>Whether a comma list of day offsets holds a day.</summary>
    public static bool intInarr(string list, int day) => DaysOf(list).Contains(day);

    /// <summary>Schedules a reminder for each listed day, all at the launch's hour or all in the evening.</summary>
    public void sentNotice()
    {
        if (config is null)
        {
            return;
        }

        int hour = Rng.Value <= 0.5f ? ShareClass.launchTime.Hour : EveningHour;
        var now = Clock.Now;
        var untilThen = TimeSpan.FromHours(hour) - new TimeSpan(now.Hour, now.Minute, now.Second);
        foreach (int day in DaysOf(Strategies.Notification.BarDays))
        {
            try
            {
                tuisong.notice(day, untilThen + TimeSpan.FromDays(day), getNoticeContent(day));
            }
            catch (FormatException error)
            {
                Log.Warning($"The reminder of day {day} is skipped: {error.Message}");
            }
        }
    }

    /// <summary>The text of the reminder for a day offset; empty when no row serves that day.</summary>
    /// <exception cref="FormatException">The row's text is missing, or is not a sound format.</exception>
    public string getNoticeContent(int day)
    {
        var rows = Strategies.Notification.Content;
        int row = rows.FindIndex(item => intInarr(item.Days, day));
        if (row < 0)
        {
            return "";
        }

        int kind = Math.Min(row, GiftReminder);
        if (kind == GiftReminder)
        {
            giftday = Math.Min(giftday, day);
        }

        if (kind == WordReminder && string.IsNullOrEmpty(tuisong.tui_word))
        {
            row = kind = DailyReminder;
        }

        string text = rows[row].Sentence.getValue() ?? throw new FormatException("It has no text in this language.");
        if (text is "x" or "X")
        {
            text = Texts.Get("tuisong" + kind);
        }

        if (kind != WordReminder)
        {
            return text;
        }

        text = string.Format(CultureInfo.InvariantCulture, text, tuisong.tui_word);
        Log.Info(text);
        return text;
    }

    private static IEnumerable<int> DaysOf(string list)
    {
        foreach (string piece in list.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ConfigText.TryInteger(piece, out int day) && Math.Abs((long)day) <= FurthestReminderDay)
            {
                yield return day;
            }
            else
            {
                Log.Warning($"The reminder day \"{piece}\" cannot be read and is skipped.");
            }
        }
    }
}
