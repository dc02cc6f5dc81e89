/*
 * Draws laid-out text back to front, as shadow, outline and face. Draw works out each pass's tint
 * and thickness, and DrawLetters then walks all lines and letters once per pass.
 */
namespace Quillmere.Engine.Text;

// Shadow, outline and face.
public sealed partial class TextLayout
{
    /// <summary>Draws the text in a colour, which its colour tags replace; its alpha fades everything.</summary>
    public void Draw(DrawList list, in DrawState state, Colour colour)
    {
        var shrink = fontSize / style.Size;
        // In glyph units and whole, because Thickened caches by integer: width 2 at style size 50
        // gives 4.
        var thickness = style.Outline.A > 0 ? (int)MathF.Round(style.OutlineWidth / style.Size * Glyph.Em) : 0;

        // The rims lie under the face, so they fade faster than it does in order not to darken it.
        var alpha = colour.A * state.Tint.A;
        var rimTint = state.Tint.WithAlpha(alpha * alpha);
        if (style.Shadow.A > 0)
        {
            // The shadow takes the outline's thickness, so it matches the outlined letters.
            DrawLetters(list, state, style.ShadowOffset * shrink, thickness, style.Shadow * rimTint, tagged: false);
        }

        if (thickness > 0)
        {
            DrawLetters(list, state, Vector2.Zero, thickness, style.Outline * rimTint, tagged: false);
        }

        DrawLetters(list, state, Vector2.Zero, 0, colour * state.Tint, tagged: true);
    }

    private void DrawLetters(
        DrawList list, in DrawState state, Vector2 offset, int thickness, Colour colour, bool tagged)
    {
        var scale = fontSize / Glyph.Em;
        var detail = state.Detail * scale;
        var packed = colour.Pack();
        var anchor = box.PointAt(style.Align) + offset;
        // Y points up, so this starts at the block's top and centres capitals in the first line:
        // with size 100 and cap height 0.7, the baseline lies 85 lower.
        var baseline = anchor.Y + Size.Y * (1 - style.Align.Y) - fontSize * (1 + Typeface.CapHeight) / 2;
        foreach (var line in lines)
        {
            var pen = new Vector2(anchor.X - line.Width * fontSize * style.Align.X, baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                if (!letter.Glyph.Blank)
                {
                    var glyph = thickness > 0 ? letter.Glyph.Thickened(thickness) : letter.Glyph;
                    var area = new Rect(pen + glyph.Bounds.Min * scale, pen + glyph.Bounds.Max * scale);
                    // The alpha in colour already includes the tint's, so it replaces the tint's
                    // alpha here instead of multiplying it twice.
                    var own = tagged && letter.Colour != null ? letter.Colour * state.Tint.WithAlpha(colour.A) : null;
                    list.Add(state, glyph, detail, area, Rect.Unit, own?.Pack() ?? packed);
                }

                // Blank glyphs are not drawn but still move the pen.
                pen.X += letter.Advance * fontSize;
            }

            baseline -= style.LineHeight * fontSize;
        }
    }
}
