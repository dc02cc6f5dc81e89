namespace Quillmere.Tools.Levels;

/// <summary>A generated level: the wheel's keys in order, the grid, and the grid word that wears stars.</summary>
public sealed record Level(string Wheel, Crossword Grid, string? SpecialWord);
