using System.Globalization;

namespace Quillmere.WordGame.Play.Definitions;

/// <summary>The offer of a word's definition, for coins or for a free one.</summary>
public sealed class DictionaryBuy : tanchuang
{
    public const string Name = "DictionaryBuy";

    private const int ThenNothing = 0;
    private const int ThenDefinition = 1;
    private const int ThenStore = 2;

    /// <summary>The word asked about.</summary>
    private static string word = "";

    /// <summary>The positions of its letters that the grid does not show yet.</summary>
    private static List<int> finishnum = [];

    /// <summary>The price, on its tag.</summary>
    private Label coin = null!;

    /// <summary>The tag that stands for a free definition.</summary>
    private Node luck = null!;

    /// <summary>The question.</summary>
    private Label titleMsg = null!;

    /// <summary>What follows the close.</summary>
    private int backtype;

    private int cost;

    /// <summary>A free definition is only good for a word that is complete on the grid.</summary>
    private static bool IsFree => finishnum.Count == 0 && Prefs.GetInt(AssistKeys.FreeDefinitions) > 0;

    private static WordMeaningProvider Meanings => LevelManager.GetWordMeaningProvider();

    public static void Register() => PopupTemplates.Register(Name, Build);

    /// <summary>Looks a word up: at once if it is bought, else by way of the offer.</summary>
    /// <param name="str">The word.</param>
    /// <param name="alist">The positions of its empty cells; none for the guide's free lookup.</param>
    public static void Open(string str, List<int>? alist)
    {
        if (alist is null || Meanings.IsWordMeaningFound(str))
        {
            // The guide's tap on a crossing may pick a word that is still to find, which must stay a secret.
            DictionaryPanl.Open(str, alist ?? GameScene.single.EmptyPositions(str));
            return;
        }

        (word, finishnum) = (str, alist);
        CreatPrefabsForName(Name);
    }

    /// <summary>The buy button.</summary>
    public void buy()
    {
        if (!IsFree && scjinbi.single.coin < cost)
        {
            guan(ThenStore);
            return;
        }

        if (Meanings.GetWordMeaning(word) is null)
        {
            guan(ThenNothing);
            return;
        }

        Meanings.AddWord(word);
        guan(ThenDefinition);
        if (IsFree)
        {
            Counters.Add(AssistKeys.FreeDefinitions, -1);
        }
        else
        {
            scjinbi.single.addcoin(-cost);
        }

        // The bought word is on disk already.
        Prefs.Save();
    }

    /// <summary>Closes the offer, and says what follows.</summary>
    public void guan(int n)
    {
        backtype = n;
        Close();
    }

    public override void tyback() => guan(ThenNothing);

    public override void callback()
    {
        Dismiss();
        if (backtype == ThenDefinition)
        {
            DictionaryPanl.Open(word, finishnum);
        }
        else if (backtype == ThenStore)
        {
            shangcParent.shangcbtn(false);
        }
    }

    protected override void OnOpened()
    {
        titleMsg.Text = Texts.Format("DefinitionQuestion", DictionaryPanl.Masked(word, finishnum));
        Prefs.SetInt(AssistKeys.DefinitionsSeen, 1);
        Counters.Add(AssistKeys.DefinitionOffers);
        cost = NewCelue.single.GetDefinition(finishnum.Count);
        coin.Text = cost.ToString(CultureInfo.InvariantCulture);
        coin.Node.Parent!.Active = !IsFree;
        luck.Active = IsFree;
    }

    private static Node Build()
    {
        var look = Look.Current;
        var popup = new DictionaryBuy();
        return look.Popup(
            "DefinitionTitle", 880, 880, popup.tyback, popup,
            look.Medallion("book").At(0, 160),
            look.Body(Words.None, 720, 170, 50).Part(out popup.titleMsg).At(0, -85),
            look.PriceButton("buy", "DefinitionButton", popup.buy, out popup.coin, 660).At(Anchor.Bottom, 0, 160)
                .With(look.TextTag(Words.Plain("x 1"), 200, 80).At(Anchor.Right, -134, 7).As(out popup.luck)));
    }
}
