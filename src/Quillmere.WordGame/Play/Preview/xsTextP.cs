namespace Quillmere.WordGame.Play.Preview;

/// <summary>The word preview over the wheel, and the flights of its letters.</summary>
public abstract class xsTextP : Component
{
    /// <summary>Where the panel rests.</summary>
    public static readonly Vector2 lp = new(0, -6);

    private const float FlightSeconds = 0.3f;
    private const float LetterSpacing = 0.05f;
    private const float StarSeconds = 0.6f;
    private const int Stars = 3;

    /// <summary>The panel.</summary>
    public Node rect = null!;

    /// <summary>The bonus-word button, to which bonus words fly.</summary>
    public Node Ewposition = null!;

    /// <summary>The idle letters.</summary>
    private readonly List<Node> beiy = [];

    /// <summary>The idle stars.</summary>
    private readonly List<Image> xingby = [];

    private Tween? shaking;

    public required Template letterTemplate { get; init; }

    /// <summary>The template of a star of the bonus effect.</summary>
    public required Template xingpfab { get; init; }

    /// <summary>The word that is being swiped; none after it has been submitted.</summary>
    public string? str { get; set; }

    /// <summary>The letters of the current word.</summary>
    protected List<Node> now { get; } = [];

    /// <summary>Whether the letters lie on the panel, as the themed ones do, or are made only for a flight.</summary>
    protected abstract bool istheme { get; }

    /// <summary>Shows the letters of the selected keys.</summary>
    public void gengxingtext() => Texttest(KeyParent.SelectedWord);

    /// <summary>Shows a word.</summary>
    public virtual void Texttest(string word)
    {
        // The shake of the word before would hide this one when it ended.
        shaking?.Complete();
        str = word;
        rect.Active = true;
    }

    /// <summary>Hides the panel and forgets its word.</summary>
    public void Hide()
    {
        rect.Active = false;
        str = null;
    }

    /// <summary>The word was found: its letters fly to their cells, and grow to a cell's size.</summary>
    public virtual void zhenque(IReadOnlyList<Vector3> positions, float size) =>
        FlyLetters(i => positions[i], size / 100);

    /// <summary>The word is a new bonus word: its letters fly to the bonus button, where stars flash.</summary>
    public void Eword()
    {
        FlyLetters(_ => Ewposition.WorldPosition, 0.5f);
        for (int j = 0; j < Stars; j++)
        {
            StartRoutine(Flash(xingby.TakeFirst() ?? xingpfab.Instantiate<Image>(Ewposition), j));
        }
    }

    /// <summary>The word was rejected: the panel shakes and goes.</summary>
    public void cuowu()
    {
        // Forgotten at once, or a click during the shake would submit it again.
        str = null;
        shaking = new Sequence(rect)
            .Append(rect.LocalMoveXTo(-10, 0.1f))
            .Append(rect.LocalMoveXTo(10, 0.1f))
            .Looped(2, Loop.Yoyo)
            .OnComplete(() => rect.Hidden().Position = lp)
            .OnKill(() => shaking = null);
    }

    /// <summary>An idle letter, or a new one.</summary>
    public Node get()
    {
        var letter = beiy.TakeFirst() ?? letterTemplate.Build();
        letter.SetParent(istheme ? rect : Node);
        letter.KillTweens();
        letter.Active = true;
        return letter.Scaled(1);
    }

    /// <summary>How far from the middle of a word one of its letters lies.</summary>
    protected static float Offset(int letter, int letters, float pitch) => ((1 - letters) * 0.5f + letter) * pitch;

    /// <summary>Makes the word's letters objects of their own, clear of the panel.</summary>
    protected abstract void moveRedy();

    protected void Retire(Node letter) => beiy.Add(letter.Hidden());

    private void FlyLetters(Func<int, Vector3> target, float scale)
    {
        moveRedy();
        foreach (var (i, letter) in now.Index())
        {
            StartRoutine(Fly(letter, target(i), scale, i));
        }

        now.Clear();
    }

    private IEnumerator<Wait> Fly(Node letter, Vector3 target, float scale, int index)
    {
        yield return index == 0 ? Wait.Frame : Wait.Seconds(index * LetterSpacing);
        letter.WorldMoveTo(target, FlightSeconds);
        letter.ScaleTo(scale, FlightSeconds);
        yield return Wait.Seconds(FlightSeconds);
        Retire(letter);
    }

    private IEnumerator<Wait> Flash(Image star, int index)
    {
        yield return Wait.Seconds(index * 0.2f + FlightSeconds);
        star.Alpha = 1;
        star.Node.Active = true;
        star.Node.Scaled(1).ScaleTo(2, StarSeconds);
        star.FadeTo(0.2f, StarSeconds);
        yield return Wait.Seconds(StarSeconds);
        star.Node.Active = false;
        xingby.Add(star);
    }
}
