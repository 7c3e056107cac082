/*
 * Drives the upgrades dialog by clicks and compares the outcome with the managers that hold the
 * boosts and the player's means. Nearly all tests start at the planet map from `Rich`, a save with
 * no upgrades but ample points and modules, or from a poorer variant of it. `Means` is taken
 * before and after an action to show exactly what was charged. The managers are static and belong
 * to the running `Playthrough`, so they are read only after it has started.
 */
using com.quillmoor;
using Kelvarrin.Scenes;
using static com.quillmoor.BoostType;
using static com.quillmoor.ShipID;

namespace Kelvarrin.Tests;

/// <summary>The upgrades dialog and the trees behind it: what is charged, what is refused, and what is kept.</summary>
public sealed class UpgradeTests
{
    private const int Plenty = 100_000;

    private static readonly PreparedSave Rich = new(3, Upgrades.None) { Level = GameDataManager.MaxXPLevel, Modules = Plenty };

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static GameBoostManager Boosts => GameBoostManager.boostMasterScript;

    /// <summary>
    /// Packs command points and the three kinds of module into one vector, in the order energy,
    /// ammo, metal. `CostOf` must use the same order, because the two are subtracted component by
    /// component.
    /// </summary>
    private static Vector4 Means =>
        new(Hub.game_AbilityPointsLeft, Hub.game_PlayerEnergyModules, Hub.game_PlayerRsrcAmmoModules, Hub.game_PlayerRsrcMetalModules);

    [Fact]
    public void A_bought_boost_is_charged_once_outlasts_a_restart_and_counts_in_battle()
    {
        using var game = Playthrough.AtPlanetMap(Rich);
        // Worked out before the purchase, while the full means are still there to subtract from.
        var left = Means - CostOf(PS_6_1, Hull);
        var flagship = PlayerShips.Get(PS_6_1);

        game.OpenUpgrades();
        game.SelectBoost(PS_6_1, Hull);
        Assert.True(game.Shows($"+{flagship.Hull.Gain}"));
        game.Click("Buy");
        Assert.True(game.Shows("Upgrade installed"));
        Assert.False(game.CanClick("Buy") || game.CanClick("PS_6_1/Hull"));

        // After the restart the means and the boost have to come from the saved game, so this
        // catches a purchase that lived only in memory.
        game.CloseWindowAndRestart();
        game.WaitForMap();
        Assert.Equal(left, Means);
        game.StartMission(1);
        var inBattle = Stage.FindAll<PlayerShip_Properties>().First(ship => ship.shipID == PS_6_1 && ship.Owner.IsActive);
        Assert.Equal(flagship.Hull.After, inBattle.shipMaxHullValue);
        // The ship's other systems must stay as they were: buying the hull may not mark the shield
        // as upgraded.
        Assert.False(inBattle.shieldDataBlock.isUpgraded);
    }

    [Fact]
    public void Every_tree_can_be_bought_by_clicks_for_exactly_the_points_that_a_campaign_can_earn()
    {
        using var game = Playthrough.AtPlanetMap(Rich);

        game.BuyUpgrades();

        Assert.Empty(UpgradePlan.Remaining);
        // All 200 points are spent and none is left, so a change to the price of a boost or to the
        // points for a level breaks this balance.
        Assert.Equal((200, 0), (Hub.spend_Ability_Points, Hub.game_AbilityPointsLeft));
        Assert.All(PlayerShips.All.Where(ship => ship.Number == 3), ship =>
            Assert.Equal(ship.Id, GamePShipsUpgradeManager.GPSUpgrade_Manager.fetch_TierUnlocked_ShipID(ship.Tier)));

        // Far from the mix of the drops, one kind of module would pile up while another held everything back.
        var spent = new Vector3(Plenty) - new Vector3(Means.Y, Means.Z, Means.W);
        // Divides by the sum to get shares, then measures how far they lie from 15, 25 and 60
        // percent. Shares of 0.17, 0.25 and 0.58 are about 0.028 away and pass; 0.20, 0.25 and
        // 0.55 are about 0.071 away and fail.
        Assert.InRange(Vector3.Distance(spent / Vector3.Sum(spent), new Vector3(0.15f, 0.25f, 0.6f)), 0, 0.04f);
    }

    /// <summary>
    /// The last column tells whether "Earn more" can be clicked. It can when points or modules are
    /// short, but not when an earlier upgrade is missing, since more means would not help there.
    /// </summary>
    [Theory]
    [InlineData(0, Plenty, PS_1_1, Hull, "Not enough command points", true)]
    [InlineData(10, 1, PS_1_1, Hull, "Not enough modules", true)]
    [InlineData(10, Plenty, PS_1_1, Speed, "upgrades that lead to this one", false)]
    [InlineData(10, Plenty, PS_3_1, UnlockNextTierShip, "every upgrade for the Falcon", false)]
    public void What_cannot_be_bought_says_why_and_costs_nothing(
        int level, int modules, ShipID ship, BoostType boost, string why, bool offer)
    {
        using var game = Playthrough.AtPlanetMap(Rich with { Level = level, Modules = modules });
        var before = Means;

        game.OpenUpgrades();
        game.SelectBoost(ship, boost);

        Assert.True(game.Shows(why));
        Assert.Equal((false, offer), (game.CanClick("Buy"), game.CanClick("Earn more")));
        Assert.Equal(before, Means);
    }

