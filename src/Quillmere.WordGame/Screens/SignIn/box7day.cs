namespace Quillmere.WordGame.Screens.SignIn;

/// <summary>The daily sign-in box: seven days of rising rewards. It stays open until today's is collected.</summary>
public sealed partial class box7day : tanchuang
{
    public const string Name = "box7";
    public const int StreakDays = 7;

    /// <summary>The index of the next day to collect.</summary>
    internal const string StreakKey = "serialday4_7";

    /// <summary>The coins of each day.</summary>
    private static readonly int[] arr = [30, 40, 50, 60, 70, 90, 120];

    /// <summary>Today's index in the streak.</summary>
    private readonly int num = Math.Max(Prefs.GetInt(StreakKey), 0) % StreakDays;

    /// <summary>The sentence about a later day, and then the words for the seven days that fill it.</summary>
    private string[] contentarr = [];

    /// <summary>The index of the day on view.</summary>
    private int now;

    /// <summary>Whether today is collected.</summary>
    private bool signtype;

    /// <summary>The small gift's squash.</summary>
    private Tween? mysqu;

    /// <summary>The gift box's pulse.</summary>
    private Tween? liwu;

    /// <summary>The word for "day", with only its first letter as the text table has it.</summary>
    public static string daystr() =>
        Texts.Get("Day") is [var initial, .. var rest] ? initial + rest.ToLowerInvariant() : "";

    /// <summary>Collects today's coins.</summary>
    public void sign()
    {
        if (signtype)
        {
            return;
        }

        signtype = true;
        PlaySound.Click();
        signbtn.Interactable = false;
        saobtn?.Enabled = false;
        liwu?.Pause();
        giftboxIm.Sprite = look.Picture("reward/gift-opening");
        Invoke(() => giftboxIm.Sprite = look.Picture("item/gift-open"), 0.3f);
        confetti.Play();
        Tween.Value(0, 1, 1, RaiseAmount).BoundTo(Node);
        cells[num].Tick();

        // The wallet saves, so the streak moves on first: the two reach the disk together.
        Prefs.SetInt(StreakKey, (num + 1) % StreakDays);
        Daily.Collected();
        scjinbi.single.addcoin(arr[num], giftboxIm.Node, 0.3f);
        Invoke(AfterSign, 2.8f);
    }

    /// <summary>Lets the player leave, and shows what tomorrow brings.</summary>
    public void AfterSign()
    {
        guanbtn.Active = true;
        if (num < StreakDays - 1)
        {
            View(num + 1);
        }
    }

    /// <summary>A tap on a day of the row.</summary>
    public void daybtn(int n)
    {
        if (!guanbtn.Active)
        {
            return;
        }

        PlaySound.Click();
        View(n);
    }

    /// <summary>The close button.</summary>
    public void guan()
    {
        if (guanbtn.Active)
        {
            Close();
        }
    }

    public override void tyback() => guan();

    public override void callback()
    {
        Dismiss();
        Spesale.open(false);
    }

    protected override void Start()
    {
        contentarr = Texts.Get("DayBoxcontent1").Split(',');
        now = num;
        progressLine?.Sized(DayX(num), 10);
        signtext.Text = Texts.Upper(Texts.Get("Open"));
        for (int i = 0; i < StreakDays; i++)
        {
            cells[i].Show(collected: i < num, today: i == num);
            cells[i].Resize(enlarged: i == num, atOnce: true);
        }

        giftpanldong(num, 0.3f);
        setCointext(num);
        liwuaction();
    }

    /// <summary>Where the middle of an enlarged day lies, from the row's left end.</summary>
    private static float DayX(int n) => n * 100 + 65;

    private bool IsCollected(int n) => n < num || (n == num && signtype);

    private void View(int n)
    {
        giftpanldong(n, 0);
        if (n == now)
        {
            return;
        }

        DayIszhank(true, n);
        DayIszhank(false, now);
        now = n;

        bool tomorrow = n == num + 1;
        signbtn.Node.Active = tomorrow;
        giftTishi.Node.Active = !tomorrow;
        if (tomorrow)
        {
            ShowTomorrow();
        }

        giftTishi.Text = n > num ? contentarr[0].Replace("{0}", contentarr[n + 1]) : Texts.Get("DayBoxcontent2");
        setCointext(n);
        giftboxIm.Sprite = look.Picture(IsCollected(n) ? "item/gift-open" : "item/gift");
    }

    /// <summary>Enlarges or shrinks a day of the row.</summary>
    private void DayIszhank(bool flag, int n) => cells[n].Resize(flag);

    /// <summary>Shows a day's name and coins under the box; today's and tomorrow's coins stay a surprise.</summary>
    private void setCointext(int n)
    {
        bool waiting = n == num && !signtype;
        bool tomorrow = n == num + 1;
        amount.Text = $"+ {arr[n]}";
        amount.Node.Width += AmountWidth(n) - coinstext.Node.Width;
        coinstext.Node.At(0, -180).Width = AmountWidth(n);
        coinstext.Alpha = waiting || tomorrow ? 0 : 1;
        beijiguang.Active = waiting;
        Daytext.Node.Active = !waiting;
        Daytext.Text = tomorrow ? Texts.Get("tomorrowContent") : $"{daystr()} {n + 1}";
    }

    private void RaiseAmount(float alpha)
    {
        coinstext.Alpha = alpha;
        coinstext.Node.Position = new Vector2(0, alpha * 160 + 80);
    }

    /// <summary>Points at a day and squashes the small gift on the pointer.</summary>
    private void giftpanldong(int n, float delay)
    {
        zhishiPosition(n);
        mysqu?.Kill();
        mysqu = Wobble.Squash(look.IsClassic ? zhiShiIm.Node : giftIm.Node).Delayed(delay);
    }

    /// <summary>Puts the pointer over a day.</summary>
    private void zhishiPosition(int n)
    {
        bool waiting = n == num && !signtype;
        zhiShiIm.Node.Position = new Vector2(DayX(n), zhishiy);
        zhiShiIm.Sprite = look.Picture("reward/marker", waiting ? Tone.Primary : Tone.Accent);
        giftIm.Sprite = look.Picture(waiting ? "item/gift" : "item/gift-blue");
    }

    /// <summary>Makes the gift box pulse.</summary>
    private void liwuaction()
    {
        var box = giftboxIm.Node;
        liwu = Wobble.Through(box, 0.05f, 0.3f, box.ScaleTo).Looped(Tween.Forever).OnPause(() => box.Scaled(1));
    }
}
