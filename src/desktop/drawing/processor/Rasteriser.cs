using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>Collects the shapes meant for one surface and then paints them in bands of rows, several bands at once.</summary>
internal sealed unsafe class Rasteriser
{
    // Few enough rows to stay in the processor's cache while all their layers go on.
    private const int BandHeight = 24;

    // Waking a helper costs more than painting a little alone.
    private const int PixelsForAHelper = 250_000;

    private readonly List<Facet> facets = [];
    private readonly List<(int Left, int Right)> spans = [];
    private int[] firstSpanOfRow = [];

    // Past the rows below each that hold the very same parts, which a facet then meets in the same way.
    private int[] endOfLikeRows = [];
    private readonly ManualResetEventSlim finished = new(false, spinCount: 0);
    private SDL_Surface* target;
    private float pixelsToPaint;
    private int bandsUntaken;
    private int bandsUnfinished;

    // Only the bands that hold a part of the areas are painted, each with only the facets that may reach one of its parts.
    private Band[] bands = [];
    private int[] bandsToPaint = [];
    private int[] firstFacetOfBand = [];
    private int[] facetsOfBands = [];

    // Where the next span of each row, or the next facet of each band, goes while they are placed.
    private int[] next = [];

    public void Aim(SDL_Surface* surface)
    {
        if (surface != target)
        {
            Finish();
            target = surface;
        }
    }

    /// <summary>Adds the triangles abc and acd, in the target's pixels.</summary>
    public void Add(in Brush brush, in PixelArea clip, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (Facet.IsParallelogram(a, b, c, d))
        {
            Add(new Facet(brush, clip, a, b, c, d.Position));
        }
        else
        {
            Add(new Facet(brush, clip, a, b, c, c.Position));
            Add(new Facet(brush, clip, a, c, d, d.Position));
        }
    }

    public void Finish() => Finish([new PixelRect(0, 0, target == null ? 0 : target->w, target == null ? 0 : target->h)]);

    /// <summary>Paints only the pixels inside the areas, which must not overlap, exactly as painting everything would.</summary>
    public void Finish(ReadOnlySpan<PixelRect> only)
    {
        if (facets.Count == 0)
        {
            return;
        }

        var share = SpreadOverRows(only);
        var count = share == 0 ? 0 : SortIntoBands();
        if (count == 0)
        {
            facets.Clear();
            pixelsToPaint = 0;
            return;
        }

        finished.Reset();
        bandsUnfinished = count;
        Volatile.Write(ref bandsUntaken, count);
        var pixels = pixelsToPaint * share / ((float)target->w * target->h);
        var helpers = Math.Min(Math.Min(Environment.ProcessorCount, count) - 1, (int)(pixels / PixelsForAHelper));
        Painters.Wake(this, helpers);
        Execute();
        finished.Wait();
        facets.Clear();
        pixelsToPaint = 0;
    }

    /// <summary>Paints bands until none is left. A helper that comes too late finds none, or joins in the next picture.</summary>
    private void Execute()
    {
        while (Interlocked.Decrement(ref bandsUntaken) is >= 0 and var taken)
        {
            Paint(bandsToPaint[taken]);
            if (Interlocked.Decrement(ref bandsUnfinished) == 0)
            {
                finished.Set();
            }
        }
    }

    private void Add(in Facet facet)
    {
        if (facet.Top < facet.Bottom)
        {
            facets.Add(facet);
            pixelsToPaint += MathF.Min(facet.Area, target->w * target->h);
        }
    }

