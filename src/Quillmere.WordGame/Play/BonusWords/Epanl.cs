using System.Globalization;

namespace Quillmere.WordGame.Play.BonusWords;

/// <summary>The bonus words of a level that is played for the first time, and the panel that lists them.</summary>
public sealed class Epanl : tanchuang
{
    public const int NotBonus = 0;
    public const int NewBonus = 1;
    public const int KnownBonus = 2;

    public const int Closed = 0;
    public const int Opened = 1;

    private const float AboveButton = 50;

    /// <summary>The entries shown, in the order found.</summary>
    private readonly List<Etextps> dangq = [];

    /// <summary>Hidden entries, kept for reuse.</summary>
    private readonly Queue<Etextps> yubei = [];

    /// <summary>The level's bonus words; none on a replay.</summary>
    private string[] Ew = [];

    /// <summary>The bonus words found in this level.</summary>
    private List<string> EwF = [];

    /// <summary>The last bonus word found.</summary>
    private string ystr = "";

    public Epanl() => clearflag = false;

    /// <summary>The number of bonus words found in the current level.</summary>
    public static int Ewnum { get; private set; }

    /// <summary>The list panel, which opens and closes by scaling.</summary>
    public Node valuePanl { get; set; } = null!;

    /// <summary>The grid that holds the entries.</summary>
    public Node Gridtran { get; set; } = null!;

    /// <summary>An entry.</summary>
    public Template Etextp { get; set; } = null!;

    /// <summary>The number of entries, on its badge.</summary>
    public Label Ewordnum { get; set; } = null!;

    /// <summary>The button's place on the play screen.</summary>
    public Node ebtn { get; set; } = null!;

    /// <summary>The button itself, which stays within reach above the open panel.</summary>
    public Node dijbtn { get; set; } = null!;

    /// <summary>What the panel says while it has no entry.</summary>
    public Node EmptyNote { get; set; } = null!;

    /// <summary>Takes up the level's bonus words, and those found at an earlier visit.</summary>
    public void init()
    {
        (Ewnum, Etextps.total) = (0, 0);
        (Ew, EwF) = ([], []);
        ebtn.Active = GameScene.IsLatestLevel;
        if (!ebtn.Active)
        {
            return;
        }

        Ew = LevelManager.GetLevelProvider().GetLevel(ShareClass.guan)?.bonusWords ?? [];
        EwF = [.. LevelManager.GetBonusWordProvider().ReadLatestBonusWordsFound()];
        if (Prefs.Has(ShareClass.EWKEY))
        {
            EwF = [.. Prefs.GetString(ShareClass.EWKEY).Split(',', StringSplitOptions.RemoveEmptyEntries)];
            Ewnum = EwF.Count;
            EwF.ForEach(addT);
        }

        Gridtran.Position = Vector2.Zero;
    }

    /// <summary>Tests a word that is not in the grid, and records it if it is a new bonus word.</summary>
    public int containtype(string str)
    {
        if (!Ew.Contains(str))
        {
            return NotBonus;
        }

        if (EwF.Contains(str))
        {
            return KnownBonus;
        }

        ystr = str;
        yanchiset();
        EwF.Add(str);
        Ewnum++;
        Prefs.SetString(ShareClass.EWKEY, string.Join(',', EwF));
        return NewBonus;
    }

    /// <summary>Adds the last bonus word found as an entry.</summary>
    public void yanchiset() => addT(ystr);

    /// <summary>Opens or closes the panel.</summary>
    public void dianji(int btn)
    {
        bool open = btn == Opened;
        if (Pointer.TouchCount > 1 || open == ShareClass.Epanlf)
        {
            return;
        }

        PlaySound.Click();
        valuePanl.CompleteTweens();
        ShareClass.Epanlf = open;
        if (open)
        {
            Node.Active = true;
            valuePanl.WorldPosition = valuePanl.WorldPosition with { Y = ebtn.WorldPosition.Y + AboveButton };
            appearAction(valuePanl);
            dijbtn.SetParent(Node, keepWorldPlace: true);
        }
        else
        {
            dijbtn.SetParent(ebtn);
            dijbtn.At(0, 0).Scaled(1);
            backAction(valuePanl);
        }
    }

    /// <summary>Empties the panel for the next level.</summary>
    public void clear()
    {
        foreach (var entry in dangq)
        {
            entry.Node.Active = false;
            yubei.Enqueue(entry);
        }

        dangq.Clear();
        ShowCount();
        if (Etextps.total > 0)
        {
            Prefs.Delete(ShareClass.EWKEY);
        }
    }

    public override void tyback() => dianji(Closed);

    protected override void OnClosed() => ShareClass.Epanlf = false;

    protected override void LateUpdate()
    {
        if (ShareClass.Epanlf)
        {
            dijbtn.WorldPosition = ebtn.WorldPosition;
        }
    }

    private void addT(string str)
    {
        var entry = yubei.TryDequeue(out var idle) ? idle : Etextp.Instantiate<Etextps>(Gridtran);
        entry.Node.Active = true;
        entry.setValue(str);
        dangq.Add(entry);
        entry.Node.BringToFront();
        ShowCount();
    }

    private void ShowCount()
    {
        bool any = dangq.Count > 0;
        Ewordnum.Text = any ? dangq.Count.ToString(CultureInfo.InvariantCulture) : "";
        Ewordnum.Node.Parent!.Active = any;
        EmptyNote.Active = !any;
    }
}
