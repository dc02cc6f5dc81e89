using System.Runtime.InteropServices;

namespace Quillmere.Engine.Drawing;

/// <summary>One frame's drawing, back to front, in screen pixels with y upward. Its buffers are reused.</summary>
public sealed class DrawList
{
    private readonly List<Quad> quads = [];
    private readonly List<DrawRun> runs = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<DrawRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds a pass over what has been drawn so far.</summary>
    public void Add(IDrawPass pass) => runs.Add(new DrawRun(Screen.Bounds, quads.Count, 0, pass));

    /// <summary>Adds a rectangle of the state's space, showing a part of some art in a packed colour.</summary>
    public void Add(in DrawState state, Artwork? art, float detail, Rect area, Rect uv, uint colour)
    {
        Span<Vertex> corners = stackalloc Vertex[4];
        Polygon.FromRect(area, uv, colour, corners);
        Add(state, art, detail, corners);
    }

    /// <summary>Adds a convex polygon of the state's space.</summary>
    public void Add(in DrawState state, Artwork? art, float detail, ReadOnlySpan<Vertex> polygon)
    {
        var matrix = state.Transform;
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            var last = polygon[Math.Min(i + 2, polygon.Length - 1)];
            Add(state.Clip, new Quad(art, detail, Map(polygon[0]), Map(polygon[i]), Map(polygon[i + 1]), Map(last)));
        }

        Vertex Map(Vertex vertex) => new(Vector2.Transform(vertex.Position, matrix), vertex.Uv, vertex.Colour);
    }

    /// <summary>Adds a quad, unless it lies outside the clipping rectangle.</summary>
    public void Add(Rect clip, in Quad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (!clip.Overlaps(new Rect(min, max)))
        {
            return;
        }

        if (runs.Count == 0 || runs[^1].Clip != clip)
        {
            runs.Add(new DrawRun(clip, quads.Count, 0));
        }

        quads.Add(quad);
        CollectionsMarshal.AsSpan(runs)[^1].Count++;
    }

    internal void Clear()
    {
        quads.Clear();
        runs.Clear();
    }
}
