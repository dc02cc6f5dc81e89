/*
 * Checks the shipped level data of every language and the English definitions against the rules
 * the levels must keep. Load reads the levels through the game's own provider, while the word
 * lists come from the repository. CheckCurve judges a level by its place in the sequence,
 * CheckGrid by its layout, and CheckWords by what its wheel can spell. All of it runs inside
 * Fresh, because loading depends on static game state such as the current language.
 */
using Quillmere.Tools.Levels;
using Quillmere.WordGame;

namespace Quillmere.Tests.Tools.Levels;

/// <summary>The packed levels and definitions, read as the game reads them.</summary>
public sealed class ShippedLevelsTests
{
    [Fact]
    public void Every_level_of_every_language_keeps_the_rules() => Fresh.Run(() =>
    {
        Launch.Game(new WordGameApp());
        var letterSet = SpriteDataAsset.Load("Sprite/key")!;
        letterSet.Init();

        foreach (var code in GameLanguages.Codes)
        {
            var levels = Load(code);
            var language = LevelLanguage.Find(code);
            var vocabulary = Vocabulary.Load(language, LevelPaths.Locate(), _ => { });
            var reviewed = vocabulary.GridWords.ToDictionary(word => word.Text);
            var offensive = new OffensiveWords(
                Vocabulary.Read(LevelPaths.Locate().WordList(language, ".offensive")).Select(language.ToUpper));

            Assert.Equal(code switch { "en" => 2035, "ms" or "az" => 435, _ => 955 }, levels.Count);
            Assert.Distinct(levels.Select(level => Letters.BagOf(level.levelBean.words)));
            // Whole-number percent, rounded down: of 955 levels, 172 to 315 may have a special
            // word.
            Assert.InRange(levels.Count(level => level.specialWord is not null) * 100 / levels.Count, 18, 32);
            // Every letter on a wheel needs a sprite of that name, or its key could not be drawn.
            Assert.All(
                levels.SelectMany(level => level.levelBean.words).Distinct(),
                key => Assert.Contains(key.ToString(), letterSet.nameSpriteDir.Keys));
            // The pair of code and number is there so that a failure names the language and level
            // it belongs to.
            Assert.All(Enumerable.Range(1, levels.Count).Select(number => (code, number)), at =>
            {
                CheckCurve(levels, at.number);
                CheckGrid(levels[at.number - 1].levelBean);
                CheckWords(levels[at.number - 1], reviewed, offensive);
            });
        }
    });

    [Fact]
    public void Every_English_grid_word_has_a_definition_that_keeps_its_secret() => Fresh.Run(() =>
    {
        Launch.Scene();
        var definitions = new WordMeaningProvider();

        Assert.All(Load("en").SelectMany(WordsOf).Distinct(), word =>
        {
            // A word without a definition becomes an empty list, and so fails the count below
            // instead of throwing.
            var senses = definitions.GetWordMeaning(word)?.PartOfSpeechMeanings ?? [];
            var meanings = senses.SelectMany(sense => sense.MeaningList).ToList();
            Assert.InRange(meanings.Count, 1, 3);
            Assert.All(senses, sense => Assert.NotEmpty(sense.PartOfSpeech));
            // This looks for the word anywhere in the text, so "catches" would give away "cat".
            Assert.All(meanings, meaning => Assert.DoesNotContain(word, meaning, StringComparison.OrdinalIgnoreCase));
        });
    });

    private static List<CombinedLevelBean> Load(string code)
    {
        // The provider takes no language as an argument, so the static must be set before it is
        // made.
        ShareClass.languenow = GameLanguages.IndexOf(code);
        var provider = new LevelProvider();
        // GetLevel counts from 0, whereas the checks number levels from 1.
        return [.. Enumerable.Range(0, provider.GetTotalLevelCount()).Select(index => provider.GetLevel(index)!)];
    }

    private static List<string> WordsOf(CombinedLevelBean level) => level.levelBean.p.ConvertAll(word => word.p);

    private static void CheckCurve(List<CombinedLevelBean> levels, int number)
    {
        // The first arm that fits wins: level 20 has exactly four keys, level 99 five and level
        // 100 six. Seven keys are allowed from level 300 on.
        var (fewestKeys, mostKeys, fewestWords, mostWords) = number switch
        {
            <= 5 => (3, 3, 2, 3),
            <= 20 => (4, 4, 2, 5),
            < 100 => (5, 5, 3, 8),
            < 300 => (6, 6, 6, 12),
            _ => (6, 7, 6, 12),
        };
        var level = levels[number - 1];
        Assert.InRange(level.levelBean.words.Length, fewestKeys, mostKeys);
        Assert.InRange(level.levelBean.p.Count, fewestWords, mostWords);
        if (number >= 36)
        {
            // The slice holds the ten levels before this one: for level 36 it is indexes 25 to 34,
            // levels 26 to 35. None of their grid words may return here.
            Assert.Empty(levels[(number - 11)..(number - 1)].SelectMany(WordsOf).Intersect(WordsOf(level)));
        }
    }

