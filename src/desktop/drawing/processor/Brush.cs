using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>Paints runs of pixels, eight at a time, with a texture or, without one, in plain colour.</summary>
/// <param name="shortcuts">Whether eight pixels may take the quicker ways to the same paint: those on one row of texels picking
/// theirs together, and those that find only clear texels to mix or add being left alone.</param>
[SkipLocalsInit]
internal readonly unsafe struct Brush(SDL_Surface* texture, SDL_BlendMode blend, bool shortcuts = true)
{
    [MethodImpl(AggressiveInlining)]
    public Shade ShadeOf(in Vertex corner) => new(
        corner.Color * Shade.Whole,
        texture == null ? default : (corner.Uv * new Vector2(texture->w, texture->h) - new Vector2(0.5f)) * Shade.Whole);

    /// <summary>
    /// Paints the pixels from <paramref name="from"/> to <paramref name="to"/> of a run of <paramref name="count"/>, each just as
    /// painting the whole run would, so that a part of a picture can be painted again alone.
    /// </summary>
    /// <param name="room">The pixels from here to the end of the row; beyond it, another thread may be painting.</param>
    [MethodImpl(AggressiveInlining)]
    public void Paint(uint* pixels, int count, int room, in Shade first, in Shade step, int from, int to)
    {
        var fitting = Math.Min(count, room & -EightPixels.Count);
        if (from < Math.Min(fitting, to))
        {
            Paint(pixels, fitting, first, step, from, Math.Min(fitting, to));
        }

        if (fitting < to)
        {
            Vector256<uint> spare = default;
            var rest = new Span<uint>(pixels + fitting, count - fitting);
            rest.CopyTo(new Span<uint>(&spare, rest.Length));
            Paint((uint*)&spare, rest.Length, first + step * fitting, step, Math.Max(from - fitting, 0), to - fitting);
            new Span<uint>(&spare, rest.Length).CopyTo(rest);
        }
    }

    [MethodImpl(AggressiveInlining)]
    private static Vector256<uint> Blended(EightPixels paint, Vector256<uint> ground, SDL_BlendMode blend) => blend switch
    {
        Canvas.Mix => EightPixels.Unpack(ground).Towards(paint.Opaque(), paint.Opacity).Pack(),
        Canvas.Add => Vector256.AddSaturate(ground.AsByte(), paint.AsLight()).AsUInt32(),
        Canvas.Multiply => EightPixels.Unpack(ground).Times(paint.Opaque().AsShares()).Pack(),
        _ => paint.Pack(),
    };

    // What a pixel gets depends on the whole run: its first pixel, its length, and its groups of eight, which start with the first.
    [MethodImpl(AggressiveInlining)]
    private void Paint(uint* pixels, int count, in Shade first, in Shade step, int from, int to)
    {
        if (texture == null)
        {
            PaintPlain(pixels, count, first, step, from, to);
        }
        else if (LevelSampler.Suits(texture, step.Texel, count))
        {
            PaintLevel(pixels, count, first, step, from, to);
        }
        else
        {
            PaintSlanted(pixels, first, step, from, to);
        }
    }

    [MethodImpl(AggressiveOptimization)]
    private void PaintPlain(uint* pixels, int count, in Shade first, in Shade step, int from, int to)
    {
        if (blend == Canvas.Replace && step.Tint == Vector4.Zero)
        {
            var colour = EightPixels.White.Times(EightPixels.Tints(first.Tint, default, default)).Pack().ToScalar();
            new Span<uint>(pixels + from, to - from).Fill(colour);
        }
        else
        {
            PaintFrom(new WhiteSampler(), pixels, first, step, from, to);
        }
    }

    [MethodImpl(AggressiveOptimization)]
    private void PaintLevel(uint* pixels, int count, in Shade first, in Shade step, int from, int to)
    {
        // Clear texels mix and add nothing, so only they need to be looked at that the pixels to paint use, and eight pixels that
        // find only such are left alone. Multiplying by them does darken, though, and a run that is clear all along is left alone
        // whatever its blend.
        var row = stackalloc uint[LevelSampler.RoomFor(texture)];
        var onlyUsed = blend is Canvas.Mix or Canvas.Add;
        var (firstNeeded, lastNeeded) = onlyUsed ? (from & -EightPixels.Count, to - 1) : (0, count - 1);
        if (LevelSampler.Prepare(texture, first.Texel, step.Texel.X, firstNeeded, lastNeeded, row, onlyUsed && shortcuts, out var sampler)
            || blend == Canvas.Replace)
        {
            PaintFrom(sampler, pixels, first, step, from, to);
        }
    }

    [MethodImpl(AggressiveOptimization | NoInlining)]
    private void PaintSlanted(uint* pixels, in Shade first, in Shade step, int from, int to) =>
        PaintFrom(new SlantSampler(texture, first.Texel, step.Texel, shortcuts), pixels, first, step, from, to);

    [MethodImpl(AggressiveInlining)]
    private void PaintFrom<T>(T sampler, uint* pixels, in Shade first, in Shade step, int from, int to)
        where T : struct, ISampler
    {
        var start = from & -EightPixels.Count;
        var along = Vector256<float>.Indices + Vector256.Create((float)start);
        var tints = EightPixels.Tints(first.Tint, step.Tint, Vector256<float>.Indices);
        var (isGraded, mode) = (step.Tint != Vector4.Zero, blend);
        var isTinted = isGraded || first.Tint != new Vector4(Shade.Whole);
        for (var done = start; done < to; done += EightPixels.Count, along += Vector256.Create((float)EightPixels.Count))
        {
            if (!sampler.Read(along, out var paint) && mode != Canvas.Replace)
            {
                continue;
            }

            if (isTinted)
            {
                paint = paint.Times(isGraded ? EightPixels.Tints(first.Tint, step.Tint, along) : tints);
            }

            var ground = Vector256.Load(pixels + done);
            var painted = Blended(paint, ground, mode);
            if (to - done < EightPixels.Count || done < from)
            {
                var places = Vector256<int>.Indices + Vector256.Create(done);
                var inside = Vector256.LessThan(places, Vector256.Create(to)) & Vector256.GreaterThanOrEqual(places, Vector256.Create(from));
                painted = Vector256.ConditionalSelect(inside.AsUInt32(), painted, ground);
            }

            painted.Store(pixels + done);
        }
    }
}
