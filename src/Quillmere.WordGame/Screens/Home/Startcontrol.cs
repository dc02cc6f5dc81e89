namespace Quillmere.WordGame.Screens.Home;

/// <summary>The classic home screen.</summary>
public sealed class Startcontrol : HomeScreen
{
    /// <summary>The tree's reflection in the lake.</summary>
    public Image suying = null!;

    /// <summary>The mark of the full-grown tree.</summary>
    public Node suMax = null!;

    public override void play()
    {
        PlaySound.Click();
        EnterPlay();
    }

    protected override void Awake()
    {
        base.Awake();
        ShareClass.scen = GameScenes.ClassicHome;
    }

    protected override void Refresh()
    {
        su.Sprite = suying.Sprite = TreePicture;
        suMax.Active = TreeIsGrown;
    }
}
