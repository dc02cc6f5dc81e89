/*
 * Builds a circle shape centred where toBody puts the origin.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillmere.Engine.Bodies2D;

/// <summary>A disc.</summary>
public sealed class CircleCollider2D(float radius) : Collider2D
{
    public float Radius { get; set; } = radius;

    private protected override Vector2 Extent => new(2 * Radius);

    /// <summary>
    /// A circle cannot stretch, so the larger scale wins: radius 0.5 under scale (2, 1) becomes 1.
    /// </summary>
    private protected override Shape MakeShape(Matrix3x2 toBody) =>
        new CircleShape(Radius * Math.Max(toBody.X.Length(), toBody.Y.Length()), 1)
        {
            Position = toBody.Translation.ToAether(),
        };
}
