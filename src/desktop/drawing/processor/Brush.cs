using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using static System.Runtime.CompilerServices.MethodImplOptions;

namespace Kelvarrin.Desktop;

/// <summary>Paints runs of pixels, eight at a time, with a texture or, without one, in plain colour.</summary>
[SkipLocalsInit]
internal readonly unsafe struct Brush(SDL_Surface* texture, SDL_BlendMode blend)
{
    [MethodImpl(AggressiveInlining)]
    public Shade ShadeOf(in Vertex corner) => new(
        corner.Color * Shade.Whole,
        texture == null ? default : (corner.Uv * new Vector2(texture->w, texture->h) - new Vector2(0.5f)) * Shade.Whole);

    /// <param name="room">The pixels from here to the end of the row; beyond it, another thread may be painting.</param>
    [MethodImpl(AggressiveInlining)]
    public void Paint(uint* pixels, int count, int room, in Shade first, in Shade step)
    {
        var fitting = Math.Min(count, room & -EightPixels.Count);
        Paint(pixels, fitting, first, step);
        if (fitting < count)
        {
            Vector256<uint> spare = default;
            var rest = new Span<uint>(pixels + fitting, count - fitting);
            rest.CopyTo(new Span<uint>(&spare, rest.Length));
            Paint((uint*)&spare, rest.Length, first + step * fitting, step);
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

    [MethodImpl(AggressiveInlining)]
    private void Paint(uint* pixels, int count, in Shade first, in Shade step)
    {
        if (texture == null)
        {
            PaintPlain(pixels, count, first, step);
        }
        else if (LevelSampler.Suits(texture, step.Texel, count))
        {
            PaintLevel(pixels, count, first, step);
        }
        else
        {
            PaintSlanted(pixels, count, first, step);
        }
    }

    [MethodImpl(AggressiveOptimization)]
    private void PaintPlain(uint* pixels, int count, in Shade first, in Shade step)
    {
        if (blend == Canvas.Replace && step.Tint == Vector4.Zero)
        {
            new Span<uint>(pixels, count).Fill(EightPixels.White.Times(EightPixels.Tints(first.Tint, default, default)).Pack().ToScalar());
        }
        else
        {
            PaintFrom(new WhiteSampler(), pixels, count, first, step);
        }
    }

    [MethodImpl(AggressiveOptimization)]
    private void PaintLevel(uint* pixels, int count, in Shade first, in Shade step)
    {
        var row = stackalloc uint[LevelSampler.RoomFor(texture)];
        if (LevelSampler.Prepare(texture, first.Texel, step.Texel.X, count, row, out var sampler) || blend == Canvas.Replace)
        {
            PaintFrom(sampler, pixels, count, first, step);
        }
    }

    [MethodImpl(AggressiveOptimization | NoInlining)]
    private void PaintSlanted(uint* pixels, int count, in Shade first, in Shade step) =>
        PaintFrom(new SlantSampler(texture, first.Texel, step.Texel), pixels, count, first, step);

    [MethodImpl(AggressiveInlining)]
    private void PaintFrom<T>(T sampler, uint* pixels, int count, in Shade first, in Shade step)
        where T : struct, ISampler
    {
        var along = Vector256<float>.Indices;
        var tints = EightPixels.Tints(first.Tint, step.Tint, along);
        var (isGraded, mode) = (step.Tint != Vector4.Zero, blend);
        var isTinted = isGraded || first.Tint != new Vector4(Shade.Whole);
        for (var done = 0; done < count; done += EightPixels.Count, along += Vector256.Create((float)EightPixels.Count))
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
            if (count - done < EightPixels.Count)
            {
                var inside = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(count - done));
                painted = Vector256.ConditionalSelect(inside.AsUInt32(), painted, ground);
            }

            painted.Store(pixels + done);
        }
    }
}
