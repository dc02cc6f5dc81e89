/*
 * Judges the word in the preview when a swipe ends. panduan passes it to Accepts, which tests
 * length, then words already found, then the level's words, and leaves the rest to the bonus list.
 * A level word goes through FindLevelWord, which records it, starts its reveal and saves the
 * progress. The result of Accepts only decides how the preview leaves: a repeated word returns
 * true and yet counts as a failure.
 */
namespace Quillmere.WordGame.Play.Control;

// What becomes of a swiped word.
public abstract partial class GameScene
{
    /// <summary>The level index from which a found word can bring up the definitions tutorial.</summary>
    private const int FirstLevelWithDefinitionTip = 9;

    /// <summary>Ends the swipe and tests its word.</summary>
    public void panduan()
    {
        keylist.FirstOrDefault()?.clear();
        if (xText.str is not { Length: > 0 } word)
        {
            return;
        }

        // Worked out before the word is judged, so it can be true for a right word too; it then
        // has no effect beyond the quiet flag.
        bool firstWrong = !Prefs.Has(AssistKeys.HintSeen) && word.Length >= 2 && LevelManager.GetLatestLevel() > 1;
        if (Accepts(word, quietly: firstWrong || huaciYd.syd))
        {
            xText.Hide();
        }
        else if (firstWrong)
        {
            hintyd.yd(hintyd.Hint);
            xText.Hide();
        }
        else
        {
            xText.cuowu();
        }
    }

    /// <summary>A word that was found before: its cells shake.</summary>
    public void havewords(string w)
    {
        PlaySound.Play(PlaySound.SoundEnum.SoundWordAlready);
        foreach (var cell in valuearr[Math.Max(Array.IndexOf(vstr, w), 0)])
        {
            GlideAction.shake(cell.Node);
        }
    }

    /// <summary>Shows the bonus word's banner.</summary>
    public void bonguli() => gulisrc.bonusguli();

    /// <summary>The test button that finds the next word.</summary>
    public void testbtn()
    {
        int next = Array.FindIndex(vstr, word => !vstrF.Contains(word));
        if (next < 0)
        {
            return;
        }

        xText.Texttest(vstr[next]);
        FindLevelWord(vstr[next]);
        xText.Hide();
    }

    private static void CountFailure()
    {
        HintshakeP.cuowunum++;
        Skiplevel.isopen();
    }

    /// <summary>
    /// Resetting here makes cuowunum a run of misses, in which repeated words count as well.
    /// </summary>
    private static void CountSuccess() => HintshakeP.cuowunum = 0;

    /// <summary>Answers a word, and says whether it is one that the level knows.</summary>
    private bool Accepts(string word, bool quietly)
    {
        // A bonus word must pass this too: with level words of 3 and 5 letters, one of 4 never
        // reaches the bonus list.
        if (!wordLength.Contains(word.Length))
        {
            if (!quietly)
            {
                tishi.single.setText(tishi.WrongLength);
                PlaySound.Play(PlaySound.SoundEnum.SoundWordWrong);
            }

            CountFailure();
            return false;
        }

        if (vstrF.Contains(word))
        {
            havewords(word);
            CountFailure();
            return true;
        }

        if (!vstr.Contains(word))
        {
            return AcceptsAsBonus(word);
        }

        FindLevelWord(word);
        CountSuccess();
        return true;
    }

    private void FindLevelWord(string word)
    {
        // The loop runs on after a match, so a word listed twice gets an entry in vstrF for each
        // place and NotFinish can still reach 0.
        for (int i = 0; i < vstr.Length; i++)
        {
            if (vstr[i] != word)
            {
                continue;
            }

            // Must precede valueArrf, which skips words in vstrF; otherwise this word could be
            // revealed twice and push vfnum too high.
            vstrF.Add(word);
            zhengque(i);
            valueArrf();
            if (!BlockInputIfSolved() && ShareClass.guan >= FirstLevelWithDefinitionTip && Dicyd.isyd())
            {
                // Set while the reveal is still waiting, since setValue calls Dicyd.Open near its
                // end.
                Dicyd.value = valuearr[i];
            }
        }

        // Saved after the loop, so that crossing words completed by this one are included.
        jiluJINdu();
    }

    private bool AcceptsAsBonus(string word)
    {
        int kind = ep.containtype(word);
        if (kind == Epanl.NewBonus)
        {
            xText.Eword();
            // The delay grows with the word: 5 letters give 0.8 seconds.
            Invoke(bonguli, word.Length * 0.1f + 0.3f);
            PlaySound.Play(PlaySound.SoundEnum.SoundWordBonus);
            CountSuccess();
            return true;
        }

        bool known = kind == Epanl.KnownBonus;
        if (known)
        {
            tishi.single.setText(tishi.DuplicateBonusWord);
        }

        PlaySound.Play(known ? PlaySound.SoundEnum.SoundWordAlready : PlaySound.SoundEnum.SoundWordWrong);
        CountFailure();
        return known;
    }
}
