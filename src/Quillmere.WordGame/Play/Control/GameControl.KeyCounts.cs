namespace Quillmere.WordGame.Play.Control;

// The classic key-count button: absent at first, and faded while locked.
public sealed partial class GameControl
{
    /// <summary>The key-count button with its price.</summary>
    public CanvasGroup buykeyCanv { get; set; } = null!;

    public override void buykeySet(bool locked)
    {
        buykeyCanv.Node.Active = ShareClass.guan >= FirstKeyCountLevel;
        buykeyCanv.Alpha = locked ? 0.4f : 1;
    }
}
