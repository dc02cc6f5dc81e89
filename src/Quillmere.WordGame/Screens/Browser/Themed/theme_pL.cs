namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>A pack of the themed chapter list: a sign on two ropes.</summary>
public sealed class theme_pL() : ChapterTile(GameScenes.ThemedLevels)
{
    public const float Pitch = 180;

    /// <summary>The progress in the current pack.</summary>
    public Label guanka = null!;

    /// <summary>The ropes.</summary>
    public Image sheng = null!;

    /// <summary>The sign.</summary>
    public Image guank = null!;

    /// <summary>The lock, or the current pack's arrow.</summary>
    public Image ztai = null!;

    /// <summary>The stamp on a finished pack.</summary>
    public Image finish = null!;

    public Button gbtn = null!;

    /// <summary>The stamp in the current language.</summary>
    public static Sprite? finspr { get; set; }

    /// <summary>The ropes of a locked pack.</summary>
    public required Sprite shengspr { get; init; }

    /// <summary>The sign of a locked pack.</summary>
    public required Sprite gkspr { get; init; }

    /// <summary>The current pack's arrow.</summary>
    public required Sprite ztspr { get; init; }

    public override void init(int pack)
    {
        base.init(pack);
        if (pack < ShareClass.Pack)
        {
            ShowFinished();
        }
        else if (pack == ShareClass.Pack)
        {
            ShowCurrent();
        }
        else
        {
            ShowLocked();
        }
    }

    private void ShowFinished()
    {
        ztai.Node.Active = false;
        finish.Sprite = finspr;
        finish.Node.Active = true;
    }

    private void ShowCurrent()
    {
        var (solved, count) = Chapters.ProgressOf(page);
        ztai.Sprite = ztspr;
        guanka.Text = $"{solved}/{count}";
        guanka.Node.Active = true;
    }

    private void ShowLocked()
    {
        gbtn.Interactable = false;
        gbtn.Animated = false;
        guank.Sprite = gkspr;
        sheng.Sprite = shengspr;
        imtitle.Alpha = 0.5f;
        title.Colour = Colour.Bytes(166, 122, 57);
        guige.Colour = Colour.Bytes(217, 217, 217);
    }
}
