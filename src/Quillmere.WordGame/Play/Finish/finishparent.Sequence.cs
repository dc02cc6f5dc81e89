/*
 * Runs as one routine, started once the popup is laid out, whose waits set the order of events.
 * GiveLeaves returns the time by which its leaves have landed, and that time holds back both the
 * coins and the next button. The tree's growth and the pack's effect come last, while the button
 * fades in and becomes usable.
 */
namespace Quillmere.WordGame.Play.Finish;

// The popup's timed sequence: rewards, cheer, next button, and the tree's growth.
public abstract partial class finishparent
{
    private const float FirstFlight = 0.8f;
    private const float ButtonFadeSeconds = 0.2f;
    private const float WiltSeconds = 2;
    private const float GrowSeconds = 0.3f;

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Frame;
        AskForAdAt(InterstitialMoment.AtOnce, "no delay ad");

        Againobj.Active = !levelCflag;
        float flightsEnd = levelCflag ? GiveLeaves() : FirstFlight;
        GiveBonusCoins(flightsEnd);
        yield return Wait.Seconds(0.3f);

        PlaySound.Play(PlaySound.SoundEnum.SoundWordWin);
        successPar.Play();
        yield return Wait.Seconds(flightsEnd);

        AskForAdAt(InterstitialMoment.AfterCheer, "delay ad before next");
        nextbtn.FadeTo(1, ButtonFadeSeconds).OnComplete(() => nextbtn.Interactable = true);
        AskForAdAt(InterstitialMoment.ShortlyAfterCheer, "delay ad after next", ButtonFadeSeconds);

        if (suye.Growchange())
        {
            yield return Wait.For(GrowTree());
        }

        if (WonPack)
        {
            yield return Wait.Seconds(Pagefinish());
        }
    }

    /// <summary>Sends the level's leaves to the tree, and says in how many seconds they will have arrived.</summary>
    private float GiveLeaves()
    {
        levelCpanl.At(0, Y[0]).Active = true;
        suyenumText.Text = $"+{suyadd}";
        jindu.single.add(suyadd);
        suyeM.single.addsuye(suyadd, suyeaddP, FirstFlight);
        // The start delay, 0.1 s for each step, and one flight: 5 steps give 0.8 + 0.5 s plus
        // FlightSeconds.
        return FirstFlight + suye.StepsFor(suyadd) * 0.1f + ArcMove.FlightSeconds;
    }

    private void GiveBonusCoins(float delay)
    {
        var (words, coins) = (Epanl.Ewnum, Etextps.total);
        if (words <= 0)
        {
            return;
        }

        // On a first play the leaves hold the first row, so the words take the second; on a replay
        // they take the first.
        BonusP.At(0, Y[levelCflag ? 1 : 0]).Active = true;
        BonusText.Text = $"{words} {Texts.Get(words == 1 ? "BonusWord" : "BonusWords")}";
        BonusNumtext.Text = $"+{coins}";
        // The coins were credited with the level's completion; here they only fly.
        scjinbi.single.FlyIn(coins, BonusaddP, delay);
        ShareClass.AddBonusCnt(coins);
    }

    private IEnumerator<Wait> GrowTree()
    {
        (successlizi.Active, successlizi1.Active) = (true, false);
        Treeimage.FadeTo(0, WiltSeconds);
        yield return Wait.Seconds(WiltSeconds);

        // The sprite changes while the picture is fully transparent, so the swap itself is not
        // seen.
        Treeimage.Sprite = suye.Growsprite();
        Treeimage.FadeTo(1, GrowSeconds);
        yield return Wait.Seconds(GrowSeconds);

        // Stretch, squash, then back to 1, so that the tree ends at its true height. The whole
        // growth lasts 2 + 0.3 + 3 × 0.3 = 3.2 s.
        foreach (float height in new[] { 1.1f, 0.9f, 1 })
        {
            Treeimage.Node.ScaleYTo(height, GrowSeconds);
            yield return Wait.Seconds(GrowSeconds);
        }

        (successlizi.Active, successlizi1.Active) = (false, true);
        jindu.single.added();
    }
}
