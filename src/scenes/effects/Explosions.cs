/*
 * Turns a ship's size and side colour into a pooled template of layered particle styles. OfTier
 * looks the size up and OfBoss uses a fixed one; both go through Of, which wraps LayersOf in a
 * factory. Reach and lifetime grow with that one size, so a larger ship burns longer as well as
 * wider. Passing each threshold adds a ring, then chained blasts, then a second wave.
 */
using static Kelvarrin.Scenes.EffectArt;
using static Kelvarrin.Scenes.Layers;

namespace Kelvarrin.Scenes;

/// <summary>Pooled templates for the end of a ship: a flash, a fireball, sparks, debris and, for large ships, a ring.</summary>
public static class Explosions
{
    private const float BossSize = 26;
    private const float RingsFrom = 9;
    private const float ChainsFrom = 12;

    /// <summary>
    /// Indexed by tier - 1, so a tier outside 1 to 6 throws. Tiers 1 and 2 stay below RingsFrom,
    /// tier 3 (10.5) gains the ring and tier 4 (13.5) the chained blasts too.
    /// </summary>
    private static readonly float[] SizeOfTier = [6, 8, 10.5f, 13.5f, 17, 21];

    /// <param name="tier">From 1 to 6.</param>
    /// <param name="glow">The colour of the ship's side, which its reactor gives to the flash and the ring.</param>
    public static Template OfTier(int tier, Color glow) => Of(SizeOfTier[tier - 1], glow);

    public static Template OfBoss(Color glow) => Of(BossSize, glow);

    private static Template Of(float size, Color glow) => Pooled(Named("Explosion", glow, size), () => LayersOf(size, glow));

    private static IEnumerable<ParticleStyle> LayersOf(float size, Color glow)
    {
        // Size 6 gives 1.66 seconds and size 26 gives 3.36. Delays and durations below are shares
        // of it, which keeps the stages in order at any size.
        var life = 1.15f + size * 0.085f;
        yield return Fire(3 + (int)(size / 3), size * 0.62f, life) with
        {
            Radius = (size * 0.08f, size * 0.2f),
            Speed = (size * 0.25f, size * 0.6f),
            Drag = 2.2f,
        };
        yield return Fire(1, size, life * 1.1f) with { Size = size, Life = life * 1.1f };
        yield return Debris(4 + (int)size, 0.9f + size * 0.07f, size * 1.05f, life * 1.2f) with { Scatter = size * 0.15f };
        yield return Flash("glow", Ember.WithAlpha(0.5f), size * 3, life * 0.65f);
        yield return Flash("burst", Ember.Paled(0.55f), size * 2.1f, life * 0.18f) with { Angle = (0, 360) };
        yield return Flash("core", Color.White, size * 0.8f, life * 0.1f);
        yield return Flash("streak", glow.Paled(0.3f), size * 3.4f, life * 0.3f);
        yield return Sparks(Ember, 12 + (int)(size * 2.6f), size * 1.1f, life * 0.75f);
        yield return Sparks(glow, 4 + (int)size, size * 0.8f, life);
        if (size >= RingsFrom)
        {
            yield return Ring("shockwave", glow.WithAlpha(0.7f), size * 2.4f, life * 0.42f);
        }

        if (size >= ChainsFrom)
        {
            foreach (var link in new[] { Fire(0, size * 0.42f, life * 0.6f), Flash("flare", Ember.Paled(), size * 0.6f, 0.3f) })
            {
                yield return link with { Delay = life * 0.08f, Rate = size * 0.5f, Duration = life * 0.35f, Scatter = size * 0.45f };
            }
        }

        // The largest tier is 21, so OfBoss alone gets here. Its second wave starts at 0.3 of
        // life, about one second in.
        if (size >= BossSize)
        {
            yield return Arcs(glow, size * 0.7f) with { Rate = 16, Duration = life * 0.5f, Scatter = size * 0.35f };
            yield return Flash("flare", glow.Paled(), size * 3, life * 0.3f) with { Delay = life * 0.3f };
            yield return Ring("shockwave", Ember, size * 3.2f, life * 0.5f) with { Delay = life * 0.3f };
        }
    }
}
