using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Quillmere.Desktop.Rendering;

/// <summary>Keeps art rasterised for the sizes at which it is drawn. Pictures are made off the main thread.</summary>
internal sealed class RasterCache(GraphicsDevice device)
{
    private const int MostPages = 2;

    // Pictures made ahead are stand-ins at half the width and height: a quarter of the memory and of the pages, so
    // a screen is complete at once, and its own sharp pictures follow within a few frames, as a resized one's do.
    private const int StandInDrop = 4;
    private const int FramesToSettle = 8;
    private const int FramesToKeep = 600;

    // Uploading to the textures holds the frame up, so each frame spends at most this on it.
    private static readonly long UploadBudget = Stopwatch.Frequency * 4 / 1000;
    private static readonly long ListingBudget = Stopwatch.Frequency * 2 / 1000;

    private static readonly Picture BlankArt =
        Sprite.FromShapes("blank", 4, 4, "<path d='M0 0h4v4H0z' fill='#fff'/>").Picture;

    private readonly Atlas atlas = new(device);
    private readonly Atlas kept = new(device);
    private readonly List<Entry> entries = [];
    private readonly Dictionary<string, Entry> bySvg = [];
    private readonly List<Job> jobs = [];
    private readonly HashSet<(Entry, int)> listed = [];

    // Kept between evictions, so that an idle frame makes no garbage.
    private readonly Dictionary<Texture2D, int> pageUse = [];
    private readonly HashSet<Texture2D> pagesInUse = [];
    private AheadWork<Listed>? ahead;
    private IEnumerator<(Artwork Art, float Detail)>? listing;
    private int frame;
    private long glyphTicks;
    private int pagesAfterClearing = MostPages;
    private int clearedAt;

    // Whether textures were given up since the heap last gave back what they left free.
    private bool trimDue;

    /// <summary>Whether pictures that were asked for are being rasterised.</summary>
    public bool Busy => jobs.Count > 0;

    /// <summary>Whether every picture listed ahead is ready.</summary>
    public bool AheadDone => listing == null && ahead?.Done == true;

    /// <summary>Takes in the pictures that are ready, within a time budget, and lets go of those not drawn.</summary>
    public void BeginFrame(bool waitForJobs)
    {
        frame++;
        if (frame % 60 == 0)
        {
            Evict();
        }

        // Pictures that are on screen now come first.
        var start = Stopwatch.GetTimestamp();
        glyphTicks = 0;
        StoreJobs(waitForJobs ? long.MaxValue : start + UploadBudget, waitForJobs);
        while (Stopwatch.GetTimestamp() - start < UploadBudget && ahead?.TryTake(out var job, out var pixels) == true)
        {
            Store(job.Entry, job.Level, pixels, keep: true);
        }

        ReadList(Stopwatch.GetTimestamp());
        ahead?.Yielding = jobs.Count > 0;
    }

    /// <summary>Takes in the pictures asked for that are ready, until a stopwatch reading.</summary>
    public void TakeMade(long until)
    {
        StoreJobs(until, wait: false);
        ahead?.Yielding = jobs.Count > 0;
    }

    // Stores the pictures asked for that are made, or all of them once made, until a stopwatch reading.
    private void StoreJobs(long until, bool wait)
    {
        for (var i = jobs.Count - 1; i >= 0 && Stopwatch.GetTimestamp() < until; i--)
        {
            if (wait || jobs[i].Pixels.IsCompleted)
            {
                Store(jobs[i].Entry, jobs[i].Level, jobs[i].Pixels.Result, keep: false);
                jobs.RemoveAt(i);
            }
        }
    }

    /// <summary>Starts rasterising pictures in the background, in order, and lets go of those listed before.</summary>
    /// <remarks>The list is read a little each frame, since making its pictures may take a while.</remarks>
    public void PrepareAhead(IEnumerable<(Artwork Art, float Detail)> list)
    {
        ahead?.Cancel();
        listing?.Dispose();
        listing = list.GetEnumerator();
        listed.Clear();
        // Most pictures made ahead are never made again, so their drawing commands would only take room.
        ahead = new AheadWork<Listed>(job => Rasterise(job.Art, job.Level, remember: false)).Start();
    }

