using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Play.Control;

/// <summary>The base of the play controller: the level's state, the player's input and the words found.</summary>
public abstract partial class GameScene : Component
{
    /// <summary>The value of <see cref="spWnum"/> in a level without a star word.</summary>
    public const int NoStarWord = -1;

    /// <summary>The word preview.</summary>
    public xsTextP xText = null!;

    public Label title = null!;

    /// <summary>The bonus words and their panel.</summary>
    public Epanl ep = null!;

    /// <summary>The cells of each word; where two cross, both have the same cell.</summary>
    public ValueParent[][] valuearr = [];

    /// <summary>The level's words.</summary>
    public string[] vstr = [];

    /// <summary>Where the search for the next hint starts: x is the letter, y the word.</summary>
    public point hintPosition;

    private Colour overlayColour;

    /// <summary>The controller that woke last.</summary>
    public static GameScene single { get; protected set; } = null!;

    /// <summary>Whether the current level is the latest, the only one whose state is saved.</summary>
    public static bool IsLatestLevel => ShareClass.guan == LevelManager.GetLatestLevel();

    /// <summary>The cell size.</summary>
    public float Vsize { get; protected set; }

    /// <summary>The wheel's keys, in the order of the level's letters.</summary>
    public List<KeyParent> keylist { get; } = [];

    /// <summary>The words found, in the order of finding.</summary>
    public List<string> vstrF { get; } = [];

    /// <summary>The length of each word.</summary>
    public List<int> wordLength { get; protected set; } = [];

    /// <summary>Whether the level is solved, so that input waits for the next.</summary>
    public bool sucflag { get; protected set; }

    /// <summary>The number of words whose reveal is over.</summary>
    public int vfnum { get; protected set; }

    /// <summary>The index of the star word.</summary>
    public int spWnum { get; protected set; } = NoStarWord;

    /// <summary>The number of words still to find.</summary>
    public int NotFinish => vstr.Length - vstrF.Count;

    /// <summary>The dim overlay's picture.</summary>
    public Image zhepanl { get; private set; } = null!;

    /// <summary>The pools of cells and keys.</summary>
    public valueKeyarry vkarry { get; private set; } = null!;

    /// <summary>The praise banners.</summary>
    public guli gulisrc { get; private set; } = null!;

    /// <summary>The record of the level on the board.</summary>
    public CombinedLevelBean Level { get; protected set; } = null!;

    /// <summary>Builds the level at <see cref="ShareClass.guan"/>.</summary>
    public abstract void initGame();

    /// <summary>Passes the level without solving it.</summary>
    public abstract void skiplevel();

    /// <summary>The test button that skips the level.</summary>
    public abstract void nextbtn();

    /// <summary>Counts a hint.</summary>
    public abstract void hintreport(int letter, int word, int length);

    /// <summary>Clears the board and builds the level at <see cref="ShareClass.guan"/>.</summary>
    public void sucClear()
    {
        sucflag = true;
        ep.clear();
        vstrF.Clear();

        // A reveal that a skip has cut short must not go on in the next level's cells.
        StopAllRoutines();
        DropSwipe();
        keylist.ForEach(vkarry.clearK);
        keylist.Clear();
        foreach (var cell in valuearr.SelectMany(word => word))
        {
            vkarry.clearV(cell);
        }

        initGame();
    }

    /// <summary>Lays the cells out again for a board of another size.</summary>
    public void RefitBoard()
    {
        if (valuearr.Length > 0)
        {
            Vsize = Generalfunction.instance.Arrange(valuearr, Level.levelBean);
        }
    }

    /// <summary>Flies the keys to new places.</summary>
    public void shuffle()
    {
        if (Pointer.TouchCount > 1)
        {
            return;
        }

        PlaySound.Click();
        Generalfunction.instance.ShuffleAway([.. keylist.Select(key => key.tvalue)]);
        foreach (var (key, place) in keylist.Zip(Generalfunction.instance.position))
        {
            key.rectposition = place;
        }
    }

    public void Pausebtn()
    {
        PlaySound.Click();
        tanchuang.CreatPrefabsForName(SettingP.PauseName);
    }

    /// <summary>Ends a swipe without testing its word.</summary>
    public void DropSwipe()
    {
        if (KeyParent.keys is not [var first, ..])
        {
            return;
        }

        first.clear();
        xText.Hide();
    }

    /// <summary>Dims a word's cells, or with state 0 restores them; state 1 also clicks.</summary>
    public void valueztai(int state, int word)
    {
        if (state == 1)
        {
            PlaySound.Click();
        }

        Array.ForEach(valuearr[word], cell => cell.cang.Alpha = state == 0 ? 1 : 0.7f);
    }

    /// <summary>Publishes the controller, chooses the level and preloads the scene's popups.</summary>
    protected abstract void wakeinit();

    protected override void Awake()
    {
        zhepanl = ShareClass.zhepanl.Require<Image>();
        overlayColour = zhepanl.Colour;
        ShareClass.zhepanlEvent += OnOverlay;
        vkarry = Node.Require<valueKeyarry>();
        gulisrc = Node.Require<guli>();
        wakeinit();
    }

    protected override void OnDestroy()
    {
        ShareClass.zhepanlEvent -= OnOverlay;
        KeyParent.keys.Clear();
    }

    protected override void Update()
    {
        if (Keyboard.BackPressed && Pointer.TouchCount <= 1)
        {
            if (AD.isADcovering)
            {
                return;
            }

            if (BackKey.ReachesScene() && !sucflag && !ShareClass.IsOverlayShown)
            {
                Pausebtn();
            }
        }

        if (Pointer.WentDown)
        {
            KeyParent.press = true;
        }

        if (!Pointer.WentUp)
        {
            return;
        }

        KeyParent.press = false;
        if (!ShareClass.IsOverlayShown || huaciYd.syd)
        {
            panduan();
        }
        else
        {
            DropSwipe();
        }
    }

    /// <summary>The end of a level makes the overlay paler, which the next popup must not inherit.</summary>
    private void OnOverlay(bool shown)
    {
        if (!shown)
        {
            RestoreDim();
        }
    }
}
