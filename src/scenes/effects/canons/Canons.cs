/*
 * Assembles the laser, lightning and anti-matter canons from one shared layout. Each template
 * passes its show, colour, beam sprite, width and two particle styles to Build, which makes the
 * muzzle, impact and backwash children and connects them to a Canon_LaserFire. The show then reads
 * that beam's ends and timing to paint over it.
 */
using static Kelvarrin.Scenes.EffectArt;
using static Kelvarrin.Scenes.Layers;

namespace Kelvarrin.Scenes;

/// <summary>The three canon templates. They lie on <see cref="CanonLayer"/>, for a camera of about the battle camera's size.</summary>
public static class Canons
{
    public static Template Laser() => new("CanonLaser", () => Build(new LaserShow(), LaserShow.Gold, "beam.sheath", width: 7.5f,
        blast: Ring("shockwave", Ember, 26, 0.7f),
        spray: Sparks(Ember, 0, 26, 0.9f) with { Size = (0.6f, 1.3f), Direction = Vector3.UnitZ, Spread = 280 }));

    /// <summary>
    /// Build uses the colour for both the beam's stroke and the muzzle flash, so the alpha of 0.1
    /// makes both faint.
    /// </summary>
    public static Template Lightning() => new("CanonLightning", () => Build(new LightningShow(), LightningShow.Blue.WithAlpha(0.1f),
        "beam.glow", width: 12,
        blast: Ring("halo", LightningShow.Blue, 24, 0.6f),
        spray: Sparks(LightningShow.Blue, 0, 15, 0.5f)));

    /// <summary>
    /// Reverses Ring's curves: the halo shrinks from full size to 0.2 while it brightens from clear
    /// to rose. With Inrush as the spray, everything at the target moves inwards.
    /// </summary>
    public static Template AntiMatter() => new("CanonAntiMatter", () => Build(new AntiMatterShow(), AntiMatterShow.Violet,
        "beam.sheath", width: 6.5f,
        blast: Ring("halo", AntiMatterShow.Violet, 36, 0.7f) with
        {
            SizeOverLife = [1, 0.75f, 0.2f],
            ColorOverLife = [AntiMatterShow.Violet.WithAlpha(0), AntiMatterShow.Violet.WithAlpha(0.6f), AntiMatterShow.Rose],
        },
        spray: Inrush(AntiMatterShow.Rose, 19, 0.55f)));

    private static SceneObject Build(CanonShow show, Color color, string sprite, float width, ParticleStyle blast, ParticleStyle spray)
    {
        var canon = new SceneObject("Canon") { Layer = CanonLayer };
        var (muzzle, impact, backwash) = (canon.AddChild("Muzzle"), canon.AddChild("Impact"), canon.AddChild("Backwash"));
        var sprayer = backwash.Emit(spray with { Burst = 0 });
        // A twin of sprayer that EmitterEcho holds at six times its rate, so a rate of 10 gives 70
        // particles a second in all.
        var moreSpray = backwash.Emit(spray with { Burst = 0 });
        backwash.Add(new EmitterEcho(sprayer, moreSpray, 6));
        show.Beam = canon.Add(new Canon_LaserFire
        {
            LaserFireEmitPointTrans = muzzle,
            LaserFireCenterEmitter = muzzle.Emit(Flash("glow", color, 30, 0.9f) with { Burst = 0 }),
            TargetHitTransform = impact,
            TargetHitEmitter = impact.Emit(blast with { Burst = 0 }),
            TargetHit2Transform = backwash,
            TargetHit2Emitter = sprayer,
            HRezLaserLineRender = canon.Add(new Stroke { Sprite = Get(sprite), Tint = color, Tiling = 3, Enabled = false }),
            HRezLaserBeamWidth = width,
            HRezLaserTileAmount = 3,
            LaserGrowSpeed = width * 4,
            FireSpeed = 16,
        });
        (show.SortingLayer, show.Order) = (SortingLayer.Effects, LightOrder + 1);
        // The emitters and show.Beam are in place first, because CanonShow collects the emitters
        // in OnCreated and uses Beam without a null check.
        canon.Add(show);
        canon.Add(new CanonShade(show) { Order = -1 });
        return canon;
    }
}
