using System.Globalization;

namespace Quillmere.WordGame.Play.Skipping;

/// <summary>The offer to skip a level for coins, and the count of failed swipes that brings it up.</summary>
public sealed class Skiplevel : tanchuang
{
    public const string Name = "Skiplevel";

    /// <summary>Before the last threshold the offer comes only with at most this many words to go.</summary>
    private const int FewWords = 3;

    /// <summary>The price.</summary>
    private Label textCoin = null!;

    /// <summary>Failed swipes in the current level.</summary>
    public static int num { get; private set; }

    /// <summary>The counts at which the offer may come.</summary>
    public static List<int> arr { get; private set; } = [];

    /// <summary>Whether the current level can be skipped.</summary>
    public static bool active { get; private set; }

    public static void Register() => PopupTemplates.Register(Name, Build);

    /// <summary>Takes up the count at the start of a level with so many wheel letters and words.</summary>
    public static void init(int letters, int words)
    {
        num = Prefs.GetInt(PrefKeys.FailedSwipes);
        active = NewCelue.single.SkipLevelActive(letters);
        if (!active)
        {
            return;
        }

        arr = NewCelue.single.skipnum(letters, words);
        testEvent.Gaevent("arr:" + string.Join(',', arr.Take(3)));
    }

    /// <summary>Counts a failed swipe, and opens the offer when it is due.</summary>
    public static void isopen()
    {
        if (!active)
        {
            return;
        }

        Prefs.SetInt(PrefKeys.FailedSwipes, ++num);
        if (arr.Contains(num) && (num == arr[^1] || GameScene.single.NotFinish <= FewWords))
        {
            CreatPrefabsForName(Name);
        }
    }

    /// <summary>Skips the level, or opens the store over the offer when the coins are short.</summary>
    public void buy()
    {
        int price = NewCelue.single.skipCoin();
        if (scjinbi.single.coin < price)
        {
            shangcParent.shangcbtn(false);
            return;
        }

        // Paid last, so that no save ever holds the price without the new level.
        Dismiss();
        GameScene.single.skiplevel();
        scjinbi.single.addcoin(-price);
    }

    /// <summary>The close button.</summary>
    public void guanbtn() => Close();

    public override void tyback() => guanbtn();

    protected override void Start() =>
        textCoin.Text = NewCelue.single.skipCoin().ToString(CultureInfo.InvariantCulture);

    private static Node Build()
    {
        var look = Look.Current;
        var popup = new Skiplevel();
        return look.Popup(
            "SkipTitle", 880, 1000, popup.guanbtn, popup,
            look.Medallion("skip").At(0, 220),
            look.Body("SkipText", 720, 190).At(0, -30),
            look.PriceButton("buy", "SkipButton", popup.buy, out popup.textCoin, 660).At(Anchor.Bottom, 0, 265),
            look.TextButton("continue", "SkipKeepTrying", popup.guanbtn).At(Anchor.Bottom, 0, 125));
    }
}
