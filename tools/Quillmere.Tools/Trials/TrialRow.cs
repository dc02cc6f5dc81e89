using System.Globalization;

namespace Quillmere.Tools.Trials;

/// <summary>One line of the summary: a trial, whether it passed, and what was seen.</summary>
public sealed record TrialRow(string Name, bool Passed, string Seen)
{
    /// <summary>Prints the rows as a table, then the count of those that passed and failed.</summary>
    public static void Print(IReadOnlyList<TrialRow> rows)
    {
        var width = rows.Select(row => row.Name.Length).DefaultIfEmpty(10).Max() + 2;
        foreach (var row in rows)
        {
            var name = row.Name.PadRight(width);
            Console.WriteLine($"{name}{(row.Passed ? "passed" : "FAILED"),-8}{row.Seen}");
        }

        var passed = rows.Count(row => row.Passed);
        var failed = rows.Count - passed;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{passed} passed, {failed} failed"));
    }
}
