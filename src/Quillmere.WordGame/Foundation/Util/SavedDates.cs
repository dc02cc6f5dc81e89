using System.Globalization;

namespace Quillmere.WordGame.Foundation.Util;

/// <summary>The two forms in which dates are kept in the preferences.</summary>
public static class SavedDates
{
    private const string MomentPattern = "yyyy-MM-dd HH:mm:ss";

    /// <summary>A day in the device's regional short form.</summary>
    public static string Day(DateTime date) => date.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>A moment, to the second, in a form that is the same on every device.</summary>
    public static string Moment(DateTime time) => time.ToString(MomentPattern, CultureInfo.InvariantCulture);

    /// <summary>Reads either form.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, MomentPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out time);

    /// <summary>Reads either form; what cannot be read counts as the current time.</summary>
    public static DateTime ParseOrNow(string? text) => TryParse(text, out var time) ? time : Clock.Now;
}
