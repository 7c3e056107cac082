using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kelvarrin.Desktop;

/// <summary>
/// Chooses how many of a picture's first strokes the still layer holds. Where a cell changed but nothing beneath the split did,
/// the canvas copies the still layer instead of painting those strokes again, so the split that skips most painting wins.
/// </summary>
internal sealed unsafe class StillSplit
{
    private const int Cell = 8;

    // A textured pixel painted is the unit. Copying a pixel of the still layer, or filling one with a plain colour, costs far less.
    private const float CopyCost = 0.1f;
    private const float FillCost = 0.1f;

    // Moving the split paints the still layer again where strokes cross it, even all of it, so another split must save clearly more,
    // and for a while.
    private const float ShareToMove = 0.02f;
    private const int PicturesToMove = 8;

    private bool[] damaged = [];
    private bool[] below = [];
    private float[] cover = [];
    private int columns;
    private int rows;
    private int picturesBetterElsewhere;

    /// <summary>What painting a stroke costs for each pixel, roughly.</summary>
    public static float CostOf(in Stroke stroke) =>
        stroke.Source == null && stroke.Blend == Canvas.Replace ? FillCost : 1;

    /// <param name="areas">The damaged areas of the picture.</param>
    /// <param name="bounds">Of each stroke, clipped to the surface.</param>
    /// <param name="changes">Where each stroke changes the still layer if it lies in it: stroke s's run from
    /// <paramref name="firstChangeOf"/>[s] to [s + 1].</param>
    /// <param name="left">Strokes of the last picture that went, each with the place among these where it lay, in order: where the
    /// still layer changes once the split is above that place.</param>
    /// <param name="kept">Where the last picture's split may fall among these strokes, from the first to the last place, or (-1, -1)
    /// if the still layer is not kept. Moving out of these costs more than this reckons: see <see cref="PicturesToMove"/>.</param>
    /// <returns>The number of strokes to keep in the still layer, or 0 for none.</returns>
    public int Choose(
        int width,
        int height,
        List<PixelRect> areas,
        ReadOnlySpan<PixelRect> bounds,
        ReadOnlySpan<float> costs,
        ReadOnlySpan<PixelRect> changes,
        ReadOnlySpan<int> firstChangeOf,
        ReadOnlySpan<(int At, PixelRect Area)> left,
        (int First, int Last) kept)
    {
        Resize(width, height);
        var damagedCells = 0;
        foreach (var area in areas)
        {
            damagedCells += Mark(damaged, area);
        }

        var (damagedBelow, painted, repainted, nextLeft) = (0, 0f, 0f, 0);

        // Saved by a split at s: painting the strokes before it over the damage, less painting them again where the still layer
        // changes, less copying the still layer over the damage.
        var copying = CopyCost * damagedCells;
        var (best, bestSaving, keptBest, keptSaving, saving) = (0, 0f, 0, float.NegativeInfinity, 0f);
        for (var s = 0; ; s++)
        {
            if (s > 0)
            {
                saving = painted - repainted - copying;
                (best, bestSaving) = saving > bestSaving ? (s, saving) : (best, bestSaving);
                (keptBest, keptSaving) = s >= kept.First && s <= kept.Last && saving > keptSaving ? (s, saving) : (keptBest, keptSaving);
            }

            // Past here the still layer changes wherever the picture does, and no later split saves more than this one.
            if (s == bounds.Length || damagedBelow == damagedCells)
            {
                (keptBest, keptSaving) = kept.Last > s && saving > keptSaving ? (Math.Max(kept.First, s), saving) : (keptBest, keptSaving);
                break;
            }

            foreach (var change in changes[firstChangeOf[s]..firstChangeOf[s + 1]])
            {
                damagedBelow += MarkBelow(change, ref repainted);
            }

            for (; nextLeft < left.Length && left[nextLeft].At == s; nextLeft++)
            {
                damagedBelow += MarkBelow(left[nextLeft].Area, ref repainted);
            }

            Cover(bounds[s], costs[s], ref painted, ref repainted);
        }

        // No split at all saves nothing, and is a choice like the others.
        var margin = ShareToMove * columns * rows;
        if (kept.Last < 0)
        {
            picturesBetterElsewhere = 0;
            return bestSaving > margin ? best : 0;
        }

        picturesBetterElsewhere = bestSaving > keptSaving + margin ? picturesBetterElsewhere + 1 : 0;
        if (picturesBetterElsewhere >= PicturesToMove)
        {
            picturesBetterElsewhere = 0;
            return best;
        }

        return keptBest;
    }

    private void Resize(int width, int height)
    {
        (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (damaged.Length != columns * rows)
        {
            (damaged, below, cover) = (new bool[columns * rows], new bool[columns * rows], new float[columns * rows]);
        }
        else
        {
            Array.Clear(damaged);
            Array.Clear(below);
            Array.Clear(cover);
        }
    }

    private (int Left, int Top, int Right, int Bottom) CellsOf(PixelRect area) => area.IsEmpty
        ? (0, 0, 0, 0)
        : (Math.Max(area.Left, 0) / Cell, Math.Max(area.Top, 0) / Cell,
            Math.Min((area.Right + Cell - 1) / Cell, columns), Math.Min((area.Bottom + Cell - 1) / Cell, rows));

    private int Mark(bool[] cells, PixelRect area)
    {
        var (left, top, right, bottom) = CellsOf(area);
        var marked = 0;
        for (var row = top; row < bottom && left < right; row++)
        {
            var line = cells.AsSpan(row * columns + left, right - left);
            marked += line.Count(false);
            line.Fill(true);
        }

        return marked;
    }

    /// <returns>How many damaged cells it newly marked.</returns>
    private int MarkBelow(PixelRect area, ref float repainted)
    {
        var (left, top, right, bottom) = CellsOf(area);
        var marked = 0;
        for (var row = top; row < bottom && left < right; row++)
        {
            // Only the runs of cells not yet marked below change anything, taken from left to right as they come.
            var line = below.AsSpan(row * columns + left, right - left);
            for (var from = line.IndexOf(false); from >= 0;)
            {
                var length = line[from..].IndexOf(true);
                var to = length < 0 ? line.Length : from + length;
                for (var cell = row * columns + left + from; cell < row * columns + left + to; cell++)
                {
                    repainted += cover[cell];
                    marked += damaged[cell] ? 1 : 0;
                }

                line[from..to].Fill(true);
                var gap = to < line.Length ? line[to..].IndexOf(false) : -1;
                from = gap < 0 ? -1 : to + gap;
            }
        }

        return marked;
    }

    private void Cover(PixelRect area, float cost, ref float painted, ref float repainted)
    {
        var (left, top, right, bottom) = CellsOf(area);
        for (var row = top; row < bottom && left < right; row++)
        {
            var start = row * columns + left;
            Raise(cover.AsSpan(start, right - left), cost);
            painted += cost * damaged.AsSpan(start, right - left).Count(true);
            repainted += cost * below.AsSpan(start, right - left).Count(true);
        }
    }

    private static void Raise(Span<float> values, float by)
    {
        ref var first = ref MemoryMarshal.GetReference(values);
        var (i, step) = (0, Vector256.Create(by));
        for (; i + Vector256<float>.Count <= values.Length; i += Vector256<float>.Count)
        {
            (Vector256.LoadUnsafe(ref first, (nuint)i) + step).StoreUnsafe(ref first, (nuint)i);
        }

        for (; i < values.Length; i++)
        {
            values[i] += by;
        }
    }
}
