/*
 * Builds the triangles of boxes, lathed outlines and flat faces. Box and Lathe work out corners
 * face by face, and every shape passes through Fan, which splits a face into triangles. A corner
 * with a zero normal asks Fan for flat shading. The queries are deferred, so the work happens as
 * MeshBuilder enumerates them.
 */
namespace Quillmere.Engine.Models;

/// <summary>The white triangles of the simple solids, clockwise as seen from outside.</summary>
internal static class Primitives
{
    // Outline segments that meet at more than about 45 degrees keep a crease.
    private const float SmoothCosine = 0.7f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    private static readonly int[] Signs = [-1, 1];

    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Maths.Direction(from + (to - from) * i / steps) * radius)];

    public static IEnumerable<MeshVertex> Face(params Vector3[] corners) =>
        Fan([.. corners.Select(corner => new MeshVertex(corner, Vector3.Zero, Colour.White))]);

    public static IEnumerable<MeshVertex> Box(Vector3 half, float bevel)
    {
        // A bevelled corner reaches the full half size along one axis only: half 1 and bevel 0.1
        // give (1, 0.9, 0.9).
        var inner = half - new Vector3(bevel);
        var faces = new List<Vector3[]>();
        foreach (var (axis, sign) in Enumerable.Range(0, 3).SelectMany(axis => Signs.Select(sign => (axis, sign))))
        {
            var (a, b, c) = (Axes[axis] * sign, Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            faces.Add([Corner(a, b + c), Corner(a, b - c), Corner(a, -b - c), Corner(a, c - b)]);
            // Pairing each axis with only the next one cuts each of the twelve edges once.
            foreach (var side in (Vector3[])(bevel > 0 ? [b, -b] : []))
            {
                faces.Add([Corner(a, side + c), Corner(a, side - c), Corner(side, a - c), Corner(side, a + c)]);
                // Each corner touches one x face, so the x axis alone adds all eight corner
                // triangles.
                foreach (var end in (Vector3[])(axis == 0 ? [c, -c] : []))
                {
                    faces.Add([Corner(a, side + end), Corner(side, a + end), Corner(end, a + side)]);
                }
            }
        }

        // Some faces come out in mirrored order. The box surrounds the origin, so a normal that
        // points away from it marks the right order.
        return faces.SelectMany(face =>
            Face(Vector3.Dot(NormalOf(face[0], face[1], face[2]), face[0]) > 0 ? face : [.. face.Reverse()]));

        Vector3 Corner(Vector3 outward, Vector3 across) => outward * half + across * inner;
    }

    public static IEnumerable<MeshVertex> Lathe(Vector2[] outline, int sides, bool smooth)
    {
        return Enumerable.Range(0, outline.Length - 1).SelectMany(i => Enumerable.Range(0, sides).SelectMany(side =>
            Fan([Swept(i, i, side), Swept(i, i + 1, side), Swept(i, i + 1, side + 1), Swept(i, i, side + 1)])));

        MeshVertex Swept(int segment, int point, int side)
        {
            // Past either end of the outline there is no neighbour, so the dot product fails the
            // test and the segment keeps its own normal.
            var (own, next) = (Outward(segment), Outward(point == segment ? segment - 1 : segment + 1));
            var normal = Vector3.Dot(own, next) > SmoothCosine ? (own + next).Unit() : own;
            // The remainder gives the last column the first one's spoke, so the seam closes
            // exactly.
            var spoke = Maths.Direction(360f * (side % sides) / sides);
            return new MeshVertex(Spun(outline[point]), smooth ? Spun(normal.Xy()) : Vector3.Zero, Colour.White);

            Vector3 Spun(Vector2 flat) => new(flat.X * spoke.X, flat.Y, flat.X * spoke.Y);
        }

        Vector3 Outward(int segment)
        {
            var exists = segment >= 0 && segment + 1 < outline.Length;
            var along = exists ? outline[segment + 1] - outline[segment] : default;
            // Turns the path a quarter to the right: a segment going up, (0, 1), faces out as (1,
            // 0), so outlines must run bottom first.
            return new Vector3(along.Y, -along.X, 0).Unit();
        }
    }

    private static Vector3 NormalOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Unit();

    // Leaves out triangles without area, and gives corners without a normal that of their triangle.
    private static IEnumerable<MeshVertex> Fan(MeshVertex[] corners)
    {
        // Four corners give (0, 1, 2) and (0, 2, 3); where a lathed outline touches the axis, one
        // of these has no area.
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            var normal = NormalOf(corners[0].Position, corners[i].Position, corners[i + 1].Position);
            MeshVertex[] triangle = normal == Vector3.Zero ? [] : [corners[0], corners[i], corners[i + 1]];
            foreach (var corner in triangle)
            {
                yield return corner.Normal == Vector3.Zero ? corner with { Normal = normal } : corner;
            }
        }
    }
}
