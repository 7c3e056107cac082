/*
 * Turns a layout's shapes into a grid of spots holding slope, colour, shine and shade, ready for
 * lighting. Build takes the shapes in layout order: Trace cuts a stencil, CastShadow and
 * DarkenRound alter what already lies beneath, and then Lay blends the piece on top. Solid shapes
 * add cover, while markings only change the surface under them and are trimmed to their host. The
 * order matters twice over: a host must come before its markings, and a shadow must be cast before
 * its own piece is laid.
 */
using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>What lies at one pixel, before it is lit.</summary>
public struct Spot
{
    public Vector3 Colour, Lamp;
    /// <summary>
    /// Slope comes from the shape's profile and GrainSlope from its skin. They are kept apart so
    /// that paint can take over the grain beneath it; see Conform.
    /// </summary>
    public Vector2 Slope, GrainSlope;
    /// <summary>
    /// Cover is the share of the pixel that solid pieces fill, from 0 to 1. The other values
    /// describe the filled part alone and are not scaled down by Cover.
    /// </summary>
    public float Cover, Tone, Gloss, Mirror;

    /// <summary>How much of the sky, and how much of the sun, the pieces above it hide.</summary>
    public float Occlusion, Shadow;
}

/// <summary>A drawing built up piece by piece into slopes, colours and shadows.</summary>
/// <param name="detail">The size in pixels of the finest features; see <see cref="Skins"/>.</param>
/// <param name="toSkin">Takes a pixel to its place in the skin, so that both halves get the same pattern.</param>
public sealed class Relief(int width, int height, float detail, Livery livery, Vector3 sun, Func<Vector2, Vector2> toSkin)
{
    /// <summary>
    /// Stencils of the solid shapes laid so far. Trace looks a marking's host up here and throws if
    /// the host has not been laid yet.
    /// </summary>
    private readonly Dictionary<Shape, Stencil> hosts = [];
    private readonly Vector3 glow = Finish.Linear(livery.Glow);

    public int Width => width;

    public int Height => height;

    public float Detail => detail;

    public Vector3 Sun => sun;

    public Vector3 Glow => glow;

    /// <summary>
    /// Stored row by row, so pixel (x, y) is at y * width + x. Everything starts at zero, which
    /// means empty.
    /// </summary>
    public Spot[] Spots { get; } = new Spot[width * height];

    public void Build(Layout layout, SKMatrix toPixels)
    {
        foreach (var shape in layout.Shapes)
        {
            var stencil = Trace(shape, toPixels);
            if (shape.IsSolid)
            {
                hosts[shape] = stencil;
            }

            if (shape.IsSolid || shape.Form == Form.Plate)
            {
                // Thicker solids throw longer shadows, up to a limit. With a detail of 4 and a
                // deepest point of 10 the length is 5.5 + 1.2 = 6.7 pixels, under the limit of
                // 12.8; a plate gets 1.6.
                CastShadow(stencil, shape.IsSolid ? MathF.Min(0.55f * stencil.Deepest + 0.3f * detail, 3.2f * detail) : 0.4f * detail);
            }

            if (shape is { Stuff: Stuff.Glow, Form: Form.Cut })
            {
                DarkenRound(stencil);
            }

            Lay(shape, stencil);
        }
    }

    private Stencil Trace(Shape shape, SKMatrix toPixels)
    {
        // Rounded outwards with three spare pixels on each side, because Lay skips the outermost
        // ring when it takes slopes from neighbours.
        var area = SKRectI.Inflate(SKRectI.Ceiling(toPixels.MapRect(shape.Bounds), outwards: true), 3, 3);
        var mask = shape.Mask(toPixels, area);
        if (!shape.IsSolid && shape.Host is { } host)
        {
            // The mask is trimmed before the stencil is made, so depth is measured from the
            // trimmed edge and not from the marking's full outline.
            hosts[host].Clip(mask, area, shape.Piece.Inset);
        }

        return new Stencil(area, mask);
    }

