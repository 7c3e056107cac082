namespace com.quillmoor;

/// <summary>The battle HUD's counters: the mission's gold and the modules collected in it.</summary>
public sealed class UIRsrcHandler : Component
{
    public Label? rsrcLabel;
    public Label? ammoLabel;
    public Label? energyLabel;
    public Label? mineralLabel;

    // Made on first use, since the mission may fill the labels before the HUD has come to life.
    private CountingLabel Gold => field ??= CountingLabel.ForCurrency(rsrcLabel);

    private CountingLabel Ammo => field ??= CountingLabel.ForStock(ammoLabel);

    private CountingLabel Energy => field ??= CountingLabel.ForStock(energyLabel);

    private CountingLabel Metal => field ??= CountingLabel.ForStock(mineralLabel);

    public void Update_Rsrc(int value, bool flash) => Gold.Set(value, flash);

    public void Update_AmmoRsrcs(int value, bool flash) => Ammo.Set(value, flash, worthCounting: value > 0);

    public void Update_EnergyRsrcs(int value, bool flash) => Energy.Set(value, flash, worthCounting: value > 0);

    public void Update_MineralRsrcs(int value, bool flash) => Metal.Set(value, flash, worthCounting: value > 0);

    protected override void OnUpdate()
    {
        Gold.Step();
        Ammo.Step();
        Energy.Step();
        Metal.Step();
    }
}
