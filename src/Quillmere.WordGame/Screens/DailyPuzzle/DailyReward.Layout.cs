/*
 * Lays out the bonus bar and animates the glows on milestones whose bonus waits. Build fills the
 * fields that init, zhank and getCoin later change, so it must run before them. Init restarts
 * guangyun for each month shown, and the glows pass between an idle stack and a list of running
 * tweens.
 */
namespace Quillmere.WordGame.Screens.DailyPuzzle;

public sealed partial class DailyReward
{
    /// <summary>
    /// Equals 50 stars * 8.8 + 4 milestones * 80, so the bar is just full at the last milestone;
    /// change these figures together.
    /// </summary>
    private const float BarWidth = 760;

    /// <summary>The stretch of the bar that a milestone covers.</summary>
    private const float MilestoneWidth = 80;

    /// <summary>The bar's width for each star.</summary>
    private const float mackS = 8.8f;

    /// <summary>The idle glows, and those that are spreading.</summary>
    private readonly Stack<Image> jibiyunarr = [];
    private readonly List<Tween> jibiyunnow = [];

    /// <summary>The heading, the sentence under it and the month's stars.</summary>
    private Label title = null!, sectitle = null!, xtext = null!;

    /// <summary>The bar's fill.</summary>
    private Image jindu = null!;

    /// <summary>Each milestone, with its tick and its count of stars.</summary>
    private (Node Node, Image gou, Label Text)[] jinb = [];

    /// <summary>The tooltip and its coins.</summary>
    private Node jibxians = null!;
    private Label jbText = null!;

    internal Node Build()
    {
        // Built in index order, since the milestone number also indexes c and coinarr.
        jinb = [.. Enumerable.Range(0, Milestones).Select(Milestone)];
        return look.Panel(
            940, 560, this,
            look.Title(Words.None, 590, 50).LeftAligned().Part(out title).At(-100, 186),
            look.TextTag(Words.None, 160, 64).Part(out xtext).With(look.Art("item/star", 84).At(Anchor.Left, 6, 4))
                .At(318, 186),
            look.Body(Words.None, 790, 60, 36).LeftAligned().Tinted(look.SoftInk).Part(out sectitle).At(0, 120),
            new Node(
                "bar",
                look.Plate("ui/tag", BarWidth + 14, 54),
                look.Plate("ui/bar-fill", 0, 40).Part(out jindu).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0))
                .With(jinb.Select(milestone => milestone.Node)).With(Tooltip()).Sized(BarWidth, 0).At(-10, -108));
    }

    private (Node, Image, Label) Milestone(int k)
    {
        // The count tag lies over the star and the number needed, and hiding the tag uncovers
        // them.
        var node = new Node(
            "milestone",
            look.Coin(104),
            look.Art("reward/tick", 76, 62).Part(out Image tick).At(12, -4),
            Panels.Across(2, look.Art("item/star", 38), look.Title(c[k], 46, 36)).At(0, -82),
            look.TextTag(Words.None, 136, 52).Part(out Label count).At(0, -82));
        // Centres the milestone in its own stretch, after its stars and the earlier stretches: for
        // k = 1, 8.8 * 15 + 80 * 1.5 = 252.
        float x = mackS * c[k] + MilestoneWidth * (k + 0.5f);
        // Silent because coinbtn plays the click itself, and only for a tap that it accepts.
        node.Sized(120).At(Anchor.Left, x, 0).Pressable($"bonus{k + 1}", () => coinbtn(k)).Silent();
        return (node, tick, count);
    }

    /// <summary>
    /// Anchored to the bar's left like the milestones, so zhank can copy a milestone's X to it.
    /// </summary>
    private Node Tooltip() => look.Art("reward/tip", 190, 124)
        .With(look.Coin(56).At(-44, 12), look.Title(Words.None, 84, 48).Part(out jbText).At(32, 12))
        .Pivoted(Anchor.Bottom).At(Anchor.Left, 0, 52).Pressable("collect", getCoin).Hidden().As(out jibxians);

    /// <summary>Sends glows out from the milestones whose bonus waits.</summary>
    private IEnumerator<Wait> guangyun()
    {
        // Ends the glows of the previous run. Completing one removes it from the list, hence the
        // copy.
        jibiyunnow.ToList().ForEach(glow => glow.Complete());
        // Stops once the last bonus is collected. A wave every 0.7 s with glows of 2 s means up to
        // three overlap on a milestone.
        while (m.Getxing.Count > 0)
        {
            m.Getxing.ForEach(milestone => Glow(jinb[milestone].Node));
            yield return Wait.Seconds(0.7f);
        }
    }

    private void Glow(Node milestone)
    {
        // A reused glow still has the parent and the scale of 1.5 from its last run, so all of
        // that is reset below.
        var glow = jibiyunarr.TryPop(out var idle) ? idle : look.Glow(190).Require<Image>();
        glow.Alpha = 0;
        glow.Node.SetParent(milestone);
        glow.Node.At(0, 0).Scaled(1).SendToBack();
        // The fades follow one another, 0.3 s and 1.7 s, while the inserted scaling runs beside
        // them for the full 2 s.
        var spread = new Sequence(glow)
            .Append(glow.FadeTo(1, 0.3f))
            .Append(glow.FadeTo(0, 1.7f))
            .Insert(0, glow.Node.ScaleTo(1.5f, 2));
        // The glow becomes idle only when its tween is complete, so a running one is not taken
        // again.
        jibiyunnow.Add(spread.OnComplete(() =>
        {
            jibiyunnow.Remove(spread);
            jibiyunarr.Push(glow);
        }));
    }
}
