/*
 * Shows the saved stock on labels that count to each new value. Opening chooses between fuel cells
 * and command points, settles the layout and then opens the window; OnOpening writes the values at
 * once, and later refreshes without a flash let the labels count. Every update steps the five
 * counters, which are made on first use and remember the target of their label.
 */
namespace com.quillmoor;

/// <summary>The menus' resource panel: the saved stock of modules, with either fuel cells or command points.</summary>
public sealed partial class UIGameResourceMaster : SlideWindow
{
    /// <summary>Command points.</summary>
    public Label? rsrcLabel;

    public Label? ammoLabel;
    public Label? energyLabel;
    public Label? mineralLabel;
    public Label? fuelCellLabel;

    public static UIGameResourceMaster Instance { get; private set; } = null!;

    /// <summary>
    /// The alpha must be exactly 1, so a panel that is still fading does not count as open.
    /// </summary>
    public bool isResourcePanelOpen => _curPanel.Alpha == 1;

    protected override bool ResetsScale => false;

    private static GameDataManager Saved => GameDataManager.GData_Manager;

    /// <summary>
    /// ForCurrency picks the pace by whether a level exists at the first use, and the counter keeps
    /// that pace from then on.
    /// </summary>
    private CountingLabel CommandPoints => field ??= CountingLabel.ForCurrency(rsrcLabel);

    private CountingLabel Ammo => field ??= CountingLabel.ForStock(ammoLabel);

    private CountingLabel Energy => field ??= CountingLabel.ForStock(energyLabel);

    private CountingLabel Metal => field ??= CountingLabel.ForStock(mineralLabel);

    private CountingLabel Fuel => field ??= CountingLabel.ForStock(fuelCellLabel);

    public override void OpenUI() => Open(forUpgrades: false);

    public void OpenUI4Upgrades() => Open(forUpgrades: true);

    public void refreshAllUILabels(bool flash)
    {
        RefreshModules(flash);
        // A flash writes both boxes, even the hidden one; a counting refresh passes over the box
        // that is not shown.
        if (flash || CommandPtsContainer.IsActive)
        {
            _Update_CommandPts(Saved.game_AbilityPointsLeft, flash);
        }

        if (flash || FuelCellContainer.IsActive)
        {
            _Update_FuelCellRsrcs(Saved.game_PlayerHyperFuelCells, flash);
        }
    }

    public void refreshRsrcLabels() => RefreshModules(flash: false);

    public void refreshFuelLabels() => _Update_FuelCellRsrcs(Saved.game_PlayerHyperFuelCells, flash: false);

    /// <summary>
    /// Unlike the stock, this is not filtered: a negative or unchanged value starts a count too.
    /// </summary>
    public void _Update_CommandPts(int value, bool flash) => CommandPoints.Set(value, flash);

    public void _Update_EnergyRsrcs(int value, bool flash) => SetStock(Energy, value, flash);

    public void _Update_AmmoRsrcs(int value, bool flash) => SetStock(Ammo, value, flash);

    public void _Update_MineralRsrcs(int value, bool flash) => SetStock(Metal, value, flash);

    public void _Update_FuelCellRsrcs(int value, bool flash) => SetStock(Fuel, value, flash);

    protected override void OnCreated() => Instance = this;

    protected override void OnOpening() => refreshAllUILabels(flash: true);

    protected override void OnUpdate()
    {
        CommandPoints.Step();
        Ammo.Step();
        Energy.Step();
        Metal.Step();
        Fuel.Step();
    }

    /// <summary>
    /// Without a flash, a negative value is ignored, and so is the present target, which lets a
    /// running count finish: a second 40 while the label passes 25 on its way to 40 does not start
    /// the easing again.
    /// </summary>
    private static void SetStock(CountingLabel label, int value, bool flash) =>
        label.Set(value, flash, worthCounting: value >= 0 && value != label.Target);

    private void RefreshModules(bool flash)
    {
        _Update_EnergyRsrcs(Saved.game_PlayerEnergyModules, flash);
        _Update_AmmoRsrcs(Saved.game_PlayerRsrcAmmoModules, flash);
        _Update_MineralRsrcs(Saved.game_PlayerRsrcMetalModules, flash);
    }

    private void Open(bool forUpgrades)
    {
        CommandPtsContainer.SetActive(forUpgrades);
        FuelCellContainer.SetActive(!forUpgrades);
        _adjustUIPos4Device();
        base.OpenUI();
    }
}
