/*
 * Runs the upgrade that brings a player's level into line with the experience earned, and checks
 * the boosts, points and modules it leaves, as well as the level computed from experience alone.
 */
using com.quillmoor;
using static Kelvarrin.Tests.Saves;

namespace Kelvarrin.Tests;

public sealed class MigrationTests
{
    private static DataUpgradeManager Migration => DataUpgradeManager.DUInstance;

    [Fact]
    public void A_level_that_does_not_fit_its_experience_is_corrected_and_the_unlocked_ships_get_their_boosts()
    {
        using var game = Playthrough.SignedIn(new PlaythroughOptions { Save = new PreparedSave(Upgrades: Upgrades.None) { Modules = 50 } });
        var trees = GameBoostManager.boostMasterScript.ship_UpgradeBoostDataList;
        var xp = GameLevelDataManager.GLvlData_Manager.XP_At_CurLevel(37);

        // Level 37 fits this experience, so nothing may start; the call with level 12 does not fit
        // and must.
        Migration.checkIfDataUpgradeNeeded(37, xp);
        Assert.False(Migration.isDataUpgrading);
        Migration.checkIfDataUpgradeNeeded(12, xp);
        game.WaitUntil(() => !Migration.isDataUpgrading);

        var done = trees.Where(tree => tree.isCurTierAllUpgradesDone()).ToList();
        var cost = (int)done.SelectMany(tree => tree.curTierBoostItemList).Sum(boost => boost.boostUpgradeCosts.X);
        Assert.Equal([ShipID.PS_1_1, ShipID.PS_2_1, ShipID.PS_6_1], done.Select(tree => tree.curBoostShipID).Order());
        // Level 37 comes with 74 ability points, two a level. The boosts count as spent points,
        // while the 50 modules stay untouched.
        Assert.Equal((37, 74, cost, 50),
            (Hub.cur_Exp_Level, Hub.game_Ability_Points, Hub.spend_Ability_Points, Hub.game_PlayerEnergyModules));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(172_499, 99)]
    [InlineData(175_499, 100)]
    [InlineData(175_500, 101)]
    [InlineData(178_499, 102)]
    public void Experience_gives_its_level_by_the_table_and_beyond_it_by_the_formula(int xp, int expected)
    {
        using var game = Open(new Disk());
        // An impossible level, so that a call that leaves the argument alone fails in each row.
        var level = -5;

        Migration.refUpdatePlayerXPLvl4V2(ref level, xp);

        Assert.Equal(expected, level);
    }
}
