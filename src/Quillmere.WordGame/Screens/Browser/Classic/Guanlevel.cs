namespace Quillmere.WordGame.Screens.Browser.Classic;

/// <summary>A button of the classic level list.</summary>
public sealed class Guanlevel : Component
{
    private const int DiscColours = 10;
    private const float LockedAlpha = 0.85f;

    /// <summary>The level's name.</summary>
    public Label levelT = null!;

    /// <summary>The word on a level that is still locked.</summary>
    public Label levelS = null!;

    /// <summary>The coloured disc.</summary>
    public Image yuan = null!;

    /// <summary>The number on the disc.</summary>
    public Label yuanG = null!;

    /// <summary>The lock, the play arrow or the tick.</summary>
    public Image state = null!;

    /// <summary>The shimmer.</summary>
    public Node saog = null!;

    /// <summary>The level.</summary>
    private int guan;

    /// <summary>Makes the button that of a level, which has a number in its pack.</summary>
    public void set(int level, int number)
    {
        bool open = Chapters.CanPlay(level);
        bool solved = level < LevelManager.GetLatestLevel();
        guan = level;
        Node.Name = $"level{level + 1}";
        yuan.Sprite = MySprite.GetScenSprite($"g{number % DiscColours + 1}");
        yuanG.Text = $"{number}";
        levelT.Text = Chapters.NameOf(level);
        levelS.Node.Active = !open;
        state.Sprite = Look.Classic.Picture(!open ? "icon/lock" : solved ? "chapter/tick" : "chapter/go");
        Node.Add(new CanvasGroup { Alpha = open ? 1 : LockedAlpha, BlocksPointer = open });
    }

    public void guanbtn() => Chapters.OpenLevel(guan);

    /// <summary>Starts the shimmer.</summary>
    public void saogtor() => saog.Active = true;
}
