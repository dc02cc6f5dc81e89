namespace Quillmere.WordGame.Screens.Tutorials;

/// <summary>Holds a live node over the dim overlay, exactly where it was, until it is put back.</summary>
/// <remarks>
/// The perch takes the place and size of the node's own parent in every frame, so the node's coordinates, its tweens
/// and a resized window all go on working.
/// </remarks>
public sealed class Perch : Component
{
    private readonly Node home;
    private readonly int homeIndex;

    private Perch(Node lifted) => (Lifted, home, homeIndex) = (lifted, lifted.Parent!, lifted.SiblingIndex);

    public Node Lifted { get; }

    /// <summary>Lifts a node onto a new perch under another node.</summary>
    public static Perch Lift(Node node, Node onto)
    {
        var perch = new Perch(node);
        onto.Add(new Node("perch", perch));
        perch.LateUpdate();
        node.SetParent(perch.Node);
        return perch;
    }

    /// <summary>Returns the node to its parent, unless it has moved on by itself.</summary>
    public void PutBack()
    {
        if (Lifted.Parent == Node)
        {
            Lifted.SetParent(home);
            Lifted.SiblingIndex = homeIndex;
        }

        Node.Destroy();
    }

    protected override void LateUpdate()
    {
        Node.Pivoted(home.Pivot).Size = home.Size;
        Node.Scale = home.WorldScale;
        Node.WorldPosition = home.WorldPosition;
    }
}
