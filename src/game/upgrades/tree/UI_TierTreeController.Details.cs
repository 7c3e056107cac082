/*
 * Fills the tree's detail panel when a node is selected. A node that can be bought comes through
 * updateTreeBoostData, any other through updateTreeErrorStatus. Both call _internalStatusUpdate,
 * which hides the header and sets the error messages, before ShowNameAndCosts fills the boxes and
 * brings the header back; the other order would leave the header hidden. _internalResetTreeMsgs
 * clears the panel of a selection and shows how far the tier has come. Widgets declared nullable
 * are skipped when absent.
 */
using System.Globalization;

namespace com.quillmoor;

// What the panel says about the selected boost: its name, costs and description, or why it cannot be bought.
public sealed partial class UI_TierTreeController
{
    private const float HeaderHeight = 42;
    private const float DescriptionHeight = 60;

    /// <summary>Where the metal box stands, unless the boost is a shield boost.</summary>
    public static readonly Vector3 MetalBoxPlace = new(-250, 85, 0);
    private static readonly Vector3 MetalBoxPlaceForShield = new(0, 85, 0);

    public Widget? techHeaderBox;
    public Widget? commandPtsBox;
    public Label? commandPtsLabel;
    public Widget? energyRsrcsBox;
    public Label? energyRsrcsLabel;
    public Widget? ammoRsrcsBox;
    public Label? ammoRsrcsLabel;
    public Widget? metalRsrcsBox;
    public Label? metalRsrcsLabel;
    public Label techItemHeaderLabel = null!;
    public Label? techItemDescriptionLabel;

    public SceneObject? tierMaxUpgradesDone;
    public SceneObject? tierUpgradeCompleted;
    public SceneObject? genericMessage4Toggle;

    /// <summary>Too few command points.</summary>
    public SceneObject? ErrorMessageInsufficientXP;
    public SceneObject? ErrorMessageInsufficientRsrcs;
    public SceneObject? ErrorMessagePreReqModulesNotDone;
    public SceneObject? ErrorMessagePreqReqShipsNotrsrchd;

    public void updateTreeBoostData(BoostDataItem item)
    {
        _internalStatusUpdate(BoostStatus.Ready4Purchase);
        ShowNameAndCosts(item);
        _updateBoostDescription(hide: false, item.boostDescription);
        tier_TreeStatsController?.DisplayBoostVal(item.upgradeboostType, item.boostIncrVal);
    }

    public void updateTreeErrorStatus(BoostStatus status, BoostDataItem item)
    {
        switch (status)
        {
            case BoostStatus.InsufficientRsrcs or BoostStatus.InsufficientPoints:
                _internalStatusUpdate(status);
                ShowNameAndCosts(item);
                _updateBoostDescription(hide: true, "");
                break;
            // _internalStatusUpdate has hidden the header, and without ShowNameAndCosts it stays
            // hidden, leaving the message to explain.
            case BoostStatus.PrereqShipNotRsched or BoostStatus.PrereqBoostsNotUpgraded:
                _internalStatusUpdate(status);
                break;
        }

        // Runs for every status, so the gain previewed for an earlier selection does not linger
        // beside a boost that cannot be bought.
        tier_TreeStatsController?.hideAllVal();
    }

    private void ShowNameAndCosts(BoostDataItem item)
    {
        var cost = item.boostUpgradeCosts;
        _updateBoostHeader(item.boostName);
        _updateCommandBox(cost.X);
        _updateEnergyModules(cost.Y);
        _updateAmmoModules(cost.Z);
        _updateMetalModules(cost.W, adjustPos: item.upgradeboostType == BoostType.Shield);
        techHeaderBox?.Alpha = 1;
    }

    private void _updateCommandBox(float cost) => ShowCost(commandPtsBox, commandPtsLabel, cost);

    private void _updateEnergyModules(float cost) => ShowCost(energyRsrcsBox, energyRsrcsLabel, cost);

    private void _updateAmmoModules(float cost) => ShowCost(ammoRsrcsBox, ammoRsrcsLabel, cost);

