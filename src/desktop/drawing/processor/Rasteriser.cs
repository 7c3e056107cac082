using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>Collects the shapes meant for one surface and then paints them in bands of rows, several bands at once.</summary>
internal sealed unsafe class Rasteriser : IThreadPoolWorkItem
{
    // Few enough rows to stay in the processor's cache while all their layers go on.
    private const int BandHeight = 24;

    // Waking a helper costs more than painting a little alone.
    private const int PixelsForAHelper = 250_000;

    private readonly List<Facet> facets = [];
    private readonly List<(int Left, int Right)> spans = [];
    private int[] firstSpanOfRow = [];
    private readonly ManualResetEventSlim finished = new(false, spinCount: 0);
    private SDL_Surface* target;
    private float pixelsToPaint;
    private int bandsUntaken;
    private int bandsUnfinished;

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
        if (share == 0)
        {
            facets.Clear();
            pixelsToPaint = 0;
            return;
        }

        finished.Reset();
        bandsUnfinished = (target->h + BandHeight - 1) / BandHeight;
        Volatile.Write(ref bandsUntaken, bandsUnfinished);
        var pixels = pixelsToPaint * share / ((float)target->w * target->h);
        var helpers = Math.Min(Environment.ProcessorCount - 1, (int)(pixels / PixelsForAHelper));
        for (var i = 0; i < helpers; i++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        Execute();
        finished.Wait();
        facets.Clear();
        pixelsToPaint = 0;
    }

    /// <summary>Paints bands until none is left. A helper that comes too late finds none, or joins in the next picture.</summary>
    public void Execute()
    {
        while (Interlocked.Decrement(ref bandsUntaken) is >= 0 and var band)
        {
            Paint(band * BandHeight, (band + 1) * BandHeight);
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
        var height = target->h;
        if (firstSpanOfRow.Length != height + 1)
        {
            firstSpanOfRow = new int[height + 1];
        }

        Array.Clear(firstSpanOfRow);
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
        spans.AddRange(Enumerable.Repeat((0, 0), firstSpanOfRow[height]));
        var filled = firstSpanOfRow[..height];
        foreach (var area in only)
        {
            var inside = area.Clipped(target->w, height);
            for (var y = inside.Top; !inside.IsEmpty && y < inside.Bottom; y++)
            {
                spans[filled[y]++] = (inside.Left, inside.Right);
            }
        }

        for (var y = 0; y < height; y++)
        {
            CollectionsMarshal.AsSpan(spans)[firstSpanOfRow[y]..firstSpanOfRow[y + 1]].Sort();
        }

        return share;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(int top, int bottom)
    {
        var rowSpans = CollectionsMarshal.AsSpan(spans);
        foreach (ref readonly var facet in CollectionsMarshal.AsSpan(facets))
        {
            for (int y = Math.Max(top, facet.Top), end = Math.Min(bottom, facet.Bottom); y < end; y++)
            {
                foreach (var (left, right) in rowSpans[firstSpanOfRow[y]..firstSpanOfRow[y + 1]])
                {
                    if (left >= facet.Right)
                    {
                        break;
                    }

                    if (right > facet.Left)
                    {
                        facet.PaintRow((uint*)(target->pixels + y * target->pitch), y, target->w, left, right);
                    }
                }
            }
        }
    }
}
