using System.Runtime.InteropServices;

namespace Kelvarrin.Desktop;

/// <summary>
/// Compares this picture's strokes into the frame with the last picture's, and marks the damage: the cells where a stroke came,
/// went or changed, or shows a texel of a texture that changed. It keeps by stroke where each change lies, for the still layer.
/// </summary>
internal sealed class StrokeComparison
{
    private readonly DamageGrid damage = new();

    // The damage again, in cells a quarter of the size: what is painted. A twinkling star then costs its few pixels, not all of the
    // cells it touches.
    private readonly DamageGrid fineDamage = new(cell: 4);
    private readonly List<PixelRect> areas = [];
    private readonly List<PixelRect> fineAreas = [];
    private readonly List<PixelRect> changes = [];
    private readonly List<int> firstChangeOf = [];
    private readonly List<PixelRect> leftBelow = [];
    private readonly List<(int At, PixelRect Area)> leftAt = [];
    private List<PixelRect> frameBounds = [];
    private List<PixelRect> lastFrameBounds = [];
    private int[] partners = [];
    private bool[] paired = [];

    public DamageGrid Damage => damage;

    public bool IsMostlyDamaged => damage.Share > DamageGrid.LargestShareInParts;

    /// <summary>Of each stroke of this picture, every pixel that it may paint within the frame.</summary>
    public ReadOnlySpan<PixelRect> Bounds => CollectionsMarshal.AsSpan(frameBounds);

    /// <summary>Of each stroke of this picture, the last picture's stroke that paints just what it does, or -1.</summary>
    public ReadOnlySpan<int> Partners => partners.AsSpan(0, frameBounds.Count);

    /// <summary>Where the strokes changed: stroke s's from <see cref="FirstChangeOf"/>[s] to [s + 1].</summary>
    public ReadOnlySpan<PixelRect> Changes => CollectionsMarshal.AsSpan(changes);

    public ReadOnlySpan<int> FirstChangeOf => CollectionsMarshal.AsSpan(firstChangeOf);

    /// <summary>Where the strokes of the last picture's still layer lay that went.</summary>
    public ReadOnlySpan<PixelRect> LeftBelow => CollectionsMarshal.AsSpan(leftBelow);

    /// <summary>The strokes of the last picture that went, each with the place among this picture's where it lay, in order.</summary>
    public ReadOnlySpan<(int At, PixelRect Area)> LeftAt => CollectionsMarshal.AsSpan(leftAt);

    /// <summary>The damaged cells, once collected.</summary>
    public List<PixelRect> Areas => areas;

    /// <summary>The damaged cells of a quarter of the size, once collected: what is painted.</summary>
    public ReadOnlySpan<PixelRect> FineAreas => CollectionsMarshal.AsSpan(fineAreas);

    public void Resize(int width, int height)
    {
        damage.Resize(width, height);
        fineDamage.Resize(width, height);
    }

    /// <summary>Notes the bounds of each stroke of the frame, of this size.</summary>
    public void Measure(StrokeLog strokes, int width, int height)
    {
        frameBounds.Clear();
        for (var i = 0; i < strokes.Count; i++)
        {
            frameBounds.Add(BoundsOf(strokes, i, width, height));
        }
    }

    /// <summary>Pairs the strokes with the last picture's, and marks the damage, until most of the frame is damaged.</summary>
    /// <param name="areTargetsChanged">Whether a texture that a stroke may show was painted otherwise than in the last picture.</param>
    /// <param name="stillStrokes">How many of the last picture's strokes the still layer holds.</param>
    public void Find(StrokeLog frameStrokes, StrokeLog lastFrameStrokes, bool areTargetsChanged, int stillStrokes, TargetTiles targets)
    {
        damage.Clear();
        fineDamage.Clear();
        changes.Clear();
        firstChangeOf.Clear();
        leftBelow.Clear();
        leftAt.Clear();
        var (count, lastCount) = (frameStrokes.Count, lastFrameStrokes.Count);
        if (partners.Length < count)
        {
            partners = new int[count * 2];
        }

        if (paired.Length < lastCount)
        {
            paired = new bool[lastCount * 2];
        }

        frameStrokes.Pair(lastFrameStrokes, partners.AsSpan(0, count), paired.AsSpan(0, lastCount));
        for (int i = 0, next = 0; i < lastCount && !IsMostlyDamaged; i++)
        {
            // Where a stroke that went lay among this picture's: before the first that pairs with one after it.
            while (next < count && partners[next] <= i)
            {
                next++;
            }

            if (!paired[i])
            {
                MarkDamage(lastFrameBounds[i]);
                leftAt.Add((next, lastFrameBounds[i]));
                if (i < stillStrokes)
                {
                    leftBelow.Add(lastFrameBounds[i]);
                }
            }
        }

        for (var i = 0; i < count && !IsMostlyDamaged; i++)
        {
            // Kept by stroke, for the still layer, which changes where the strokes in it do.
            firstChangeOf.Add(changes.Count);
            if (partners[i] < 0)
            {
                changes.Add(frameBounds[i]);
            }
            else if (areTargetsChanged && frameStrokes.TextureOf(i) is { IsRenderTarget: true })
            {
                targets.AddChangedTexels(frameStrokes, i, frameBounds[i], changes);
            }

            foreach (var change in CollectionsMarshal.AsSpan(changes)[firstChangeOf[i]..])
            {
                MarkDamage(change);
            }
        }

        firstChangeOf.Add(changes.Count);
    }

    /// <summary>Marks all of the frame as damaged, in both sizes of cell.</summary>
    public void MarkAll()
    {
        damage.MarkAll();
        fineDamage.MarkAll();
    }

    /// <summary>Hands out the damaged cells, in both sizes, as <see cref="Areas"/> and <see cref="FineAreas"/>.</summary>
    public void Collect()
    {
        damage.Collect(areas);
        fineDamage.Collect(fineAreas);
    }

    /// <summary>This picture's bounds become the last picture's.</summary>
    public void KeepAsLast() => (frameBounds, lastFrameBounds) = (lastFrameBounds, frameBounds);

    /// <summary>Every pixel that a stroke may paint, within the frame.</summary>
    private static PixelRect BoundsOf(StrokeLog strokes, int index, int width, int height)
    {
        var corners = strokes.CornersOf(index);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }

        var clip = strokes[index].Clip;
        var within = new PixelRect(
            (int)MathF.Floor(clip.Min.X), (int)MathF.Floor(clip.Min.Y), (int)MathF.Ceiling(clip.Max.X), (int)MathF.Ceiling(clip.Max.Y));
        return (float.IsFinite(min.X + min.Y + max.X + max.Y) ? PixelRect.Around(min, max).Within(within) : within).Clipped(width, height);
    }

    private void MarkDamage(PixelRect area)
    {
        damage.Mark(area);
        fineDamage.Mark(area);
    }
}
