/*
 * Builds the dialog that sets the fuel offer beside the video offer. Both cards come from Offer,
 * and while they are laid out, Keep stores their labels and buttons in the fields of the two
 * reward objects passed in. The texts that start empty are thus reached through those objects,
 * whose press handlers the buttons call.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The free fuel cell and the modules for a video, each with its timer.</summary>
internal static class FreeRewardsWindow
{
    private const float InnerWidth = 512;
    private const float CardPadding = 24;

    /// <summary>
    /// The doubled bracket covers two cards of 512 + 2 * 24 = 560 and the dialog's padding on both
    /// sides; the last 24 is the gap in the row.
    /// </summary>
    public static SceneObject Dialog(FuelTimedReward fuel, ResourcesTimedReward video) => Kit.Dialog(
        "Free rewards",
        2 * (InnerWidth + 2 * CardPadding + DialogPadding) + 24,
        Row(24, FuelOffer(fuel), VideoOffer(video)),
        Caption("Out of fuel? Every mission's briefing offers a cell for a short video."));

    private static SceneObject FuelOffer(FuelTimedReward fuel) => Offer(
        Title("", InnerWidth).Keep(out fuel.uiHeaderLabel),
        Showcase(Palette.Green, Icon("fuel", 160)),
        Line("A fuel cell recharges for you every hour.", TextLook.Caption, InnerWidth),
        Status().Keep(out fuel.uiDescriptionLbl),
        Button("Claim", ButtonLook.Primary with { Icon = "gift" }, fuel.OnClaimfuelCellBtnPress)
            .Named("ClaimFuel").OffAtFirst(out fuel.uiClaimFuelRewardBtn));

    /// <summary>
    /// The label fields do not match those of the fuel card: here uiHeaderLabel is the amber status
    /// line and uiMainLabel the title, while there uiHeaderLabel is the title.
    /// </summary>
    private static SceneObject VideoOffer(ResourcesTimedReward video) => Offer(
        Title("", InnerWidth).Keep(out video.uiMainLabel),
        Showcase(Palette.Cyan, Row(8, Icon("energy", 112), Icon("ammo", 112), Icon("metal", 112))),
        Line("", TextLook.Caption, InnerWidth).Keep(out video.uiDescriptionLabel),
        Status().Keep(out video.uiHeaderLabel),
        Button("Watch", ButtonLook.Gold with { Icon = "video" }, video.OnWatchVideoRewardBtnPress)
            .Named("WatchForModules").OffAtFirst(out video.uiWatchVideoAdBtn));

    private static SceneObject Offer(params SceneObject[] lines) => Framed(KitArt.Card, CardPadding, Column(lines));

    private static SceneObject Showcase(Color light, SceneObject goods) =>
        Inset(InnerWidth, 208, Glow(InnerWidth, 208, light.WithAlpha(0.24f)), goods);

    private static SceneObject Status() => Line("", TextLook.Number with { Size = 28, Color = Palette.Amber }, InnerWidth);
}
