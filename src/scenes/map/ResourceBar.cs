/*
 * Builds the strip with the player's stock and hands its parts to the UIGameResourceMaster it is
 * given. Build fills the panel's container, label and frame fields through Box and HalfBand, wraps
 * the groups in a window, and has the panel open once that window has started. The fields must all
 * be set by then, so new parts belong before the Window call.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The player's stock, along the top of the map and over its dialogs.</summary>
public static class ResourceBar
{
    public const float Height = 88;
    /// <summary>
    /// The map's header is faded in at one more than this, which keeps it above the bar.
    /// </summary>
    public const int Depth = WindowDepth + 5;

    private const float BoxWidth = 244;

    // In units of the root: the places that the panel gives its boxes.
    private const float BoxY = 81;
    private const float InnerX = 525;
    private const float OuterX = 975;

    public static SceneObject Build(UIGameResourceMaster panel)
    {
        panel.EnergyContainer = Box("energy", "Energy", -OuterX, out panel.energyLabel);
        panel.AmmoContainer = Box("ammo", "Ammo", -InnerX, out panel.ammoLabel);
        panel.MetalContainer = Box("metal", "Metal", InnerX, out panel.mineralLabel);
        panel.FuelCellContainer = Box("fuel", "Fuel", OuterX, out panel.fuelCellLabel);
        // Shares its place with the fuel box, so the two cover each other whenever both are
        // active.
        panel.CommandPtsContainer = Box("command", "Points", OuterX, out panel.rsrcLabel);
        var bar = Group(
            "Bar",
            Group("Left frame", HalfBand(-1)).Keep(out panel.LeftSideFrame),
            Group("Right frame", HalfBand(1)).Keep(out panel.RightSideFrame),
            Group("Left", panel.EnergyContainer, panel.AmmoContainer).Keep(out panel.LeftSideContainers),
            Group("Right", panel.MetalContainer, panel.FuelCellContainer, panel.CommandPtsContainer).Keep(out panel.RightSideContainers));
        // Boxes and bands already stand BoxY up inside the bar, so it is taken off here. The
        // band's centre then lies half its scaled height below the menu's top edge.
        bar.At(0, (UiRoot.MenuHeight - Height * MenuScale) / 2 - BoxY);
        return Window("Resources", panel, bar, from: new Vector2(0, Height * MenuScale), shade: false)
            .Faded(0, Depth).WhenStarted(_ => panel.OpenUI());
    }

    /// <summary>
    /// Side is -1 or 1. Each band is half a screen wide and centred a quarter from the middle, so
    /// the two meet there.
    /// </summary>
    private static SceneObject HalfBand(int side) => Block(Screen.Width / 2f, Height, Palette.Night.WithAlpha(0.78f))
        .With(Block(Screen.Width / 2f, 2, Palette.Cyan.WithAlpha(0.35f)).At(0, -Height / 2))
        .MenuSized().At(side * Screen.Width / 4f * MenuScale, BoxY);

    private static SceneObject Box(string icon, string name, float x, out Label? amount) => Group(
        name,
        Picture(KitArt.Chip, BoxWidth, 56).With(
            Icon(icon, 48).At(32 - BoxWidth / 2, 0),
            Tag(name).At(Pivots.Left, 62 - BoxWidth / 2, 0),
            Number("0", 80, Pivots.Right).At(Pivots.Right, BoxWidth / 2 - 14, 0).Keep(out amount)).MenuSized()).At(x, BoxY);
}
