namespace Quillmere.WordGame.Screens.Help;

/// <summary>A key of the classic demonstration.</summary>
public sealed class helpbtn : GlowingPiece
{
    /// <summary>The key's face.</summary>
    public required Image btn { get; init; }

    /// <summary>The face unlit and lit.</summary>
    public required Sprite[] im { get; init; }

    public void set()
    {
        btn.Sprite = im[1];
        Glow();
    }

    public void clear() => btn.Sprite = im[0];
}
