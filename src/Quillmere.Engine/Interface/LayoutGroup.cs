namespace Quillmere.Engine.Interface;

/// <summary>Keeps its node's active children arranged.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>The room left at both ends.</summary>
    public float Padding { get; init; }

    /// <summary>Whether the node is made just long enough for its children; otherwise they are centred in it.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges the children now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<LayoutGroup>()?.Arrange();
        }

        Place();
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void LateUpdate() => Place();

    /// <summary>Positions the children, whose own sizes are settled.</summary>
    protected abstract void Place();

    /// <summary>Puts a child's centre at a point of the node's space.</summary>
    protected static void Centre(Node child, Vector2 point) =>
        child.LocalPosition = (point - child.Bounds.Centre).WithZ(child.Z);
}
