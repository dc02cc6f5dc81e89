namespace Quillmere.Tools.Levels.Spelling;

/// <summary>Danish: its Hunspell dictionary joins almost any two words, so a plain word list must agree.</summary>
public sealed class DanishSource() : HunspellSource("hunspell-da wdanish", "da_DK")
{
    private const string WordList = "dict/danish";

    /// <inheritdoc />
    protected override IEnumerable<string> Files => base.Files.Append(WordList);

    /// <inheritdoc />
    public override SpellChecker Open(string systemData)
    {
        var listed = File.ReadLines(Path.Combine(systemData, WordList)).ToHashSet();
        var hunspell = base.Open(systemData);
        return new SpellChecker(word => listed.Contains(word) && hunspell.Accepts(word), hunspell.Dispose);
    }
}
