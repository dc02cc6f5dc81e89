namespace Quillmere.Engine.Drawing;

/// <summary>Convex polygons in spans, for showing a part of a picture.</summary>
internal static class Polygon
{
    /// <summary>Room for a rectangle after four cuts.</summary>
    public const int Capacity = 8;

    /// <summary>Writes a rectangle's four corners.</summary>
    public static Span<Vertex> FromRect(Rect area, Rect uv, uint colour, Span<Vertex> into)
    {
        into[0] = new Vertex(area.Min, uv.Min, colour);
        into[1] = new Vertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y), colour);
        into[2] = new Vertex(area.Max, uv.Max, colour);
        into[3] = new Vertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y), colour);
        return into[..4];
    }

    /// <summary>Writes the part of a polygon on the side of a line that the normal points to.</summary>
    public static Span<Vertex> Cut(ReadOnlySpan<Vertex> polygon, Vector2 point, Vector2 normal, Span<Vertex> into)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (Vector2.Dot(from.Position - point, normal), Vector2.Dot(to.Position - point, normal));
            if (here >= 0)
            {
                into[count++] = from;
            }

            if (here * there < 0)
            {
                var t = here / (here - there);
                into[count++] = new Vertex(
                    Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t), from.Colour);
            }
        }

        return into[..count];
    }
}