    /// <summary>Sorts the parts of the areas by row, from left to right.</summary>
    /// <returns>How many pixels they hold.</returns>
    private long SpreadOverRows(ReadOnlySpan<PixelRect> only)
    {
        // Kept as long as the tallest surface needs, since one rasteriser paints targets and frame of several heights in turn.
        var height = target->h;
        if (firstSpanOfRow.Length < height + 1)
        {
            (firstSpanOfRow, endOfLikeRows) = (new int[height + 1], new int[height]);
        }

        Array.Clear(firstSpanOfRow, 0, height + 1);
        var share = 0L;
        foreach (var area in only)
        {
            var inside = area.Clipped(target->w, height);
            for (var y = inside.Top; !inside.IsEmpty && y < inside.Bottom; y++)
            {
                firstSpanOfRow[y + 1]++;
            }

            share += inside.Size;
        }

        for (var y = 0; y < height; y++)
        {
            firstSpanOfRow[y + 1] += firstSpanOfRow[y];
        }

        spans.Clear();
        CollectionsMarshal.SetCount(spans, firstSpanOfRow[height]);
        var filled = Starts(firstSpanOfRow.AsSpan(0, height));
        foreach (var area in only)
        {
            var inside = area.Clipped(target->w, height);
            for (var y = inside.Top; !inside.IsEmpty && y < inside.Bottom; y++)
            {
                spans[filled[y]++] = (inside.Left, inside.Right);
            }
        }

        var rowSpans = CollectionsMarshal.AsSpan(spans);
        for (var y = 0; y < height; y++)
        {
            rowSpans[firstSpanOfRow[y]..firstSpanOfRow[y + 1]].Sort();
        }

        for (var y = height - 1; y >= 0; y--)
        {
            var isLikeBelow = y + 1 < height
                && rowSpans[firstSpanOfRow[y]..firstSpanOfRow[y + 1]].SequenceEqual(rowSpans[firstSpanOfRow[y + 1]..firstSpanOfRow[y + 2]]);
            endOfLikeRows[y] = isLikeBelow ? endOfLikeRows[y + 1] : y + 1;
        }

        return share;
    }

    /// <summary>Finds the bands that hold parts, and lists for each, in order, the facets that may touch one.</summary>
    /// <returns>How many bands there are to paint.</returns>
    private int SortIntoBands()
    {
        var height = target->h;
        var bandCount = (height + BandHeight - 1) / BandHeight;
        if (bands.Length < bandCount)
        {
            (bands, bandsToPaint, firstFacetOfBand) = (new Band[bandCount], new int[bandCount], new int[bandCount + 1]);
        }

        var rowSpans = CollectionsMarshal.AsSpan(spans);
        var count = 0;
        for (var band = 0; band < bandCount; band++)
        {
            var found = new Band(int.MaxValue, int.MinValue, int.MaxValue, int.MinValue);
            for (int y = band * BandHeight, end = Math.Min(height, y + BandHeight); y < end; y++)
            {
                if (firstSpanOfRow[y] < firstSpanOfRow[y + 1])
                {
                    found = new Band(
                        Math.Min(found.Top, y),
                        Math.Max(found.Bottom, y + 1),
                        Math.Min(found.Left, rowSpans[firstSpanOfRow[y]].Left),
                        Math.Max(found.Right, rowSpans[firstSpanOfRow[y + 1] - 1].Right));
                }
            }

            bands[band] = found;
            if (found.Top < found.Bottom)
            {
                bandsToPaint[count++] = band;
            }
        }

        // Counted first, then placed, so that each band's list is one stretch of a single array.
        Array.Clear(firstFacetOfBand, 0, bandCount + 1);
        var all = CollectionsMarshal.AsSpan(facets);
        foreach (ref readonly var facet in all)
        {
            for (int band = Math.Max(facet.Top, 0) / BandHeight, last = (Math.Min(facet.Bottom, height) - 1) / BandHeight; band <= last; band++)
            {
                firstFacetOfBand[band + 1] += bands[band].Meets(facet) ? 1 : 0;
            }
        }

        for (var band = 0; band < bandCount; band++)
        {
            firstFacetOfBand[band + 1] += firstFacetOfBand[band];
        }

        if (facetsOfBands.Length < firstFacetOfBand[bandCount])
        {
            facetsOfBands = new int[firstFacetOfBand[bandCount]];
        }

        var placed = Starts(firstFacetOfBand.AsSpan(0, bandCount));
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var facet = ref all[i];
            for (int band = Math.Max(facet.Top, 0) / BandHeight, last = (Math.Min(facet.Bottom, height) - 1) / BandHeight; band <= last; band++)
            {
                if (bands[band].Meets(facet))
                {
                    facetsOfBands[placed[band]++] = i;
                }
            }
        }

