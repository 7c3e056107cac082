/*
 * Pins down the arithmetic of combat: damage by tier and wave, beam ticks, miss rolls, shield
 * before hull, and the limit on shots in flight. Most tests call `DamageRules` directly with plain
 * numbers and need no running game. `Hulk` gives the hit test a bare `Warship`, and only the
 * launcher test starts a `Playthrough`, to have a stage for its gun.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class DamageTests
{
    /// <summary>
    /// The results fit a tenth more or less for each tier of difference, rounded up: 10 × 1.2 × 1.8
    /// = 21.6 gives 22, and 10 × 0.7 × 1.8 = 12.6 gives 13. A boost of NaN counts as none, and a
    /// wave factor of 0 cancels the shot.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 1, 0, 1.8f, 22)] // Two tiers above its target.
    [InlineData(10, 1, 4, 0, 1.8f, 13)] // Three below.
    [InlineData(10, 2, 0, 0, 2, 24)] // At a jump inhibitor.
    [InlineData(10, 2, 2, 0, 1, 10)]
    [InlineData(10, 2, 2, 5, 1, 11)] // Equal tiers get a flat tenth; in double precision this would round up to 12.
    [InlineData(10, 4, 3, 12, 2, 27)]
    [InlineData(10, 4, 3, float.NaN, 1, 11)]
    [InlineData(10, 6, 1, 0, 0, 0)] // Before the first wave.
    public void A_shot_deals_its_damage_by_tier_gap_boost_and_wave(
        float damage, int shooter, int target, float boost, float wave, int dealt) =>
        Assert.Equal(dealt, DamageRules.Shot(damage, DamageRules.TierModifier(shooter, target, boost), wave));

    /// <summary>
    /// A NaN boost gives the same 7 and 58 as a boost of 0. In the last row a single tick is worth
    /// less than one point and vanishes, while the end still deals 7.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 0, 1, 4, 32)]
    [InlineData(50, 3, 0, 1.8f, 7, 58)]
    [InlineData(50, 3, 2, 1, 10, 81)]
    [InlineData(50, 3, float.NaN, 1.8f, 7, 58)]
    [InlineData(11, 1, 0, 1, 0, 7)] // Ticks round down.
    public void A_beam_deals_a_third_in_ticks_and_the_rest_at_its_end(
        float damage, int target, float boost, float wave, int tick, int end)
    {
        var modifier = DamageRules.BeamModifier(target, boost);

        Assert.Equal(tick, DamageRules.BeamTick(damage, modifier, wave, ticksPerBeam: 4));
        Assert.Equal(end, DamageRules.BeamEnd(damage, modifier, wave));
    }

    [Theory]
    [InlineData(false, 18, 8)]
    [InlineData(true, 15, 7)]
    public void A_players_shot_misses_on_any_roll_up_to_the_threshold_itself(bool advanced, int rolls, int misses)
    {
        var (highest, threshold) = DamageRules.MissChance(advanced);

        // With 3000 draws from at most 18 values, each value is all but certain to turn up. If the
        // threshold itself were a hit, the misses would be one fewer.
        var drawn = Enumerable.Range(0, 3000)
            .Select(_ => Extensions.GetRandNum(DamageRules.LowestRoll, highest, DamageRules.RollStep)).Distinct().ToList();

        Assert.Equal((rolls, misses), (drawn.Count, drawn.Count(roll => DamageRules.Misses(roll, threshold))));
    }

    /// <summary>
    /// Each ship starts with 30 shield and 100 hull. For 20 and then 25, the first leaves 10
    /// shield; the second uses up those 10 and takes the other 15 from the hull, leaving 85.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20 }, 10, 100, true)]
    [InlineData(new[] { 30 }, 0, 100, true)]
    [InlineData(new[] { 20, 25 }, 0, 85, true)] // What breaks through is taken from the hull once.
    [InlineData(new[] { 100, 30 }, 0, 0, true)]
    [InlineData(new[] { 100, 31 }, 0, 0, false)] // An overshooting hit shows no effect.
    [InlineData(new[] { 130, 1 }, 0, 0, false)]
    public void Hits_take_the_shield_before_the_hull(int[] hits, int shield, int hull, bool lastShows)
    {
        var ship = new Hulk(hull: 100, shield: 30);

        var shown = hits.Select(ship.applyDamage2Ship).ToList();

        Assert.Equal((shield, hull, lastShows), (ship.shield, ship.health, shown[^1]));
    }

    [Theory]
    [InlineData(Group.Primary, 5, 2f / 15, 2f / 10)]
    [InlineData(Group.Secondary, 6, 2f / 20, 2f / 15)]
    public void A_shot_withheld_at_the_limit_passes_its_share_on_to_the_next(Group group, int limit, float leastWait, float mostWait)
    {
        using var game = Playthrough.Start();
        var shot = new Template("Shot", () => new SceneObject("Shot"));
        var mount =
            Stage.Active.Add("Gun").Add(new BulletLauncher { group = group, attack = 10, firingFrequency = 2, firedObject = shot });
        mount.set_CycleFF(2.25f);
        // No frame is played after these shots, so they stay in flight and the mount remains at
        // its limit for the attempts below.
        Assert.All(Enumerable.Range(0, limit), _ => Assert.True(mount.spawn_Projectile()));

        var waited = 0f;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            Assert.False(mount.spawn_Projectile());
            Assert.InRange(mount.curCycle_Wait, leastWait, mostWait);
            waited += mount.curCycle_Wait;
        }

        // Each refused attempt adds its wait as a share of the 2.25 second cycle. Three waits of
        // 0.15 make 0.45, which adds 10 × 0.45 / 2.25 = 2 to the attack of 10.
        Assert.Equal(10 + 10 * waited / 2.25f, mount.total_Damage, precision: 3);
    }

    private sealed class Hulk : Warship
    {
        public Hulk(int hull, int shield) => SetHitPoints(hull, shield);

        public override bool isProcessingMovement => false;

        public override Vector3 forward_RayCastCheckPos => default;

        /// <summary>
        /// Hands the hit straight to `TakeDamage`, so the test sees the base class rule alone.
        /// </summary>
        public override bool applyDamage2Ship(int dmg) => TakeDamage(dmg);
    }
}
