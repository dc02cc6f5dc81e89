namespace Quillmere.Tools.Levels;

/// <summary>A word in a grid, with the cell of its first letter.</summary>
public readonly record struct PlacedWord(string Word, int Row, int Column, bool Down)
{
    /// <summary>The cell of a letter; -1 and the word's length give the cells just outside its ends.</summary>
    public (int Row, int Column) Cell(int index) => Down ? (Row + index, Column) : (Row, Column + index);
}
