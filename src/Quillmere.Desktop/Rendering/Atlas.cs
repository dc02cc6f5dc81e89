using Microsoft.Xna.Framework.Graphics;

namespace Quillmere.Desktop.Rendering;

/// <summary>Packs small pictures into shared textures, shelf by shelf, so that they are drawn together.</summary>
internal sealed class Atlas(GraphicsDevice device)
{
    /// <summary>The pixels around each picture that keep its neighbours from bleeding in.</summary>
    public const int Border = 1;

    private const int Side = 2048;
    private const int LargestShared = 420 * 420;

    private readonly List<Shelf> shelves = [];
    private readonly List<Texture2D> pages = [];
    private int freeFrom = Side;

    public int PageCount => pages.Count;

    /// <summary>Uploads pixels that have a border. A large picture gets a texture of its own.</summary>
    public Raster Add(Pixels pixels)
    {
        var shared = pixels.Data.Length <= LargestShared && Math.Max(pixels.Width, pixels.Height) <= Side / 2;
        var (texture, x, y) = shared ? Reserve(pixels) : (new Texture2D(device, pixels.Width, pixels.Height), 0, 0);
        texture.SetData(0, new(x, y, pixels.Width, pixels.Height), pixels.Data, 0, pixels.Data.Length);
        var size = new Vector2(texture.Width, texture.Height);
        var origin = new Vector2(x + Border, y + pixels.Height - Border);
        var extent = new Vector2(pixels.Width - 2 * Border, 2 * Border - pixels.Height);
        return new Raster(texture, origin / size, extent / size, shared);
    }

    /// <summary>Gives every page up.</summary>
    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        shelves.Clear();
        freeFrom = Side;
    }

    /// <summary>Gives up the pages that hold none of the pictures still in use.</summary>
    public void KeepOnly(IReadOnlySet<Texture2D> inUse)
    {
        var filling = pages.Count > 0 ? pages[^1] : null;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (!inUse.Contains(pages[i]))
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }

        for (var i = shelves.Count - 1; i >= 0; i--)
        {
            if (shelves[i].Page.IsDisposed)
            {
                shelves.RemoveAt(i);
            }
        }

        // A page whose free rows are unknown is not filled further.
        freeFrom = filling != null && pages.Count > 0 && pages[^1] == filling ? freeFrom : Side;
    }

    private (Texture2D Page, int X, int Y) Reserve(Pixels pixels)
    {
        // A page is 16 MB, so before a new one is begun a picture goes on any shelf it fits, however tall.
        var height = pixels.Height * 9 / 8;
        var shelf = shelves.Find(s => Fits(s) && s.Height <= pixels.Height * 3 / 2 + 8)
            ?? (freeFrom + height > Side ? shelves.Find(Fits) : null)
            ?? AddShelf(height);
        shelf.Used += pixels.Width;
        return (shelf.Page, shelf.Used - pixels.Width, shelf.Top);

        bool Fits(Shelf s) => s.Used + pixels.Width <= Side && pixels.Height <= s.Height;
    }

    private Shelf AddShelf(int height)
    {
        if (freeFrom + height > Side)
        {
            pages.Add(new Texture2D(device, Side, Side));
            freeFrom = 0;
        }

        shelves.Add(new Shelf(pages[^1], freeFrom, height));
        freeFrom += height;
        return shelves[^1];
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
