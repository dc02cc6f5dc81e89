using Quillmere.Tools.Levels.Spelling;

namespace Quillmere.Tools.Levels;

/// <summary>A language's committed word lists. In each, blank lines and lines that start with # are skipped.</summary>
public sealed class Vocabulary
{
    private const int PluralRarity = 30;

    private readonly ILookup<string, GridWord> gridWordsByBag;
    private readonly HashSet<string> listed;

    /// <summary>Takes the lower-case lines of the three lists.</summary>
    /// <param name="language">Their language.</param>
    /// <param name="grid">Grid words, commonest first; the words of one line are forms of one word.</param>
    /// <param name="offensive">Words never used.</param>
    /// <param name="bonus">Valid words beyond those that the spell checker knows.</param>
    public Vocabulary(LevelLanguage language, string[] grid, string[] offensive, string[] bonus)
    {
        Offensive = new OffensiveWords(offensive);
        listed = [.. grid.Concat(bonus).SelectMany(Forms)];

        var words = new OrderedDictionary<string, GridWord>();
        foreach (var (rank, line) in grid.Index())
        {
            var forms = Forms(line).Where(form => language.FitsWheel(form) && !Offensive.Contains(form));
            var capitals = forms.Select(language.ToUpper).ToList();
            foreach (var (position, text) in capitals.Index())
            {
                words.TryAdd(text, new GridWord(text, (rank * 100 / grid.Length) + (position > 0 ? PluralRarity : 0)));
                words[text].Relatives.UnionWith(capitals.Where(other => other != text));
            }
        }

        GridWords = [.. words.Values];
        gridWordsByBag = GridWords.ToLookup(word => Letters.BagOf(word.Text));
    }

    /// <summary>The words that may stand in a grid, in the order of their list.</summary>
    public IReadOnlyList<GridWord> GridWords { get; }

    /// <summary>The words that are neither grid words nor bonus words.</summary>
    public OffensiveWords Offensive { get; }

    /// <summary>Reads a language's lists.</summary>
    public static Vocabulary Load(LevelLanguage language, LevelPaths paths, Action<string> report)
    {
        var grid = Read(paths.WordList(language, ""));
        var bonusPath = paths.WordList(language, ".bonus");
        var bonus = language.Spelling is ListedWordsOnly || File.Exists(bonusPath) ? Read(bonusPath) : [];
        var vocabulary = new Vocabulary(language, grid, Read(paths.WordList(language, ".offensive")), bonus);

        var unfit = grid.SelectMany(Forms).Where(word => !language.FitsWheel(word)).ToList();
        if (unfit.Count > 0)
        {
            report($"skipped {unfit.Count} listed words that fit no wheel, such as {string.Join(", ", unfit.Take(5))}");
        }

        report($"{vocabulary.GridWords.Count} grid words to choose from");
        return vocabulary;
    }

    /// <summary>The lines of a committed list, without blanks and comments.</summary>
    public static string[] Read(string path) =>
        File.Exists(path)
            ? [.. File.ReadLines(path).Select(line => LevelLanguage.Fold(line.Trim())).Where(IsEntry)]
            : throw new LevelBuildException($"The word list {path} is missing.");

    /// <summary>The grid words that a bag of capitals can spell.</summary>
    public List<GridWord> GridWordsWithin(string bag) =>
        [.. Letters.BagsWithin(bag).SelectMany(part => gridWordsByBag[part])];

    /// <summary>Whether the grid list or the bonus list vouches for a lower-case word.</summary>
    public bool Lists(string word) => listed.Contains(word);

    private static bool IsEntry(string line) => line.Length > 0 && line[0] != '#';

    private static string[] Forms(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
