using Microsoft.Xna.Framework.Graphics;

namespace Quillmere.Desktop.Rendering;

/// <summary>Keeps art rasterised for the sizes at which it is drawn. Pictures are made off the main thread.</summary>
internal sealed class RasterCache(GraphicsDevice device)
{
    private const int MostPages = 2;
    private const int FramesToSettle = 8;
    private const int FramesToKeep = 600;
    private const float LongestSide = 4000;
    private const float LargeArea = 260 * 260;

    private readonly Atlas atlas = new(device);
    private readonly List<Entry> entries = [];
    private readonly List<Job> jobs = [];
    private int frame;
    private int pagesAfterClearing = MostPages;
    private int clearedAt;

    /// <summary>Whether pictures are being rasterised.</summary>
    public bool Busy => jobs.Count > 0;

    /// <summary>Takes in the pictures that are ready and lets go of those no longer drawn.</summary>
    public void BeginFrame(bool waitForJobs)
    {
        frame++;
        if (frame % 60 == 0)
        {
            Evict();
        }

        for (var i = jobs.Count - 1; i >= 0; i--)
        {
            if (waitForJobs || jobs[i].Pixels.IsCompleted)
            {
                Store(jobs[i].Entry, jobs[i].Level, jobs[i].Pixels.Result);
                jobs.RemoveAt(i);
            }
        }
    }

    /// <summary>The best raster that some art has. A better one is ordered once the size has settled.</summary>
    public Raster? Find(Artwork art, float detail, bool insist)
    {
        var entry = art.Rasters as Entry ?? Enter(art);
        var level = LevelFor(art, detail);
        var best = entry.Nearest(level);
        if (best?.Level != level && !entry.Ordered.Contains(level))
        {
            entry.Misses = entry.MissedAt < frame - 1 ? 1 : entry.Misses + (entry.MissedAt < frame ? 1 : 0);
            entry.MissedAt = frame;
            if (insist || entry.Misses > FramesToSettle || (best == null && entry.Ordered.Count == 0))
            {
                Order(art, entry, level);
                best = entry.Nearest(level);
            }
        }

        best?.LastUsed = frame;
        return best;
    }

    // Small things are drawn from half as many pixels again, which keeps them sharp wherever they land.
    private static int LevelFor(Artwork art, float detail)
    {
        var wanted = art.Size.X * art.Size.Y * detail * detail > LargeArea
            ? MathF.Ceiling(MathF.Log2(detail) * 4 - 0.1f)
            : MathF.Ceiling(MathF.Log2(detail * 1.35f) * 2) * 2;
        return (int)Math.Clamp(wanted, -40, MathF.Log2(LongestSide / Math.Max(art.Size.X, art.Size.Y)) * 4);
    }

    private static Pixels Rasterise(Artwork art, int level)
    {
        var size = Vector2.Max(Vector2.Round(art.Size * MathF.Pow(2, level / 4f)), Vector2.One);
        try
        {
            return Pixels.Of(art, (int)size.X, (int)size.Y, Atlas.Border);
        }
        catch (Exception exception)
        {
            Log.Failure(new InvalidDataException($"The picture {(art as Picture)?.Name} cannot be drawn.", exception));
            return new Pixels(3, 3);
        }
    }

    private Entry Enter(Artwork art)
    {
        entries.Add(new Entry());
        art.Rasters = entries[^1];
        return entries[^1];
    }

    private void Order(Artwork art, Entry entry, int level)
    {
        entry.Misses = 0;
        if (art is Glyph)
        {
            Store(entry, level, Rasterise(art, level));
        }
        else
        {
            entry.Ordered.Add(level);
            jobs.Add(new Job(entry, level, Task.Run(() => Rasterise(art, level))));
        }
    }

    private void Store(Entry entry, int level, Pixels pixels)
    {
        entry.Ordered.Remove(level);
        entry.Rasters.Add(atlas.Add(pixels) with { Level = level, LastUsed = frame });
    }

    // A full atlas starts afresh with what is on screen now; a screen that needs more pages may keep them.
    private void Evict()
    {
        if (frame - clearedAt <= 60)
        {
            pagesAfterClearing = Math.Max(atlas.PageCount, MostPages);
        }

        var clearing = atlas.PageCount > pagesAfterClearing;
        foreach (var entry in entries)
        {
            for (var i = entry.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = entry.Rasters[i];
                if (raster.Shared ? clearing : raster.LastUsed < frame - FramesToKeep)
                {
                    raster.Texture.Dispose();
                    entry.Rasters.RemoveAt(i);
                }
            }
        }

        if (clearing)
        {
            atlas.Clear();
            clearedAt = frame;
        }
    }

    private sealed record Job(Entry Entry, int Level, Task<Pixels> Pixels);

    private sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];

        public List<int> Ordered { get; } = [];

        public int Misses { get; set; }

        public int MissedAt { get; set; }

        public Raster? Nearest(int level)
        {
            Raster? nearest = null;
            foreach (var raster in Rasters)
            {
                var nearer = nearest == null || Math.Abs(raster.Level - level) < Math.Abs(nearest.Level - level);
                nearest = nearer ? raster : nearest;
            }

            return nearest;
        }
    }
}
