/*
 * Opens and closes one tier's tab, whose tree and description fade and swing together. The toggle
 * starts a routine that either closes at once or waits until masterUI.curActiveTierController is
 * empty, then resets and opens the current ship. That shared slot keeps two tabs from overlapping:
 * a tab takes it when its description has faded in and gives it up when one of its panels has
 * faded out. Completing a tree runs the same close and open for the ship that follows.
 */
namespace com.quillmoor;

/// <summary>One tier's tab: a ship's tech tree and its description, which swing open like a pair of doors.</summary>
public sealed partial class UI_UpgradeTierController : Component
{
    private const float OpenAngle = 1f;
    private const float ExitAngle = 180f;

    public Panel descDialogPanel = null!;
    public SceneObject descPanelAnchorGO = null!;
    public Panel techTreeDialogPanel = null!;
    public SceneObject treePanelAnchorGO = null!;
    public Toggle curTierMainToggleBtn = null!;
    public UI_UpgradesMenuMaster masterUI = null!;
    public ShipType curShipTier;
    public List<shipTier2UIMapping> curTier2UIDataMapper = [];
    public float _panelTime = 1f;
    public float _elemTime = 0.9f;

    private bool _isActive;

    /// <summary>The ship that the tab shows, which may well be locked still.</summary>
    public ShipID _lastUnlockedId { get; private set; }

    /// <summary>
    /// Built on first use and kept once it has entries. Two mappings with the same curID would make
    /// ToDictionary throw.
    /// </summary>
    public Dictionary<ShipID, shipTier2UIMapping> curTierDataMap =>
        field is { Count: > 0 } ? field : field = curTier2UIDataMapper.ToDictionary(entry => entry.curID);

    private ShipID FirstShip => ShipTiers.ShipOf(curShipTier, 1);

    /// <summary>
    /// Before a ship is set, the tier's first ship stands in, and PS_6_1 if the tier has none. The
    /// ship that results must have a mapping, or the lookup throws.
    /// </summary>
    private shipTier2UIMapping Shown => curTierDataMap[(_lastUnlockedId, FirstShip) switch
    {
        (ShipID.None, ShipID.None) => ShipID.PS_6_1,
        (ShipID.None, var first) => first,
        (var shown, _) => shown,
    }];

    private SceneObject _curTierDescGO => Shown.tierDescGO;

    private UI_TierTreeController _curTierUIController => Shown.tierUIController;

    /// <summary>The ship that follows the shown one once its tree is complete; None until then, and after the tier's last.</summary>
    private ShipID Successor =>
        GameBoostManager.boostMasterScript.OrNull()?.fetchTierTechTreeInfo(_lastUnlockedId) is { } tree
        && tree.isCurTierAllUpgradesDone() && tree.nxt_TierID2Unlock != _lastUnlockedId
            ? tree.nxt_TierID2Unlock
            : ShipID.None;

    public void onTierToggleStateChange()
    {
        var open = curTierMainToggleBtn.Value;
        // A repeated notification changes nothing. While the dialog is leaving, a tab may still
        // close but not open.
        if (open == _isActive || (open && masterUI.IsLeaving))
        {
            return;
        }

        if (open)
        {
            _disableMainHeaderUI();
        }

        // A tab that was still waiting for its turn must not open after all.
        StopAllRoutines();
        _isActive = open;
        Run(_setTierDataState(open));
    }

    public void InitUI()
    {
        _curTierDescGO.SetActive(true);
        _curTierUIController.Owner.SetActive(true);
        _curTierUIController.initializeCurTree();
        // The slot is taken only when this fade ends, so masterUI.curActiveTierController stays
        // empty while the tab is opening.
        Tween.Alpha(descDialogPanel.Owner, _panelTime, 1, Ease.EaseOut).Then(_enableMainHeaderUI);
        Tween.Alpha(techTreeDialogPanel.Owner, _panelTime, 1, Ease.EaseOut);
        Swing(-OpenAngle, OpenAngle, _elemTime, Ease.EaseOut);
    }

    public void ResetUI()
    {
        ShowOnly(null);
        descDialogPanel.Alpha = techTreeDialogPanel.Alpha = 0;
        _curTierDescGO.SetActive(false);
        _curTierUIController.Owner.SetActive(false);
        descPanelAnchorGO.LocalEulerAngles = Turned(SV.panelR_CloseRot);
        treePanelAnchorGO.LocalEulerAngles = Turned(SV.panelL_CloseRot);
    }

    public void CloseUI() => FadeOut(SV.panelL_CloseRot, SV.panelR_CloseRot);

    /// <summary>Leaves with the dialog. The toggle stays on, so the dialog comes back on this tab.</summary>
    public void CloseUI2Exit()
    {
        // A routine still waiting for the slot would otherwise open the tab during the exit. With
        // _isActive cleared and the toggle still on, the next toggle notification passes the guard
        // and opens the tab again.
        StopAllRoutines();
        _isActive = false;
        FadeOut(-ExitAngle, ExitAngle);
    }

