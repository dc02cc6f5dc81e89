using System.Buffers;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quillmere.Desktop.Rendering;

/// <summary>The vertex buffers of the meshes that were drawn lately.</summary>
internal sealed class MeshBuffers(GraphicsDevice device)
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, (VertexBuffer Buffer, int Version, int Frame)> entries = [];

    /// <summary>The mesh's buffer, uploaded if the mesh is new or has changed.</summary>
    public VertexBuffer Of(Mesh mesh)
    {
        var known = entries.TryGetValue(mesh, out var entry);
        var buffer = entry.Buffer ?? new VertexBuffer(
            device, VertexPositionColorNormal.VertexDeclaration, mesh.Vertices.Length, BufferUsage.WriteOnly);
        if (!known || entry.Version != mesh.Version)
        {
            Upload(mesh.Vertices, buffer);
        }

        entries[mesh] = (buffer, mesh.Version, Time.Frame);
        return buffer;
    }

    /// <summary>Frees the buffers of meshes that are no longer drawn.</summary>
    public void DropUnused()
    {
        foreach (var (mesh, entry) in entries)
        {
            if (Time.Frame - entry.Frame > FramesKept)
            {
                entry.Buffer.Dispose();
                entries.Remove(mesh);
            }
        }
    }

    // A mesh whose colours change is uploaded every frame, so the copy is borrowed.
    private static void Upload(ReadOnlySpan<MeshVertex> vertices, VertexBuffer buffer)
    {
        var copy = ArrayPool<VertexPositionColorNormal>.Shared.Rent(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
        {
            copy[i] = new(vertices[i].Position, new Xna.Color(vertices[i].Colour.Pack()), vertices[i].Normal);
        }

        buffer.SetData(copy, 0, vertices.Length);
        ArrayPool<VertexPositionColorNormal>.Shared.Return(copy);
    }
}
