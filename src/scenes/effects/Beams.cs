/*
 * Assembles a laser from strokes, emitters and a beam component. Both public methods hang a
 * "Laser" child on the ship, have a Rig build the visible parts on it, and pass Fit a component
 * that refers to those parts. Fit sets the measures that depend on width and attaches the
 * component. The player's and the enemy's lasers differ in component type and in the stroke widths
 * they start from.
 */
using static Kelvarrin.Scenes.EffectArt;

namespace Kelvarrin.Scenes;

/// <summary>Builds a ship's laser as its direct child, fully wired. Damage, timing and sound are the caller's to set.</summary>
public static class Beams
{
    private const float CoreWidth = 0.36f;
    private const float SheathWidth = 1.5f;

    // An enemy's beam widens its own strokes by about this much.
    private const float EnemyCoreWidening = 1.5f;
    /// <summary>
    /// 1.5 / 2.3 is about 0.65, which the enemy's own widening brings back to about 1.5.
    /// </summary>
    private const float EnemySheathWidening = 2.3f;

    /// <param name="muzzle">From the ship's centre: x ahead, y up.</param>
    /// <param name="width">1 suits a cruiser, 1.6 a capital ship.</param>
    public static Laser_Canon_PlayerShips AddToPlayer(SceneObject ship, Vector2 muzzle, Color glow, float width = 1)
    {
        var rig = new Rig(ship.AddSideOn("Laser", muzzle), glow);
        return rig.Fit(width, CoreWidth, SheathWidth, new Laser_Canon_PlayerShips
        {
            LaserFireEmitPointTrans = rig.Muzzle,
            LaserFireCenterEmitter = rig.MuzzleGlow,
            TargetHitTransform = rig.Impact,
            TargetHitEmitter = rig.ImpactGlow,
            InnerLaserLineRender = rig.Core,
            OuterLaserLineRender = rig.Sheath,
        });
    }

    /// <summary>
    /// Divides the widths by the enemy beam's own widening, so that equal width arguments look
    /// about the same on both sides: the core is set to 0.36 / 1.5 = 0.24.
    /// </summary>
    public static Laser_Canon_Fire AddToEnemy(SceneObject ship, Vector2 muzzle, Color glow, float width = 1)
    {
        var rig = new Rig(ship.AddSideOn("Laser", muzzle), glow);
        return rig.Fit(width, CoreWidth / EnemyCoreWidening, SheathWidth / EnemySheathWidening, new Laser_Canon_Fire
        {
            LaserFireEmitPointTrans = rig.Muzzle,
            LaserFireCenterEmitter = rig.MuzzleGlow,
            TargetHitTransform = rig.Impact,
            TargetHitEmitter = rig.ImpactGlow,
            InnerLaserLineRender = rig.Core,
            OuterLaserLineRender = rig.Sheath,
        });
    }

    private sealed class Rig
    {
        public Rig(SceneObject muzzle, Color glow)
        {
            (Muzzle, Impact) = (muzzle, muzzle.AddChild("Impact"));
            Sheath = AddStroke("beam.sheath", glow);
            Core = AddStroke("beam.core", glow.Paled(0.9f));
            // A burst of 0 takes away the flash that the layer would otherwise give on its own,
            // leaving the emitter to the beam component.
            MuzzleGlow = Muzzle.Emit(Layers.Flash("flare", glow.Paled(0.4f), 5, 0.35f) with { Burst = 0, FollowsEmitter = true });
            ImpactGlow = Impact.Emit(Layers.Flash("burst", glow.Paled(0.4f), 6, 0.35f) with { Burst = 0, Angle = (0, 360) });
            // Minus x points back along the beam, so the sparks fly off the target towards the
            // ship.
            var sparks = Impact.Emit(Layers.Sparks(Ember, 0, 4, 0.7f) with { Direction = -Vector3.UnitX, Spread = 200 });
            // The beam component is given only ImpactGlow, so the echo is what ties the sparks to
            // it.
            Impact.Add(new EmitterEcho(ImpactGlow, sparks, 4));
        }

        public SceneObject Muzzle { get; }

        public SceneObject Impact { get; }

        public Stroke Sheath { get; }

        public Stroke Core { get; }

        public ParticleEmitter MuzzleGlow { get; }

        public ParticleEmitter ImpactGlow { get; }

        /// <summary>
        /// At width 1.6 a player's core is 0.576, its sheath 2.4 and its growing speed 6.4. Start
        /// and end widths are equal, so the beam doesn't taper, and the tile amounts stay the same
        /// at any width.
        /// </summary>
        public T Fit<T>(float width, float core, float sheath, T beam) where T : ShipBeam
        {
            beam.InnerLaserStartWidth = beam.InnerLaserEndWidth = core * width;
            beam.OuterLaserStartWidth = beam.OuterLaserEndWidth = sheath * width;
            beam.FiringParticleSize = beam.HitParticleSize = width;
            (beam.LaserGrowSpeed, beam.innerLaserTileAmount, beam.outerLaserTileAmount) = (4 * width, 4, 3);
            // Attached last, when its references and widths are all set.
            return Muzzle.Add(beam);
        }

        /// <summary>
        /// Strokes start disabled, so a new laser draws no line until something enables them.
        /// </summary>
        private Stroke AddStroke(string sprite, Color tint) => Muzzle.Add(new Stroke
        {
            Sprite = Get(sprite),
            Tint = tint,
            SortingLayer = SortingLayer.Effects,
            Order = LightOrder,
            Enabled = false,
        });
    }
}
