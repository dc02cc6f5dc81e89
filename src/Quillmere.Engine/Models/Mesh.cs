namespace Quillmere.Engine.Models;

/// <summary>Triangles, three vertices each. Any number of renderers may share one mesh.</summary>
public sealed class Mesh(MeshVertex[] vertices)
{
    // Scenery is built a piece at a time, so vertices that follow one another lie close together.
    private const int PatchVertices = 384;

    private Box3D[]? patches;

    public ReadOnlySpan<MeshVertex> Vertices => vertices;

    /// <summary>Grows with every change, so that the renderer knows when to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>Gives every vertex a new colour.</summary>
    public void SetColours(ReadOnlySpan<Colour> colours)
    {
        for (var i = 0; i < vertices.Length; i++)
        {
            if (vertices[i].Colour != colours[i])
            {
                vertices[i] = vertices[i] with { Colour = colours[i] };
                Version++;
            }
        }
    }

    /// <summary>Lists the stretches of vertices that may be in view under a matrix to clip space.</summary>
    public void FindVisible(in Matrix4x4 toClip, List<(int First, int Count)> stretches)
    {
        patches ??= [.. vertices.Chunk(PatchVertices).Select(BoundsOf)];
        stretches.Clear();
        for (var i = 0; i < patches.Length; i++)
        {
            if (IsOutOfView(patches[i], toClip))
            {
                continue;
            }

            var first = i * PatchVertices;
            var count = Math.Min(PatchVertices, vertices.Length - first);
            if (stretches is [.., var last] && last.First + last.Count == first)
            {
                stretches[^1] = (last.First, last.Count + count);
            }
            else
            {
                stretches.Add((first, count));
            }
        }
    }

    private static Box3D BoundsOf(MeshVertex[] patch)
    {
        var points = patch.Select(vertex => vertex.Position);
        return new Box3D(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    // True when all eight corners lie beyond the same side of the view.
    private static bool IsOutOfView(Box3D box, in Matrix4x4 toClip)
    {
        var inside = new Vector4(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var share = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var clip = Vector4.Transform(Vector3.Lerp(box.Min, box.Max, share), toClip);
            inside = Vector4.Max(inside, new Vector4(clip.W) + new Vector4(clip.X, -clip.X, clip.Y, -clip.Y));
        }

        return Vector4.LessThanAny(inside, Vector4.Zero);
    }
}
