namespace Quillmere.WordGame.Screens.Browser.Themed;

/// <summary>A row of the themed level list. It is built locked.</summary>
public sealed class theme_gL : Component
{
    /// <summary>The level's name.</summary>
    public Label levelT = null!;

    /// <summary>The lock, the arrow or the tick.</summary>
    public Image fzhuangtai = null!;

    /// <summary>The highlight on the level that is next to play.</summary>
    public Node dangqIm = null!;

    /// <summary>The stamp on a solved level.</summary>
    public Image PassedIm = null!;

    /// <summary>The line under the row.</summary>
    public Node xian = null!;

    /// <summary>The level.</summary>
    private int guannum;

    /// <summary>The stamp in the current language.</summary>
    public static Sprite? passspr { get; set; }

    /// <summary>The arrow of the current level and the tick of a solved one.</summary>
    public required Sprite[] fsprite { get; init; }

    /// <summary>Makes the row that of a level.</summary>
    public void init(int level)
    {
        guannum = level;
        Node.Name = $"level{level + 1}";
        levelT.Text = Chapters.NameOf(level);
        var button = Node.Require<Button>();
        button.Interactable = button.Animated = Chapters.CanPlay(level);
        if (!button.Interactable)
        {
            levelT.Colour = new Colour(0.5f, 0.5f, 0.5f);
            return;
        }

        bool solved = level < ShareClass.guan;
        fzhuangtai.Sprite = fsprite[solved ? 1 : 0];
        dangqIm.Active = !solved;
        PassedIm.Sprite = passspr;
        PassedIm.Node.Active = solved;
    }

    public void ToGame() => Chapters.OpenLevel(guannum);
}
