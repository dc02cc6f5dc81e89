namespace Quillmere.WordGame.Play.Hints;

/// <summary>Chooses the letter that a level's letter hint reveals.</summary>
public static class LetterChoice
{
    /// <summary>
    /// The letters worth offering, in order of first use: of those that are on the wheel once, the most used when the
    /// wheel has a pair, else the second most used.
    /// </summary>
    public static List<char> Candidates(string wheel, IEnumerable<string> words)
    {
        bool hasPair = wheel.Distinct().Count() < wheel.Length;
        var uses = words.SelectMany(word => word)
            .Where(letter => wheel.Count(key => key == letter) == 1)
            .GroupBy(letter => letter)
            .ToList();
        int wanted = uses.Select(use => use.Count()).OrderDescending().ElementAtOrDefault(hasPair ? 0 : 1);
        return [.. uses.Where(use => use.Count() == wanted).Select(use => use.Key)];
    }

    /// <summary>
    /// A candidate at random, or, without any, the wheel letter that fills the most empty cells. Only a letter that
    /// still has an empty cell is worth its price: none is offered once no letter has one.
    /// </summary>
    public static char? Choose(string wheel, IEnumerable<string> words, Func<char, int> emptyCellsOf)
    {
        var useful = Candidates(wheel, words).FindAll(letter => emptyCellsOf(letter) > 0);
        var fillers = wheel.Where(letter => emptyCellsOf(letter) > 0).ToList();
        return useful switch
        {
            [] when fillers.Count == 0 => null,
            [] => fillers.MaxBy(emptyCellsOf),
            [var only] => only,
            var several => several[Rng.Range(0, several.Count)],
        };
    }
}
