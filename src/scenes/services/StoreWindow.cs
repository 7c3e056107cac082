/*
 * Builds the store dialog with a card for each BundleID. Offer stacks the name, picture, contents
 * and buy button, and BuyButton ties the button's parts to a UIBundleHandler of its own. Price and
 * header start empty and are reached through that handler.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The six bundles, each with its picture, its contents and its button.</summary>
internal static class StoreWindow
{
    private const float CardWidth = 264;
    private const float InnerWidth = CardWidth - 32;

    /// <summary>
    /// The width follows the length of the array, but the cards follow the enum, so both must have
    /// the same count. Six cards take 6 * 264 plus five gaps and the padding.
    /// </summary>
    public static SceneObject Dialog(BundleRecord[] bundles) => Kit.Dialog(
        "Store",
        bundles.Length * (CardWidth + Gap) - Gap + 2 * DialogPadding,
        Row(
            12,
            Icon("info", 36).Tinted(Palette.Green),
            Body("Nothing is charged. The prices are only for show, and every bundle is free.").Tinted(Palette.Green)),
        Row(Enum.GetValues<BundleID>().Select(id => Offer(id, bundles[(int)id]))));

    /// <summary>One line for each kind of goods.</summary>
    public static SceneObject Listed(Goods goods, float width) =>
        Column(4, goods.Items.Select(item => Chip(item.Icon, $"{item.Amount}", width)));

    /// <summary>
    /// The picture's key uses the enum's number from 0, while the button's name counts from 1:
    /// bundle.0 goes with Buy1.
    /// </summary>
    private static SceneObject Offer(BundleID id, BundleRecord bundle) => Framed(KitArt.Card, 16, Column(
        12,
        Title(bundle.Name, InnerWidth),
        Space(InnerWidth, 200).With(Glow(CardWidth, 240, Palette.Cyan.WithAlpha(0.2f)), Icon($"bundle.{(int)id}", 200)),
        Listed(bundle.Goods, InnerWidth),
        BuyButton(id)));

    private static SceneObject BuyButton(BundleID id)
    {
        // The handler must exist before the face and the plate, which fill its fields and bind its
        // click method.
        var handler = new UIBundleHandler { curBundleID = id };
        var face = Row(12, Icon("store", 32).Keep(out handler.btnLightSPR), Number("", 136).Keep(out handler.bundleCostLabel));
        var button = Plate($"Buy{(int)id + 1}", ButtonLook.Gold with { Width = InnerWidth }, face, handler.OnBundlePurchaseClick);
        (handler.btnBackSPR, handler.purchaseBtnBCL) = (button.Require<Image>(), button.Require<HitArea>());
        return Column(8, Tag("", InnerWidth).Keep(out handler.bundleHeaderLabel), button.Having(handler).SelfSwitched());
    }
}
