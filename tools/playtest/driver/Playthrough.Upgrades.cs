using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Spending the winnings, by clicks in the upgrades dialog.</summary>
public sealed partial class Playthrough
{
    private static UI_UpgradesMenuMaster UpgradesMenu => UI_UpgradesMenuMaster.uMenuMaster;

    /// <summary>From the map and back to it: buys all that can be paid for, in the order of the <see cref="UpgradePlan"/>.</summary>
    /// <returns>How many upgrades that was.</returns>
    public int BuyUpgrades()
    {
        if (UpgradePlan.NextAffordable is null)
        {
            return 0;
        }

        OpenUpgrades();
        var bought = 0;
        for (; UpgradePlan.NextAffordable is var (ship, boost); bought++)
        {
            Buy(ship, boost);
        }

        CloseUpgrades();
        return bought;
    }

    public void OpenUpgrades()
    {
        Click("Upgrades");
        WaitUntil(() => UpgradesMenu.curActiveTierController.Exists());
    }

    public void CloseUpgrades()
    {
        WaitForTabs();
        Click("UpgradesDialog/Close");
        WaitUntil(() => !UpgradesMenu.dialogBox.IsActive);
        WaitForMenu(SceneNames.LevelMenu);
    }

    /// <summary>Goes to the ship's tab, if need be, and waits until its tree stands open.</summary>
    public void ShowTree(ShipID ship)
    {
        var tier = PlayerShips.Get(ship).Tier;
        var toggle = Stage.FindAll<UI_UpgradeTierController>().First(tab => tab.curShipTier == tier).curTierMainToggleBtn;
        if (!toggle.Value)
        {
            WaitForTabs();
            Click(toggle.Owner);
        }

        WaitUntil(() => UpgradesMenu.curActiveTierController?._lastUnlockedId == ship, WidgetPatience, $"the tree of {ship}");
    }

    public void SelectBoost(ShipID ship, BoostType boost)
    {
        ShowTree(ship);
        Click($"{ship}/{boost}");
    }

    /// <summary>In the open dialog.</summary>
    public void Buy(ShipID ship, BoostType boost)
    {
        SelectBoost(ship, boost);
        Click("UpgradesDialog/Buy");
        WaitUntil(() => GameBoostManager.boostMasterScript.checkShipBoostStatus(ship, boost), 1, $"{boost} of {ship} to be bought");
    }

    // A finished tree switches the header off one button a frame, and a click begun meanwhile is lost.
    private void WaitForTabs() => WaitUntil(() => UpgradesMenu.controlsEnabled);
}
