/*
 * Keeps two sets of bonus words in memory, each read from its file on first use and cached from
 * then on. New words enter only the latest set, in upper case, until the merge moves them into the
 * full set. Lookups are case-sensitive and see only the full set.
 */
namespace Quillmere.WordGame.Foundation.Data;

/// <summary>The bonus words found over all levels and in the latest one.</summary>
public sealed class BonusWordProvider
{
    private const string AllFile = "all_bonus_words_found";
    private const string LatestFile = "latest_bonus_words_found";

    private HashSet<string>? bonusWordFound;
    private HashSet<string>? bonusWordFoundInLatestLevel;

    public HashSet<string> ReadBonusWordsFound() => bonusWordFound ??= [.. DataFiles.ReadLines(AllFile)];

    public HashSet<string> ReadLatestBonusWordsFound() =>
        bonusWordFoundInLatestLevel ??= [.. DataFiles.ReadLines(LatestFile)];

    public bool IsBonusWordFound(string word) => ReadBonusWordsFound().Contains(word);

    public void AddBonusWord(string? word)
    {
        if (!string.IsNullOrEmpty(word))
        {
            ReadLatestBonusWordsFound().Add(word.ToUpperInvariant());
        }
    }

    /// <summary>Moves the latest level's words into the list of all levels.</summary>
    public void SaveAndClearLatestBonusWord()
    {
        ReadBonusWordsFound().UnionWith(ReadLatestBonusWordsFound());
        ReadLatestBonusWordsFound().Clear();
        if (DataFiles.WriteText(AllFile, string.Concat(ReadBonusWordsFound().Select(word => word + "\n"))))
        {
            // Deleted only once the write reports success; otherwise the latest words stay on
            // disk.
            DataFiles.Delete(LatestFile);
        }
    }
}