    private void ReadList(long start)
    {
        while (listing != null && Stopwatch.GetTimestamp() - start < ListingBudget)
        {
            if (!listing.MoveNext())
            {
                listing.Dispose();
                listing = null;
                ForgetKeptExcept(listed);
                ahead!.EndOfList();
                return;
            }

            var (art, detail) = listing.Current;
            var entry = art.Rasters as Entry ?? Enter(art);
            var level = Sharpness.Level(art, detail) - StandInDrop;
            if (listed.Add((entry, level)) && !entry.Rasters.Exists(r => r.Kept && r.Level == level))
            {
                ahead!.Give(new Listed(entry, level, art));
            }
        }
    }

    /// <summary>The white square that plain boxes are drawn from, made at once whenever a page is given up.</summary>
    /// <remarks>No list of pictures holds it, so nothing would stand in for it while it is made.</remarks>
    public Raster? Blank(bool insist)
    {
        var entry = BlankArt.Rasters as Entry ?? Enter(BlankArt);
        if (entry.Rasters.Count == 0 && entry.Ordered.Count == 0)
        {
            var level = Sharpness.Level(BlankArt, 1);
            Store(entry, level, Rasterise(BlankArt, level), keep: false);
        }

        return Find(BlankArt, 1, insist);
    }

    /// <summary>The best raster that some art has. A better one is ordered once the size has settled.</summary>
    public Raster? Find(Artwork art, float detail, bool insist)
    {
        var entry = art.Rasters as Entry ?? Enter(art);
        var level = Sharpness.Level(art, detail);
        var best = entry.Nearest(level);

        // One made ahead lies on a page of its own kind, so drawing it beside the others would split the batch.
        if ((best?.Level != level || best.Ahead) && !entry.Ordered.Contains(level))
        {
            // A stand-in drawn at the very size it was listed for is no tween on its way: its picture is ordered
            // at once, or a picture shown now and then, as an animation's frame is, would wait long to settle.
            var settled = entry.Settling.Missed(level, frame);
            var foreseen = best is { Ahead: true } && best.Level == level - StandInDrop;
            if (insist || settled || ((best == null || foreseen) && entry.Ordered.Count == 0))
            {
                Order(art, entry, level);
                best = entry.Nearest(level);
            }
        }

        best?.LastUsed = frame;
        return best;
    }

    private static Pixels Rasterise(Artwork art, int level, bool remember = true)
    {
        var size = Vector2.Max(Vector2.Round(art.Size * MathF.Pow(2, level / 4f)), Vector2.One);
        try
        {
            return Pixels.Of(art, (int)size.X, (int)size.Y, Atlas.Border, remember);
        }
        catch (Exception exception)
        {
            Log.Failure(new InvalidDataException($"The picture {(art as Picture)?.Name} cannot be drawn.", exception));
            return new Pixels(3, 3);
        }
    }

    // Pictures of the same drawing, such as one file in two looks that colour only what it lacks, share rasters.
    private Entry Enter(Artwork art)
    {
        if (art is Picture picture && bySvg.TryGetValue(picture.Svg, out var same))
        {
            art.Rasters = same;
            return same;
        }

        entries.Add(new Entry());
        art.Rasters = entries[^1];
        if (art is Picture drawing)
        {
            bySvg[drawing.Svg] = entries[^1];
        }

        return entries[^1];
    }

    // A glyph is quick to make, so it is made at once, unless a new text has already taken the frame's share.
    private void Order(Artwork art, Entry entry, int level)
    {
        entry.Settling = default;
        if (art is Glyph && glyphTicks < UploadBudget)
        {
            var start = Stopwatch.GetTimestamp();
            Store(entry, level, Rasterise(art, level), keep: false);
            glyphTicks += Stopwatch.GetTimestamp() - start;
        }
        else
        {
            entry.Ordered.Add(level);
            jobs.Add(new Job(entry, level, Task.Run(() => Rasterise(art, level))));
        }
    }

    private void Store(Entry entry, int level, Pixels pixels, bool keep)
    {
        if (!keep)
        {
            entry.Ordered.Remove(level);
        }

        var raster = (keep ? kept : atlas).Add(pixels);
        entry.Rasters.Add(raster with { Level = level, LastUsed = frame, Kept = keep, Ahead = keep });
    }