    /// <param name="adjustPos">A shield takes no ammo, so its metal closes the gap.</param>
    private void _updateMetalModules(float cost, bool adjustPos)
    {
        // Set on each call, since a shield boost moves the box to x = 0 and the next boost has to
        // bring it back to -250.
        metalRsrcsBox?.Owner.LocalPosition = adjustPos ? MetalBoxPlaceForShield : MetalBoxPlace;
        ShowCost(metalRsrcsBox, metalRsrcsLabel, cost);
    }

    /// <summary>
    /// Without a label the box is left as it was. A cost of 0 hides the box. The text is rounded by
    /// Whole, halves to the even number: 2.5 reads 2 and 3.5 reads 4.
    /// </summary>
    private static void ShowCost(Widget? box, Label? label, float cost)
    {
        if (label is null)
        {
            return;
        }

        box?.Alpha = cost < 1 ? 0 : 1;
        label.Text = BoostDataItem.Whole(cost).ToString(CultureInfo.InvariantCulture);
    }

    private void _updateBoostHeader(string name)
    {
        // The label widens in steps with the character count: 12 or fewer give 300, 14 gives 335,
        // and from 17 on it stays at 375.
        var width = name.Length switch { <= 12 => 300, <= 14 => 335, 15 => 350, 16 => 360, _ => 375 };
        ShowText(techItemHeaderLabel, name, new Vector2(width, HeaderHeight));
    }

    private void _updateBoostDescription(bool hide, string text)
    {
        if (hide)
        {
            // Only the alpha changes: the passed text is ignored and the old one stays in the
            // label, unseen.
            techItemDescriptionLabel?.Alpha = 0;
        }
        else if (techItemDescriptionLabel is { } label)
        {
            // A text of 32 characters falls in the second step and gets 625 by 60.
            var width = text.Length switch { <= 29 => 575, <= 34 => 625, <= 39 => 675, _ => 775 };
            ShowText(label, text, new Vector2(width, DescriptionHeight));
        }
    }

    private static void ShowText(Label label, string text, Vector2 size) => (label.Size, label.Text, label.Alpha) = (size, text, 1);

    /// <summary>Clears the header and the messages, but for the one that explains this status, if it has one.</summary>
    private void _internalStatusUpdate(BoostStatus status)
    {
        techHeaderBox?.Alpha = 0;
        tierUpgradeCompleted?.SetActive(false);
        genericMessage4Toggle?.SetActive(false);
        // Each message is switched by comparing the status with its own value, so at most one is
        // on; Ready4Purchase and None match none and turn all four off.
        ErrorMessageInsufficientXP?.SetActive(status == BoostStatus.InsufficientPoints);
        ErrorMessageInsufficientRsrcs?.SetActive(status == BoostStatus.InsufficientRsrcs);
        ErrorMessagePreReqModulesNotDone?.SetActive(status == BoostStatus.PrereqBoostsNotUpgraded);
        ErrorMessagePreqReqShipsNotrsrchd?.SetActive(status == BoostStatus.PrereqShipNotRsched);
    }

    private void _internalResetTreeMsgs(bool showCompletion)
    {
        _internalStatusUpdate(BoostStatus.None);
        foreach (var box in (ReadOnlySpan<Widget?>)[commandPtsBox, energyRsrcsBox, ammoRsrcsBox, metalRsrcsBox])
        {
            box?.Alpha = 0;
        }

        if (genericMessage4Toggle is null)
        {
            return;
        }

        var complete = isCurTierMaxUpgraded;
        tierMaxUpgradesDone?.SetActive(complete);
        // A complete tier gets neither of these messages. Otherwise showCompletion picks
        // tierUpgradeCompleted, or the generic message where that is null; both were switched off
        // above, so only the chosen one shows.
        if (!complete)
        {
            (showCompletion ? tierUpgradeCompleted ?? genericMessage4Toggle : genericMessage4Toggle).SetActive(true);
        }
    }
}
