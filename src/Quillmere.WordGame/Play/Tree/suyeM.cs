namespace Quillmere.WordGame.Play.Tree;

/// <summary>The leaf counter of the level-complete popup, into which leaves fly.</summary>
public sealed class suyeM : suye
{
    /// <summary>The counter's leaf, where the flights end.</summary>
    public Node yeimage = null!;

    /// <summary>The number before the leaves that are arriving.</summary>
    private int _num;

    public static new suyeM single { get; private set; } = null!;

    /// <summary>The template of a flying leaf.</summary>
    public required Template yeArc { get; init; }

    /// <summary>Adds leaves, which fly from a node to the counter one after another.</summary>
    public void addsuye(int n, Node parent, float delay)
    {
        _num = num;
        for (int step = 1; step <= StepsFor(n); step++)
        {
            StartRoutine(Fly(parent, delay + step * 0.1f, _num + ArrivedAfter(step, n)));
        }

        num += n;
    }

    protected override void Awake()
    {
        base.Awake();
        single = this;
    }

    private IEnumerator<Wait> Fly(Node parent, float delay, int arrived)
    {
        yield return Wait.Seconds(delay);
        yeArc.Instantiate<ArcMove>(parent).end = yeimage.WorldPosition.Xy();
        yield return Wait.Seconds(ArcMove.FlightSeconds);
        Show(arrived);
        yeimage.KillTweens();
        yeimage.Scaled(1.3f).ScaleTo(1, 0.2f);
    }
}