    [Fact]
    public void The_way_to_the_store_leads_on_to_the_map_and_back_to_the_same_tab()
    {
        using var game = Playthrough.AtPlanetMap(Rich with { Modules = 1 });
        game.OpenUpgrades();
        game.SelectBoost(PS_2_1, Hull);

        // The prompt for the store shows only where there is no offerwall.
        UI_UpgradesMenuMaster.uMenuMaster.curActiveTierController!.onClickGo2IAPStoreButton();
        game.Click("StoreWindow/Close");

        game.OpenUpgrades();
        // "Gunship" belongs to the tab of `PS_2_1`, so seeing it without a click on a tab shows
        // that the choice was remembered.
        Assert.True(game.Shows("Gunship"));
    }

    [Fact]
    public void An_offer_that_the_player_can_no_longer_pay_for_buys_nothing()
    {
        using var game = Playthrough.AtPlanetMap(Rich);
        game.OpenUpgrades();
        game.SelectBoost(PS_1_1, Hull);
        // Drains one kind of module after the offer is on screen, so the click on Buy has to check
        // the means again and not rely on what was true at selection.
        Hub.updateInGameRsrcs(0, 0, -Plenty);
        // Taken after the drain, so that the comparison below sees only what the click itself
        // would charge.
        var before = Means;

        game.Click("Buy");

        Assert.False(Boosts.checkShipBoostStatus(PS_1_1, Hull));
        Assert.Equal(before, Means);
        Assert.True(game.Shows("Not enough modules"));
        Assert.False(game.CanClick("Buy"));
    }

    [Fact]
    public void A_dialog_closed_while_its_tab_is_still_opening_works_the_next_time()
    {
        using var game = Playthrough.AtPlanetMap(Rich);
        game.OpenUpgrades();
        game.Click("Corvettes");
        game.WaitUntil(() => game.Shows("Gunship"));

        // Closes the dialog by direct calls as soon as the tab's text is visible, without waiting
        // for the tab to become clickable.
        UI_UpgradesMenuMaster.uMenuMaster.CloseUI();
        UILevelMenu.levelHandler.missionPanelClosed();

        game.OpenUpgrades();
        game.Buy(PS_2_1, Hull);
        game.PressBack();
        game.WaitForMap();
    }

    [Fact]
    public void Each_saved_game_has_its_own_boosts_and_no_others()
    {
        using var game = Playthrough.AtPlanetMap(Rich);
        Boosts.saveBoostUpgrade(PS_1_1, Hull);
        // Serialised between the two purchases, so this copy holds the hull but not the weapon.
        // Restoring it at the end must bring back exactly that state.
        var uploaded = Extensions.ObjectToByteArray(GameSaveProfileManager.GSProfile_Manager.playerMasterGameObj);
        Boosts.saveBoostUpgrade(PS_1_1, PrimaryWeapon1);

        // The other play mode has its own save, which must not show the boosts just bought;
        // switching back must show them again.
        Hub.game_CurrentPlayMode = SV.ADVGameMode;
        Assert.Equal([UnlockNextTierShip], Bought());
        Hub.game_CurrentPlayMode = SV.NRMGameMode;
        Assert.Equal([UnlockNextTierShip, Hull, PrimaryWeapon1], Bought());
        Hub.reset_GameData();
        Assert.Equal([UnlockNextTierShip], Bought());
        var downloaded = (PlayerGameDataMaster)Extensions.ByteArrayToObject(uploaded)!;
        GameSaveProfileManager.GSProfile_Manager.save_CloudPlayerProfile_2GOObj(downloaded);
        Assert.Equal([UnlockNextTierShip, Hull], Bought());

        // Reads the boosts from the displayed tree and checks that `checkShipBoostStatus` gives
        // the same ones, so a stale tree fails too. The result keeps the order of the tree, which
        // the expected lists rely on.
        static BoostType[] Bought()
        {
            var items = Boosts.fetchTierTechTreeInfo(PS_1_1)!.curTierBoostItemList;
            var shown = items.Where(item => item.boostUpgradeStatus == BoostStatus.Purchased).ToArray();
            Assert.Equal(shown, items.Where(item => Boosts.checkShipBoostStatus(PS_1_1, item.upgradeboostType)));
            return [.. shown.Select(item => item.upgradeboostType)];
        }
    }

    private static Vector4 CostOf(ShipID ship, BoostType boost) =>
        Boosts.fetchTierTechTreeInfo(ship)!.curTierBoostItems[boost].boostUpgradeCosts;
}
