using System.Globalization;

namespace Quillmere.WordGame.Foundation.Config;

/// <summary>The small notations inside the configuration's texts: lists, ranges and weights.</summary>
public static class ConfigText
{
    /// <summary>The integers of a comma list; a blank text is an empty list.</summary>
    /// <exception cref="FormatException">A piece is not an integer.</exception>
    public static int[] Integers(string list) =>
        string.IsNullOrWhiteSpace(list) ? [] : Array.ConvertAll(list.Split(','), Integer);

    /// <summary>The integers of a comma list, with 0 for each piece that is not one.</summary>
    public static int[] IntegersOrZero(string list) =>
        Array.ConvertAll(list.Split(','), piece => TryInteger(piece, out int value) ? value : 0);

    /// <summary>Reads a range such as "90-120".</summary>
    public static (int Min, int Max) Range(string text) => text.Split('-') is [var min, var max, ..]
        ? (Integer(min), Integer(max))
        : throw new FormatException($"\"{text}\" is not a range.");

    /// <summary>Reads a pack lottery row such as "5:100-150".</summary>
    public static (int LastPack, string Range) PackRow(string text) => text.Split(':') is [var pack, var range, ..]
        ? (Integer(pack), range)
        : throw new FormatException($"\"{text}\" is not a pack and a range.");

    /// <summary>Reads a day written as the number yyyymmdd.</summary>
    public static DateTime Day(int number) =>
        DateTime.ParseExact(number.ToString(CultureInfo.InvariantCulture), "yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Whether a list of countries holds a lower-case code. An empty code is in no list.</summary>
    public static bool HasCountry(string? list, string country) =>
        country.Length > 0 && list is not null && list.ToLowerInvariant().Contains(country, StringComparison.Ordinal);

    /// <summary>The first index at which the running sum of the weights is above a draw, if any.</summary>
    public static int? WeightedIndex(IReadOnlyList<int> weights, int draw)
    {
        long sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum > draw)
            {
                return i;
            }
        }

        return null;
    }

    public static bool TryInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static int Integer(string text) =>
        TryInteger(text, out int value) ? value : throw new FormatException($"\"{text}\" is not an integer.");
}
