namespace Quillmere.WordGame.Screens.Home;

/// <summary>The themed home screen, which the launch opens in every look.</summary>
public sealed class Theme_start : HomeScreen
{
    /// <summary>The mark of the full-grown tree.</summary>
    public Node sumax = null!;

    /// <summary>The leaves gathered in the tree's stage, and the bar behind the count.</summary>
    public Label sujdText = null!;

    public Image leafBar = null!;

    /// <summary>The tree's title in the current language.</summary>
    public Image treeimg = null!;

    /// <summary>The area above the banner.</summary>
    private static Node panel => SceneFrame.Current.Content;

    public override void play()
    {
        PlaySound.Play(PlaySound.SoundEnum.SoundPlay);
        EnterPlay();
        if (AD.interad_delay != InterstitialMoment.OnButton)
        {
            return;
        }

        AD.ad.guangao();
        Log.Error("<Admob delay>no delay ad : 4");
    }

    /// <summary>The calendar button.</summary>
    public void daily() => GameScenes.ClickTo(GameScenes.Calendar);

    public void OpenChapters() => GameScenes.ClickTo(GameScenes.ThemedChapters);

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = "Statr2";
        MySprite.initScenSprite("theme_shou");
    }

    protected override void Start()
    {
        base.Start();
        panel.Stretched(0, 0, 0, AD.GetSuggestBannerAdHeight());
    }

    protected override void Refresh()
    {
        var (gathered, span) = (suye.lnum, suye.lznum);
        treeimg.Sprite = MySprite.GetScenSprite($"homeframetitle-{ShareClass.languenow}");
        sujdText.Text = TreeIsGrown ? "MAX" : $"{gathered}/{span}";
        leafBar.Fill = TreeIsGrown ? 1 : (float)gathered / span;
        sumax.Active = TreeIsGrown;
        su.Sprite = TreePicture;
    }
}
