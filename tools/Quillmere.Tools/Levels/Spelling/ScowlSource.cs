namespace Quillmere.Tools.Levels.Spelling;

/// <summary>English: SCOWL's lists of ordinary words up to size 70, in American and British spelling.</summary>
public sealed class ScowlSource : SpellingSource
{
    private static readonly string[] Spellings = ["english", "american", "british", "variant_1", "variant_2"];
    private static readonly int[] Sizes = [10, 20, 35, 40, 50, 55, 60, 70];

    /// <inheritdoc />
    protected override string Packages => "scowl";

    /// <inheritdoc />
    protected override IEnumerable<string> Files =>
        Spellings.SelectMany(spelling => Sizes.Select(size => $"dict/scowl/{spelling}-words.{size}"));

    /// <inheritdoc />
    public override SpellChecker Open(string systemData) =>
        new(Files.SelectMany(file => File.ReadLines(Path.Combine(systemData, file))).ToHashSet().Contains);
}
