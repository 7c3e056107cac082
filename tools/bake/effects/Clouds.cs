/*
 * Paints the frames of a fireball and the variants of a smoke puff with one routine, Ball. Fire
 * turns a frame number into an age, from which come the ball's size, heat and opacity; Smoke holds
 * the age still, sets the heat to nothing and changes only the seed. For each pixel Ball walks
 * through slices of noise from Billow, taking fire colours from HeatColor, less the heat that
 * Soots removes.
 */
namespace Kelvarrin.Bake;

/// <summary>Fire and smoke, found by stepping through a billowing ball of gas from front to back.</summary>
internal static class Clouds
{
    public const int FireFrames = 28;

    private const int Slices = 22;

    private static readonly Vector3[] HeatColors =
        [.. new[] { "#000000", "#38140a", "#84300e", "#c85c18", "#ec9838", "#fcd488", "#fff8e4" }.Select(Tint.Rgb)];

    private static readonly Vector3 Soot = Tint.Rgb("#4a4546");

    public static Picture Fire(int frame)
    {
        // The age is taken at the middle of a frame, so it runs from about 0.018 to 0.982 and the
        // first frame already shows a ball.
        float age = (frame + 0.5f) / FireFrames;
        return Ball(224, seed: 3, age, heat: 1.25f * MathF.Pow(1 - age, 1.15f), Soot, opacity: Tint.Ramp(1.03f, 0.55f, age));
    }

    public static Picture Smoke(int variant) => Ball(96, seed: 20 + variant, age: 0.7f, heat: 0, Vector3.One, opacity: 1).Blurred(1.5f);

    private static Picture Ball(int size, int seed, float age, float heat, Vector3 smoke, float opacity)
    {
        // Growth is quick at first and then slows: the radius goes from 0.3 at age 0 towards 0.8
        // at age 1.
        float radius = 0.3f + 0.5f * (1 - MathF.Pow(1 - age, 3.5f));
        return Picture.Shaded(size, size, (x, y) =>
        {
            var p = Luminous.PointAt(x, y, size, size) / radius;
            var seen = Vector4.Zero;
            // The walk stops at 98% cover, since slices further back could add almost nothing.
            for (int slice = 0; slice < Slices && seen.W < 0.98f; slice++)
            {
                var at = new Vector3(p, 1.15f - 1.7f * slice / Slices);
                float r = at.Length();
                if (r > 1.2f)
                {
                    continue;
                }

                float billow = Billow(at * 1.55f + new Vector3(0, 0, -age * 0.9f), seed);
                float depth = 0.66f + billow * (0.85f + 0.3f * age) - r - 0.22f * age * age;
                float cover = Tint.Ramp(0, 0.22f + 0.2f * age, depth) * (0.85f - 0.4f * age) * Tint.Ramp(1.2f, 1.05f, r);

                float glow = heat * (1.3f - 0.5f * r - 0.3f * billow + 0.25f * depth) - Soots(at, age, seed);
                float lit = Math.Clamp(0.25f + 1.1f * billow - 0.22f * (at.X + at.Y), 0.1f, 1);
                // Each slice gets only the share that those in front let through: two slices of
                // cover 0.5 add up to 0.75, not 1. The colour is summed already multiplied by its
                // cover, which is why Tint.Straight follows.
                seen += new Vector4(Vector3.Max(HeatColor(glow), smoke * lit * Tint.Ramp(0.6f, 0.1f, glow)), 1) * cover * (1 - seen.W);
            }

            return Tint.Straight(seen) with { W = seen.W * opacity };
        });
    }

    /// <summary>The heat lost to the patches of soot that spread over a fireball as it ages.</summary>
    private static float Soots(Vector3 at, float age, int seed) =>
        (0.2f + 0.9f * age) * (Billow(at * 2.6f + new Vector3(5, 0, age), seed + 9) - 0.2f) * 1.9f;

    private static float Billow(Vector3 p, int seed)
    {
        float sum = 0, weight = 0.72f;
        for (int octave = 0; octave < 4; octave++, weight *= 0.5f, p *= 2.1f)
        {
            sum += weight * MathF.Abs(Noise.Smooth(p, seed + octave));
        }

        return sum;
    }

    private static Vector3 HeatColor(float heat)
    {
        // Stopping at 0.999 keeps the index at 5 or less, so that the colour after it exists. A
        // heat of 0.5 gives place 3, exactly the fourth colour.
        float place = Math.Clamp(heat, 0, 0.999f) * (HeatColors.Length - 1);
        return Vector3.Lerp(HeatColors[(int)place], HeatColors[(int)place + 1], place - (int)place);
    }
}
