/*
 * Turns each run of three vertices into a triangle, so the vertex count must be a multiple of
 * three.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quillmere.Engine.Solids;

/// <summary>The triangles of a mesh, for scenery that no body moves.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider3D
{
    private protected override RigidBodyShape[] MakeShapes(Vector3 scale)
    {
        // The centre is added before scaling, as Centred does for other shapes: vertex 1, centre 2
        // and scale 3 give 9.
        var triangles = mesh.Vertices.ToArray()
            .Select(vertex => (JVector)((vertex.Position + Centre) * scale))
            .Chunk(3)
            .Select(corners => new JTriangle(corners[0], corners[1], corners[2]));
        return [.. TriangleShape.CreateAllShapes(new TriangleMesh(triangles, true))];
    }
}
