namespace Quillmere.WordGame.Screens.Browser;

/// <summary>One pack in a chapter list.</summary>
/// <param name="levelList">The scene that a press opens.</param>
public abstract class ChapterTile(string levelList) : Component
{
    public Label title = null!;

    /// <summary>Says how large the pack's largest wheel is.</summary>
    public Label guige = null!;

    /// <summary>The pack's picture.</summary>
    public Image imtitle = null!;

    /// <summary>The pack.</summary>
    public int page { get; private set; }

    /// <summary>Makes the tile that of a pack.</summary>
    public virtual void init(int pack)
    {
        page = pack;
        Node.Name = $"chapter{pack + 1}";
        Chapters.ShowTitle(title, pack);
        guige.Text = Chapters.LettersOf(pack);
        imtitle.Sprite = MySprite.GetScenSprite($"gqtp{pack + 1}");
    }

    public void selectPage() => Chapters.OpenPack(page, levelList);
}
