using Quillmere.WordGame.Screens;
using Quillmere.WordGame.Screens.Settings;

namespace Quillmere.WordGame.Play.Finish;

/// <summary>The level-complete popup: the level's rewards, the word tree, and the way on.</summary>
public abstract partial class finishparent : tanchuang
{
    public const string Name = "finishpanl";

    /// <summary>How much taller the lucky-wheel button makes the popup.</summary>
    private const float WheelRoom = 100;

    private const int LastLevelWithoutOffer = 3;

    public Image Treeimage = null!;

    /// <summary>The rows of the leaves and of the bonus words.</summary>
    public Node levelCpanl = null!, BonusP = null!;

    /// <summary>Where the leaves and the coins fly from.</summary>
    public Node suyeaddP = null!, BonusaddP = null!;

    /// <summary>The leaves won, the bonus words found, and the coins for them.</summary>
    public Label suyenumText = null!, BonusText = null!, BonusNumtext = null!;

    /// <summary>The burst of the win.</summary>
    public Particles successPar = null!;

    /// <summary>The sparkles around the tree while it grows, and at other times.</summary>
    public Node successlizi = null!, successlizi1 = null!;

    /// <summary>The next button, which acts only once it has faded in.</summary>
    public CanvasGroup nextbtn = null!;

    /// <summary>The next button's label.</summary>
    public Label nextT = null!;

    /// <summary>The mark of a replay.</summary>
    public Node Againobj = null!;

    /// <summary>The title, and the ribbon behind it.</summary>
    public Image title = null!, titlebj = null!;

    /// <summary>The ribbons of a level's end and of a pack's.</summary>
    public Sprite[] titlebjSpr = [];

    /// <summary>The lucky-wheel button.</summary>
    public Node luckyw = null!;

    /// <summary>The heights of the first and the second row.</summary>
    public int[] Y = [];

    /// <summary>The leaves of this level.</summary>
    private int suyadd;

    private bool leaving;

    /// <summary>Whether the level that has just ended was played for the first time.</summary>
    public static bool levelCflag { get; set; }

    /// <summary>Whether it was the last of its pack.</summary>
    public static bool pageFflag { get; set; }

    private static bool WonPack => levelCflag && pageFflag;

    private static int LevelCount => LevelManager.GetLevelProvider().GetTotalLevelCount();

    private bool Ready => nextbtn.Alpha >= 1 && !leaving;

    public static void Open() => CreatPrefabsForName(Name);

    /// <summary>The leaves that a level is worth.</summary>
    /// <remarks>
    /// The step that the count takes when the level is passed, so that the tree a player leaves is the tree that
    /// the next launch counts again from the latest level, also at the levels where the count jumps.
    /// </remarks>
    public static int initNum(int level) => suye.CountFor(level + 1) - suye.CountFor(level);

    /// <summary>The next button.</summary>
    public void next()
    {
        if (!Ready)
        {
            return;
        }

        leaving = true;
        PlaySound.Play(PlaySound.SoundEnum.SoundPlay);
        AD.ad.pauseType = PauseType.Normal;
        AskForAdAt(InterstitialMoment.OnButton, "no delay ad");
        if (ShareClass.guan < LevelManager.GetLatestLevel())
        {
            ShareClass.guan++;
        }

        if (ShareClass.guan >= LevelCount)
        {
            PreLoading.instance.loadScene(GameScenes.ThemedHome);
            return;
        }

        successlizi.Active = successlizi1.Active = false;
        backAction(Node);
    }

    /// <summary>The lucky-wheel button.</summary>
    public void luckopen()
    {
        if (!Ready)
        {
            return;
        }

        successlizi.Active = successlizi1.Active = false;
        LuckyWheel.Open();
    }

    /// <summary>Asks for the level-end interstitial.</summary>
    public void nextshowad() => AD.ad.guangao();

    public override void tyback() => next();

    public override void callback()
    {
        Dismiss();
        bool wonPack = WonPack;
        pageFflag = false;
        if (wonPack)
        {
            choujiang.Open();
            return;
        }

        GameScene.single.sucClear();
        bool undisturbed = !ishaveNowPopup() && !rate.willrate;
        if (Daily.dailytype > 0 && undisturbed && LevelManager.GetLatestLevel() > LastLevelWithoutOffer)
        {
            Special.Recheck();
        }
    }

    /// <summary>Lays the popup out for the level that has ended.</summary>
    protected virtual void sucaction()
    {
        if (ShareClass.guan + 1 == LevelCount)
        {
            pageFflag = false;
        }

        suyadd = initNum(ShareClass.guan);
        Treeimage.Sprite = suye.Growsprite();
        ShareClass.zhepanl.Require<Image>().Colour = Colour.Bytes(0, 0, 0, 100);

        int kind = WonPack ? 1 : 0;
        title.Sprite = MySprite.GetLanguesprite($"gamecomplete{kind}-{ShareClass.languenow}");
        titlebj.Sprite = titlebjSpr[kind];
        nextT.Text = Texts.Get(WonPack ? "Chapter Reward" : "Next");

        luckyw.Active = NewCelue.single.LuckWheelActive();
        if (luckyw.Active)
        {
            Node.Height += WheelRoom;
        }
    }

    /// <summary>Plays the effect of a finished pack, and says how many seconds it takes.</summary>
    protected virtual float Pagefinish() => 0;

    protected override void Start()
    {
        sucaction();
        StartRoutine(Celebrate());
    }

    private void AskForAdAt(int moment, string note, float delay = 0)
    {
        if (AD.interad_delay != moment)
        {
            return;
        }

        Log.Info($"<Admob delay>{note} : {moment}");
        if (delay > 0)
        {
            Invoke(nextshowad, delay);
        }
        else
        {
            nextshowad();
        }
    }
}
