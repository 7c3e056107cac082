/*
 * Builds the particle styles that explosions, shots, ships and canons are put together from. Each
 * method returns a fresh style scaled by its arguments, and callers adjust it using a with
 * expression, so a change to a default here reaches every effect that does not override it. Flash,
 * Ring, Sparks, Fire and Debris set a Burst; Smoke, Inrush and Arcs leave emission to the caller.
 * Speeds and drag are divided by life where a reach is given, so a longer life slows the particles
 * instead of sending them further.
 */
using static Kelvarrin.Scenes.EffectArt;

namespace Kelvarrin.Scenes;

/// <summary>The ingredients of effects. Sizes are in world units, times in game seconds.</summary>
internal static class Layers
{
    /// <summary>One light that is at its brightest at once.</summary>
    public static ParticleStyle Flash(string sprite, Color color, float size, float life) => new()
    {
        Sprites = [Get(sprite)],
        Burst = 1,
        Life = life,
        Size = size,
        SizeOverLife = [0.7f, 1, 1, 0.95f, 0.85f],
        ColorOverLife = [color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(color.A * 0.18f), color.WithAlpha(0)],
    };

    /// <summary>
    /// Starts from Flash, so it keeps the single sprite and the Burst of 1. The size curve climbs
    /// steeply and then flattens, like a wave losing speed, and ends at 1, which makes size the
    /// final width.
    /// </summary>
    public static ParticleStyle Ring(string sprite, Color color, float size, float life) => Flash(sprite, color, size, life) with
    {
        Angle = (0, 360),
        SizeOverLife = [0.08f, 0.42f, 0.64f, 0.79f, 0.89f, 0.96f, 1],
        ColorOverLife = [color.Paled(), color.WithAlpha(color.A * 0.75f), color.WithAlpha(color.A * 0.28f), color.WithAlpha(0)],
    };

    /// <summary>Sparks that fly at most <paramref name="reach"/>, cooling from white.</summary>
    public static ParticleStyle Sparks(Color color, int count, float reach, float life) => new()
    {
        Sprites = [Get("spark")],
        Burst = count,
        Life = (life * 0.45f, life),
        Speed = (reach * 0.7f / life, reach * 2.8f / life),
        Drag = 2.6f / life,
        Size = (0.3f, 0.5f + reach * 0.015f),
        Stretch = 0.09f * life,
        ColorOverLife = [color.Paled(0.9f), color.Paled(0.45f), color, color.WithAlpha(0)],
    };

    /// <summary>
    /// A count of 0 is valid and leaves emission to a Rate set by the caller. The last two colours
    /// are both White with no fade, so the flame's end is left to its animated frames.
    /// </summary>
    public static ParticleStyle Fire(int count, float size, float life) => new()
    {
        Sprites = Frames("fire"),
        Animated = true,
        Blend = Blend.Normal,
        Burst = count,
        Life = (life * 0.7f, life),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.8f, 1, 1.12f],
        Angle = (0, 360),
        Spin = (-14, 14),

        // A little short of white while it is hottest, or the bloom would wash out its billows.
        ColorOverLife = [Color.Hex(0xe8d4c4), Color.Hex(0xf0e8e8), Color.White, Color.White],
    };

    /// <summary>
    /// Sets no Burst, so the caller chooses how it is emitted. It goes on growing while it thins:
    /// an opacity of 0.5 passes through 0.3 to 0.
    /// </summary>
    public static ParticleStyle Smoke(float size, float life, float opacity) => new()
    {
        Sprites = Frames("smoke"),
        Blend = Blend.Normal,
        Life = (life * 0.7f, life),
        Size = (size * 0.7f, size),
        SizeOverLife = [0.4f, 0.75f, 0.92f, 1.1f],
        Angle = (0, 360),
        Spin = (-25, 25),
        ColorOverLife = [Color.Hex(0xe8d8c8, opacity), Color.Hex(0x9a9ca6, opacity * 0.6f), Color.Hex(0x70747e, 0)],
    };

    /// <summary>
    /// With reach 10 and life 2 the speeds run from 3 to 9.5 and drag is 0.75. If drag slows
    /// exponentially, the fastest piece covers 1.9 / 1.5 * (1 - e^-1.5), about 0.98 of reach, so
    /// change speed and drag together.
    /// </summary>
    public static ParticleStyle Debris(int count, float size, float reach, float life) => new()
    {
        Sprites = Frames("debris"),
        Blend = Blend.Normal,
        Burst = count,
        Life = (life * 0.6f, life),
        Speed = (reach * 0.6f / life, reach * 1.9f / life),
        Drag = 1.5f / life,
        Size = (size * 0.35f, size),
        Angle = (0, 360),
        Spin = (-220, 220),
        ColorOverLife = [Color.Hex(0xffd090), Color.Hex(0xff9458), Color.Hex(0xb0a4a0), Color.Hex(0x909098), Color.Hex(0x707078, 0)],
    };

    /// <summary>Motes drawn in from a circle, to vanish at its middle.</summary>
    public static ParticleStyle Inrush(Color color, float radius, float life) => new()
    {
        Sprites = [Get("spark")],
        Life = life,
        Radius = (radius * 0.8f, radius * 1.15f),
        Speed = -radius * 0.8f / life,
        Angle = 180,
        Size = (0.25f, 0.45f + radius * 0.015f),
        Stretch = life * 0.22f,
        ColorOverLife = [color.WithAlpha(0), color, color.Paled(), color.Paled().WithAlpha(0.3f)],
    };

    /// <summary>
    /// Lives are fixed at a fraction of a second, so a lasting crackle needs a Rate. At 16 a second
    /// about three arcs show at once.
    /// </summary>
    public static ParticleStyle Arcs(Color color, float size) => new()
    {
        Sprites = Frames("arc"),
        Life = (0.12f, 0.25f),
        Size = (size * 0.6f, size),
        Angle = (0, 360),
        ColorOverLife = [color.Paled(), color, color.WithAlpha(0)],
    };
}
