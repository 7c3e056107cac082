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

    public void Finish()
    {
        if (facets.Count == 0)
        {
            return;
        }

        finished.Reset();
        bandsUnfinished = (target->h + BandHeight - 1) / BandHeight;
        Volatile.Write(ref bandsUntaken, bandsUnfinished);
        var helpers = Math.Min(Environment.ProcessorCount - 1, (int)(pixelsToPaint / PixelsForAHelper));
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Paint(int top, int bottom)
    {
        foreach (ref readonly var facet in CollectionsMarshal.AsSpan(facets))
        {
            for (int y = Math.Max(top, facet.Top), end = Math.Min(bottom, facet.Bottom); y < end; y++)
            {
                facet.PaintRow((uint*)(target->pixels + y * target->pitch), y, target->w);
            }
        }
    }
}
