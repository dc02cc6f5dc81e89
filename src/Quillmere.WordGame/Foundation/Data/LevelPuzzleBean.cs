namespace Quillmere.WordGame.Foundation.Data;

/// <summary>One word placed in the grid.</summary>
public sealed class LevelPuzzleBean
{
    /// <summary>The value of <see cref="d"/> for a word that runs down; every other value runs right.</summary>
    public const int Vertical = 1;

    /// <summary>Row of the first letter, from 0.</summary>
    public int r { get; set; }

    /// <summary>Column of the first letter, from 0.</summary>
    public int c { get; set; }

    /// <summary>Direction.</summary>
    public int d { get; set; }

    /// <summary>The word.</summary>
    public string p { get; set; } = "";

    public bool IsVertical() => d == Vertical;

    public LevelPuzzleBean Copy() => new() { r = r, c = c, d = d, p = p };
}
