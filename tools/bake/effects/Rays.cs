/*
 * Paints lights that have a direction, in coordinates from -1 to 1 with +x as forward. Spark and
 * Bolt share Comet, while the flames and the muzzle flash start at x = -0.8, which the pivots in
 * EffectsStep rely on. The beams vary along their length only through Looped, so that copies join
 * end to end, and Edge fades them out above and below. Arc alone is drawn as strokes, by a
 * function that splits a line again and again.
 */
using SkiaSharp;
using static Kelvarrin.Bake.Luminous;

namespace Kelvarrin.Bake;

/// <summary>Long lights, all pointing along +x: shots, flames, beams and arcs.</summary>
internal static class Rays
{
    public static Picture Spark() => Shaded(64, 32, p => Comet(p, head: 0.7f) * 1.5f);

    public static Picture Bolt() => Shaded(192, 48, p => Comet(p, head: 0.6f) * 1.5f);

    public static Picture Flame() => Shaded(256, 96, p =>
    {
        // t is 0 at the mouth and 1 at the right edge, and negative behind the mouth. The clamp
        // keeps the base of the fractional power from going below 0, which would give NaN.
        float t = (p.X + 0.8f) / 1.8f, left = Math.Clamp(1 - t, 0, 1);
        float strands = 1 + 0.9f * t * Noise.Fractal(new Vector2(p.X * 1.5f, p.Y * 7), 3, 4);
        float jet = Bell(p.Y, 0.08f + 0.36f * MathF.Sqrt(left)) * MathF.Pow(left, 1.25f) * strands;
        return 1.35f * jet * Tint.Ramp(-0.07f, 0.02f, t) * Tint.Ramp(1, 0.8f, MathF.Abs(p.Y));
    });

    /// <summary>The hot heart of a jet, beaded by its own shock waves.</summary>
    public static Picture FlameCore() => Shaded(192, 48, p =>
    {
        // The cosine goes through 30 / 2π, nearly five, swells along the jet, each varying between
        // 0.72 and 1.
        float t = (p.X + 0.8f) / 1.8f, left = Math.Clamp(1 - t, 0, 1), bead = 0.86f + 0.14f * MathF.Cos(t * 30);
        return 1.7f * Bell(p.Y, 0.03f + 0.45f * left * bead) * MathF.Pow(left, 1.4f) * bead * Tint.Ramp(-0.05f, 0.01f, t);
    });

    public static Picture Muzzle() => Shaded(160, 112, p =>
    {
        // 0.39 undoes the stretch of the picture: x is scaled to 144 pixels a unit, and half the
        // height is 56 pixels, or 0.39 of that. Angles and distances are then true.
        var from = new Vector2((p.X + 0.8f) / 1.8f, p.Y * 0.39f);
        float angle = MathF.Abs(MathF.Atan2(from.Y, from.X)), r = from.Length();
        // How far the flash reaches at each angle: 0.98 straight ahead, but only about 0.26 at 1.4
        // radians, where the last term makes a small jet on either side.
        float reach = 0.1f + 0.55f * Bell(angle, 0.22f) + 0.33f * Bell(angle, 0.8f) + 0.14f * Bell(angle - 1.4f, 0.25f);
        return 1.7f * MathF.Pow(MathF.Max(0, 1 - r / reach), 1.2f) * (1 + 0.5f * Noise.Smooth(new Vector2(r * 3, angle * 14), 2));
    });

    /// <summary>
    /// Brightness depends on y alone, so 8 pixels of length are enough.
    /// </summary>
    public static Picture BeamGlow() => Shaded(8, 64, p => (0.6f * Bell(p.Y, 0.25f) + 0.4f * Bell(p.Y, 0.6f)) * Edge(p));

    public static Picture BeamCore() => Shaded(256, 48, p => 1.5f * Bell(p.Y, 0.42f + 0.16f * Looped(p, 1.2f, 0.6f, 7)) * Edge(p));

    public static Picture BeamSheath() => Shaded(512, 128, p =>
    {
        float strand = MathF.Max(0, 1 - MathF.Abs(Looped(p, 0.55f, 3.2f, 9)) * 4.5f);
        return (0.9f * Bell(p.Y, 0.3f) + Bell(p.Y, 0.62f) * (0.2f + 0.6f * strand * strand)) * Edge(p);
    });

    public static Picture Arc(int variant) => Lines(256, 112, haze: 3.5f, (canvas, pen) =>
    {
        var random = new Random(40 + variant);
        // Five rounds of halving make 32 short segments from end to end, besides the branches.
        Fork(new Vector2(-116, 0), new Vector2(116, 0), depth: 5, width: 2.6f);

        void Fork(Vector2 from, Vector2 to, int depth, float width)
        {
            if (depth == 0)
            {
                (pen.StrokeWidth, pen.StrokeCap) = (width, SKStrokeCap.Round);
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, pen);
                return;
            }

            var way = to - from;
            // The middle is pushed sideways by up to 10% of the length at depth 5 and 26% at depth
            // 1, so the whole arc stays near its line while its details are jagged.
            var bend = from + way / 2 + new Vector2(-way.Y, way.X) * (random.NextSingle() - 0.5f) * (0.6f - 0.08f * depth);
            Fork(from, bend, depth - 1, width);
            Fork(bend, to, depth - 1, width);
            if (depth is 3 or 4 && random.Next(2) == 0)
            {
                // Branches start at depth 3 or 4 only, about half the time, and are thinner and
                // shorter. Each uses up random numbers, so a change here alters the rest of the
                // arc.
                Fork(bend, bend + way * 0.35f + new Vector2(0, random.Next(-26, 27)), depth - 1, width * 0.45f);
            }
        }
    });

    private static float Edge(Vector2 p) => Tint.Ramp(1, 0.7f, MathF.Abs(p.Y));

    /// <summary>Noise that meets itself at the picture's two ends, so that a beam can repeat it.</summary>
    private static float Looped(Vector2 p, float along, float across, int seed) =>
        Noise.Fractal(new Vector3(MathF.Cos(p.X * MathF.PI) * along, MathF.Sin(p.X * MathF.PI) * along, p.Y * across), 3, seed);

    private static float Comet(Vector2 p, float head)
    {
        // At the head the tail reaches 1, and its width 0.12 + 0.33 equals the 0.45 of the rounded
        // front, so the two halves meet without a seam.
        float tail = Math.Clamp((p.X + 1) / (head + 1), 0, 1);
        return p.X > head
            ? Bell(new Vector2((p.X - head) / (1 - head), p.Y).Length(), 0.45f) * Edge(p)
            : Bell(p.Y, 0.12f + 0.33f * tail) * MathF.Pow(tail, 1.4f) * Edge(p);
    }
}
