namespace Quillmere.WordGame.Play.Control;

// From a found word to the letters in its cells, and from the last word to the level's end.
public abstract partial class GameScene
{
    /// <summary>An overlay that takes all input and leaves the board in view.</summary>
    private static readonly Colour Unseen = Colour.Black.WithAlpha(0.0001f);

    /// <summary>The number of stars that a special word asks for: its lower-case letters, or else all.</summary>
    public static int speNum(string text) =>
        text.Count(letter => !char.IsUpper(letter)) is > 0 and var marked ? marked : text.Length;

    /// <summary>A word was swiped: the preview's letters fly to its cells, which then reveal them.</summary>
    public void zhengque(int word)
    {
        Array.ForEach(valuearr[word], cell => cell.setValue("", CellState.Arriving));
        xText.zhenque(Array.ConvertAll(valuearr[word], cell => cell.Node.WorldPosition), Vsize);
        StartRoutine(setValue(word, isHint: false));
    }

    /// <summary>Finds the words whose cells a swiped word has filled.</summary>
    public virtual void valueArrf() => FindFilledWords(isHint: false);

    /// <summary>Finds every word whose cells are all filled, and starts its reveal.</summary>
    public void FindFilledWords(bool isHint)
    {
        for (int i = 0; i < vstr.Length; i++)
        {
            if (vstrF.Contains(vstr[i]) || !valuearr[i].All(cell => cell.IsFilled))
            {
                continue;
            }

            vstrF.Add(vstr[i]);
            StartRoutine(setValue(i, isHint));
        }
    }

    /// <summary>Once every word is found, marks the level solved and blocks input. Says whether it is so.</summary>
    public bool BlockInputIfSolved()
    {
        if (NotFinish > 0)
        {
            return false;
        }

        sucflag = true;
        BlockInput();
        return true;
    }

    /// <summary>Shows the overlay without dimming anything.</summary>
    public void BlockInput()
    {
        ShareClass.zhepanlset(true);
        zhepanl.Colour = Unseen;
    }

    /// <summary>Lets the overlay dim the scene as usual again.</summary>
    public void RestoreDim() => zhepanl.Colour = overlayColour;

    /// <summary>The reveal of a word, cell after cell, and its praise.</summary>
    public IEnumerator<Wait> setValue(int word, bool isHint)
    {
        setbeforSetValue(word);
        PlaySound.Play(PlaySound.SoundEnum.SoundWordRight);
        yield return Wait.Seconds(isHint ? 0.5f : 0.3f);

        foreach (var (cell, letter) in valuearr[word].Zip(vstr[word]))
        {
            cell.setValueAndRewardSpecialCoin(letter.ToString(), CellState.Solved);
            cell.lizi();
            yield return Wait.Seconds(0.05f);
        }

        if (word == spWnum)
        {
            Prefs.SetInt(ShareClass.SPELEVEL, ShareClass.guan);
            yield return Wait.Seconds(Math.Min(speNum(Level.specialWord ?? "") * 0.1f + 0.5f, 1.5f));
        }

        gulisrc.guliAction();
        yield return Wait.Seconds(1.3f);

        Dicyd.Open();
        yield return Wait.Seconds(0.2f);

        if (++vfnum == vstr.Length)
        {
            BeforSuccess();
        }
    }

    /// <summary>Opens the level-complete popup at the end of the frame.</summary>
    public void startSuccesstor() => Invoke(ADfinish, 0);

    /// <summary>What happens as a word's reveal begins.</summary>
    protected abstract void setbeforSetValue(int word);

    /// <summary>Leads from the last reveal to the level's success.</summary>
    protected virtual void BeforSuccess() => success(skip: false);

    /// <summary>Records a solved or skipped level.</summary>
    protected abstract void success(bool skip);

    /// <summary>Opens the level-complete popup.</summary>
    protected abstract void ADfinish();

    /// <summary>Closes the swipe tutorial, if that is what the word was swiped in.</summary>
    protected static void EndSwipeTutorial()
    {
        if (huaciYd.syd)
        {
            tanchuang.nowPopup?.tyback();
        }
    }
}
