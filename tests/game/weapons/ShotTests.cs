/*
 * Watches shots land in real battles, where `DamageTests` checks the bare numbers. Each test
 * starts a battle, lets it run until something observable happens, and reads the ships' own state.
 * Two of them sample every frame through `FramePlayed`, because what they look for can be gone
 * again by the time the battle is next inspected.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class ShotTests
{
    [Theory]
    [InlineData(FO_Class_Type.FO_M1, true)]
    [InlineData(FO_Class_Type.FO_F2, false)]
    public void Shots_at_ships_under_way_miss_with_a_label_unless_the_officer_is_a_gunner(FO_Class_Type officer, bool misses)
    {
        using var game = Playthrough.InBattle(3);
        CurrentLevel_Handler.instance.curMissionSelectedFO = officer;
        var missed = false;
        // Latched with `|=`, since a label is fully visible only for a while and the result is
        // read after the fight.
        game.FramePlayed += () =>
            missed |= UIWeaponMsgHandler.Wpn_MsgHandler.wpnMsgDetailCollection.Exists(label => label.msgLbl.Alpha == 1);

        game.Fight(new SkilledPlayer());

        Assert.Equal(misses, missed);
    }

    [Fact]
    public void Enemy_fire_wears_down_the_shield_and_only_then_the_hull()
    {
        using var game = Playthrough.InBattle(12, new PreparedSave(12, Upgrades.None));
        var capital = GamePShipsManager.GamePS_Manager._motherShip_Script!;

        game.WaitUntil(() => capital.health < capital.shipMaxHullValue, 90);
        game.Step(2);

        Assert.Equal((0, false), (capital.shield, capital.shield_Collider!.Enabled));
    }

    [Fact]
    public void A_beam_burns_its_target_in_ticks_and_hardest_at_its_end()
    {
        using var game = Playthrough.InBattle(12, new PreparedSave(12, Upgrades.None));
        var capital = GamePShipsManager.GamePS_Manager._motherShip_Script!;
        var beam = capital.Owner.GetInChildren<ShipBeam>()!;
        // With its other weapons gone, the capital ship can hurt the enemy only by its beam.
        capital.shipPrimaryWeapons.Clear();
        capital.shipSecondaryWeapons.Clear();
        game.WaitUntil(() => beam.LaserFiring && capital.cached_Tar_Properties is { cur_FSM_State: Ship_FSM_States.attack }, 90);
        var enemy = capital.cached_Tar_Properties!;
        List<int> points = [enemy.health + enemy.shield];
        game.FramePlayed += () => points.Add(enemy.health + enemy.shield);

        game.WaitUntil(() => !beam.LaserFiring);

        // Turns the samples into losses per frame and drops the frames without one: 100, 100, 96,
        // 64 gives 4 and 32. `Distinct` keeps the order of first appearance, so the ticks must all
        // be equal and come before the final blow.
        var wounds = points.Zip(points.Skip(1), (before, after) => before - after).Where(wound => wound > 0).ToList();
        var tick = DamageRules.BeamTick(beam.Damage, 1, DamageRules.WaveFactor, beam.LaserFireTime / beam.damageOverTimeFreq);
        Assert.Equal([tick, DamageRules.BeamEnd(beam.Damage, 1, DamageRules.WaveFactor)], wounds.Distinct());
    }
}