    public void ResetUI_RightPanel()
    {
        descDialogPanel.Alpha = 0;
        _curTierDescGO.SetActive(false);
        // The exit swing ends at 180 degrees, so the anchor is put back to the angle from which
        // InitUI swings it open.
        descPanelAnchorGO.LocalEulerAngles = Turned(SV.panelR_CloseRot);
        ReleaseDialog();
    }

    public void ResetUI_LeftPanel()
    {
        // A node may have been clicked while the tree was fading.
        ShowOnly(null);
        techTreeDialogPanel.Alpha = 0;
        _curTierUIController.resetCurTechTree();
        _curTierUIController.Owner.SetActive(false);
        treePanelAnchorGO.LocalEulerAngles = Turned(SV.panelL_CloseRot);
        ReleaseDialog();
    }

    public void _enableMainHeaderUI()
    {
        masterUI.setUpgradeMenuState(true);
        masterUI.curActiveTierController = this;
    }

    public void _disableMainHeaderUI() => masterUI.setUpgradeMenuState(false);

    protected override void OnStarted()
    {
        // The tab hears of the dialog's exit through this event, and LeaveWithDialog decides
        // whether it concerns this tab.
        masterUI.Leaving += LeaveWithDialog;
        var unlocked = GamePShipsUpgradeManager.GPSUpgrade_Manager.fetch_TierUnlocked_ShipID(curShipTier);
        // Successor reads _lastUnlockedId, so the ship must be set before the check below. If that
        // ship's tree is already complete, the tab starts on the one after it.
        _lastUnlockedId = unlocked != ShipID.None ? unlocked : FirstShip;
        if (Successor is not ShipID.None and var next)
        {
            _lastUnlockedId = next;
        }
    }

    private IEnumerator<Wait> _setTierDataState(bool open)
    {
        if (!open)
        {
            CloseUI();
            yield break;
        }

        // The previous tab clears the slot at the end of its fade, and this loop looks once per
        // frame.
        while (masterUI.curActiveTierController.Exists())
        {
            yield return Wait.EndOfFrame;
        }

        OpenOnCurrentShip();
    }

    private IEnumerator<Wait> _treeAutoIncrement2NxtTier()
    {
        CloseUI();
        // An empty slot is not enough here: the first panel to finish fading clears it while the
        // other may still be visible, and OpenOnCurrentShip would cut that fade short.
        while (masterUI.curActiveTierController.Exists() || descDialogPanel.Alpha > 0 || techTreeDialogPanel.Alpha > 0)
        {
            yield return Wait.EndOfFrame;
        }

        OpenOnCurrentShip();
    }

    // Every opening looks for a successor, since the player may have left the tab just as it was moving on.
    private void OpenOnCurrentShip()
    {
        // ResetUI acts on the ship that is shown, so it runs once to hide the old ship's objects
        // and again, after the switch, to put the new ship's in their starting state.
        ResetUI();
        if (Successor is not ShipID.None and var next)
        {
            _lastUnlockedId = next;
            ResetUI();
        }

        InitUI();
    }

    private void LeaveWithDialog()
    {
        // A tab waiting to open is active but does not hold the slot, and one that is closing may
        // hold it though no longer active; both have to leave.
        if (_isActive || masterUI.curActiveTierController == this)
        {
            CloseUI2Exit();
        }
    }

    private void ReleaseDialog()
    {
        // Both panels call this when their fades end. The check makes the second call harmless,
        // even if another tab has taken the slot by then.
        if (masterUI.curActiveTierController == this)
        {
            masterUI.curActiveTierController = null;
        }
    }

    private void FadeOut(float treeAngle, float descriptionAngle)
    {
        var fadeSeconds = _panelTime / DialogSlide.ClosingSpeedUp;
        // The buy panel and the prompts go at once, so nothing can be bought from a tree that is
        // fading. Each panel then resets itself at the end of its own fade.
        ShowOnly(null);
        Tween.Alpha(descDialogPanel.Owner, fadeSeconds, 0, Ease.EaseIn).Then(ResetUI_RightPanel);
        Tween.Alpha(techTreeDialogPanel.Owner, fadeSeconds, 0, Ease.EaseIn).Then(ResetUI_LeftPanel);
        Swing(treeAngle, descriptionAngle, _elemTime / DialogSlide.ClosingSpeedUp, Ease.EaseIn);
    }

    /// <summary>
    /// The tree and the description get separate angles because they swing in opposite directions:
    /// on opening, -1 and 1 degrees.
    /// </summary>
    private void Swing(float treeAngle, float descriptionAngle, float seconds, Ease ease)
    {
        Tween.Rotation(treePanelAnchorGO, seconds, Turned(treeAngle), ease);
        Tween.Rotation(descPanelAnchorGO, seconds, Turned(descriptionAngle), ease);
    }

    private static Vector3 Turned(float degrees) => new(0, degrees, 0);
}
