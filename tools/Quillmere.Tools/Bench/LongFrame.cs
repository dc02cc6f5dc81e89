using System.Globalization;

namespace Quillmere.Tools.Bench;

/// <summary>A frame over 33 ms, or a screen frozen over 50 ms, with where the time went.</summary>
/// <param name="Kind">"frame" or "frozen".</param>
/// <param name="Screen">The arcade game, if it is one, the scene and the open popups.</param>
public sealed record LongFrame(string Trial, string Kind, double Milliseconds, string Screen, string Cost)
{
    /// <summary>Of a screen whose frames are long, this many lines show; a line of the rest follows them.</summary>
    public const int MostShown = 20;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"{Trial,-10} {Kind,-6} {Milliseconds,4:F0} ms in {Screen}: {Cost}");

    /// <summary>The lines to print: by trial, each in the order met, and then how many more each screen had.</summary>
    public static IEnumerable<string> Lines(IEnumerable<LongFrame> frames)
    {
        var seen = new Dictionary<(string, string, string), (int Count, double Longest)>();
        var shown = new List<LongFrame>();
        foreach (var frame in frames)
        {
            var (count, longest) = seen.GetValueOrDefault((frame.Trial, frame.Kind, frame.Screen));
            seen[(frame.Trial, frame.Kind, frame.Screen)] = (count + 1, Math.Max(longest, frame.Milliseconds));
            if (count < MostShown)
            {
                shown.Add(frame);
            }
        }

        return shown.OrderBy(frame => frame.Trial, StringComparer.Ordinal).Select(frame => $"{frame}").Concat(
            seen.Where(each => each.Value.Count > MostShown).Select(each => string.Create(
                CultureInfo.InvariantCulture,
                $"{each.Key.Item1,-10} {each.Key.Item2,-6} and {each.Value.Count - MostShown} more in "
                + $"{each.Key.Item3}, the longest {each.Value.Longest:F0} ms")));
    }
}
