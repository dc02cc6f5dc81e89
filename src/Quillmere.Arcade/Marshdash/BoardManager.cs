namespace Quillmere.Arcade.Marshdash;

/// <summary>Builds a level and its background from their templates.</summary>
public sealed class BoardManager : Component
{
    public required Template[] levels;
    public required Template[] backgrounds;

    /// <summary>The object that holds the level.</summary>
    public Node? boardHolder;

    public int getTotalLevels() => levels.Length;

    public void SetupScene(int level)
    {
        backgrounds[level].Instantiate();
        boardHolder = new Node("Board");
        boardHolder.SetParent(null);
        levels[level].Instantiate(boardHolder);
    }
}
