namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The pulsing badge that counts down the special offer's window, and opens the offer.</summary>
public sealed class Special : Component
{
    private const float HalfPulseSeconds = 0.5f;

    /// <summary>The pulse's scales at its peak and at rest.</summary>
    private const float vec = 1.05f, vec1 = 0.95f;

    public Label timeText = null!;

    /// <summary>The icon that pulses, and the sparkles, which rest while a popup is open.</summary>
    public Node Imagetran = null!, lizi = null!;

    /// <summary>Whether the countdown is running.</summary>
    private bool timerunflag;

    /// <summary>The pulse.</summary>
    private Tween? sqe;

    /// <summary>The live badge; a scene without one has none that is alive.</summary>
    public static Special single { get; private set; } = null!;

    /// <summary>Seconds left.</summary>
    public int time { get; private set; }

    /// <summary>Has the scene's badge, if there is one, read the window again.</summary>
    public static void Recheck()
    {
        if (single.IsAlive())
        {
            single.isSpecial();
        }
    }

    /// <summary>Reads the window again and shows, hides or re-times the badge.</summary>
    public void isSpecial()
    {
        if (!Prefs.Has(OfferWindow.LowCoinsEndKey))
        {
            Prefs.SetString(OfferWindow.LowCoinsEndKey, SavedDates.Moment(Clock.Now));
            PreLoading.instance.GlobalandTimeAdd(Spesale.Name);
        }

        time = shangcParent.timeSecond();
        Node.Active = time > 0;
        if (Running && !timerunflag)
        {
            StartRoutine(CountDown());
            PreLoading.instance.GlobalandTimeAdd(Spesale.Name);
        }

        ShareClass.adevent();
    }

    /// <summary>The badge's press.</summary>
    public void btn() => Spesale.open(true);

    /// <summary>Rests while the dim overlay is shown.</summary>
    public void zhenpset(bool flag)
    {
        lizi.Active = !flag;
        if (flag)
        {
            sqe?.Pause();
        }
        else
        {
            sqe?.Restart();
        }
    }

    protected override void Start()
    {
        single = this;
        sqe = new Sequence(this)
            .Append(Imagetran.Scaled(vec1).ScaleTo(vec, HalfPulseSeconds))
            .Append(Imagetran.ScaleTo(vec1, HalfPulseSeconds))
            .Looped(Tween.Forever)
            .OnPause(() => Imagetran.Scaled(vec1));
        ShareClass.zhepanlEvent += zhenpset;
        zhenpset(ShareClass.IsOverlayShown);
        isSpecial();
    }

    protected override void OnEnable() => zhenpset(ShareClass.IsOverlayShown);

    // Hiding ends the countdown, whoever does it; left set, the flag would keep the next window's badge away.
    protected override void OnDisable()
    {
        timerunflag = false;
        sqe?.Pause();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        StopAllRoutines();
        timerunflag = false;
        isSpecial();
    }

    protected override void OnDestroy() => ShareClass.zhepanlEvent -= zhenpset;

    private IEnumerator<Wait> CountDown()
    {
        timerunflag = true;
        while (time > 0)
        {
            timeText.Text = Countdown.Text(time--);
            yield return Wait.Seconds(1);
        }

        Node.Active = false;
        ShareClass.adevent();
        PreLoading.instance.GlobalandTimeRemove(Spesale.Name);
    }
}
