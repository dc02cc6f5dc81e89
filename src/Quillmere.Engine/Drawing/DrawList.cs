using System.Runtime.InteropServices;

namespace Quillmere.Engine.Drawing;

/// <summary>One frame's drawing, back to front, in screen pixels with y upward. Its buffers are reused.</summary>
public sealed class DrawList
{
    private readonly List<DrawRun> runs = [];
    private Quad[] quads = new Quad[512];
    private int count;

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    public ReadOnlySpan<DrawRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds a pass over what has been drawn so far.</summary>
    public void Add(IDrawPass pass) => runs.Add(new DrawRun(Screen.Bounds, count, 0, pass));

    /// <summary>Adds a rectangle of the state's space, showing a part of some art in a packed colour.</summary>
    public void Add(in DrawState state, Artwork? art, float detail, Rect area, Rect uv, uint colour)
    {
        var matrix = state.Transform;
        var origin = Vector2.Transform(area.Min, matrix);
        var (across, up) = (matrix.X * area.Width, matrix.Y * area.Height);
        var reach = (Vector2.Abs(across) + Vector2.Abs(up)) / 2;
        var centre = origin + (across + up) / 2;
        if (state.Clip.Overlaps(new Rect(centre - reach, centre + reach)))
        {
            Append(state.Clip) = new Quad(art, detail,
                new Vertex(origin, uv.Min, colour),
                new Vertex(origin + across, new Vector2(uv.Max.X, uv.Min.Y), colour),
                new Vertex(origin + across + up, uv.Max, colour),
                new Vertex(origin + up, new Vector2(uv.Min.X, uv.Max.Y), colour));
        }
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
        if (clip.Overlaps(new Rect(min, max)))
        {
            Append(clip) = quad;
        }
    }

    internal void Clear()
    {
        count = 0;
        runs.Clear();
    }

    private ref Quad Append(Rect clip)
    {
        var open = CollectionsMarshal.AsSpan(runs);
        if (open.IsEmpty || open[^1].Clip != clip)
        {
            runs.Add(new DrawRun(clip, count, 1));
        }
        else
        {
            open[^1].Count++;
        }

        if (count == quads.Length)
        {
            Array.Resize(ref quads, 2 * count);
        }

        return ref quads[count++];
    }
}
