/*
 * Draws one rectangular patch of an image. A full patch goes out as it is, while a partial fill is
 * first turned into a polygon and cut along a line, and a sheen is added on top as two bands. The
 * cutting lines come from the node's whole bounds and not from the patch, so patches of one image
 * are cut along the same line.
 */
namespace Quillmere.Engine.Interface;

// Cutting a patch of the picture down to the fill, and lighting it with the sheen.
public sealed partial class Image
{
    private static readonly Vector2 SheenNormal = Maths.Direction(-20);

    private void DrawPatch(DrawList list, in DrawState state, Rect area, Rect uv, float zoom)
    {
        var detail = state.Detail * zoom;
        var colour = (Colour * state.Tint).Pack(Additive);
        if (Fill >= 1)
        {
            list.Add(state, Sprite?.Picture, detail, area, uv, colour);
        }

        if (Fill < 1 || Sheen != null)
        {
            DrawCutPatch(list, state, Polygon.FromRect(area, uv, colour, stackalloc Vertex[4]), detail);
        }
    }

    private void DrawCutPatch(DrawList list, in DrawState state, ReadOnlySpan<Vertex> patch, float detail)
    {
        if (Fill < 1)
        {
            DrawFilled(list, state, patch, detail);
        }

        if (Sheen is { Width: > 0 } sheen)
        {
            DrawSheenSide(list, state, patch, detail, sheen, SheenNormal);
            DrawSheenSide(list, state, patch, detail, sheen, -SheenNormal);
        }
    }

    private void DrawFilled(DrawList list, in DrawState state, ReadOnlySpan<Vertex> patch, float detail)
    {
        Span<Vertex> first = stackalloc Vertex[Polygon.Capacity];
        Span<Vertex> second = stackalloc Vertex[Polygon.Capacity];
        var whole = Node.Bounds;
        // Polygon.Cut keeps the side that the normal points to. Only the coordinate along the
        // normal matters, so Fill can serve for both: Downward at 0.25 keeps what lies above 0.75
        // of the height. Clockwise turns the normal with the hand: at 0.25 it is 90 degrees, which
        // keeps the upper part of the right half.
        var (point, normal) = FillDirection switch
        {
            FillDirection.Rightward => (whole.PointAt(new Vector2(Fill)), -Vector2.UnitX),
            FillDirection.Upward => (whole.PointAt(new Vector2(Fill)), -Vector2.UnitY),
            FillDirection.Downward => (whole.PointAt(new Vector2(1 - Fill)), Vector2.UnitY),
            _ => (whole.Centre, Maths.Direction(180 - 360 * Fill)),
        };
        if (FillDirection == FillDirection.Clockwise)
        {
            // Beyond half a turn the right half is whole, and the hand cuts the left half.
            var rightHalf = Polygon.Cut(patch, point, Vector2.UnitX, first);
            list.Add(state, Sprite?.Picture, detail, Fill > 0.5f ? rightHalf : []);
            // This overwrites the buffer that held the right half, which therefore has to be added
            // to the list first.
            var half = Polygon.Cut(patch, point, Fill > 0.5f ? -Vector2.UnitX : Vector2.UnitX, first);
            list.Add(state, Sprite?.Picture, detail, Polygon.Cut(half, point, normal, second));
        }
        else
        {
            list.Add(state, Sprite?.Picture, detail, Polygon.Cut(patch, point, normal, first));
        }
    }

    /// <summary>
    /// Draws the sheen from its middle line to one edge. Each side is a separate polygon so that
    /// corners lie on the middle line, where the strength peaks.
    /// </summary>
    private void DrawSheenSide(
        DrawList list, in DrawState state, ReadOnlySpan<Vertex> patch, float detail, Sheen sheen, Vector2 outward)
    {
        var middle = Node.Bounds.PointAt(new Vector2(sheen.Position, 0.5f));
        var reach = Node.Width * sheen.Width / 2;
        var side = Polygon.Cut(patch, middle, outward, stackalloc Vertex[Polygon.Capacity]);
        var band = Polygon.Cut(side, middle + outward * reach, -outward, stackalloc Vertex[Polygon.Capacity]);
        foreach (ref var corner in band)
        {
            // Falls evenly from 1 at the middle to 0 at the edge: with a reach of 20, a corner 5
            // units out gets 0.75, before the alphas. The caller's check for a positive sheen
            // width keeps a zero width out of this division.
            var strength = (1 - Vector2.Dot(corner.Position - middle, outward) / reach) * Alpha * state.Tint.A;
            corner = corner with { Colour = sheen.Colour.WithAlpha(sheen.Colour.A * strength).Pack(additive: true) };
        }

        list.Add(state, Sprite?.Picture, detail, band);
    }
}
