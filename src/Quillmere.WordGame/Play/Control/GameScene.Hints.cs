namespace Quillmere.WordGame.Play.Control;

// The hint button.
public abstract partial class GameScene
{
    /// <summary>Reveals one letter, for coins or a free hint; the tutorial's press costs nothing.</summary>
    public void hintbtn()
    {
        if (Pointer.TouchCount > 1)
        {
            return;
        }

        int price = NewCelue.single.GethintPrice();
        var tutorial = tanchuang.nowPopup as hintyd;
        if (tutorial is null && scjinbi.single.coin < price && Prefs.GetInt(AssistKeys.FreeHints) <= 0)
        {
            PlaySound.Click();
            shangcParent.shangcbtn(false);
            return;
        }

        PlaySound.Play(PlaySound.SoundEnum.SoundHint);
        Prefs.SetInt(AssistKeys.HintSeen, 1);
        if (!AdvanceHintPosition())
        {
            return;
        }

        var (letter, word) = (hintPosition.x, hintPosition.y);
        tutorial?.tyback();
        Mulhint.single.hint(new point(word, letter));
        if (tutorial is not null)
        {
            return;
        }

        // Paid last, so that the one save holds both the price and the letter.
        hintreport(letter, word, vstr[word].Length);
        Mulhint.single.Pay(Mulhint.HintButton, price);
    }

    /// <summary>Moves on to the first empty cell among the first letters, then the second letters, and so on.</summary>
    private bool AdvanceHintPosition()
    {
        for (int letter = hintPosition.x; letter < keylist.Count; letter++)
        {
            for (int word = 0; word < valuearr.Length; word++)
            {
                if (letter < valuearr[word].Length && valuearr[word][letter].Vtype == CellState.Empty)
                {
                    hintPosition = new point(letter, word);
                    return true;
                }
            }
        }

        return false;
    }
}
