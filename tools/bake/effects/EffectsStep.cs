/*
 * Lists one job for each effect sprite, all bound for the same atlas and named with the prefix
 * "fx.". Building the list paints nothing: a job calls its painter, from Clouds, Glows, Rays,
 * Marks or Hardware, only when it is run. Series makes numbered variants through One, so "fire"
 * becomes "fx.fire.0" to "fx.fire.27".
 */
namespace Kelvarrin.Bake;

/// <summary>The atlas of everything that glows, burns or flies. Most of it is white, for the game to tint.</summary>
public sealed class EffectsStep() : Step("effects")
{
    private const string Atlas = "effects";
    private const float PixelsPerUnit = 36;

    /// <summary>
    /// Rays places the mouth of its flames and muzzle flash at x = -0.8 on a scale from -1 to 1,
    /// which is (-0.8 + 1) / 2 = 0.1 of the width. The bolt's pivot of 0.8 comes likewise from its
    /// head at 0.6. Move a shape there and its pivot here must follow.
    /// </summary>
    private static readonly Vector2 LeftEnd = new(0.1f, 0.5f);

    public override IEnumerable<Job> Jobs(Sources sources) =>
    [
        .. Series("fire", Clouds.FireFrames, Clouds.Fire),
        .. Series("smoke", 4, Clouds.Smoke),
        .. Series("debris", 6, Hardware.Debris),
        .. Series("arc", 4, Rays.Arc),
        One("glow", Glows.Soft),
        One("aura", Glows.Aura),
        One("core", Glows.Core),
        One("flare", Glows.Flare),
        One("streak", Glows.Streak),
        One("burst", Glows.Burst),
        One("shockwave", Glows.Shockwave),
        One("halo", Glows.Halo),
        One("plasma", Glows.Plasma),
        One("vortex", Glows.Vortex),
        One("disc", Glows.Disc),
        One("spark", Rays.Spark),
        One("bolt", Rays.Bolt, new Vector2(0.8f, 0.5f)),
        One("flame", Rays.Flame, LeftEnd),
        One("flame.core", Rays.FlameCore, LeftEnd),
        One("muzzle", Rays.Muzzle, LeftEnd),
        One("beam.core", Rays.BeamCore),
        One("beam.sheath", Rays.BeamSheath),
        One("beam.glow", Rays.BeamGlow),
        One("shield", Marks.Shield),
        One("shield.flare", Marks.ShieldFlare),
        One("shard", Marks.Shard),
        One("bracket", Marks.Bracket),
        One("dial", Marks.Dial),
        One("reticle", Marks.Reticle),
        One("missile", Hardware.Missile),
        One("shell", Hardware.Shell),
        One("box.energy", Hardware.EnergyBox),
        One("box.ammo", Hardware.AmmoBox),
        One("box.metal", Hardware.MetalBox),
    ];

    private static Job One(string name, Func<Picture> paint, Vector2? pivot = null) =>
        new($"fx.{name}", name, output => output.Sprite(Atlas, $"fx.{name}", paint(), PixelsPerUnit, pivot: pivot));

    private static IEnumerable<Job> Series(string name, int count, Func<int, Picture> paint) =>
        Enumerable.Range(0, count).Select(i => One($"{name}.{i}", () => paint(i)));
}
