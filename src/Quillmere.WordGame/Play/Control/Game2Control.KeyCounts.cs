namespace Quillmere.WordGame.Play.Control;

// The themed key-count button: under a padlock at first, and shaded while locked.
public sealed partial class Game2Control
{
    /// <summary>The cover over the locked key-count button.</summary>
    public Image zheimobj { get; set; } = null!;

    /// <summary>The button's price tag.</summary>
    public Node keybuyTextobj { get; set; } = null!;

    /// <summary>The cover's picture once key counts are on offer.</summary>
    public Sprite buykeySpr { get; set; } = null!;

    public override void buykeySet(bool locked)
    {
        zheimobj.Node.Active = locked;
        keybuyTextobj.Active = ShareClass.guan >= FirstKeyCountLevel;
        if (keybuyTextobj.Active)
        {
            zheimobj.Sprite = buykeySpr;
        }
    }
}
