namespace Quillmere.WordGame.Play.Board;

/// <summary>Measures the room for the crossword, and again whenever the window changes it.</summary>
public sealed class GameMatch : Component
{
    /// <summary>What is taken from the canvas's width and the board's height before the grid's own margins.</summary>
    private static readonly Vector2 Margin = new(0, -66);

    /// <summary>The board.</summary>
    public Node valueP = null!;

    /// <summary>The panel of the cells, which are placed from its top left corner.</summary>
    public Node Cells = null!;

    /// <summary>The canvas's size in its own units.</summary>
    public static Vector2 canvasSize { get; set; }

    /// <summary>The room on the board.</summary>
    public Vector2 vpanlSize { get; private set; }

    private Vector2 Room => new Vector2(Node.Width, valueP.Height) - Margin;

    public void initVpanlSize()
    {
        Measure();
        Generalfunction.instance.setPanV(vpanlSize.X, vpanlSize.Y);
    }

    protected override void Awake() => initVpanlSize();

    protected override void LateUpdate()
    {
        if (Room == vpanlSize)
        {
            return;
        }

        Measure();
        Generalfunction.SetRoom(vpanlSize);
        GameScene.single.RefitBoard();
    }

    private void Measure()
    {
        canvasSize = Node.Size;
        vpanlSize = Room;
        Cells.Size = vpanlSize - new Vector2(Generalfunction.Margins - 2 * Generalfunction.Inset);
    }
}
