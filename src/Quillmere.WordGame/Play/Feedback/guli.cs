namespace Quillmere.WordGame.Play.Feedback;

/// <summary>Shows the banners that praise a found word and a bonus word.</summary>
public sealed class guli : Component
{
    private const int Praise = 0, Bonus = 1;
    private const float FadeSeconds = 0.3f;

    /// <summary>The parent of the banners.</summary>
    public Node praert = null!;

    /// <summary>The numbers of the praise pictures; those not yet shown in this cycle come last.</summary>
    private readonly List<int> Lnum = [6, 1, 2, 3, 4, 5];

    /// <summary>The idle banners of each kind.</summary>
    private readonly List<guliimage>[] beiyArr = [[], []];

    /// <summary>The praise banners shown in this cycle.</summary>
    private int n;

    /// <summary>The template of a banner.</summary>
    public required Template gpro { get; init; }

    /// <summary>The light behind the bonus banner.</summary>
    public required Sprite bonspr { get; init; }

    /// <summary>Praises a found word, with each picture once before any comes again.</summary>
    public void guliAction()
    {
        n %= Lnum.Count;
        int picture = Lnum[Rng.Range(n++, Lnum.Count)];
        Lnum.Remove(picture);
        Lnum.Insert(0, picture);

        var banner = get(Praise);
        banner.im.Sprite = MySprite.GetLanguesprite($"reward{picture}-{ShareClass.languenow}");
        startmove(banner, Praise);
    }

    /// <summary>Announces a bonus word.</summary>
    public void bonusguli()
    {
        var banner = get(Bonus);
        banner.self.Sprite = bonspr;
        banner.im.Sprite = MySprite.GetLanguesprite($"Game-bonus-{ShareClass.languenow}");
        startmove(banner, Bonus);
    }

    private guliimage get(int kind)
    {
        var banner = beiyArr[kind].TakeFirst() ?? gpro.Instantiate<guliimage>(praert);
        banner.Group.Alpha = 1;
        banner.Node.Active = true;
        banner.Node.BringToFront();
        return banner;
    }

    private void startmove(guliimage banner, int kind) => new Sequence(banner)
        .Append(banner.Node.Scaled(0).ScaleTo(1, FadeSeconds).Eased(Ease.OutBack))
        .Call(banner.play)
        .Interval(kind * 0.3f + 0.7f)
        .Append(banner.Group.FadeTo(0, FadeSeconds))
        .OnComplete(() =>
        {
            banner.Node.Active = false;
            beiyArr[kind].Add(banner);
        });
}
