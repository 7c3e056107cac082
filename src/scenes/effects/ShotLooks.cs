/*
 * Gives a projectile its sprites and, for some kinds, a trail. Add creates one scaled child, asks
 * TrailOf for an optional particle style and CoatsOf for the sprites, and returns the child. In
 * that child x runs forward, so flames have negative offsets and trails leave along -x.
 */
using static Kelvarrin.Scenes.EffectArt;

namespace Kelvarrin.Scenes;

/// <summary>The kinds of projectile that can be told apart by eye.</summary>
public enum ShotLook
{
    Bolt,
    Shell,
    Plasma,
    Missile,
}

/// <summary>Dresses a projectile whose root points +z forward.</summary>
public static class ShotLooks
{
    /// <param name="scale">1 suits a light gun, 2 the heaviest.</param>
    public static SceneObject Add(SceneObject shot, ShotLook kind, Color glow, float scale = 1)
    {
        var look = shot.AddSideOn("Look");
        look.LocalScale = new Vector3(scale);
        if (TrailOf(kind, glow) is { } trail)
        {
            // Density falls as scale rises, so plasma's 2.5 per unit becomes 1.25 at scale 2;
            // scale must not be 0. The blend picks the order: the missile's smoke is the one trail
            // with Blend.Normal, and the glowing ones go with the lights.
            look.Emit(trail with { RatePerUnit = trail.RatePerUnit / scale }, trail.Blend == Blend.Normal ? SmokeOrder : LightOrder);
        }

        look.Add(new LayeredPicture(CoatsOf(kind, glow)) { SortingLayer = SortingLayer.Effects, Order = LightOrder });
        return look;
    }

    /// <summary>
    /// Later coats are added over earlier ones, so the pale cores come last. Missile is the default
    /// arm: a new ShotLook without its own arm would look like a missile, yet get no trail from
    /// TrailOf.
    /// </summary>
    private static Coat[] CoatsOf(ShotLook kind, Color glow) => kind switch
    {
        ShotLook.Bolt =>
        [
            new("glow", 3.6f, 2, glow.WithAlpha(0.55f)) { Offset = new(-0.4f, 0) },
            new("bolt", 3.6f, 0.95f, glow),
            new("bolt", 2.4f, 0.42f, Color.White),
        ],
        ShotLook.Shell =>
        [
            new("glow", 3.2f, 2.6f, glow.WithAlpha(0.7f)),
            new("bolt", 4.4f, 1.3f, glow) { Flicker = 0.08f },
            new("shell", 1.2f, 0.6f, glow.Paled(0.85f)),
        ],
        ShotLook.Plasma =>
        [
            new("glow", 4.2f, 4.2f, glow.WithAlpha(0.7f)) { Pulse = 0.1f },
            new("plasma", 2.1f, 2.1f, glow) { Spin = 260 },
            new("plasma", 1.4f, 1.4f, glow.Paled(0.8f)) { Spin = -340, Flicker = 0.1f },
        ],
        _ =>
        [
            new("missile", 1.7f, 0.7f, Color.White) { Blend = Blend.Normal },
            new("glow", 2.2f, 1.8f, glow.WithAlpha(0.7f)) { Offset = new(-1.1f, 0) },
            new("flame", -2.4f, 0.9f, glow) { Offset = new(-0.8f, 0), Flicker = 0.2f },
            new("flame.core", -1.5f, 0.5f, Color.White) { Offset = new(-0.8f, 0), Flicker = 0.2f },
        ],
    };

    private static ParticleStyle? TrailOf(ShotLook kind, Color glow) => kind switch
    {
        ShotLook.Shell => Wake(Layers.Sparks(glow, 0, 1.2f, 0.45f), perUnit: 1.5f, spread: 70),
        ShotLook.Plasma => Wake(Layers.Flash("plasma", glow.WithAlpha(0.45f), 1.7f, 0.34f), perUnit: 2.5f, spread: 0) with
        {
            Angle = (0, 360),
            SizeOverLife = [1, 0.25f],
        },
        ShotLook.Missile => Wake(Layers.Smoke(1.4f, 0.8f, 0.5f), perUnit: 4, spread: 8) with { Radius = 1.2f, Speed = (0, 1.5f) },
        _ => null,
    };

    /// <summary>
    /// Emission goes by distance flown, not by time, so fast and slow shots leave equally dense
    /// trails. Burst = 0 cancels the single particle that Flash would release at the start.
    /// </summary>
    private static ParticleStyle Wake(ParticleStyle style, float perUnit, float spread) =>
        style with { Burst = 0, RatePerUnit = perUnit, Direction = -Vector3.UnitX, Spread = spread };
}
