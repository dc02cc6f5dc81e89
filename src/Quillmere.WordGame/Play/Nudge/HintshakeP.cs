namespace Quillmere.WordGame.Play.Nudge;

/// <summary>The nudge: the hint button glows, and shakes when the player idles or keeps failing.</summary>
public abstract class HintshakeP : Component
{
    private const int IdleSeconds = 12;
    private const int FailuresInARow = 5;
    private const float GlowSeconds = 1.5f;
    private const float SwingSeconds = 0.15f;

    /// <summary>The glow's loop.</summary>
    private Tween? ying;

    /// <summary>The swing, made at the first nudge and restarted at each later one.</summary>
    private Tween? swing;

    /// <summary>Seconds left before the idle nudge.</summary>
    public static int timenum { get; private set; } = IdleSeconds;

    /// <summary>Failed swipes in a row.</summary>
    public static int cuowunum { get; set; }

    /// <summary>The button's glow.</summary>
    public required Image yim { get; init; }

    /// <summary>Starts both counts anew.</summary>
    public static void clear() => (timenum, cuowunum) = (IdleSeconds, 0);

    /// <summary>Draws attention to the button.</summary>
    public void shake()
    {
        yim.Colour = Colour.White;

        // A player who idles is nudged every few seconds, so the one swing is played again rather than made anew.
        if (swing is { } made)
        {
            made.Restart();
        }
        else
        {
            swing = MakeSwing();
        }

        clear();
    }

    /// <summary>Makes the button's swing, which ends at rest.</summary>
    protected abstract Tween MakeSwing();

    /// <summary>Counts the idle time down, once a second, except while the overlay is shown.</summary>
    public void timeMove()
    {
        if (!ShareClass.IsOverlayShown && --timenum <= 0)
        {
            shake();
        }
    }

    protected override void Awake() => ShareClass.zhepanlEvent += OnOverlay;

    protected override void OnDestroy() => ShareClass.zhepanlEvent -= OnOverlay;

    protected override void Start()
    {
        timeMove();
        InvokeRepeating(timeMove, 1, 1);
    }

    protected override void Update()
    {
        if (Pointer.WentUp)
        {
            timenum = IdleSeconds;
        }

        if (cuowunum == FailuresInARow)
        {
            shake();
        }
    }

    /// <summary>Starts the glow's loop between two alphas.</summary>
    protected Tween Glow(float bright, float dim)
    {
        yim.Alpha = dim;
        return ying = new Sequence(this)
            .Append(yim.FadeTo(bright, GlowSeconds))
            .Append(yim.FadeTo(dim, GlowSeconds))
            .Looped(Tween.Forever);
    }

    /// <summary>Swings a value to both sides of its rest and back.</summary>
    protected Tween Swing(Func<float, float, Tween> tweenTo, float reach, Action rest) =>
        new Sequence(this)
            .Append(tweenTo(-reach, SwingSeconds))
            .Append(tweenTo(reach, SwingSeconds))
            .Looped(2, Loop.Yoyo)
            .OnComplete(rest);

    private void OnOverlay(bool shown)
    {
        if (shown)
        {
            ying?.Pause();
        }
        else
        {
            ying?.Restart();
        }
    }
}
