namespace Quillmere.WordGame.Play.Control;

// The latest level's saved progress, such as "ACT;C00,,000,": the words found, then what is known of each other word.
public abstract partial class GameScene
{
    private const char UnknownLetter = '0';

    /// <summary>Saves the progress, if this is the latest level.</summary>
    public virtual void jiluJINdu()
    {
        if (!IsLatestLevel)
        {
            return;
        }

        string Known(string word, ValueParent[] cells) => vstrF.Contains(word)
            ? ","
            : string.Concat(word.Zip(cells, (letter, cell) => cell.IsFilled ? letter : UnknownLetter)) + ",";

        Prefs.SetString(ShareClass.FINISHWORD, $"{string.Join(',', vstrF)};{string.Concat(vstr.Zip(valuearr, Known))}");
    }

    /// <summary>Restores whatever of a saved progress fits the level.</summary>
    public void finishw(string progress)
    {
        string[] parts = progress.Split(';');
        string[] found = parts[0].Split(',');
        string[] entries = parts.Length > 1 ? parts[1].Split(',') : [];
        for (int i = 0; i < vstr.Length; i++)
        {
            if (found.Contains(vstr[i]))
            {
                initSetvalue(i, vstr[i]);
            }
            else
            {
                RestoreHints(i, entries.ElementAtOrDefault(i) ?? "");
            }
        }

        vstrF.AddRange(vstr.Where(found.Contains));

        // A word that others have filled completely has nothing left to find.
        foreach (var (i, word) in vstr.Index())
        {
            if (!vstrF.Contains(word) && valuearr[i].All(cell => cell.IsFilled))
            {
                initSetvalue(i, word);
                vstrF.Add(word);
            }
        }

        vfnum = vstrF.Count;
        if (BlockInputIfSolved())
        {
            BeforSuccess();
        }
    }

    /// <summary>Shows a word as solved at once, without sound or coins.</summary>
    public void initSetvalue(int word, string text)
    {
        foreach (var (cell, letter) in valuearr[word].Zip(text))
        {
            Restore(cell, letter, CellState.Solved);
        }
    }

    private static void Restore(ValueParent cell, char letter, int state)
    {
        cell.setValue(letter.ToString(), state);

        // A star paid when its letter first showed.
        cell.starAlreadyReward = true;
    }

    private void RestoreHints(int word, string entry)
    {
        foreach (var (cell, letter, saved) in valuearr[word].Zip(vstr[word], entry))
        {
            if (saved == letter && !cell.IsFilled)
            {
                Restore(cell, letter, CellState.Hinted);
            }
        }
    }
}
