using System.Globalization;

namespace Quillmere.WordGame.Screens.Offers;

/// <summary>How the time left is shown.</summary>
public static class Countdown
{
    private const int KeptSeconds = 3600;

    // A countdown shows a new text every second, so the texts of the last hour are made once and kept.
    private static readonly Lazy<string[]> Kept = new(() => [.. Enumerable.Range(0, KeptSeconds).Select(Format)]);

    /// <summary>Minutes and seconds.</summary>
    public static string Text(int seconds) =>
        seconds is >= 0 and < KeptSeconds ? Kept.Value[seconds] : Format(seconds);

    /// <summary>A dark pill with a clock and the time left.</summary>
    public static Node TimerTag(this Look look, out Label time, float width, float height) => look.Plate(
        "ui/tag", width, height,
        look.Icon("clock", height * 0.62f).At(Anchor.Left, height * 0.56f, 0),
        Labels.Write(Words.None, new TextStyle(height * 0.62f, Colour.White), width - height * 1.2f, height)
            .Part(out time).At(height * 0.32f, 0));

    private static string Format(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);
}
