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

    public override void play()
    {
        PlaySound.Play(PlaySound.SoundEnum.SoundPlay);
        EnterPlay();
    }

    /// <summary>The calendar button.</summary>
    public void daily()
    {
        if (Stage.SceneNames.Contains(GameScenes.Calendar)) // LINK: drop this test once "DailySence" is registered
            GameScenes.ClickTo(GameScenes.Calendar);
    }

    public void OpenChapters() => GameScenes.ClickTo(GameScenes.ThemedChapters);

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = "Statr2";
        MySprite.initScenSprite("theme_shou");
    }

    protected override void Refresh()
    {
        var (gathered, span) = (14, 39); // LINK: (suye.lnum, suye.lznum)
        treeimg.Sprite = MySprite.GetScenSprite($"homeframetitle-{ShareClass.languenow}");
        sujdText.Text = TreeIsGrown ? "MAX" : $"{gathered}/{span}";
        leafBar.Fill = TreeIsGrown ? 1 : (float)gathered / span;
        sumax.Active = TreeIsGrown;
        su.Sprite = TreePicture;
    }
}
