using System.Globalization;

namespace Quillmere.WordGame.Screens.Videos;

/// <summary>The popup on which the coins of a free video are collected.</summary>
public sealed class jilijiangli : tanchuang
{
    public const string Name = "jianglipanl";

    private const float SecondsAfterCollecting = 1.5f;
    private const int MinutesOfAnHour = 60;

    /// <summary>The note on the next video, and the number of coins.</summary>
    public Label conten1 = null!, cointext = null!;

    /// <summary>Where the flying coins start.</summary>
    public Node coin = null!;

    /// <summary>The collect button.</summary>
    public Button btn = null!;

    public static void Open() => CreatPrefabsForName(Name);

    /// <summary>Pays the coins of a video whose popup a quit or a crash closed before they were collected.</summary>
    public static void SettleOwedCoins() => OwedRewards.Settle(PrefKeys.FreeVideoCoinsOwed, owed =>
    {
        Counters.Add(PrefKeys.CoinsGiven, owed);
        Counters.Add(PrefKeys.Coins, owed);
    });

    /// <summary>Collects the coins.</summary>
    public void getjilicoin()
    {
        if (!btn.Interactable)
        {
            return;
        }

        btn.Interactable = false;

        // The wallet saves at once, so the coins leave the debt in the same write.
        if (OwedRewards.TryTake(PrefKeys.FreeVideoCoinsOwed, out int owed))
        {
            scjinbi.single.addcoin(owed, coin);
        }

        Invoke(back, SecondsAfterCollecting);
    }

    /// <summary>The close button, which turns the coins down.</summary>
    public void backbtn()
    {
        Prefs.Delete(PrefKeys.FreeVideoCoinsOwed);
        Prefs.Save();
        Close();
    }

    /// <summary>Closes silently.</summary>
    public void back() => backAction(Node);

    public override void tyback() => backbtn();

    protected override void Start()
    {
        int minutes = chelue.freetime;
        string wait = minutes == MinutesOfAnHour ? Texts.Get("Freehour") : minutes + Texts.Get("Freemins");
        conten1.Text = Texts.Format("Freelater", wait);
        conten1.Node.Active = minutes > 0 && Prefs.GetInt(PrefKeys.VideosWatched) < chelue.freenumb;
        cointext.Text = chelue.freecoin.ToString(CultureInfo.InvariantCulture);
    }
}
