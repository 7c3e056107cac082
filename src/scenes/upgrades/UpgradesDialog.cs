using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The map's upgrades dialog: a tab for each tier, under the resource panel.</summary>
internal static class UpgradesDialog
{
    private const float Width = 1856;
    private const float Height = 936;
    private const float HeaderY = (Height - HeaderHeight) / 2;
    private const float TabWidth = 248;

    private static readonly (ShipType Tier, string Name)[] Tiers =
    [
        (ShipType.tier1, "Fighters"),
        (ShipType.tier2, "Corvettes"),
        (ShipType.tier3, "Destroyers"),
        (ShipType.tier4, "Cruisers"),
        (ShipType.tier6, "Capital ship"),
    ];

    public static void AddTo(MapParts map)
    {
        // The resource bar shows command points in place of fuel for as long as the dialog is open.
        var master = new UI_UpgradesMenuMaster { UIHandlerOpenIAPStore = [map.Resources.OpenUI, map.Menu.openPLayerAppStoreUI] };
        Action[] leave = [.. map.WayBack(master), map.Resources.OpenUI];
        map.OpenUpgrades.Add(master.OpenUI);
        map.OpenUpgrades.Add(map.Resources.OpenUI4Upgrades);

        var group = new ToggleGroup();
        var tabs = Tiers.Select(each => new UI_UpgradeTierController { curShipTier = each.Tier, masterUI = master }).ToArray();
        var dialog = DialogFrame("", Width, Height, tabs.Select(TierPage.Build))
            .With(
                Row(Icon("upgrades", 44).Tinted(Palette.Cyan), Heading("Upgrades")).At(Pivots.Left, 40 - Width / 2, HeaderY - 2),
                Row(8, tabs.Zip(Tiers, (tab, each) => TabOf(tab, each.Name, group))).Named("Tabs")
                    .At(Pivots.Bottom, 100, HeaderY - HeaderHeight / 2 + 2).Hidden().Keep(out master.shipTabsPanel))
            .Closable(leave);

        // The controllers stand outside the box, which is switched off while the dialog is closed.
        map.Root.Attach(MenuDialogs.MenuWindow("UpgradesDialog", master, dialog.At(0, MapParts.DialogY), leave))
            .With(tabs.Select(tab => Group($"{tab.curShipTier}").Having(tab)));
    }

    private static SceneObject TabOf(UI_UpgradeTierController tab, string name, ToggleGroup group)
    {
        var piece = Tab(name, group, on: tab.curShipTier == Tiers[0].Tier, TabWidth, tab.onTierToggleStateChange)
            .Keep(out GameToggle toggle);
        tab.curTierMainToggleBtn = toggle;
        tab.masterUI.shipTierTabList.Add(toggle);
        return piece;
    }
}
