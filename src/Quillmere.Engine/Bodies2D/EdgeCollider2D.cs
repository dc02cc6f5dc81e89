/*
 * Builds a line segment centred on the collider's origin, with a bounding box of no height.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine.Bodies2D;

/// <summary>A line along the node's x axis.</summary>
public sealed class EdgeCollider2D(float length) : Collider2D
{
    private protected override Vector2 Extent => new(length, 0);

    /// <summary>
    /// Length 4 runs from (-2, 0) to (2, 0) before toBody.
    /// </summary>
    private protected override Shape MakeShape(Matrix3x2 toBody) => new EdgeShape(
        Vector2.Transform(-Extent / 2, toBody).ToAether(), Vector2.Transform(Extent / 2, toBody).ToAether());
}
