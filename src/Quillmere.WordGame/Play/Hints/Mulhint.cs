using System.Globalization;

namespace Quillmere.WordGame.Play.Hints;

/// <summary>The two hint buttons: their labels, and the letters that fly from them into the grid.</summary>
public sealed partial class Mulhint : Component
{
    /// <summary>The hint button, for <see cref="replaceText"/>.</summary>
    public const int HintButton = 0;

    /// <summary>The letter-hint button, for <see cref="replaceText"/>.</summary>
    public const int LetterHintButton = 1;

    /// <summary>The letter-hint button.</summary>
    public Node mulhintTran = null!;

    /// <summary>What takes the letter-hint button's presses; greyed once the hint would fill nothing.</summary>
    public Button LetterHintPress { get; set; } = null!;

    /// <summary>The letter on the letter-hint button.</summary>
    public Label mulText = null!;

    /// <summary>The letter hint's price, on its tag.</summary>
    public Label coinText = null!;

    /// <summary>The number of free letter hints, on its tag.</summary>
    public Label luckL = null!;

    /// <summary>The hint button.</summary>
    public Node hintTran = null!;

    /// <summary>The hint's price, on its tag.</summary>
    public Label hinttext = null!;

    /// <summary>The number of free hints, on its tag.</summary>
    public Label luckh = null!;

    /// <summary>The flying letter, which carries an <see cref="ArcMove"/>.</summary>
    public Template hintobj = null!;

    /// <summary>The burst on a hinted cell.</summary>
    public Template? hintpg;

    /// <summary>The live instance.</summary>
    public static Mulhint single { get; private set; } = null!;

    private static GameScene Game => GameScene.single;

    /// <summary>Reveals the cell of word x and letter y with a flight from the hint button.</summary>
    public void hint(point p)
    {
        fhKuang();
        hintaction(p, hintTran);
        KeepOfferUseful();
        hintEndIsTrue();
        Game.jiluJINdu();
        FrogAndUFO.hint();
    }

    /// <summary>Finds the words whose cells the hints have filled.</summary>
    public void hintEndIsTrue()
    {
        Game.FindFilledWords(isHint: true);
        Game.BlockInputIfSolved();
    }

    /// <summary>Refreshes a button's label: its free count while it has one, else its price.</summary>
    public void replaceText(int button)
    {
        if (button == HintButton)
        {
            ShowCost(hinttext, NewCelue.single.GethintPrice(), luckh, AssistKeys.FreeHints);
        }
        else
        {
            ShowCost(coinText, coinnum, luckL, AssistKeys.FreeLetterHints);
        }
    }

    /// <summary>Pays for a button's use with a free one or with coins, and saves the game either way.</summary>
    public void Pay(int button, int price)
    {
        string freeKey = button == HintButton ? AssistKeys.FreeHints : AssistKeys.FreeLetterHints;
        if (Prefs.GetInt(freeKey) <= 0)
        {
            scjinbi.single.addcoin(-price);
            return;
        }

        Counters.Add(freeKey, -1);
        Prefs.Save();
        replaceText(button);
    }

    protected override void Awake()
    {
        single = this;
        replaceText(HintButton);
    }

    private static void ShowCost(Label priceLabel, int price, Label freeLabel, string freeKey)
    {
        int free = Prefs.GetInt(freeKey);
        priceLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        freeLabel.Text = string.Create(CultureInfo.InvariantCulture, $"x{free}");
        priceLabel.Node.Parent!.Active = free <= 0;
        freeLabel.Node.Parent!.Active = free > 0;
    }

    /// <summary>Sends a letter from a button to its cell.</summary>
    private void hintaction(point p, Node from)
    {
        themeHint.Value = Game.vstr[p.x][p.y].ToString();
        hintobj.Instantiate<ArcMove>(from).end = Game.valuearr[p.x][p.y].Node.WorldPosition.Xy();
        StartRoutine(hintEnd(p));
    }

    /// <summary>Counts the cell as filled at once, and shows its letter on landing.</summary>
    private IEnumerator<Wait> hintEnd(point p)
    {
        var cell = Game.valuearr[p.x][p.y];
        string letter = Game.vstr[p.x][p.y].ToString();
        cell.Vtype = CellState.Arriving;
        yield return Wait.Seconds(ArcMove.FlightSeconds);

        cell.setValueAndRewardSpecialCoin(letter, CellState.Hinted);
        if (hintpg?.Instantiate(cell.Node).Get<hintScal>() is { } burst)
        {
            burst.size = Game.Vsize;
        }
    }
}
