namespace Quillmere.Engine.World2D;

/// <summary>Spreads a node's move in the last physics step over the frames until the next, against judder.</summary>
internal struct StepBlend
{
    // A longer move is a jump to another place, which must not be seen on its way.
    private const float LongestMove = 2.5f;

    private Vector2? start;
    private Vector2 moved;

    /// <summary>How far behind its true place the node is drawn in this frame.</summary>
    public readonly Vector2 Lag => moved * (1 - Runtime.StepFraction);

    public void Begin(Node node) => start = node.WorldPosition.Xy();

    public void End(Node node)
    {
        moved = node.WorldPosition.Xy() - start ?? Vector2.Zero;
        moved = moved.Length() > LongestMove ? Vector2.Zero : moved;
    }
}
