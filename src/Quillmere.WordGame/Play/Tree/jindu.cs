namespace Quillmere.WordGame.Play.Tree;

/// <summary>The bar of the leaves gathered in the tree's stage. It shows while they grow, or after a tap.</summary>
public sealed class jindu : Component
{
    private const float FadeSeconds = 0.5f;

    private static readonly Colour maxcolor = Colour.Bytes(48, 230, 230);
    private static readonly Colour normalc = Colour.Bytes(78, 230, 48);

    /// <summary>The tree.</summary>
    public Node su = null!;

    /// <summary>The bar's fill, if it has one.</summary>
    public Image? sujdimg;

    /// <summary>The bar's text.</summary>
    public Label sujdText = null!;

    /// <summary>Fades the bar.</summary>
    public CanvasGroup grop = null!;

    /// <summary>The leaves that the shown stage spans, and those gathered in it.</summary>
    private int yznum, ynum;

    /// <summary>The seconds for which a tap still keeps the bar.</summary>
    private int t;

    public static jindu single { get; private set; } = null!;

    /// <summary>Shows the tree's present numbers.</summary>
    public void shuax()
    {
        (yznum, ynum) = (suye.lznum, suye.lnum);
        Show();
    }

    /// <summary>Colours the bar, and marks a full-grown tree.</summary>
    public void suyeMax()
    {
        bool grown = suye.Grownum == suye.LastStage;
        if (grown)
        {
            sujdText.Text = sujdimg is null ? "MAX" : Texts.Get("PictureWordTree");
        }

        if (sujdimg is not null)
        {
            sujdText.Colour = sujdimg.Colour = grown ? maxcolor : normalc;
        }
    }

    /// <summary>Shows the bar and counts some leaves into it.</summary>
    public void add(int n)
    {
        Node.Active = true;
        grop.Alpha = 1;
        StartRoutine(CountUp(n, suye.nextlznum));
    }

    /// <summary>The tree has grown to a new stage.</summary>
    public void added() => shuax();

    /// <summary>A tap on the tree: it bounces, and the bar shows for a moment.</summary>
    public void jindubtn()
    {
        su.CompleteTweens();
        new Sequence(su)
            .Append(su.ScaleYTo(1.05f, 0.1f).Eased(Ease.Linear))
            .Append(su.ScaleYTo(0.95f, 0.1f).Eased(Ease.Linear))
            .Append(su.ScaleYTo(1, 0.1f).Eased(Ease.Linear));
        t = 2;
        if (Node.Active)
        {
            return;
        }

        Node.Active = true;
        grop.Alpha = 1;
        StartRoutine(Linger());
    }

    protected override void OnEnable() => shuax();

    protected override void Start()
    {
        single = this;
        Node.Active = false;
    }

    private void Show()
    {
        sujdText.Text = $"{ynum}/{yznum}";
        sujdimg?.Fill = Maths.Clamp01((float)ynum / yznum);
        suyeMax();
    }

    private IEnumerator<Wait> CountUp(int leaves, int nextSpan)
    {
        yield return Wait.Seconds(0.8f);
        for (int step = 1; step <= suye.StepsFor(leaves); step++)
        {
            ynum += suye.ArrivedAfter(step, leaves) - suye.ArrivedAfter(step - 1, leaves);
            if (ynum > yznum && suye.Grownum < suye.LastStage)
            {
                (ynum, yznum) = (ynum - yznum, nextSpan);
            }

            Show();
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator<Wait> Linger()
    {
        for (; t > 0; t--)
        {
            yield return Wait.Seconds(1);
        }

        grop.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        Node.Active = false;
    }
}
