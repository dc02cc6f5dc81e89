/*
 * Draws by cutting the node's rectangle into patches, each paired with a part of the picture and a
 * scale, and handing them to DrawPatch. One patch does for Contain, Cover and a plain stretch,
 * while DrawTiles and DrawSlices make several. Both spaces have y upwards, so a picture's top edge
 * is at 1. A sprite's caption goes on last, over the patches.
 */
namespace Quillmere.Engine.Interface;

/// <summary>Shows a sprite, or a plain colour without one. A node without a size takes the sprite's.</summary>
public sealed partial class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>Shows a sprite multiplied by a colour.</summary>
    public Image(Sprite? sprite, Colour colour)
        : this(sprite) => Colour = colour;

    public Sprite? Sprite { get; set; } = sprite;

    public ImageFit Fit { get; set; }

    /// <summary>The size of nine-slice borders, or of tiles, against the picture's own.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    public Sheen? Sheen { get; set; }

    /// <summary>Gives the node the sprite's size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public override void Draw(DrawList list, in DrawState state)
    {
        var area = Node.Bounds;
        // An empty area must stop here, as without a sprite the zoom below would be 0 / 0.
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0 || !state.Sees(area))
        {
            return;
        }

        var size = Sprite?.Size ?? area.Size;
        var zoom = area.Size / size;
        var (least, most) = (Math.Min(zoom.X, zoom.Y), Math.Max(zoom.X, zoom.Y));
        switch (Fit)
        {
            case ImageFit.Contain:
                DrawPatch(list, state, Rect.Around(area.Centre, size * least), Rect.Unit, least);
                break;
            case ImageFit.Cover:
                // The longer zoom fills its axis and the other axis is cropped about the middle: a
                // 100 x 100 sprite in 200 x 100 has zoom (2, 1) and shows the middle half of its
                // height.
                DrawPatch(list, state, area, Rect.Around(Anchor.Centre, zoom / most), most);
                break;
            case ImageFit.Tile:
                DrawTiles(list, state, area, size * SliceScale);
                break;
            case ImageFit.Stretch when Sprite != null && Sprite.Picture.Slice != Vector4.Zero:
                DrawSlices(list, state, area, Sprite.Picture);
                break;
            default:
                // A picture stretched far along one axis needs no more detail than twice the other's.
                DrawPatch(list, state, area, Rect.Unit, Math.Min(most, 2 * least));
                break;
        }

        if (Sprite?.Caption is { } caption)
        {
            var inner = state;
            inner.Transform = Matrix3x2.CreateScale(least) * Matrix3x2.CreateTranslation(area.Centre) * state.Transform;
            inner.Tint *= Colour;
            caption.Layout.Draw(list, inner, caption.Colour);
        }
    }

    protected internal override void Awake()
    {
        // With differing anchors a zero SizeDelta is a size in itself, taken from the parent, so
        // it is left alone.
        if (Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
        {
            SetNativeSize();
        }
    }

    private void DrawTiles(DrawList list, in DrawState state, Rect area, Vector2 tile)
    {
        // Tiles start at the top left, so the cut ones fall at the right and bottom. With tiles
        // 100 wide in a width of 250, the third keeps 50 and shows the picture's left half.
        for (var y = area.Max.Y; y > area.Min.Y; y -= tile.Y)
        {
            for (var x = area.Min.X; x < area.Max.X; x += tile.X)
            {
                var patch = new Rect(x, y - tile.Y, tile.X, tile.Y).Intersect(area);
                var part = patch.Size / tile;
                DrawPatch(list, state, patch, new Rect(0, 1 - part.Y, part.X, part.Y), SliceScale);
            }
        }
    }

    private void DrawSlices(DrawList list, in DrawState state, Rect area, Picture picture)
    {
        // Slice holds left, top, right and bottom borders in the picture's units.
        var low = new Vector2(picture.Slice.X, picture.Slice.W);
        var high = new Vector2(picture.Slice.Z, picture.Slice.Y);
        var room = area.Size / (low + high);
        // Borders shrink together before they would overlap: 20 + 20 in a width of 30 gives 0.75,
        // so each takes 15 and the middle column, now empty, is skipped.
        var zoom = Math.Min(SliceScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * zoom, area.Max - high * zoom, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var patch = Cell(edges, cell % 3, cell / 3);
            if (patch.Width > 0 && patch.Height > 0)
            {
                DrawPatch(list, state, patch, Cell(uvs, cell % 3, cell / 3), zoom);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }
}