    private static void CheckGrid(LevelBean level)
    {
        // Maps each filled cell to its letter. The size, run and connection checks all work on it,
        // and the last one empties it.
        var cells = new Dictionary<(int Row, int Column), char>();
        foreach (var word in level.p)
        {
            foreach (var (index, letter) in word.p.Index())
            {
                var cell = word.IsVertical() ? (word.r + index, word.c) : (word.r, word.c + index);
                // TryAdd fails where another word already has the cell, and then the two words
                // must agree on the letter.
                Assert.True(cells.TryAdd(cell, letter) || cells[cell] == letter, $"{word.p} clashes");
            }
        }

        Assert.True(level is { r: <= 9, c: <= 11 }, "too large");
        // The stated size must fit tightly: with nine rows, the cells must reach from row 0 to row
        // 8, with no blank margin.
        Assert.Equal((0, level.r - 1), (cells.Keys.Min(cell => cell.Row), cells.Keys.Max(cell => cell.Row)));
        Assert.Equal((0, level.c - 1), (cells.Keys.Min(cell => cell.Column), cells.Keys.Max(cell => cell.Column)));

        var rows = Enumerable.Range(0, level.r).Select(row => Line(level.c, column => (row, column)));
        var columns = Enumerable.Range(0, level.c).Select(column => Line(level.r, row => (row, column)));
        // Each row and column becomes a string with blanks for empty cells, and its runs of two or
        // more letters must be exactly the level's words. A row "CAT  DO" yields CAT and DO. Words
        // lying side by side would form an extra run and fail.
        var runs = rows.Concat(columns).SelectMany(line => line.Split(' ')).Where(run => run.Length > 1);
        Assert.Equal(
            level.p.Select(word => word.p).Order(StringComparer.Ordinal),
            runs.Order(StringComparer.Ordinal));

        // Erasing from any one cell through its neighbours must empty the map, or the grid falls
        // into separate islands. This destroys the map, so it has to come last.
        EraseConnected(cells.Keys.First());
        Assert.Empty(cells);

        string Line(int length, Func<int, (int, int)> cellAt) =>
            string.Concat(Enumerable.Range(0, length).Select(index => cells.GetValueOrDefault(cellAt(index), ' ')));

        void EraseConnected((int Row, int Column) cell)
        {
            // Remove returns false for an empty or already erased cell, which ends the recursion.
            if (cells.Remove(cell))
            {
                EraseConnected((cell.Row - 1, cell.Column));
                EraseConnected((cell.Row + 1, cell.Column));
                EraseConnected((cell.Row, cell.Column - 1));
                EraseConnected((cell.Row, cell.Column + 1));
            }
        }
    }

    private static void CheckWords(
        CombinedLevelBean level, Dictionary<string, GridWord> reviewed, OffensiveWords offensive)
    {
        var wheel = level.levelBean.words;
        var grid = WordsOf(level);
        string[] accepted = [.. grid, .. level.bonusWords];

        // At least one grid word must be as long as the wheel; with the spelling check below, it
        // uses up every key.
        Assert.Contains(grid, word => word.Length == wheel.Length);
        // The lookup throws for a grid word missing from the reviewed vocabulary, so this also
        // proves that each one is listed.
        Assert.All(grid, word => Assert.Empty(reviewed[word].Relatives.Intersect(grid)));
        Assert.True(level.specialWord is null || grid.Contains(level.specialWord), "special word not in the grid");
        Assert.Distinct(accepted);
        Assert.DoesNotContain(accepted, word => word.Length < 3 || !CanSpell(word) || offensive.Contains(word));
        // A player who spells any reviewed word must have it accepted, in the grid or as a bonus.
        // Bonus words may also come from outside that vocabulary.
        Assert.Empty(reviewed.Keys.Where(CanSpell).Except(accepted));

        bool CanSpell(string word)
        {
            foreach (var letter in word)
            {
                // Letters are compared by count, since a key serves once per word: the wheel CATS
                // spells CAST but not TATS, which needs two T's.
                if (word.AsSpan().Count(letter) > wheel.AsSpan().Count(letter))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