        return count;
    }

    /// <summary>A copy of the starts, to count on from while placing.</summary>
    private Span<int> Starts(ReadOnlySpan<int> starts)
    {
        if (next.Length < starts.Length)
        {
            next = new int[starts.Length];
        }

        starts.CopyTo(next);
        return next.AsSpan(0, starts.Length);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(int band)
    {
        var (pixels, pitch, width) = (target->pixels, target->pitch, target->w);
        var (top, bottom) = (bands[band].Top, bands[band].Bottom);
        var rowSpans = CollectionsMarshal.AsSpan(spans);
        var all = CollectionsMarshal.AsSpan(facets);
        foreach (var index in facetsOfBands.AsSpan(firstFacetOfBand[band], firstFacetOfBand[band + 1] - firstFacetOfBand[band]))
        {
            ref readonly var facet = ref all[index];
            // Rows with the same parts are met or missed together, so the parts are searched once for all of them.
            for (int y = Math.Max(top, facet.Top), end = Math.Min(bottom, facet.Bottom); y < end;)
            {
                var parts = rowSpans[firstSpanOfRow[y]..firstSpanOfRow[y + 1]];
                var (reached, next) = (FirstEndingAfter(parts, facet.Left), Math.Min(endOfLikeRows[y], end));
                if (reached < parts.Length && parts[reached].Left < facet.Right)
                {
                    for (; y < next; y++)
                    {
                        facet.PaintRow((uint*)((byte*)pixels + y * pitch), y, width, parts[reached..]);
                    }
                }

                y = next;
            }
        }
    }

    /// <summary>The first of the parts, which run from left to right, that ends right of the column; past the last if none does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstEndingAfter(ReadOnlySpan<(int Left, int Right)> parts, int column)
    {
        var (low, high) = (0, parts.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            (low, high) = parts[middle].Right > column ? (low, middle) : (middle + 1, high);
        }

        return low;
    }

    /// <summary>The rows of a band that hold parts, and the columns between its leftmost part and its rightmost.</summary>
    private readonly record struct Band(int Top, int Bottom, int Left, int Right)
    {
        public bool Meets(in Facet facet) =>
            facet.Top < Bottom && Top < facet.Bottom && Left < facet.Right && facet.Left < Right;
    }

    /// <summary>
    /// Threads of our own that help paint. Between pictures they sleep without spinning, where the thread pool's workers would
    /// spin a while after each picture, costing more than a calm menu's painting.
    /// </summary>
    private static class Painters
    {
        private static readonly ConcurrentQueue<Rasteriser> Waiting = new();
        private static readonly Semaphore Calls = new(0, int.MaxValue);
        private static int started;

        public static void Wake(Rasteriser rasteriser, int count)
        {
            if (count <= 0)
            {
                return;
            }

            while (Volatile.Read(ref started) is var now && now < count)
            {
                if (Interlocked.CompareExchange(ref started, now + 1, now) == now)
                {
                    new Thread(Help) { IsBackground = true, Name = "Painter " + (now + 1) }.Start();
                }
            }

            for (var i = 0; i < count; i++)
            {
                Waiting.Enqueue(rasteriser);
            }

            Calls.Release(count);
        }

        private static void Help()
        {
            while (true)
            {
                Calls.WaitOne();
                if (Waiting.TryDequeue(out var rasteriser))
                {
                    rasteriser.Execute();
                }
            }
        }
    }
}
