namespace Quillmere.WordGame.Screens.Browser;

/// <summary>What the chapter and level lists share: scrolling, a way back and a coin counter that yields.</summary>
public abstract class BrowserScreen : Component
{
    protected const float ListWidth = 1080;

    /// <summary>The list's visible rectangle.</summary>
    public Node rectS = null!;

    /// <summary>The list's content.</summary>
    public Node cont = null!;

    /// <summary>The coin counter stays hidden while this is shown.</summary>
    public Node speobj = null!;

    public Label title = null!;

    /// <summary>The scene that lies behind this one.</summary>
    protected abstract string Behind { get; }

    /// <summary>The back button.</summary>
    public void back() => GameScenes.ClickTo(Behind);

    /// <summary>The back key, which clicks in the themed look only.</summary>
    public void GoBack()
    {
        if (!SceneFrame.Current.Look.IsClassic)
        {
            PlaySound.Click();
        }

        PreLoading.instance.loadScene(Behind);
    }

    /// <summary>Fills the list.</summary>
    protected abstract void Fill();

    protected override void Awake() => Chapters.Describe();

    protected sealed override void Start()
    {
        SceneFrame.Current.Coins.Active = false;
        Fill();
    }

    protected override void Update()
    {
        if (!speobj.Active)
        {
            SceneFrame.Current.Coins.Active = true;
        }
    }

    /// <summary>Gives the content its height and scrolls down by an offset, as far as the content reaches.</summary>
    protected void ScrollTo(float offset, float height) =>
        cont.Sized(ListWidth, height).At(0, Math.Clamp(offset, 0, Math.Max(height - rectS.Height, 0)));
}
