namespace Quillmere.WordGame.Play.Critter;

// Where the critter goes next.
public abstract partial class FrogAndUFO
{
    /// <summary>The unfound words of the run of equally long words that has the most; the later run on a tie.</summary>
    public static List<string> getSlect(string[] words, List<string> found)
    {
        List<string> best = [], run = [];
        for (int i = words.Length - 1; i >= 0; i--)
        {
            if (!found.Contains(words[i]))
            {
                run.Add(words[i]);
            }

            if (i == 0 || words[i - 1].Length != words[i].Length)
            {
                (best, run) = (run.Count > best.Count ? run : best, []);
            }
        }

        return best;
    }

    /// <summary>The placement step, at the start and at every found word.</summary>
    private void gainreFerP(bool first)
    {
        if (leaving)
        {
            return;
        }

        if (game.vstrF.Count == game.vstr.Length)
        {
            addcoin();
            return;
        }

        NotM = true;
        if (!first && Cell.Vtype != CellState.Empty)
        {
            addcoin();
        }
        else if (!first)
        {
            letterPosion(wordP.x, wordP.y + 1);
        }

        if (NotM)
        {
            MoveToAnotherWord(getSlect(game.vstr, game.vstrF));
        }

        afterGain(first);
    }

    /// <summary>The reaction to a hint, which only matters when it fills the critter's cell.</summary>
    private void hintaction()
    {
        if (leaving || Cell.Vtype == CellState.Empty)
        {
            return;
        }

        addcoin();
        NotM = true;
        var candidates = getSlect(game.vstr, game.vstrF);
        if (candidates is [var only] && only == game.vstr[wordP.x])
        {
            letterPosion(wordP.x, wordP.y + 1);
        }
        else
        {
            MoveToAnotherWord(candidates);
        }

        afterGain(first: false);
    }

    private void MoveToAnotherWord(List<string> candidates)
    {
        if (candidates.Count > 1)
        {
            candidates.Remove(game.vstr[wordP.x]);
        }

        if (candidates.Count > 0)
        {
            Wordposition(candidates[Rng.Range(0, candidates.Count)]);
        }
    }

    /// <summary>Goes to a word's first empty cell.</summary>
    private void Wordposition(string str) => letterPosion(Math.Max(Array.IndexOf(game.vstr, str), 0), 0);

    /// <summary>Goes to the first empty cell of word n from a letter on, if there is one.</summary>
    private void letterPosion(int n, int num)
    {
        int letter = Array.FindIndex(game.valuearr[n], num, cell => cell.Vtype == CellState.Empty);
        if (letter < 0)
        {
            return;
        }

        var place = new point(n, letter);
        NotM &= place == wordP;
        wordP = place;
        Node.SetParent(Cell.Node, keepWorldPlace: true);
        Cell.Node.BringToFront();
    }
}
