namespace Quillmere.Tools.Levels;

/// <summary>The words that the game never uses: whole words, and beginnings written with a trailing *.</summary>
public sealed class OffensiveWords(IEnumerable<string> entries)
{
    private readonly HashSet<string> entries = [.. entries];

    /// <summary>Whether a lower-case word is barred.</summary>
    public bool Contains(string word) =>
        entries.Contains(word) || Enumerable.Range(1, word.Length).Any(end => entries.Contains(word[..end] + "*"));
}
