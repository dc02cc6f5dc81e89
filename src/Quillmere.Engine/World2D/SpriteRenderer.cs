namespace Quillmere.Engine.World2D;

/// <summary>Shows a sprite in a 2D world, once or repeated over an area.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer2D
{
    /// <summary>Shows a sprite at an order within its layer.</summary>
    public SpriteRenderer(Sprite? sprite, int order, SortingLayer layer = SortingLayer.Default)
        : this(sprite) => (SortingOrder, SortingLayer) = (order, layer);

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The point of the picture, as a fraction, that lies on the node.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size in world units; without one, the sprite's own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Whether the sprite is repeated from the top left to fill the size, rather than stretched.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far the tiles are shifted to the left, in widths of the sprite.</summary>
    public float Scroll { get; set; }

    public override void Draw(DrawList list, in DrawState state)
    {
        if (Sprite == null)
        {
            return;
        }

        var own = Sprite.Size / PixelsPerUnit;
        var size = Size ?? own;
        var area = new Rect(-Pivot * size, size - Pivot * size);
        if (!state.Sees(area))
        {
            return;
        }

        var colour = Colour.Pack(Additive);
        var zoom = Tiled ? 1 : Math.Max(size.X / own.X, size.Y / own.Y);
        var detail = state.Detail * zoom / PixelsPerUnit;
        if (Tiled)
        {
            DrawTiles(list, state, area, own, detail, colour);
            return;
        }

        list.Add(state, Sprite.Picture, detail, area, Rect.Unit, colour);
        if (Sprite.Caption is { } caption)
        {
            var inner = state;
            inner.Transform = Matrix3x2.CreateScale(zoom / PixelsPerUnit)
                * Matrix3x2.CreateTranslation(area.Centre) * state.Transform;
            caption.Layout.Draw(list, new DrawState(inner.Transform) { Tint = Colour }, caption.Colour);
        }
    }

    private void DrawTiles(DrawList list, in DrawState state, Rect area, Vector2 tile, float detail, uint colour)
    {
        for (var x = area.Min.X - Maths.Repeat(Scroll, 1) * tile.X; x < area.Max.X; x += tile.X)
        {
            for (var y = area.Max.Y; y > area.Min.Y; y -= tile.Y)
            {
                var whole = new Rect(x, y - tile.Y, tile.X, tile.Y);
                var patch = whole.Intersect(area);
                if (state.Sees(patch))
                {
                    var uv = new Rect((patch.Min - whole.Min) / tile, (patch.Max - whole.Min) / tile);
                    list.Add(state, Sprite!.Picture, detail, patch, uv, colour);
                }
            }
        }
    }
}
