/*
 * Describes each battle effect as a list of particle layers and wraps it in a pooled template. The
 * list sits in a lambda, so the layers are made when the template builds an object, and Pooled
 * then times the despawn by the layer that ends last. Whatever changes the look must also be in
 * the name, or two different effects would share a pool. Named writes the size to two decimals and
 * leaves out the colour's alpha, so arguments that differ only in those give the same name.
 */
using static Kelvarrin.Scenes.EffectArt;
using static Kelvarrin.Scenes.Layers;

namespace Kelvarrin.Scenes;

/// <summary>The battle's short pooled effects. Equal arguments give equal names, and so share one pool.</summary>
public static class Effects
{
    /// <summary>Spawned facing the way the shot flew. A scale of 1 suits a light gun, 2 the heaviest.</summary>
    public static Template Hit(Color glow, float scale = 1) => Pooled(Named("Hit", glow, scale), () =>
    [
        Fire(1, 2.3f * scale, 0.7f),
        Flash("glow", glow, 5 * scale, 0.45f),
        Flash("burst", glow.Paled(0.7f), 4 * scale, 0.28f) with { Angle = (0, 360) },
        Sparks(Ember, (int)(8 * scale), 3.2f * scale, 0.65f) with { Direction = -Vector3.UnitX, Spread = 170 },
    ]);

    /// <summary>
    /// The muzzle sprite is emitted twice, at 3.4 in the glow's colour and at 2.1 in white, which
    /// gives the flash a white heart. Scale enlarges the layers, but the number of sparks stays at
    /// 3.
    /// </summary>
    public static Template MuzzleFlash(Color glow, float scale = 1) => Pooled(Named("Muzzle", glow, scale), () =>
    [
        Flash("glow", glow, 3.2f * scale, 0.3f),
        Flash("muzzle", glow, 3.4f * scale, 0.26f) with { Aligned = true, Spread = 0 },
        Flash("muzzle", Color.White, 2.1f * scale, 0.2f) with { Aligned = true, Spread = 0 },
        Sparks(glow, 3, 2.8f * scale, 0.35f) with { Spread = 40 },
    ]);

    /// <summary>A shot that has lost its target bursts harmlessly.</summary>
    public static Template BlastHit() => Pooled("BlastHit", () =>
    [
        Fire(1, 2.2f, 0.75f),
        Flash("flare", Ember.Paled(), 4, 0.3f),
        Sparks(Ember, 8, 2.2f, 0.6f),
    ]);

    /// <summary>The half second in which a heavy gun gathers its shot.</summary>
    public static Template Charge(Color glow, float scale = 1) => Pooled(Named("Charge", glow, scale), () =>
    [
        Inrush(glow, 2.4f * scale, 0.28f) with { Burst = 4, Rate = 45, Duration = 0.26f },
        Swell("glow", glow, 4.5f * scale),
        Swell("flare", glow.Paled(), 4.5f * scale),
        Swell("halo", glow, 4.5f * scale) with { SizeOverLife = [1, 0.7f, 0.1f] },
    ]);

    /// <param name="length">Of the ship that the shield was round.</param>
    public static Template ShieldBreak(Color glow, float length) => Pooled(Named("ShieldBreak", glow, length), () =>
    [
        Flash("glow", glow.WithAlpha(0.7f), length * 1.6f, 0.6f),
        Flash("shield", glow.Paled(0.4f), length * 1.25f, 0.7f) with { SizeOverLife = [0.7f, 0.95f, 1.05f, 1.1f] },
        Arcs(glow, length * 0.65f) with { Burst = 2, Rate = 16, Duration = 0.6f, Scatter = length * 0.25f },
        Debris(14 + (int)(length * 3), 0.55f + length * 0.035f, length * 0.45f, 1.3f) with
        {
            Sprites = [Get("shard")],
            Blend = Blend.Additive,
            Radius = (length * 0.2f, length * 0.45f),
            ColorOverLife = [glow.Paled(), glow, glow.WithAlpha(0.5f), glow.WithAlpha(0)],
        },
    ]);

    /// <summary>A ship drops out of its jump. Spawn it facing back the way the ship came.</summary>
    public static Template Arrival(Color glow, float length) => Pooled(Named("Arrival", glow, length), () =>
    [
        Flash("glow", glow, length * 2, 0.9f),
        Flash("streak", glow, length * 5, 1),
        Flash("streak", Color.White, length * 3.2f, 0.6f),
        Flash("flare", glow.Paled(0.8f), length * 1.8f, 0.55f),
        Ring("halo", glow, length * 1.5f, 0.8f),
        Flash("spark", glow.Paled(0.25f), 0.5f, 0.7f) with
        {
            Burst = 8 + (int)length,
            Spread = 0,
            Scatter = length * 0.3f,
            Radius = (length * 0.6f, length * 2),
            Speed = (-length * 4, -length * 7),
            Drag = 4,
            Angle = 180,
            Stretch = 0.22f,
        },
    ]);

    /// <summary>
    /// The kind alone decides the colour, and the sizes are fixed, so the kind is all that the name
    /// needs: CollectAmmo, for example. An argument that altered the layers would have to join the
    /// name. The sparks take the flare sprite and no stretch, so they drift as points of light and
    /// not as streaks.
    /// </summary>
    public static Template Collect(BoxKind kind) => Pooled($"Collect{kind}", () =>
    [
        Flash("glow", BoxLooks.ColorOf(kind), 9, 0.8f),
        Flash("flare", BoxLooks.ColorOf(kind).Paled(), 10, 0.55f),
        Ring("halo", BoxLooks.ColorOf(kind), 10, 0.9f),
        Sparks(BoxLooks.ColorOf(kind), 12, 4.5f, 1.2f) with { Sprites = [Get("flare")], Size = (1.2f, 2.4f), Stretch = 0 },
    ]);

    /// <summary>
    /// Turns a flash into a slow gathering: it grows from a fifth of its size to the whole and ends
    /// at four fifths, so a size of 4.5 runs from 0.9 through 4.5 to 3.6. The colour starts and
    /// ends at alpha 0, so the layer neither pops in nor cuts off. Charge overrides the sizes of
    /// its halo, which closes in while the others swell but keeps this fade.
    /// </summary>
    private static ParticleStyle Swell(string sprite, Color color, float size) => Flash(sprite, color, size, 0.56f) with
    {
        SizeOverLife = [0.2f, 0.45f, 0.7f, 1, 0.8f],
        ColorOverLife = [color.WithAlpha(0), color.WithAlpha(0.5f), color.WithAlpha(0.8f), color, color, color.WithAlpha(0)],
    };
}
