using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Quillmere.Tools.Levels.Spelling;

namespace Quillmere.Tools.Levels;

/// <summary>Finds every valid, inoffensive word of a wheel by spell-checking all orders of its letters.</summary>
public sealed partial class BonusWordFinder(LevelLanguage language, Vocabulary vocabulary, LevelPaths paths)
{
    private const int MostThreads = 4;
    private const int ProgressSteps = 5;

    /// <summary>For each level, the words of its wheel that are not in its grid, in capitals, shortest first.</summary>
    public List<List<string>> Find(List<Level> levels, Action<string> report)
    {
        var words = WordsByBag([.. levels.SelectMany(BagsOf).Distinct()], report);
        return levels.ConvertAll(level => BagsOf(level)
            .SelectMany(bag => words[bag])
            .Except(level.Grid.Words.Select(placed => placed.Word))
            .OrderBy(word => word.Length)
            .ThenBy(word => word, StringComparer.Ordinal)
            .ToList());
    }

    private static IEnumerable<string> BagsOf(Level level) => Letters.BagsWithin(Letters.BagOf(level.Wheel));

    [GeneratedRegex("^(xc|xl|l?x{0,3})(ix|iv|v?i{0,3})$")]
    private static partial Regex RomanNumeral();

    private ConcurrentDictionary<string, string[]> WordsByBag(List<string> bags, Action<string> report)
    {
        var lowerCase = language.Alphabet.ToDictionary(letter => language.ToUpper(letter.ToString())[0]);
        var words = new ConcurrentDictionary<string, string[]>();
        var step = Math.Max(1, bags.Count / ProgressSteps);
        var done = 0;

        // A spell checker serves one thread only, so each worker has its own.
        var checkers = Enumerable.Range(0, Math.Min(MostThreads, Environment.ProcessorCount))
            .Select(_ => language.Spelling.Open(paths.SystemData))
            .ToList();
        var waiting = new ConcurrentQueue<string>(bags);
        Parallel.ForEach(checkers, checker =>
        {
            using (checker)
            {
                while (waiting.TryDequeue(out var bag))
                {
                    words[bag] = Anagrams(Letters.BagOf(string.Concat(bag.Select(key => lowerCase[key]))), checker);
                    if (Interlocked.Increment(ref done) is var count && count % step == 0)
                    {
                        report($"bonus words {count / step * 100 / ProgressSteps}%");
                    }
                }
            }
        });
        return words;
    }

    private string[] Anagrams(string bag, SpellChecker checker)
    {
        // Spell checkers also pass abbreviations and numerals, which are no words to a player.
        var canBeSpoken = language.CanBeSpoken(bag);
        return
        [
            .. Letters.Arrangements(bag)
                .Where(word => vocabulary.Lists(word)
                    || (canBeSpoken && checker.Accepts(word) && !RomanNumeral().IsMatch(word)))
                .Where(word => !vocabulary.Offensive.Contains(word))
                .Select(language.ToUpper),
        ];
    }
}
