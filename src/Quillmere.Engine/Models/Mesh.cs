namespace Quillmere.Engine.Models;

/// <summary>Triangles, three vertices each. Any number of renderers may share one mesh.</summary>
public sealed class Mesh(MeshVertex[] vertices)
{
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
}
