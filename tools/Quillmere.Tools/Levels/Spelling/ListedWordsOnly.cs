namespace Quillmere.Tools.Levels.Spelling;

/// <summary>Stands in where no spell checker is packaged: the committed bonus list then holds every word.</summary>
public sealed class ListedWordsOnly : SpellingSource
{
    /// <inheritdoc />
    protected override string Packages => "";

    /// <inheritdoc />
    protected override IEnumerable<string> Files => [];

    /// <inheritdoc />
    public override SpellChecker Open(string systemData) => new(_ => false);
}
