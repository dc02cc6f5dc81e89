namespace Quillmere.WordGame.Play.Board;

/// <summary>The values of <see cref="ValueParent.Vtype"/>. Every state but the first counts as filled.</summary>
public static class CellState
{
    public const int Empty = 0;

    /// <summary>The letter shows at half strength.</summary>
    public const int Hinted = 1;

    public const int Solved = 2;

    /// <summary>The letter is on its way to the cell.</summary>
    public const int Arriving = 3;

    /// <summary>How strongly a cell in a state shows its letter.</summary>
    public static float LetterAlpha(int state) => state switch
    {
        Solved => 1,
        Hinted => 0.5f,
        _ => 0,
    };
}
