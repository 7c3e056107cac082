/*
 * Runs real battles from prepared saves and checks that the player's ships reach the front, fight
 * with the stats bought for them, obey orders and never stay stuck. BattleView presses buttons and
 * lists the ships of both sides, while FleetWatch looks on at each frame and throws when something
 * stays wrong too long. Some tests play a battle through, others force one awkward moment by
 * setting ship state directly and then wait for the ship to get out of it. BuyShips prepares the
 * save for the stats test before its battle begins.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class FleetBattleTests
{
    /// <summary>
    /// The number picks which ship of each tier is bought, and the flag whether its stats are
    /// upgraded too.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void Every_ship_reaches_the_front_and_fights_with_the_stats_that_were_bought(int number, bool boosted)
    {
        // The purchases run while the save is prepared, so the battle starts with them in force.
        using var game = Playthrough.InBattle(9, new PreparedSave(9, Upgrades.None) { Adjust = _ => BuyShips(number, boosted) });
        var (battle, watch) = (new BattleView(game), new FleetWatch(game));
        Treasury.Grant(20_000);

        // HaveFired holds kinds of ship, not shots, so five different ones must have launched
        // something before the battle is decided.
        while (watch.HaveFired.Count < 5)
        {
            Assert.False(battle.IsDecided, $"Only {string.Join(", ", watch.HaveFired)} fired.");
            // Presses only for tiers with no ship out, so money and room are not spent on more of
            // a kind that is already there. The list is fixed before the first press can change
            // the counts.
            battle.BuildButtons.Where(button => button.cur_tier_Count == 0).ToList().ForEach(button => battle.Press(button));
            game.Wait(5);
        }

        Assert.All(watch.Seen, ship =>
        {
            var record = PlayerShips.Get(ship.shipID);
            // The expected value comes from the ship's record: the stat after its upgrade if
            // boosted, otherwise before.
            float Expected(BoostType boost) => boosted ? record.Stat(boost).After : record.Stat(boost).Before;
            Assert.Equal(number, record.Number);
            // The range drops the first and last boost types, which leaves seven to match the list
            // below by position. A new or moved enum value shifts the comparison, so both must
            // change together.
            Assert.Equal(
                Enum.GetValues<BoostType>()[1..^1].Select(Expected),
                [ship.shipMaxHullValue, ship.shipMaxShieldValue, ship.shipMaxSpeedValue,
                    ship.ship_PrmWpn1_DmgValue, ship.ship_PrmWpn2_DmgValue, ship.ship_SecWpn1_DmgValue, ship.ship_SecWpn2_DmgValue]);
        });
    }

    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(16, 2, true)]
    public void Random_orders_leave_no_ship_stuck_and_every_pool_whole(int mission, int seed, bool advanced)
    {
        using var game =
            Playthrough.InBattle(mission, new PreparedSave(mission, Upgrades.All, advanced), new PlaythroughOptions { Seed = seed });
        // Needs no variable: its constructor subscribes to the game's frames, which keeps it at
        // work.
        _ = new FleetWatch(game);
        Treasury.Grant(20_000);
        var player = new ErraticPlayer(seed);

        var result = game.Fight(player);
        // Leaves time for shots and effects still out to go back before the pools are counted.
        game.Wait(4);

        Assert.True(result.Outcome == Outcome.Won, result.StallReport);
        // Guards against a hollow pass, in which hardly any order was obeyed.
        Assert.True(player.OrdersGiven > 50);
        Assert.DoesNotContain(Pool.Census, stock =>
            stock.Live > 0 && stock.Category is not (SV.Pships_PoolCategory or SV.RsrcBox_PoolCategory));
    }

    [Fact]
    public void A_ship_stopped_on_its_first_run_stands_until_it_is_told_to_move()
    {
        using var game = Playthrough.InBattle(1);
        var capital = GamePShipsManager.GamePS_Manager._motherShip_Script!;
        // Long enough to set off, too short to arrive, as the next assert confirms.
        game.Wait(0.5);
        Assert.False(capital.intial_Run_Over);

        capital.can_Move = false;
        game.Wait(0.5);
        // Read half a second after the stop, so a short glide does not count. From then on the
        // place must stay exactly equal for 8 seconds.
        var haltedAt = capital.cur_ShipPos;
        game.Wait(8);
        Assert.Equal(haltedAt, capital.cur_ShipPos);

        capital.can_Move = true;
        game.WaitUntil(() => capital.checked_In_WarZone);
    }

    [Fact]
    public void A_lone_capital_ship_moves_on_when_a_wave_dies_before_it_has_picked_a_target()
    {
        using var game = Playthrough.InBattle(1);
        var battle = new BattleView(game);
        var capital = battle.CapitalShip!;
        // Keeps the capital ship from finding a target by itself, which holds it in the state
        // under test.
        capital._ship_TarDetect_Script!.StopAllRoutines();
        game.WaitUntil(() => capital.checked_In_WarZone && battle.Targets.Any(), 60);
        game.Wait(1);

        // Hooked up only once the ship is in place. From then on each frame kills the targets in
        // play, so each later wave dies early too.
        game.FramePlayed += () => battle.Targets.ToList().ForEach(enemy => enemy.applyDamage2Ship(100_000));

        game.WaitUntil(() => battle.Zone == 2, 90);
    }

    [Fact]
    public void A_ship_whose_ordered_target_dies_while_it_is_under_way_finds_another()
    {
        using var game = LateBattle.WithEverything();
        var battle = new BattleView(game);
        game.WaitUntil(() => battle.Targets.Any(), 60);
        Treasury.Grant(1000);
        game.Click("Build3");
        game.WaitUntil(() => battle.Fleet.Count == 2 && battle.Targets.Any());
        // The capital ship is at index 0, so with two ships out index 1 is the destroyer just
        // built.
        var (destroyer, quarry) = (battle.Fleet[1], battle.Targets.First());

        destroyer.tar_Changer(quarry, isReTar: true);
        // Dies straight after the order, before a frame can pass, so the destroyer is still on its
        // way to it.
        quarry.applyDamage2Ship(100_000);

        // A new target alone is not enough: the ship must also have dropped the player's order.
        game.WaitUntil(() => destroyer is { is_TargetAvailable: true, isControlledByPlayer: false });
    }

    [Fact]
    public void A_destroyer_that_regroups_behind_a_fighting_one_rejoins_the_fight()
    {
        using var game = LateBattle.WithEverything();
        var battle = new BattleView(game);

        // Both fleets are healed faster than they are hurt, so the wave lasts and the ship in front never makes way.
        game.FramePlayed += () =>
            battle.Fleet.Concat<Warship>(battle.Enemies).ToList().ForEach(ship => ship.applyDamage2Ship(-1000));
        Treasury.Grant(5000);
        for (var built = 1; built <= 3; built++)
        {
            game.Click("Build3");
            // The fleet starts at one, so the three rounds wait for two, three and four ships.
            // Index 1 is then the first destroyer and index 3 the last.
            game.WaitUntil(() => battle.Fleet.Count > built, 60);
        }

        var (leader, follower) = (battle.Fleet[1], battle.Fleet[3]);
        game.WaitUntil(() => leader is { checked_In_WarZone: true, locked_OnTarget: true } && follower.locked_OnTarget, 60);
        game.Wait(5);
        // Sets the scene: the follower has a target but has not checked in at the front.
        Assert.False(follower.checked_In_WarZone);

        // As after the loss of its target, with more of the wave to come.
        follower.canAttackOnShips = follower.locked_OnTarget = false;
        follower.cur_FSM_State = Ship_FSM_States.resetCheckDone;
        // Proves that the ship really took the waiting path; without it the final wait could pass
        // on a ship that never had to regroup.
        game.WaitUntil(() => follower.isWaiting4Path2Clear);

        game.WaitUntil(() => follower is { canAttackOnShips: true, locked_OnTarget: true }, 15);
        // Back in the fight it must still be more than its own length behind the leader, not
        // inside it.
        Assert.True(leader.cur_ShipPos.X - follower.cur_ShipPos.X > follower.shipBoundSize.X);
    }

    /// <summary>
    /// The enemies stand at 10 times their tier, so tier 1 is at 10 and tier 5 at 50. A fighter
    /// takes the near one, while tiers 3 and 6 must pass it over for the far one.
    /// </summary>
    [Theory]
    [InlineData(ShipType.tier1, 1, 5)]
    [InlineData(ShipType.tier3, 5, 1)]
    [InlineData(ShipType.tier6, 5, 1)]
    public void Heavy_ships_pass_over_small_fry_that_fighters_would_take(ShipType tier, int preferred, int ignored)
    {
        using var game = LateBattle.WithEverything();
        var here = new Vector3(CurrentLevel_Handler.instance.warZone_X_Pos, 0, SV.playerShips_Depth);
        // If the pool yields no ship of that name, the capital ship already in play takes the
        // part.
        var ship = Pool.Spawn($"{ShipTiers.ShipOf(tier, 3)}", here, Rotations.FacingRight)?.Require<PlayerShip_Properties>()
            ?? GamePShipsManager.GamePS_Manager._motherShip_Script!;
        foreach (var enemyTier in new[] { preferred, ignored })
        {
            var template = EnemyShips.Template($"vurrak_{enemyTier}");
            Pool.Register(template, SV.Eships_PoolCategory, 1);
            Pool.Spawn(template, here + new Vector3(10 * enemyTier, 0, 0), Rotations.FacingLeft)!
                .Require<Enemy_Properties>().collider_Activated = true;
        }

        ship._ship_TarDetect_Script!.pckNxtTarget2Attack();

        Assert.Equal(preferred, ship.cached_Tar_Properties!.ship_Tier_Score);
    }

    [Fact]
    public void A_fleet_ship_without_a_base_weapon_factor_gets_no_bonus_in_the_advanced_mode()
    {
        using var game = LateBattle.WithEverything(advanced: true);
        var battle = new BattleView(game);
        // Must come before the build, as the factor is set on the ship objects that the build will
        // draw from.
        foreach (var ship in Stage.FindAll<PlayerShip_Properties>())
        {
            ship.shipWBFactor = 0;
        }

        Treasury.Grant(1000);
        game.Click("Build3");
        game.WaitUntil(() => battle.Fleet.Count == 2);

        Assert.Equal(0, battle.Fleet[1].weaponBFactor);
    }

    /// <summary>In every tier, the earlier ships' whole trees and the ship of this number.</summary>
    private static void BuyShips(int number, bool boosted)
    {
        var shop = GameBoostManager.boostMasterScript;
        // Copied first, because the purchases in the loop change what remains.
        foreach (var (tree, boost) in UpgradePlan.Remaining.ToList())
        {
            var ship = PlayerShips.Get(tree.curBoostShipID);
            // For number 2, ship 1 gets everything, ship 2 only its unlock unless boosted, and
            // ship 3 nothing.
            if (ship.Number < number || (ship.Number == number && (boosted || boost.upgradeboostType == BoostType.UnlockNextTierShip)))
            {
                var cost = boost.boostUpgradeCosts;
                // Hands over the price just before each purchase, so a lack of resources cannot
                // stop it.
                GameDataManager.GData_Manager.updateInGameRsrcs((int)cost.Y, (int)cost.Z, (int)cost.W);
                shop.saveBoostUpgrade(ship.Id, boost.upgradeboostType);
            }
        }
    }
}
