using Quillmere.WordGame.Screens;

namespace Quillmere.WordGame.Play.Board;

/// <summary>Lays out the crossword and the wheel.</summary>
public sealed partial class Generalfunction
{
    /// <summary>How much smaller than the board, each way, the room for cells is.</summary>
    public const float Margins = 110;

    /// <summary>How far that room lies from the top left corner of the cells' panel.</summary>
    public const float Inset = 35;

    private const float LargestCell = 145;

    /// <summary>The gap between neighbours, in cells.</summary>
    private const float Gap = 0.1f;

    private const float Pitch = 1 + Gap;

    private readonly keyPosition wheel = new();

    public static Generalfunction instance => field ??= new Generalfunction();

    /// <summary>The width of the room for cells.</summary>
    public static float panx { get; private set; }

    /// <summary>The height of the room for cells.</summary>
    public static float pany { get; private set; }

    /// <summary>The places of the wheel's keys.</summary>
    public List<Vector2> position => wheel.position;

    /// <summary>The number of those places.</summary>
    public int vnum => wheel.vnum;

    /// <summary>Takes the size of the board.</summary>
    public static void SetRoom(Vector2 board) => (panx, pany) = (board.X - Margins, board.Y - Margins);

    /// <summary>Begins a play scene whose board has a size.</summary>
    public void setPanV(float x, float y)
    {
        ShareClass.scen = GameScenes.Play;
        SetRoom(new Vector2(x, y));
    }

    /// <summary>Builds a level's grid, in which two words share the cell where they cross.</summary>
    /// <returns>The cell size.</returns>
    public float CrossValue(out ValueParent[][] cells, out string[] words, int levelIndex)
    {
        var level = LevelManager.GetLevelProvider().GetLevel(levelIndex)!.levelBean;
        var grid = new Dictionary<int, ValueParent>();
        ValueParent CellAt(LevelPuzzleBean word, int letter)
        {
            int key = word.c + level.c * word.r + letter * (word.IsVertical() ? level.c : 1);
            return grid.TryGetValue(key, out var crossing) ? crossing : grid[key] = valueKeyarry.single.Getvbtn();
        }

        words = [.. level.p.Select(word => word.p)];
        cells = [.. level.p.Select(word => word.p.Select((_, letter) => CellAt(word, letter)).ToArray())];
        return Arrange(cells, level);
    }

    /// <summary>Sizes a level's cells to fill the board, and centres them on it.</summary>
    /// <returns>The cell size.</returns>
    public float Arrange(ValueParent[][] cells, LevelBean level)
    {
        float width = Extent(level.c);
        float height = Extent(level.r);
        float size = Math.Min(Math.Min(panx / width, pany / height), LargestCell);
        float left = size / 2 + (panx - width * size) / 2 + Inset;
        float top = -(size / 2 + (pany - height * size) / 2 + Inset);
        foreach (var (word, row) in level.p.Zip(cells))
        {
            Vpailie(row, left + size * word.c * Pitch, top - size * word.r * Pitch, size, word.IsVertical());
        }

        return size;
    }

    /// <summary>Sizes one word's cells and lines them up from the place of the first.</summary>
    public void Vpailie(ValueParent[] cells, float x, float y, float size, bool vertical)
    {
        for (int j = 0; j < cells.Length; j++)
        {
            float along = Pitch * size * j;
            cells[j].setSize(size);
            cells[j].setPosition(vertical ? x : x + along, vertical ? y - along : y);
        }
    }

    /// <inheritdoc cref="keyPosition.InitPosition"/>
    public void InitPosition(int n, float radius) => wheel.InitPosition(n, radius);

    /// <inheritdoc cref="keyPosition.suiji"/>
    public void suiji() => wheel.suiji();

    /// <inheritdoc cref="keyPosition.ShuffleAway"/>
    public void ShuffleAway(IReadOnlyList<string> letters) => wheel.ShuffleAway(letters);

    /// <summary>The length of a run of cells with their gaps, in cells.</summary>
    private static float Extent(int cells) => cells * Pitch - Gap;
}
