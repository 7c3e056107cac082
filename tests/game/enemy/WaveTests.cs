/*
 * Plays whole waves and long flights of enemy ships to check what only shows over time or in
 * numbers: that they all come in, keep apart, stop in order of weight, and sense often enough
 * without allocating. CrowdedBattle runs the largest case and collects its own problems, while the
 * other tests drive an arena directly. The sensing test also reaches into a private flag of the
 * ship's brain, which it clears after each frame to count finished sweeps.
 */
using System.Runtime.CompilerServices;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class WaveTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_ship_of_a_crowded_wave_comes_into_play_and_its_zone_clears_with_the_last_of_them(int seed)
    {
        using var battle = new CrowdedBattle(seed);
        battle.PlayOut();

        Assert.Empty(battle.Problems);
        Assert.Equal(battle.ShipsSent, battle.ShipsThatCameIn);
        // Up to two stacked entries are tolerated, while a single problem or missing ship fails
        // the test.
        Assert.InRange(battle.Stacked.Count, 0, 2);
    }

    [Fact]
    public void Every_tier_comes_in_from_every_side_and_opens_fire_with_the_heavy_ships_behind_the_light()
    {
        using var arena = Arena.Empty();
        foreach (var row in new[] { 33, -33, 0 })
        {
            var stops = new List<float>();
            foreach (var tier in Enumerable.Range(1, 6))
            {
                // Side rows start from 35 for tier 1 to 60 for tier 6. In the middle, tiers 1 to 5
                // start at 35 and only tier 6 at 60.
                var ship = Arena.Spawn($"vurrak_{tier}", beyond: row == 0 && tier < 6 ? 35 : 30 + 5 * tier, row);
                List<FiredWeapon_Base> shots = [.. Stage.FindAll<FiredWeapon_Base>()];
                arena.Until(() => ship.locked_OnTarget && shots.Exists(shot => shot.Owner.IsActive && shot.EMP_Script == ship));

                // A ship may stray at most 7 over the middle: from the top row it must stop
                // between -7 and 25, from the bottom one between -25 and 7.
                Assert.InRange(ship.cur_ShipPos.Y, row < 0 ? -25 : -7, row > 0 ? 25 : 7);
                stops.Add(ship.cur_ShipPos.X);
                // Clears the field, so that the next tier's stop does not depend on this ship.
                Pool.Return(ship.Owner);
            }

            Assert.True(stops.Min() > Arena.Mission.warZone_X_Pos);
            // Indexes 0, 2 and 5 are tiers 1, 3 and 6. The middle row is excused from the order,
            // but not from staying beyond the line.
            Assert.True(row == 0 || (stops[0] < stops[2] && stops[2] < stops[5]), string.Join(", ", stops));
        }
    }

    [Fact]
    public void A_wave_does_not_pile_up_in_an_inhibitor_that_is_still_waiting_for_its_turn()
    {
        GroupRecord[] groups = [new("knorag_4", Count: 2), new("knorag_2", Count: 6, Entry.Bottom, Every: 2), new("knorag_1", Pause: 9999)];
        using var arena = new Arena(seed: 4, new ZoneRecord { Groups = groups, Inhibitors = 2 });
        arena.Until(() => Arena.Enemies.HasEnemiesLeft);
        arena.Play(60);

        var hulls = Stage.FindAll<Enemy_Properties>().Where(ship => ship.IsInhibitor || ship.canAttackOnShips).ToList();
        // Two inhibitors, two knorag_4 and six knorag_2 make ten; up to three may be absent or not
        // yet able to attack.
        Assert.InRange(hulls.Count, 7, 10);
        Assert.All(hulls, ship => Assert.DoesNotContain(hulls, other => other != ship && CrowdedBattle.Covers(other, ship)));
    }

    [Fact]
    public void Once_the_player_has_lost_a_ship_turns_to_the_front_and_flies_on_over_the_line()
    {
        using var arena = Arena.Empty();
        var ship = Arena.Spawn("otak_2", beyond: 35, y: 33);
        arena.Until(() => ship.locked_OnTarget);
        var row = ship.cur_ShipPos.Y;

        // With the capital ship gone the enemy has nothing left to hold it at the front.
        Pool.Return(Arena.Fleet.inSceneMotherShip!.Owner);
        arena.Until(() => ship.cur_ShipPos.X < Arena.Mission.warZone_X_Pos - 10);
        Assert.Equal(row, ship.cur_ShipPos.Y, tolerance: 1);
    }

    [Fact]
    public void Thirty_moving_ships_sense_at_the_full_rate_without_allocating()
    {
        const int Frames = 120;
        using var arena = Arena.Empty();
        var brains = Enumerable.Range(0, 30).Select(index => SendOnALongLeg(arena, index)).ToArray();
        arena.Play(1);

        var (sweeps, framesThatAllocated, began) = (0, 0, Time.Now);
        // Drops sweeps finished during the warm-up second, which would count in the first frame.
        Array.ForEach(brains, brain => HasSwept(brain) = false);
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            arena.Game.Step();
            // Counts frames, not bytes, and is read before the test's own counting below can add
            // to it.
            framesThatAllocated += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            sweeps += brains.Count(brain => HasSwept(brain));
            // A flag left set would count the same sweep again in the next frame.
            Array.ForEach(brains, brain => HasSwept(brain) = false);
        }

        // A sweep takes six physics steps and the rest of a frame. Only the capital ship's volleys and searches may allocate.
        Assert.InRange(sweeps / (Time.Now - began) / brains.Length, 7, 8.5);
        Assert.InRange(framesThatAllocated, 0, Frames / 5);
    }

    /// <summary>A first leg too long to finish leaves nothing to plan, so the ship only flies and senses.</summary>
    private static EnemyMovement_Curvy SendOnALongLeg(Arena arena, int index)
    {
        // Six rows 8 apart and five columns 9 apart. Index 13 gives an otak_2 at 58 beyond, at
        // height -12.
        var ship = Arena.Spawn($"otak_{1 + index % 3}", beyond: 40 + 9 * (index / 6), y: -20 + 8 * (index % 6));
        ship.Owner.Require<Enemy_Chase_Trigger>().StopAllRoutines();
        ship.ship_SeedPos = ship.cur_ShipPos with { X = 1 };
        ship.Walker.update_CurveForChanges(ship.ship_SeedPos);
        ship.cur_FSM_State = Ship_FSM_States.idle;
        arena.Game.Step();
        return ship.Owner.Require<EnemyMovement_Brain>();
    }

    /// <summary>
    /// Returns a reference, so assigning to the call writes the private field. The name must match
    /// that field exactly, or the call fails at run time.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_isZoneDataUpdated")]
    private static extern ref bool HasSwept(EnemyMovement_Curvy brain);
}
