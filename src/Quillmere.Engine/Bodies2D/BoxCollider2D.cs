/*
 * Builds a four-cornered polygon from the size, with the collider's offset and the node's scale
 * and turn baked into its corners.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Common;

namespace Quillmere.Engine.Bodies2D;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D(float width, float height) : Collider2D
{
    private static readonly Vector2[] Corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f), new(-0.5f, 0.5f)];

    public Vector2 Size { get; set; } = new(width, height);

    private protected override Vector2 Extent => Size;

    /// <summary>
    /// A size of (2, 1) puts the second corner at (1, -0.5) before toBody moves it.
    /// </summary>
    private protected override Shape MakeShape(Matrix3x2 toBody) => new PolygonShape(
        new Aether.Vertices(Corners.Select(corner => Vector2.Transform(corner * Size, toBody).ToAether())), 1);
}
