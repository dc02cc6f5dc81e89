/*
 * Makes one upright capsule, its radius stretched by the greater of the X and Z scales.
 */
using Jitter2.Collision.Shapes;

namespace Quillmere.Engine.Solids;

/// <summary>An upright cylinder with round ends; its height includes them.</summary>
public class CapsuleCollider(float radius = 0.5f, float height = 2) : Collider3D
{
    private const float ShortestMiddle = 0.001f;

    public float Radius { get; set => Reshape(ref field, value); } = radius;

    public float Height { get; set => Reshape(ref field, value); } = height;

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale)
    {
        var across = Radius * Math.Max(scale.X, scale.Z);
        // The shape takes only the middle part: radius 0.5 and height 2 leave 1, while height 1
        // leaves 0 and gets 0.001.
        return [Centred(new CapsuleShape(across, Math.Max(Height * scale.Y - 2 * across, ShortestMiddle)), scale)];
    }
}
