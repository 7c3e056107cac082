/*
 * Paints round lights, and one long streak, from formulas for the brightness at a point. Most
 * painters hand a formula to Luminous.Round, which caps it at 1 and fades it out at the rim, so
 * sums may go above 1 to give a solid white middle. Aura goes round that path because it needs
 * black as well as white. Bell gives the soft falloffs, and noise the ragged shapes.
 */
using static Kelvarrin.Bake.Luminous;

namespace Kelvarrin.Bake;

/// <summary>Round lights: glows, flares and rings.</summary>
internal static class Glows
{
    public static Picture Soft() => Round(128, (_, r) => Softly(r));

    /// <summary>A soft light in a wider pool of shadow. It is drawn large and often, so it ends where it can no longer be seen.</summary>
    public static Picture Aura() => Picture.Shaded(128, 128, (x, y) =>
    {
        float r = new Vector2(x - 63.5f, y - 63.5f).Length() / 64;
        // The shadow is Softly stretched outwards, so it has not reached zero at r = 1 and needs
        // the ramp on the last line to end it. Softly(0) is 1.05, hence the cap.
        var (shadow, light) = (MathF.Min(1, Softly(0.77f * r)), 0.6f * Softly(r));
        // Light laid over shadow covers what either covers: 0.5 and 0.5 give 0.75. Dividing the
        // light by this cover gives the grey that yields the right brightness once blended; the
        // 0.001 guards against dividing by zero.
        float cover = shadow + light - shadow * light;
        return new Vector4(new Vector3(light / MathF.Max(cover, 0.001f)), cover * Tint.Ramp(1, 0.8f, r));
    });

    public static Picture Core() => Round(64, (_, r) => 1.6f * Bell(r, 0.45f));

    public static Picture Disc() => Round(192, (_, r) => Tint.Ramp(0.95f, 0.86f, r));

    public static Picture Flare() => Round(256, (p, r) =>
    {
        var slanted = new Vector2(p.X + p.Y, p.X - p.Y) * 0.707f;
        return 1.3f * Bell(r, 0.11f) + 0.4f * MathF.Exp(-r * 5.5f) * (1 - r) + Cross(p, 1) + 0.45f * Cross(slanted, 0.5f);
    });

    public static Picture Streak() => Shaded(256, 32, p =>
    {
        float along = 1 - MathF.Abs(p.X);
        return along * along * (Bell(p.Y, 0.04f + 0.14f * along) + 0.35f * Bell(p.Y, 0.45f));
    });

    /// <summary>Ragged shafts of light from a hot middle.</summary>
    public static Picture Burst() => Round(256, (p, r) =>
    {
        // Dividing p by r leaves only the direction, so the noise is the same all along a ray and
        // makes a shaft. The even size keeps pixel centres off the exact middle, where r would be
        // 0.
        float shaft = Tint.Ramp(-0.25f, 0.6f, Noise.Fractal(p / r * 4.5f, 3, 5, 0.75f));
        return MathF.Pow(MathF.Max(0, 1 - r / (0.35f + 0.65f * shaft)), 1.8f) * (0.5f + 0.6f * shaft) + Bell(r, 0.16f);
    });

    public static Picture Shockwave() => Round(384, (p, r) =>
    {
        float wisps = 0.55f + 1.1f * Noise.Fractal(p / r * 7 + p * 3, 4, 11, 0.6f);
        // The distance inside the wave front, which lies near 0.88. Negative means outside, where
        // the light stops sharply; inside, wisps trail off towards the middle.
        float behind = 0.88f + 0.008f * Noise.Smooth(p * 5, 3) - r;
        return behind < 0 ? Bell(behind, 0.018f) * (0.6f + 0.4f * wisps)
            : 0.5f * Bell(behind, 0.02f) + 0.62f * wisps * MathF.Exp(-behind * 9) * Tint.Ramp(0.3f, 0.7f, r);
    });

    public static Picture Halo() => Round(192, (_, r) => 0.8f * Bell(r - 0.76f, 0.025f) + 0.35f * Bell(r - 0.75f, 0.11f));

    public static Picture Plasma() => Round(128, (p, r) =>
    {
        // A vein is brightest where the noise crosses zero and is gone once the noise passes 1 /
        // 3.4, about 0.29, either way.
        float vein = 1 - MathF.Abs(Noise.Fractal(Twisted(p, r * 2.5f) * 2.6f, 3, 21)) * 3.4f;
        return Tint.Ramp(0.9f, 0.35f, r) * (0.3f + MathF.Pow(MathF.Max(vein, 0), 3)) + 0.7f * Bell(r, 0.35f);
    });

    public static Picture Vortex() => Round(384, (p, r) =>
    {
        // Turning by the logarithm of the radius winds the noise into spiral arms, tighter towards
        // the middle.
        var wound = Twisted(p / r, 3.4f * MathF.Log(r + 0.02f));
        float arms = Tint.Ramp(-0.25f, 0.5f, Noise.Fractal(new Vector3(wound * 1.7f, r * 2), 5, 8, 0.62f));
        return Tint.Ramp(0.16f, 0.26f, r) * MathF.Pow(MathF.Max(1 - r, 0), 1.4f) * (0.12f + 1.9f * arms);
    });

    private static Vector2 Twisted(Vector2 p, float radians) => Vector2.Transform(p, Matrix3x2.CreateRotation(radians));

    /// <summary>
    /// The second arm is the shorter: it ends at reach / 1.35, about 0.74 of the first.
    /// </summary>
    private static float Cross(Vector2 p, float reach) => Spike(p.X / reach, p.Y) + Spike(p.Y / reach * 1.35f, p.X);

    private static float Spike(float along, float across)
    {
        float left = MathF.Max(0, 1 - MathF.Abs(along));
        return left * left * Bell(across, 0.006f + 0.028f * left * left);
    }

    private static float Softly(float r) => (0.55f * Bell(r, 0.24f) + 0.5f * Bell(r, 0.55f)) * Tint.Ramp(1, 0.55f, r);
}
