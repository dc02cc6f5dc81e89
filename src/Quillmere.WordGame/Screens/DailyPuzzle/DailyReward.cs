namespace Quillmere.WordGame.Screens.DailyPuzzle;

/// <summary>The month's bonus bar: its stars, four milestones, and the tooltip by which a bonus is collected.</summary>
public sealed partial class DailyReward(Look look) : Component
{
    public const int Milestones = 4;

    private const int None = -1;

    /// <summary>The stars that each milestone needs.</summary>
    private static readonly int[] c = [6, 15, 25, 50];

    /// <summary>The coins that each milestone pays.</summary>
    private static readonly int[] coinarr = [30, 40, 50, 80];

    /// <summary>The month on view.</summary>
    private MonthBean m = new();

    /// <summary>The milestone in the tooltip.</summary>
    private int Pnum = None;

    /// <summary>The milestone that waits to be collected.</summary>
    private int selsetnum = None;

    /// <summary>Whether a milestone was tapped in this frame.</summary>
    private bool btnflag;

    /// <summary>The tooltip's pulse.</summary>
    private Tween? mysqu;

    /// <summary>The tooltip's entrance or squash.</summary>
    private Tween? popping;

    /// <summary>Raised when the month on view has no bonus left to collect.</summary>
    public static event DelSendMsg? CoinGetfun;

    /// <summary>Shows the month on view under its name.</summary>
    public void init(string mstr)
    {
        m = DailySave.GetCurrentMonth;
        bool present = DailySave.GetCurrent == DailySave.Getnow;
        int stars = m.Days.Sum(day => day.xing);
        int reached = c.Count(needed => stars >= needed);
        xtext.Text = $"{stars}";
        title.Text = Texts.Format("CalendarBonus", Texts.Upper(mstr));
        sectitle.Text = Texts.Format("CalendarCollect", mstr);
        jindu.Node.Width = Math.Min(mackS * stars + MilestoneWidth * reached, BarWidth);
        jindu.Sprite = look.Picture("ui/bar-fill", present ? Tone.Primary : Tone.Muted);
        ShowMilestones(stars, reached, present);

        Pnum = None;
        jibxians.Active = false;
        panltan();
        LookForBonus(0);
        StopRoutine(nameof(guangyun));
        StartRoutine(guangyun(), nameof(guangyun));
    }

    /// <summary>A tap on a milestone.</summary>
    public void coinbtn(int n)
    {
        if (selsetnum != None && !m.Getxing.Contains(n))
        {
            return;
        }

        PlaySound.Click();
        zhank(n);
    }

    /// <summary>A tap on the tooltip, which collects its bonus if that is waiting.</summary>
    public void getCoin()
    {
        if (m.Getxing.RemoveAll(milestone => milestone == Pnum) == 0)
        {
            zhank(Pnum);
            return;
        }

        var (node, gou, text) = jinb[Pnum];
        scjinbi.single.addcoin(coinarr[Pnum], node);
        DailySave.Save();
        node.TweenNumber(() => gou.Fill, fill => gou.Fill = fill, 1, 0.3f);
        text.Node.Parent!.Active = false;
        jibxians.Active = false;
        LookForBonus(1.5f);
    }

    /// <summary>Shows the tooltip on a milestone.</summary>
    public void zhank(int n)
    {
        btnflag = true;
        bool again = n == Pnum && jibxians.Active;
        bool collectable = m.Getxing.Contains(n);
        Pnum = n;
        jibxians.Position = jibxians.Position with { X = jinb[n].Node.Position.X };
        jibxians.Require<Image>().Sprite = look.Picture(collectable ? "reward/tip-lit" : "reward/tip", Tone.Primary);
        jbText.Text = $"{coinarr[n]}";
        jbText.Style = collectable ? look.FaceStyle(48, Tone.Primary) : look.TitleStyle(48);
        jibxians.Active = true;

        mysqu?.Pause();
        popping?.Kill();
        popping = again ? Wobble.Squash(jibxians.Scaled(1)) : jibxians.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        popping.OnComplete(panltan);
    }

    /// <summary>Makes the tooltip pulse for as long as a bonus waits.</summary>
    public void panltan()
    {
        mysqu?.Kill();
        jibxians.Scaled(1);
        mysqu = m.Getxing.Count > 0
            ? Wobble.Through(jibxians, 0.02f, 0.3f, jibxians.ScaleYTo).Looped(Tween.Forever)
            : null;
    }

    protected override void LateUpdate()
    {
        if (Pointer.WentUp && selsetnum == None && !btnflag)
        {
            jibxians.Active = false;
        }

        btnflag = false;
    }

    private void ShowMilestones(int stars, int reached, bool inReach)
    {
        foreach (var (k, (node, gou, text)) in jinb.Index())
        {
            bool waiting = m.Getxing.Contains(k);
            bool collected = k < reached && !waiting;
            if (!collected)
            {
                inReach = waiting || (k == reached && inReach);
            }

            node.KillTweens();
            gou.Fill = collected ? 1 : 0;
            text.Text = $"{(waiting ? c[k] : stars)}/{c[k]}";
            text.Node.Parent!.Active = !collected && inReach;
        }
    }

    private void LookForBonus(float delay)
    {
        StopRoutine(nameof(IshaveCoinCollect));
        StartRoutine(IshaveCoinCollect(delay), nameof(IshaveCoinCollect));
    }

    /// <summary>Offers the first waiting bonus after a delay, or notes that none is left.</summary>
    private IEnumerator<Wait> IshaveCoinCollect(float delay)
    {
        if (m.Getxing.Count > 0)
        {
            yield return Wait.Seconds(delay);
            zhank(selsetnum = m.Getxing[0]);
            yield break;
        }

        selsetnum = None;
        panltan();
        DailySave.removeCoinmonth();
        CoinGetfun?.Invoke();
    }
}
