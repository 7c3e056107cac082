/*
 * Holds one shape's coverage and its depth from the edge, from which Heights builds a surface
 * profile and Clip trims the markings that lie on it.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>The pixels that one shape covers, and how far inside it each one lies.</summary>
public sealed class Stencil
{
    public Stencil(SKRectI area, Field mask)
    {
        (Area, Mask, Depth) = (area, mask, Profiles.Depth(mask));
        // The floor keeps divisions by Deepest finite for very thin shapes.
        Deepest = MathF.Max(0.5f, Depth.Values.Max());
    }

    public SKRectI Area { get; }

    public Field Mask { get; }

    public Field Depth { get; }

    public float Deepest { get; }

    /// <summary>
    /// Capped at a share of nine details, so that large slabs keep a broad top.
    /// </summary>
    public static float BevelWidth(Shape slab, float deepest, float detail) => slab.Piece.Bevel * MathF.Min(deepest, 9 * detail);

    /// <summary>Trims a marking's mask to this shape, less the given share of its depth.</summary>
    public void Clip(Field marking, SKRectI markingArea, float inset)
    {
        for (int y = 0; y < marking.Height; y++)
        {
            for (int x = 0; x < marking.Width; x++)
            {
                int u = markingArea.Left + x - Area.Left, v = markingArea.Top + y - Area.Top;
                // An inset leaves a one-pixel soft edge: with Deepest at 20 and an inset of 0.1,
                // depths of 2, 2.5 and 3 keep 0, 0.5 and 1.
                marking[x, y] *= inset > 0 ? Math.Clamp(Depth.Near(u, v) - inset * Deepest, 0, 1) : Mask.Near(u, v);
            }
        }
    }

    public Field Heights(Shape shape, float detail)
    {
        float bevel = BevelWidth(shape, Deepest, detail), rise = shape.Piece.Rise;
        var basis = shape.Form == Form.Dome ? Profiles.Cushion(Mask) : Depth;
        // A slab still climbs slightly past its bevel, and a cut goes below zero.
        return Field.Shaded(Mask.Width, Mask.Height, (x, y) => rise * shape.Form switch
        {
            Form.Slab => 0.75f * MathF.Min(basis[x, y], bevel) + 0.07f * basis[x, y],
            Form.Dome => basis[x, y],
            Form.Ridge => 0.6f * basis[x, y],
            Form.Plate => 0.9f * MathF.Min(basis[x, y], 0.55f * detail),
            Form.Cut => -1.1f * MathF.Min(basis[x, y], 0.45f * detail),
            _ => 0,
        });
    }
}
