namespace Quillmere.WordGame.Foundation.Effects;

/// <summary>Lengthens a panel's background with filler pieces until it fits the panel's height.</summary>
public sealed class mianbsz : Component
{
    public const int BaseHeight = 750;
    public const int BigHeight = 200;
    public const int SmallHeight = 70;

    private const float FirstPieceY = -430;

    private readonly List<Node> garr = [];

    /// <summary>The background.</summary>
    private Node? ban;

    /// <summary>The template of the background.</summary>
    private Template mianb => field ??= Load(@"Prefabs\mianb");

    /// <summary>The template of a big filler piece.</summary>
    private Template bigtran => field ??= Load(@"Prefabs\big");

    /// <summary>The template of a small filler piece.</summary>
    private Template smalltran => field ??= Load(@"Prefabs\small");

    /// <summary>How many big and small pieces bring the background nearest to a height.</summary>
    public static (int Big, int Small) PiecesFor(int height)
    {
        var (big, rest) = Math.DivRem(Math.Max(height - BaseHeight, 0), BigHeight);
        return (big, rest / SmallHeight + (rest % SmallHeight > SmallHeight / 2 ? 1 : 0));
    }

    /// <summary>Builds the background for the present height, and rounds the height to it.</summary>
    public void sc()
    {
        ban ??= Create(mianb, Node, 0);
        garr.ForEach(piece => piece.DestroyNow());
        garr.Clear();

        var (big, small) = PiecesFor((int)Node.Height);
        int added = 0;
        for (int i = 0; i < big + small; i++)
        {
            garr.Add(Create(i < big ? bigtran : smalltran, ban, FirstPieceY - added));
            added += i < big ? BigHeight : SmallHeight;
        }

        Node.Height = BaseHeight + added;
        ban.Height = BaseHeight + added;
    }

    private static Template Load(string path) =>
        Template.Find(path) ?? throw new InvalidOperationException($"No template is at {path}.");

    private static Node Create(Template template, Node parent, float y)
    {
        var node = template.Instantiate(parent).At(0, y).Scaled(1);
        node.SendToBack();
        return node;
    }
}
