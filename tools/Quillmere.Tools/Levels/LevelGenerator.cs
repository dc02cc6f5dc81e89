namespace Quillmere.Tools.Levels;

/// <summary>Lays out a language's levels in playing order. The same vocabulary always gives the same levels.</summary>
public sealed class LevelGenerator
{
    private const int Seed = 20_261_226;
    private const int LayoutAttempts = 40;
    private const int FirstSpecialLevel = 7;
    private const int LevelsPerSpecialWord = 4;

    private readonly Random random = new(Seed);
    private readonly Dictionary<string, (int Times, int LastLevel)> uses = [];

    /// <summary>The wheels not used yet, the most inviting first, each as the grid words that it spells.</summary>
    private readonly List<(string Bag, List<GridWord> Words)> wheels;

    /// <summary>Makes a wheel of every grid word's letters.</summary>
    public LevelGenerator(Vocabulary vocabulary)
    {
        wheels =
        [
            .. vocabulary.GridWords
                .Select(word => Letters.BagOf(word.Text))
                .Distinct()
                .Select(bag => (Bag: bag, Words: vocabulary.GridWordsWithin(bag)))
                .OrderBy(wheel => Dullness(wheel.Bag, wheel.Words) + random.Next(wheel.Bag.Length * 4)),
        ];
    }

    /// <summary>The first levels of the language.</summary>
    public List<Level> Generate(int count) => [.. Enumerable.Range(1, count).Select(Next)];

    /// <summary>Low for a wheel with a common longest word and enough words of middle length.</summary>
    private static int Dullness(string bag, List<GridWord> words)
    {
        var rarity = words.Where(word => word.Text.Length == bag.Length).Min(word => word.Rarity);
        var longWords = words.Count(word => word.Text.Length > Letters.ShortestWord);
        return rarity + (15 * Math.Max(0, bag.Length - 1 - longWords));
    }

    private Level Next(int number)
    {
        var shapes = LevelShape.For(number, random).ToList();
        foreach (var shape in shapes)
        {
            for (var index = 0; index < wheels.Count; index++)
            {
                var (bag, words) = wheels[index];
                if (bag.Length == shape.Keys && BestGrid(Rested(words, number, shape), shape) is { } grid)
                {
                    wheels.RemoveAt(index);
                    foreach (var placed in grid.Words)
                    {
                        uses[placed.Word] = (uses.GetValueOrDefault(placed.Word).Times + 1, number);
                    }

                    return new Level(Scramble(bag, words), grid, ChooseSpecialWord(grid, number));
                }
            }
        }

        throw new LevelBuildException(
            $"The grid vocabulary runs out at level {number}: no unused wheel of {shapes[0].Keys} letters gives "
            + $"{shapes[^1].FewestWords} words. Add words of {shapes[0].Keys} letters and fewer.");
    }

    private List<GridWord> Rested(List<GridWord> words, int number, LevelShape shape) =>
        words.FindAll(word => !uses.TryGetValue(word.Text, out var use) || number - use.LastLevel > shape.Rest);

    private Crossword? BestGrid(List<GridWord> words, LevelShape shape)
    {
        if (words.Count < shape.FewestWords
            || words.Where(word => word.Text.Length == shape.Keys).MinBy(Reluctance) is not { } longest)
        {
            return null;
        }

        // The play screen's board is wider than it is tall, so height costs more than width.
        return Enumerable.Range(0, LayoutAttempts)
            .Select(_ => LayOut(longest, words, shape.MostWords))
            .Where(grid => grid.Count >= shape.FewestWords)
            .MaxBy(grid => (grid.Count * 100) + (grid.Crossings * 12) - (grid.Rows * (grid.Columns + 2)));
    }

    private Crossword LayOut(GridWord longest, List<GridWord> words, int mostWords)
    {
        var grid = new Crossword(longest.Text, down: random.Next(3) == 0);
        var waiting = words.OrderBy(word => Reluctance(word) + random.Next(25)).ToList();
        for (var added = longest; added is not null;)
        {
            waiting.RemoveAll(word => word == added || added.Relatives.Contains(word.Text));
            added = grid.Count < mostWords ? waiting.Find(word => grid.TryAdd(word.Text, random)) : null;
        }

        return grid;
    }

    /// <summary>Low for a word that is common, long and seldom used so far.</summary>
    private int Reluctance(GridWord word) =>
        word.Rarity + (5 * uses.GetValueOrDefault(word.Text).Times) - (25 * word.Text.Length);

    /// <summary>An order of the keys that gives no word away, where there is one.</summary>
    private string Scramble(string bag, List<GridWord> words)
    {
        var keys = bag.ToCharArray();
        for (var attempt = 0; attempt < LayoutAttempts; attempt++)
        {
            random.Shuffle(keys);
            var twiceRound = new string(keys) + new string(keys);
            if (!words.Exists(word => word.Text.Length == bag.Length && twiceRound.Contains(word.Text)))
            {
                break;
            }
        }

        return new string(keys);
    }

    private string? ChooseSpecialWord(Crossword grid, int number)
    {
        if (number < FirstSpecialLevel || random.Next(LevelsPerSpecialWord) != 0)
        {
            return null;
        }

        // The game counts a special word's lower-case letters, and İ can pass for one: it has no invariant lower case.
        var words = grid.Words.Select(placed => placed.Word).Where(word => !word.Contains('İ')).ToList();
        return words.Count > 0 ? words[random.Next(words.Count)] : null;
    }
}