    private void CastShadow(Stencil stencil, float length)
    {
        // Shadows are soft, so they are worked out at a fraction of the size.
        float step = MathF.Max(1, length / 4);
        // Room for the offset and the blur to fade out beyond the piece.
        int pad = (int)(length * 2.2f) + 2;
        var area = SKRectI.Inflate(stencil.Area, pad, pad);
        // Each small cell reads the mask at its own place in the padded area, whose corner lies
        // pad pixels above and left of the mask's.
        var small = Field.Shaded((int)(area.Width / step) + 1, (int)(area.Height / step) + 1,
            (x, y) => stencil.Mask.Sample(x * step - pad, y * step - pad));
        // Both blurs are in small cells. From a length of 4 upwards, length / step is 4, so they
        // stay at 1 and 3.2 cells however long the shadow is.
        var (sharp, soft) = (small.Blurred(0.25f * length / step), small.Blurred(0.8f * length / step));
        // A pixel is shaded by whatever stands one shadow length from it towards the sun, so the
        // lookup is shifted that way.
        var towardsSun = Vector2.Normalize(new Vector2(sun.X, sun.Y)) * length / step;
        for (int y = Math.Max(0, area.Top); y < Math.Min(height, area.Bottom); y++)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(width, area.Right); x++)
            {
                ref var spot = ref Spots[y * width + x];
                // Empty pixels have nothing to shade. Pixels wholly under the piece are left out
                // because a plate takes its Shadow from beneath, and would otherwise darken its
                // own top.
                if (spot.Cover > 0 && stencil.Mask.Near(x - stencil.Area.Left, y - stencil.Area.Top) < 1)
                {
                    float u = (x - area.Left) / step, v = (y - area.Top) / step;
                    // Pieces that block the same sun do not add up, so the darkest wins. Occlusion
                    // instead fills part of what is left: 0.5 followed by 0.4 gives 0.7.
                    spot.Shadow = MathF.Max(spot.Shadow, sharp.Sample(u + towardsSun.X, v + towardsSun.Y));
                    spot.Occlusion += (1 - spot.Occlusion) * MathF.Min(1, 1.15f * soft.Sample(u, v));
                }
            }
        }
    }

    // A lamp needs a dark socket to show against a pale hull.
    private void DarkenRound(Stencil stencil)
    {
        int pad = (int)(1.5f * detail) + 1;
        var area = SKRectI.Inflate(stencil.Area, pad, pad);
        var socket = Field.Shaded(area.Width, area.Height, (x, y) => stencil.Mask.Near(x - pad, y - pad)).Blurred(0.4f * detail);
        for (int y = Math.Max(0, area.Top); y < Math.Min(height, area.Bottom); y++)
        {
            for (int x = Math.Max(0, area.Left); x < Math.Min(width, area.Right); x++)
            {
                Spots[y * width + x].Tone *= 1 - 0.9f * Tint.Ramp(0.03f, 0.12f, socket[x - area.Left, y - area.Top]);
            }
        }
    }

    private void Lay(Shape shape, Stencil stencil)
    {
        var finish = Finish.Of(shape.Stuff, livery);
        // A piece's own colour replaces the livery's, but the skin, gloss and mirror still come
        // from its stuff.
        finish = shape.Colour is { } own ? finish with { Colour = Finish.Linear(own) } : finish;
        var (area, heights) = (stencil.Area, stencil.Heights(shape, detail));
        // The grain is worked out for the whole area first, since each slope below needs the
        // neighbours' heights.
        var grains = new Grain[area.Width * area.Height];
        for (int i = 0; i < grains.Length; i++)
        {
            var pixel = new Vector2(area.Left + i % area.Width + 0.5f, area.Top + i / area.Width + 0.5f);
            grains[i] = stencil.Depth.Values[i] > 0 ? Skins.At(finish.Skin, toSkin(pixel) / detail, shape.Seed) : default;
        }

        // These limits keep both the neighbours inside the area and the pixel inside the drawing.
        // An area whose top is -3 starts at y = 3, which is row 0 of the drawing.
        for (int y = Math.Max(1, -area.Top); y < Math.Min(area.Height - 1, height - area.Top); y++)
        {
            for (int x = Math.Max(1, -area.Left); x < Math.Min(area.Width - 1, width - area.Left); x++)
            {
                int i = y * area.Width + x, row = area.Width;
                if (stencil.Mask.Values[i] > 0)
                {
                    ref var spot = ref Spots[(area.Top + y) * width + area.Left + x];
                    var fresh = Coat(shape, finish, grains[i], stencil.Depth.Values[i], stencil.Deepest);
                    fresh.Slope = new Vector2(heights[x + 1, y] - heights[x - 1, y], heights[x, y + 1] - heights[x, y - 1]) / 2;
                    // Grain heights are measured in details, so they are multiplied by detail to
                    // give a rise in pixels. The half is for the two-pixel gap between the
                    // neighbours.
                    fresh.GrainSlope = detail / 2
                        * new Vector2(grains[i + 1].Height - grains[i - 1].Height, grains[i + row].Height - grains[i - row].Height);
                    Mix(ref spot, shape.IsSolid ? fresh : Conform(fresh, spot, shape.Form), stencil.Mask.Values[i], shape.IsSolid);
                }
            }
        }
    }

    /// <summary>
    /// Leaves Shadow at zero, so a solid piece clears the shadows it covers.
    /// </summary>
    private Spot Coat(Shape shape, Finish finish, Grain grain, float depth, float deepest)
    {
        var spot = new Spot { Colour = finish.Colour, Tone = grain.Tone, Gloss = finish.Gloss, Mirror = finish.Mirror };
        spot.Lamp = glow * grain.Lamp * 1.6f;
        // 0 at the rim and 1 at the deepest point. Deepest is at least 0.5, so this never divides
        // by zero.
        float core = depth / deepest;
        if (shape.Stuff == Stuff.Glow)
        {
            // The colour brightens from 0.4 at the rim to 2.4 in the middle, with a paler core
            // added. The fourth power keeps that core small: halfway in, it has only a sixteenth
            // of its strength.
            spot.Lamp = finish.Colour * (0.4f + 2 * core * core) * grain.Tone
                + (Vector3.SquareRoot(finish.Colour) + new Vector3(0.25f)) * (0.9f * MathF.Pow(core * grain.Tone, 4));
            spot.Colour *= 0.1f;
        }
        else if (shape.Stuff == Stuff.Glass)
        {
            spot.Lamp = finish.Colour * 1.5f * core * core;
        }

        // Paint wears off where a bevel meets the top, and dirt gathers in a recess.
        if (shape.Form == Form.Slab)
        {
            spot.Tone *= 1 + 0.55f * Tint.Ramp(0.35f * detail, 0, MathF.Abs(depth - Stencil.BevelWidth(shape, deepest, detail)));
        }

        spot.Occlusion = shape.Form == Form.Cut ? 0.75f * Tint.Ramp(1.3f * detail, 0, depth) : 0;
        return spot;
    }

    /// <summary>
    /// Adding the slope beneath makes a marking follow the curve of its host. Paint also keeps the
    /// grain, tone and occlusion there, so it reads as a coat and not as a separate part.
    /// </summary>
    private static Spot Conform(Spot marking, in Spot beneath, Form form)
    {
        marking.Slope += beneath.Slope;
        marking.Shadow = beneath.Shadow;
        if (form == Form.Paint)
        {
            (marking.GrainSlope, marking.Tone, marking.Occlusion) = (beneath.GrainSlope, beneath.Tone, beneath.Occlusion);
        }

        return marking;
    }

    private static void Mix(ref Spot spot, in Spot top, float share, bool solid)
    {
        if (solid)
        {
            spot.Cover += (1 - spot.Cover) * share;
            // Turns the share of the pixel into a share of its filled part. On an empty pixel a
            // share of 0.3 becomes 1, so no black leaks into the edge; with Cover at 0.5, a share
            // of 0.5 gives a Cover of 0.75 and a blend of 0.67.
            share /= spot.Cover;
        }

        spot.Colour = Vector3.Lerp(spot.Colour, top.Colour, share);
        spot.Lamp = Vector3.Lerp(spot.Lamp, top.Lamp, share);
        spot.Slope = Vector2.Lerp(spot.Slope, top.Slope, share);
        spot.GrainSlope = Vector2.Lerp(spot.GrainSlope, top.GrainSlope, share);
        spot.Tone = float.Lerp(spot.Tone, top.Tone, share);
        spot.Gloss = float.Lerp(spot.Gloss, top.Gloss, share);
        spot.Mirror = float.Lerp(spot.Mirror, top.Mirror, share);
        spot.Occlusion = float.Lerp(spot.Occlusion, top.Occlusion, share);
        spot.Shadow = float.Lerp(spot.Shadow, top.Shadow, share);
    }
}
