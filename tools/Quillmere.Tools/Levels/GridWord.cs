namespace Quillmere.Tools.Levels;

/// <summary>A word that may stand in a grid.</summary>
/// <param name="text">The word in capitals.</param>
/// <param name="rarity">0 for the commonest word of its list, 100 for the rarest; a little more for a plural.</param>
public sealed class GridWord(string text, int rarity)
{
    /// <summary>The word in capitals.</summary>
    public string Text { get; } = text;

    /// <summary>How reluctant the generator is to use the word.</summary>
    public int Rarity { get; } = rarity;

    /// <summary>The word's own other forms, which never share a grid with it.</summary>
    public HashSet<string> Relatives { get; } = [];
}
