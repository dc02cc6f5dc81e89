namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The free-coins button, which is there while a free video can be watched.</summary>
public sealed class Adbtn : Component
{
    /// <summary>The label, which may be a countdown, and the coins that a video pays.</summary>
    public Label timetext = null!, videoText = null!;

    /// <summary>The button's animated look.</summary>
    public Diamondbtn dia = null!;

    private bool ad;

    /// <summary>Seconds left of the cooldown.</summary>
    private int time;

    /// <summary>Seconds to wait before the next video.</summary>
    public static int jilitime { get; set; }

    /// <summary>Whether a press starts a video.</summary>
    public bool adzt
    {
        get => ad;
        set
        {
            ad = dia.enable = value;
            RefreshLabel();
        }
    }

    /// <summary>Whether a free video can be watched now.</summary>
    public static bool AboutJili() => AD.ad?.Hascash(false) == true;

    /// <summary>Plays a free video.</summary>
    public static void Watch(VideoPlacement placement)
    {
        PlaySound.Click();
        ShareClass.videoposion = (int)placement;
        AD.ad.jili();
    }

    /// <summary>Shows the button exactly when there is a free video.</summary>
    public void jianc() => Node.Active = AboutJili();

    /// <summary>The button's press.</summary>
    public void jili()
    {
        Node.Active = false;
        if (!adzt)
        {
            jilitishi.tishi(time);
            return;
        }

        adzt = false;
        Watch(VideoPlacement.Button);
    }

    protected override void Awake()
    {
        ShareClass.AdbtnEvent += jianc;
        ShareClass.changeEvent += RefreshLabel;
        jianc();
    }

    protected override void OnEnable()
    {
        videoText.Text = $"+{chelue.freecoin}";
        StartRoutine(CountDown());
    }

    protected override void Update() => jianc();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        Log.Info("FixSth Adbtn:in");
        if (!AboutJili())
        {
            return;
        }

        Log.Info("FixSth Adbtn:before AboutJili");
        StopAllRoutines();
        StartRoutine(CountDown());
        Log.Info("FixSth Adbtn:after AboutJili");
    }

    protected override void OnDestroy()
    {
        ShareClass.AdbtnEvent -= jianc;
        ShareClass.changeEvent -= RefreshLabel;
    }

    private void RefreshLabel()
    {
        if (ad)
        {
            timetext.Text = Texts.Get("Free Coins");
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        if (jilitime != 0)
        {
            adzt = false;
        }

        for (time = jilitime; time > 0; time--)
        {
            timetext.Text = Countdown.Text(time);
            yield return Wait.Seconds(1);
        }

        adzt = true;
    }
}
