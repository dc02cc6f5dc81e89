namespace Quillmere.WordGame.Play.Swipe;

/// <summary>The classic swipe's band of scrolling dashes, from the last selected key to the pointer.</summary>
public sealed class Xline : Component
{
    /// <summary>The length of one piece of dashes.</summary>
    public const float PieceLength = 700;

    private const float Breadth = 4;
    private const float ScrollSeconds = 10;

    /// <summary>The four pieces of dashes.</summary>
    public Node[] rtran = [];

    /// <summary>A sibling that follows the pointer.</summary>
    public Node cancao = null!;

    /// <summary>Whether the band has a start.</summary>
    private bool havep;

    /// <summary>Starts the band at a point and shows it.</summary>
    public void setPoint(Vector2 p)
    {
        Node.Position = p;
        Node.Active = havep = true;
    }

    protected override void Start()
    {
        var scroll = new Sequence(Node);
        foreach (var (i, piece) in rtran.Index())
        {
            piece.At((i - 1) * PieceLength, 0);
            scroll.Insert(0, piece.MoveTo(new Vector2(i * PieceLength, 0), ScrollSeconds).Eased(Ease.Linear));
        }

        scroll.Looped(Tween.Forever);
    }

    protected override void LateUpdate()
    {
        if (Pointer.TouchCount != 1)
        {
            return;
        }

        cancao.WorldPosition = cancao.ScreenToWorld(Pointer.Position);
        if (Pointer.WentUp)
        {
            Node.Active = havep = false;
        }
        else if (havep)
        {
            sline.Stretch(Node, Node.Position, cancao.Position, Breadth);
        }
    }
}
