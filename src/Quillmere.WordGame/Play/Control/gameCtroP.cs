using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Help;
using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Play.Control;

/// <summary>What the play controllers of both looks share: building a level, and ending it.</summary>
public abstract partial class gameCtroP : GameScene
{
    /// <summary>The stars of a star word in the test group, where every twentieth level has one.</summary>
    private const int TestGroupStars = 10;

    /// <summary>The hints used in this level.</summary>
    public int usehint { get; private set; }

    public override void hintreport(int letter, int word, int length) => usehint++;

    public override void skiplevel()
    {
        FrogAndUFO.DontPlay();
        success(skip: true);
        if (++ShareClass.guan < LevelManager.GetLevelProvider().GetTotalLevelCount())
        {
            sucClear();
        }
        else
        {
            PreLoading.instance.loadScene(GameScenes.ThemedHome);
        }
    }

    public override void nextbtn()
    {
        if (!vstr.Contains(""))
        {
            skiplevel();
        }
    }

    /// <summary>Chooses the word that the reminder quotes: the first that is still to find.</summary>
    public void GenxingTuisWord() => tuisong.tui_word =
        vstr.Where((_, i) => valuearr[i][0].Vtype is CellState.Empty or CellState.Hinted).FirstOrDefault();

    protected override void wakeinit()
    {
        single = this;
        if (ShareClass.guan == ShareClass.NoLevel)
        {
            int last = LevelManager.GetLevelProvider().GetTotalLevelCount() - 1;
            ShareClass.guan = Math.Clamp(LevelManager.GetLatestLevel(), 0, last);
            ReadChapter.packNow(ShareClass.guan);
        }

        // Counted only by the first popup, the leaves of its level would be counted twice.
        suye.CountOnce();

        var popups = PreLoading.instance;
        Array.ForEach([finishparent.Name, SettingP.PauseName, helpParent.Name], popups.ScenePreAdd);
        if (ShareClass.languenow == 0 && Prefs.GetInt(PrefKeys.WordTestGroup) == 0)
        {
            popups.ScenePreAdd(DictionaryPanl.Name);
        }

        if (NewCelue.single.getRtype() != NewCelue.NoPrompt)
        {
            popups.ScenePreAdd(rate.Name);
        }

        if (Prefs.GetInt(PrefKeys.LastPurchase) == 0)
        {
            popups.ScenePreAdd(Freepanl.Name);
        }
    }

    protected override void setbeforSetValue(int word)
    {
        EndSwipeTutorial();
        GenxingTuisWord();
        GxKeySyforWord(vstr[word]);
        Mulhint.single.fhKuang();
        FrogAndUFO.WordFinish();
    }

    /// <summary>Builds the title and the grid.</summary>
    protected void initguanword()
    {
        Level = LevelManager.GetLevelProvider().GetLevel(ShareClass.guan)!;
        title.Text = Texts.Get("Level") + (ShareClass.guan + 1);
        Vsize = Generalfunction.instance.CrossValue(out valuearr, out vstr, ShareClass.guan);
        Skiplevel.init(Level.levelBean.words.Length, vstr.Length);
        wordLength = [.. vstr.Select(word => word.Length)];
        foreach (var (word, cells) in valuearr.Index())
        {
            foreach (var cell in cells)
            {
                cell.AddBelongWord(word);
                cell.ClearEvent();
                cell.onPointerClick += () => OnCellTapped(cell);
            }
        }
    }

    /// <summary>Builds the wheel.</summary>
    protected void keyReady(float radius)
    {
        string letters = Level.levelBean.words;
        Generalfunction.instance.InitPosition(letters.Length, radius);
        KeyParent.keynum = letters.Length;
        foreach (var (letter, place) in letters.Zip(Generalfunction.instance.position))
        {
            var key = vkarry.Getkbtn();
            key.rectposition = place;
            key.tvalue = letter.ToString();
            keylist.Add(key);
        }
    }

    /// <summary>Readies the built level for play.</summary>
    protected void GameReady()
    {
        HintshakeP.clear();
        sucflag = false;
        ep.init();
        spWnum = NoStarWord;
        initSpecal();
        initvf();
        if (!sucflag)
        {
            initGtj();
        }

        GenxingTuisWord();
        usehint = 0;
        hintPosition = default;
    }

    /// <summary>Opens the swipe tutorial on a new player's first level, in whichever look it is played.</summary>
    /// <remarks>A player may change the look before the first swipe, and must meet the tutorial all the same.</remarks>
    protected void ShowSwipeTutorialIfDue()
    {
        if (LevelManager.GetLatestLevel() <= 0 && !Prefs.Has(huaciYd.SeenKey) && !sucflag)
        {
            huaciYd.Open();
        }
    }

    /// <summary>Opens the first that is due of the tutorials and prompts at a level's start.</summary>
    private static void initGtj()
    {
        Mulhint.single.init(flag: false);
        if (Mulhint.single.isyd)
        {
            return;
        }

        buyKeyYd.startYd();
        if (buyKeyYd.flag)
        {
            return;
        }

        if (!rate.isRate() && !Freepanl.isAds())
        {
            lucktime.single.openPanl();
        }
    }

    private void OnCellTapped(ValueParent cell)
    {
        if (!cell.Interactable)
        {
            return;
        }

        PlaySound.Click();
        CiJieshi(cell);
    }

    /// <summary>Gives the star word its stars, unless they have been won already.</summary>
    private void initSpecal()
    {
        int level = ShareClass.guan;
        if (Prefs.GetInt(ShareClass.SPELEVEL) >= level || level < LevelManager.GetLatestLevel())
        {
            return;
        }

        // Case is ignored by the rules of the level's language, not by the desktop's.
        string special = Level.specialWord ?? "";
        spWnum = !NewCelue.IndiaTest ? Array.IndexOf(vstr, Texts.Upper(special))
            : level % 20 == 6 ? vstr.Length - 1
            : NoStarWord;
        if (spWnum == NoStarWord)
        {
            return;
        }

        valuearr[spWnum][0].Node.BringToFront();
        foreach (var cell in valuearr[spWnum].Take(NewCelue.IndiaTest ? TestGroupStars : speNum(special)))
        {
            cell.setxing();
        }
    }

    /// <summary>Restores the latest level's saved progress.</summary>
    private void initvf()
    {
        vfnum = 0;
        vstrF.Clear();
        if (IsLatestLevel && Prefs.Has(ShareClass.FINISHWORD))
        {
            finishw(Prefs.GetString(ShareClass.FINISHWORD));
        }
    }
}
