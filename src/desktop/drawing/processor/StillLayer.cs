using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// What the first strokes of the picture paint, for every pixel, kept beneath it from one picture to the next: these mostly stay as
/// they were. A changed cell of the frame starts as a copy of it, and the layer itself is painted again only in the cells where its
/// own strokes changed. How many strokes it holds is chosen anew each picture (<see cref="StillSplit"/>).
/// </summary>
internal sealed unsafe class StillLayer : IDisposable
{
    private readonly StillSplit split = new();
    private readonly DamageGrid damageBelow = new();
    private readonly List<PixelRect> areasBelow = [];
    private readonly List<float> costs = [];
    private SDL_Surface* beneath;

    // How many of the last picture's strokes it holds, or 0 if it is not kept.
    private int stillStrokes;

    public int Strokes => stillStrokes;

    /// <summary>Makes the layer anew, of the frame's size and pitch, and holding nothing.</summary>
    public void Resize(SDL_Surface* frame)
    {
        SDL_DestroySurface(beneath);

        // Of one size and pitch, so that a run of pixels is painted in the one just as in the other.
        beneath = SDL_CreateSurface(frame->w, frame->h, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);
        damageBelow.Resize(frame->w, frame->h);
        stillStrokes = 0;
    }

    /// <summary>Holds nothing, as when the picture is painted whole.</summary>
    public void Forget() => stillStrokes = 0;

    /// <summary>Nothing that shows came, went or changed, so the layer holds the same strokes, if not at the same places in the list.</summary>
    public void Follow(ReadOnlySpan<int> partners) => stillStrokes = stillStrokes > 0 ? KeptSplit(partners) : 0;

    /// <returns>How many strokes the layer is to hold, or 0 to paint without it.</returns>
    public int ChooseSplit(StrokeLog frameStrokes, StrokeComparison comparison)
    {
        costs.Clear();
        for (var i = 0; i < frameStrokes.Count; i++)
        {
            costs.Add(StillSplit.CostOf(frameStrokes[i]));
        }

        return split.Choose(
            beneath->w,
            beneath->h,
            comparison.Areas,
            comparison.Bounds,
            CollectionsMarshal.AsSpan(costs),
            comparison.Changes,
            comparison.FirstChangeOf,
            comparison.LeftAt,
            stillStrokes > 0 ? (KeptSplitFrom(comparison.Partners), KeptSplit(comparison.Partners)) : (-1, -1));
    }

    /// <summary>
    /// Brings the layer to the first strokes of this picture, as many as given, and copies it into the frame's damaged cells, which
    /// then need only the strokes above.
    /// </summary>
    public void Hold(int still, StrokeLog frameStrokes, StrokeComparison comparison, Rasteriser rasteriser, SDL_Surface* frame)
    {
        if (still > 0)
        {
            PaintStill(still, frameStrokes, comparison, rasteriser);
            CopyStill(frame, comparison.FineAreas);
        }

        stillStrokes = still;
    }

    public void Dispose() => SDL_DestroySurface(beneath);

    /// <summary>The first place among this picture's strokes where the last picture's split may fall: no pair crosses it.</summary>
    private int KeptSplitFrom(ReadOnlySpan<int> partners)
    {
        for (var i = partners.Length - 1; i >= 0; i--)
        {
            if (partners[i] >= 0 && partners[i] < stillStrokes)
            {
                return i + 1;
            }
        }

        return 0;
    }

    /// <summary>The last place among this picture's strokes where the last picture's split may fall: no pair crosses it.</summary>
    private int KeptSplit(ReadOnlySpan<int> partners)
    {
        var count = partners.Length;
        for (var i = 0; i < count; i++)
        {
            if (partners[i] >= stillStrokes)
            {
                return i;
            }
        }

        return count;
    }

    /// <summary>Brings the layer to the first strokes of this picture, in the cells where they differ from the last's.</summary>
    private void PaintStill(int still, StrokeLog frameStrokes, StrokeComparison comparison, Rasteriser rasteriser)
    {
        var partners = comparison.Partners;
        var frameBounds = comparison.Bounds;
        damageBelow.Clear();
        if (stillStrokes == 0)
        {
            damageBelow.MarkAll();
        }
        else
        {
            foreach (var area in comparison.LeftBelow)
            {
                damageBelow.Mark(area);
            }

            // Besides the strokes in it that changed, the layer changes where a stroke pairs across the two splits.
            var changes = comparison.Changes;
            var firstChangeOf = comparison.FirstChangeOf;
            for (var i = 0; i < frameStrokes.Count; i++)
            {
                if (i < still && partners[i] >= stillStrokes)
                {
                    damageBelow.Mark(frameBounds[i]);
                }
                else if (i < still)
                {
                    foreach (var change in changes[firstChangeOf[i]..firstChangeOf[i + 1]])
                    {
                        damageBelow.Mark(change);
                    }
                }
                else if (partners[i] >= 0 && partners[i] < stillStrokes)
                {
                    damageBelow.Mark(frameBounds[i]);
                }
            }
        }

        if (damageBelow.IsEmpty)
        {
            return;
        }

        rasteriser.Aim(beneath);
        damageBelow.Collect(areasBelow);
        for (var i = 0; i < still; i++)
        {
            if (damageBelow.Touches(frameBounds[i]))
            {
                frameStrokes.Queue(i, rasteriser, beneath);
            }
        }

        rasteriser.Finish(CollectionsMarshal.AsSpan(areasBelow));
    }

    private void CopyStill(SDL_Surface* frame, ReadOnlySpan<PixelRect> fineAreas)
    {
        foreach (var area in fineAreas)
        {
            var bytes = (area.Right - area.Left) * sizeof(uint);
            for (var y = area.Top; y < area.Bottom; y++)
            {
                var from = (byte*)beneath->pixels + y * beneath->pitch + area.Left * sizeof(uint);
                Buffer.MemoryCopy(from, (byte*)frame->pixels + y * frame->pitch + area.Left * sizeof(uint), bytes, bytes);
            }
        }
    }
}
