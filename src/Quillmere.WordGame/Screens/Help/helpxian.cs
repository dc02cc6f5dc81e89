namespace Quillmere.WordGame.Screens.Help;

/// <summary>A line between two keys of the classic demonstration.</summary>
public sealed class helpxian : GlowingPiece
{
    public void set()
    {
        Node.Active = true;
        Glow();
    }

    public void clear() => Node.Active = false;
}
