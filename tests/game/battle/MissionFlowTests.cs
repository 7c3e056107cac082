/*
 * Plays whole missions and checks what reaches the save: wins, defeats, abandoned battles,
 * objectives, late boxes and help for losing players. Scripted players fight through the harness,
 * and the results are read from the game's static managers. Those managers belong to the running
 * battle or save, so they are fetched again after a restart or replay.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class MissionFlowTests
{
    private static GameDataManager Save => GameDataManager.GData_Manager;
    /// <summary>
    /// All three kinds added up, since which kind a box holds does not matter to these tests.
    /// </summary>
    private static int Modules => Save.game_PlayerEnergyModules + Save.game_PlayerRsrcAmmoModules + Save.game_PlayerRsrcMetalModules;
    private static int PromisedXp => new MissionRsrcs4UIData(MissionRsrcs4UIData.KeyFor(1)).Mission_XP;

    [Fact]
    public void A_win_is_saved_with_what_the_briefing_promised_and_its_objectives_are_paid_once()
    {
        using var game = Playthrough.AtPlanetMap();
        Assert.False(game.CanStart(mission: 2));

        game.Win(mission: 1);
        game.Wait(3);
        game.ReturnToMap();
        // The checks that follow therefore read what was stored, not what was still in memory.
        game.CloseWindowAndRestart();
        game.WaitForMap();

        Assert.True(game.CanStart(mission: 2));
        // The promise is the least that is paid; a battle may add up to a fifth more.
        Assert.InRange(Save.game_XP, PromisedXp, PromisedXp * 1.2);
        Assert.True(Modules > 0);
        Assert.Equal(EnemiesOf(mission: 1), Save.EnemShipStats.Sum());
        Assert.True(Save.PlayerShipStats.Sum() > 0);

        game.Win(mission: 1);
        // The second win of the same mission earns nothing for its objectives.
        Assert.Equal(0, CurrentLevelData_Handler.LvlData_Handler.Level_Missions_XPGain);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void However_soon_the_victory_screen_is_left_the_win_and_its_xp_are_kept_once(double seconds, bool byButton)
    {
        using var game = Playthrough.InBattle(1);
        game.Fight(new SkilledPlayer());
        // Taken before the screen is left, as the amount the save must hold afterwards, neither
        // lost nor doubled.
        var earned = CurrentLevelData_Handler.LvlData_Handler.Level_Total_XP_Gain;

        game.Wait(seconds);
        // Without the button, the window is closed straight from the victory screen.
        if (byButton)
        {
            game.ReturnToMap();
        }

        game.CloseWindowAndRestart();
        game.WaitForScene(SceneNames.Mission(1));

        Assert.Equal((1, earned), (Save.cur_Mission_Level, Save.game_XP));
    }

    [Fact]
    public void A_destroyed_fleet_leads_to_the_defeat_screen_and_the_campaign_stays_where_it_was()
    {
        using var game = Playthrough.InBattle(32, new PreparedSave(32, Upgrades.None));

        Assert.Equal(Outcome.Lost, game.Fight(new IdlePlayer()).Outcome);
        Assert.Equal(Objective_Status.Failed, CurrentLevel_Objectives.CLO_Script.primary_Objectives[0].cur_Status);
        game.ReturnToMap();

        // The level is that of the last mission won, so a save about to play 32 stands at 31.
        Assert.Equal(31, Save.cur_Mission_Level);
        Assert.True(Save.fetch_LevelData("lvlData_N_Mission32") is { isLevelCleared: false, levelLostPlayCount: > 0 });
    }

    [Fact]
    public void Quitting_or_restarting_at_any_moment_leaves_nothing_behind()
    {
        using var game = Playthrough.InBattle(1);
        // Seconds of play before the pause, and whether to go through the map or replay at once.
        foreach (var (seconds, quits) in new[] { (1.5, false), (6, true), (15, false), (22, true) })
        {
            var (battle, player) = (new BattleView(game), new SkilledPlayer());
            // The wait sits in the loop's step, so each turn is followed by the player's own
            // pause, in game time.
            for (var end = game.Seconds + seconds; game.Seconds < end; game.Wait(player.SecondsPerTurn))
            {
                player.TakeTurn(battle);
            }

            game.Click("Pause");
            if (quits)
            {
                game.ReturnToMap();
                game.StartMission(1);
            }
            else
            {
                game.Replay();
            }

            // The old view belongs to the battle that was left.
            battle = new BattleView(game);
            Assert.Equal((Missions.Get(1).Normal.Gold, 0, 2f), (battle.Gold, battle.Zone, Time.Scale));
            Assert.All(battle.BuildButtons, button => Assert.Equal(0, button.cur_tier_Count));
            // Abandoned battles pay neither experience nor modules.
            Assert.Equal((0, 0), (Save.game_XP, Modules));
        }

        Assert.Equal(Outcome.Won, game.Fight(new SkilledPlayer()).Outcome);
        // Exactly one battle's enemies, so kills from the four abandoned ones were not added.
        Assert.Equal(EnemiesOf(mission: 1), Save.EnemShipStats.Sum());
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        Assert.Equal(HashOf(seed: 7), HashOf(seed: 7));
        Assert.NotEqual(HashOf(seed: 7), HashOf(seed: 8));

        // The seed goes to both the game and the player, and each game is disposed before the next
        // one starts.
        static string HashOf(int seed)
        {
            using var game = Playthrough.InBattle(1, options: new PlaythroughOptions { Seed = seed });
            return game.Fight(new CasualPlayer(seed)).StateHash;
        }
    }

    [Fact]
    public void A_secondary_objective_whose_rule_is_broken_is_neither_cleared_nor_paid()
    {
        using var game = Playthrough.InBattle(1);
        var objectives = CurrentLevel_Objectives.CLO_Script;
        // The skilled player builds more than once and so breaks the first rule. The unequal
        // rewards show which was paid: 7 may be added, 1000 may not.
        ObjectiveRecord[] secondaries = [new(Goal.BuildAtMost, Xp: 1000, Value: 1), new(Goal.HoldLaser, Xp: 7)];
        // Replaced before the fight, so that the whole battle is judged by these two.
        objectives.secondary_Objectives = [.. secondaries.Select(each => each.ToContainer(Missions.Get(1)))];

        game.Fight(new SkilledPlayer());

        var record = CurrentLevel_Handler.instance.currentLevelData!;
        Assert.Equal((false, true), (record.isSecondaryObjective1Cleared, record.isSecondaryObjective2Cleared));
        Assert.Equal(objectives.primary_Objectives.Sum(each => each.levelCompletionXP) + 7,
            CurrentLevelData_Handler.LvlData_Handler.Level_Missions_XPGain);
    }

    [Fact]
    public void A_box_that_is_tapped_after_the_gains_were_saved_still_reaches_the_stock()
    {
        using var game = Playthrough.InBattle(1);
        var (battle, player, boxes) = (new BattleView(game), new SkilledPlayer(), CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner);
        // Waits up to one turn for the decision and acts only when it has not come.
        while (!game.TryWaitUntil(() => battle.IsDecided, player.SecondsPerTurn))
        {
            player.TakeTurn(battle);
        }

        // The level is marked as cleared when the gains are saved; the tap has to come after that.
        game.WaitUntil(() => CurrentLevel_Handler.instance.currentLevelData!.isLevelCleared);
        var saved = Modules;
        // The predicate does the tapping: it passes at the first box whose tap lands and fails if
        // there is none.
        Assert.Contains(battle.Boxes, battle.Tap);

        Assert.True(Modules > saved);
        // The save began without modules, so the stock must equal the battle's gains, with no box
        // counted twice.
        Assert.Equal(boxes._lvl_ResourceA_Gain + boxes._lvl_ResourceE_Gain + boxes._lvl_ResourceM_Gain, Modules);
    }

    /// <summary>
    /// The damage boost shrinks from 1.1 to 1.05 after one point and is gone by 29; the zone's
    /// mercy factor sets in at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 1.1f, false)]
    [InlineData(1, 1.05f, false)]
    [InlineData(29, 1f, false)]
    [InlineData(30, 1f, true)]
    public void A_mission_is_kinder_to_a_player_who_keeps_losing_it(int lossPoints, float damageTaken, bool hasMercy)
    {
        var save = new PreparedSave { Adjust = hub => hub.fetch_LevelData("lvlData_N_Mission01").levelLostPlayCount = lossPoints };
        using var game = Playthrough.InBattle(1, save);
        var (mission, zone) = (CurrentLevel_Handler.instance, Missions.Get(1).Zones[0]);

        // The multiplier is compared with the first zone's, so the first wave must have begun.
        game.WaitUntil(() => mission.cur_Wave == 1);

        Assert.Equal((damageTaken, zone.Damage * (hasMercy ? zone.Mercy : 1)), (mission.enemDmgBoost, mission.waveDmgMultiplier));
    }

    /// <summary>
    /// Counts normal mode only, which is the mode these tests play.
    /// </summary>
    private static int EnemiesOf(int mission) =>
        Missions.Get(mission).Zones.SelectMany(zone => zone.AllGroups(advanced: false)).Sum(group => group.Count);
}
