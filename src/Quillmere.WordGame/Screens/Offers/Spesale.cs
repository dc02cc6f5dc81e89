using System.Globalization;

namespace Quillmere.WordGame.Screens.Offers;

/// <summary>The popup of today's special offer, which goes away when the offer's window closes.</summary>
public sealed class Spesale : tanchuang
{
    public const string Name = "Spesale";

    /// <summary>The price, the old price, the coins and the bonus percentage.</summary>
    public Label nowM = null!, oldM = null!, coin = null!, youhui = null!;

    /// <summary>The countdown and the note.</summary>
    public Label timeText = null!, tishi = null!;

    /// <summary>The title and the no-ads mark.</summary>
    public Image title = null!, adobj = null!;

    /// <summary>The sparkles.</summary>
    public Node lizi = null!;

    /// <summary>Whether the popup bears the classic look's title.</summary>
    public bool oldf { get; init; }

    /// <summary>Opens the offer.</summary>
    /// <param name="flag">Whether a press opens it; otherwise it opens silently, and only inside the window.</param>
    public static void open(bool flag)
    {
        if (Pointer.TouchCount > 1 || (!flag && shangcParent.timeSecond() <= 0))
        {
            return;
        }

        if (flag)
        {
            PlaySound.Click();
        }

        CreatPrefabsForName(Name);
    }

    public void buy()
    {
        if (IsClosing)
        {
            return;
        }

        guan();
        Purchases.Start(CoinPack.TodaysOffer);
    }

    /// <summary>The close button.</summary>
    public void guan()
    {
        Close();
        lizi.Active = false;
    }

    public override void tyback() => guan();

    protected override void Start()
    {
        nowM.Text = CoinPack.PriceText(chelue.nowM);
        oldM.Text = CoinPack.PriceText(chelue.oldM);
        coin.Text = chelue.speCoinNum.ToString(CultureInfo.InvariantCulture);
        youhui.Text = "+" + chelue.Extr;
        title.Sprite = LanguagePictures.Current(oldf ? "tejiatitle-{0}" : "special-title-{0}");
        adobj.Sprite = LanguagePictures.Current("guanggao-{0}-1");
    }

    protected override void OnOpened()
    {
        bool bestDeal = Prefs.GetInt(PrefKeys.TodaysOffer) == chelue.LastOffer;
        adobj.Node.Active = !Purchases.HasPaid;
        tishi.Text = Texts.Get(Purchases.HasPaid ? "special1" : bestDeal ? "special2" : "special0");
        StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (int left = shangcParent.timeSecond(); left > 0; left--)
        {
            timeText.Text = Countdown.Text(left);
            yield return Wait.Seconds(1);
        }

        timeText.Text = Countdown.Text(0);
        if (IsClosing)
        {
            yield break;
        }

        // The popup may still be growing, which would fight the shrinking.
        Node.CompleteTweens();
        backAction(Node);
    }
}
