namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The look of a button that asks for attention: now and then its icon hops and a shine crosses it.</summary>
public sealed class Diamondbtn : buttonevent
{
    /// <summary>The states of <see cref="setType"/>.</summary>
    public const int Normal = 0, Pressed = 1, Disabled = 2;

    private const float HopScale = 1.2f;

    /// <summary>The icon and the panel under it.</summary>
    public Image Diamondbtnim = null!, panl = null!;

    /// <summary>The sparkles and the shine.</summary>
    public Node lizi = null!, guan = null!;

    private bool _enable = true;

    /// <summary>The loop.</summary>
    private Tween? myse;

    /// <summary>The colours when pressed and when disabled.</summary>
    public Colour[] c { get; init; } = [Colour.White, Colour.Bytes(200, 200, 200), Colour.Bytes(150, 150, 150)];

    /// <summary>Where the shine's path begins.</summary>
    public Vector2 Startposition { get; init; }

    /// <summary>Where it ends.</summary>
    public Vector2 endposition { get; init; }

    /// <summary>Seconds of rest between two rounds.</summary>
    public float delay { get; init; }

    /// <summary>Seconds that the shine takes.</summary>
    public float finishtime { get; init; }

    /// <summary>Seconds that each half of the hop takes.</summary>
    public float scaletime { get; init; } = 0.1f;

    /// <summary>Whether the button looks alive.</summary>
    public bool enable
    {
        get => _enable;
        set
        {
            // Switched on for the moment, because a disabled button keeps its look.
            _enable = true;
            setType(value ? Normal : Disabled);
            _enable = value;
            lizi.Active = value && !ShareClass.IsOverlayShown;
        }
    }

    /// <summary>Shows a state, unless the button is disabled.</summary>
    public void setType(int n)
    {
        if (!_enable)
        {
            return;
        }

        Animate(n == Normal);
        panl.Colour = Diamondbtnim.Colour = n == Normal ? Colour.White : c[n - 1];
    }

    public void Down() => setType(Pressed);

    public void Up() => setType(Normal);

    /// <summary>Rests while the dim overlay is shown.</summary>
    public void zhenpset(bool flag)
    {
        if (!_enable)
        {
            return;
        }

        lizi.Active = !flag;
        Animate(!flag);
    }

    /// <summary>Builds the loop, or starts it over.</summary>
    public void dongh()
    {
        Rest();
        myse ??= new Sequence(this)
            .Interval(delay)
            .Append(Diamondbtnim.Node.ScaleTo(HopScale, scaletime))
            .Append(Diamondbtnim.Node.ScaleTo(1, scaletime))
            .Append(guan.MoveTo(endposition, finishtime))
            .Looped(Tween.Forever)
            .OnPause(Rest);
        Animate(_enable);
    }

    protected override void Awake()
    {
        onPointerDown += Down;
        onPointerUp += Up;
        ShareClass.zhepanlEvent += zhenpset;
        dongh();
        zhenpset(ShareClass.IsOverlayShown);
    }

    protected override void OnDisable() => Animate(false);

    protected override void OnDestroy() => ShareClass.zhepanlEvent -= zhenpset;

    private void Animate(bool running)
    {
        if (running)
        {
            myse?.Restart();
        }
        else
        {
            myse?.Pause();
        }
    }

    private void Rest()
    {
        Diamondbtnim.Node.Scaled(1);
        guan.Position = Startposition;
    }
}
