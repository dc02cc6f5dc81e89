/*
 * Makes one box shape from the size times the node's world scale; assigning a different size has
 * the base class rebuild it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>A box of a width, height and depth.</summary>
public sealed class BoxCollider3D(float width = 1, float height = 1, float depth = 1) : Collider3D
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = new(width, height, depth);

    private protected override RigidBodyShape[] MakeShapes(Vector3 scale) =>
        [Centred(new BoxShape((JVector)(Size * scale)), scale)];
}
