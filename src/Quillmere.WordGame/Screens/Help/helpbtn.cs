namespace Quillmere.WordGame.Screens.Help;

/// <summary>A key of the classic demonstration.</summary>
public sealed class helpbtn : GlowingPiece
{
    /// <summary>The key's face.</summary>
    public required Image btn { get; init; }

    /// <summary>The face unlit and lit.</summary>
    public required Sprite[] im { get; init; }

    public required Label Letter { get; init; }

    /// <summary>The letter unlit and lit.</summary>
    public required TextStyle[] Styles { get; init; }

    public void set()
    {
        (btn.Sprite, Letter.Style) = (im[1], Styles[1]);
        Glow();
    }

    public void clear() => (btn.Sprite, Letter.Style) = (im[0], Styles[0]);
}
