/*
 * Builds a ball from the largest scale axis, since a sphere cannot stretch: radius 0.5 at scale
 * (1, 3, 2) becomes 1.5.
 */
using Jitter2.Collision.Shapes;

namespace Quillmere.Engine.Solids;

/// <summary>A ball. With no radius it touches nothing.</summary>
public sealed class SphereCollider(float radius = 0.5f) : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = radius;

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale) =>
        Radius > 0 ? [Centred(new SphereShape(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))), scale)] : [];
}