    // Kept pictures that the new list still holds at the same sharpness stay. Those on screen now, such as the
    // old look's while a new one comes in, become ordinary ones; the rest go, with the pages that held only them.
    private void ForgetKeptExcept(HashSet<(Entry, int)> still)
    {
        pagesInUse.Clear();
        foreach (var entry in entries)
        {
            for (var i = entry.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = entry.Rasters[i];
                if (raster.Kept && !still.Contains((entry, raster.Level)) && raster.LastUsed >= frame - FramesToSettle)
                {
                    entry.Rasters[i] = raster = raster with { Kept = false };
                }

                if (!raster.Kept || still.Contains((entry, raster.Level)))
                {
                    pagesInUse.Add(raster.Texture);
                    continue;
                }

                entry.Rasters.RemoveAt(i);
                if (!raster.Shared)
                {
                    raster.Texture.Dispose();
                    trimDue = true;
                }
            }
        }

        var pages = kept.PageCount;
        kept.KeepOnly(pagesInUse);
        trimDue |= kept.PageCount < pages;
    }

    // A full atlas starts afresh with what is on screen now; a screen that needs more pages may keep them. A page
    // none of whose pictures was drawn for a while goes with them, such as those of a look or a language left
    // behind, on either atlas.
    private void Evict()
    {
        if (frame - clearedAt <= 60)
        {
            pagesAfterClearing = Math.Max(atlas.PageCount, MostPages);
        }

        var clearing = atlas.PageCount > pagesAfterClearing;
        if (trimDue)
        {
            NativeHeap.Trim();
        }

        trimDue = clearing;
        var pages = atlas.PageCount + kept.PageCount;
        pageUse.Clear();
        foreach (var entry in entries)
        {
            foreach (var raster in entry.Rasters)
            {
                var used = raster.Kept ? int.MaxValue : raster.LastUsed;
                pageUse[raster.Texture] = Math.Max(pageUse.GetValueOrDefault(raster.Texture, int.MinValue), used);
            }
        }

        foreach (var entry in entries)
        {
            for (var i = entry.Rasters.Count - 1; i >= 0; i--)
            {
                var raster = entry.Rasters[i];
                if (raster.Kept || !(pageUse[raster.Texture] < frame - FramesToKeep || (raster.Shared && clearing)))
                {
                    continue;
                }

                // A shared one may lie on a page of the kept pictures, which is given up only when they are.
                entry.Rasters.RemoveAt(i);
                if (!raster.Shared)
                {
                    raster.Texture.Dispose();
                    trimDue = true;
                }
            }
        }

        pagesInUse.Clear();
        foreach (var entry in entries)
        {
            foreach (var raster in entry.Rasters)
            {
                pagesInUse.Add(raster.Texture);
            }
        }

        kept.KeepOnly(pagesInUse);
        if (clearing)
        {
            atlas.Clear();
            clearedAt = frame;
        }
        else
        {
            atlas.KeepOnly(pagesInUse);
        }

        trimDue |= atlas.PageCount + kept.PageCount < pages;
    }

    private sealed record Job(Entry Entry, int Level, Task<Pixels> Pixels);

    /// <summary>A picture listed ahead, which a worker thread rasterises.</summary>
    private sealed record Listed(Entry Entry, int Level, Artwork Art);

    private sealed class Entry
    {
        public List<Raster> Rasters { get; } = [];

        public List<int> Ordered { get; } = [];

        public Settling Settling;

        /// <summary>The raster nearest in sharpness; one made ahead only while there is no other.</summary>
        public Raster? Nearest(int level)
        {
            Raster? nearest = null;
            foreach (var raster in Rasters)
            {
                var closer = Math.Abs(raster.Level - level) < Math.Abs((nearest?.Level ?? 0) - level);
                var better = nearest == null || (nearest.Ahead && !raster.Ahead);
                var nearer = better || (raster.Ahead == nearest!.Ahead && closer);
                nearest = nearer ? raster : nearest;
            }

            return nearest;
        }
    }
}
