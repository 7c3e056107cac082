namespace com.quillmoor;

/// <summary>The upgrades dialog of the planet map: a window with one tab for each tier.</summary>
public sealed partial class UI_UpgradesMenuMaster : SlideWindow
{
    public SceneObject shipTabsPanel = null!;
    public List<GameToggle> shipTierTabList = [];

    /// <summary>Run once the dialog has closed on its way to the store.</summary>
    public SceneActionList UIHandlerOpenIAPStore = [];

    /// <summary>The tab whose panels are open. No other opens until it has let go.</summary>
    public UI_UpgradeTierController? curActiveTierController;

    private bool _isInitialized;

    public static UI_UpgradesMenuMaster uMenuMaster { get; private set; } = null!;

    /// <summary>The dialog has begun to close, and its tabs must leave with it.</summary>
    internal event Action? Leaving;

    internal bool IsLeaving { get; private set; }

    protected override bool ResetsScale => false;

    public override void OpenUI()
    {
        IsLeaving = false;
        AnalyticsManager.instanceAM.OrNull()?.onUpgradationUIOpen();
        base.OpenUI();
    }

    public override void CloseUI() => Leave(ResetUI_Save2Disk);

    public void SwitchUI() => Leave(SwitchUI_Save2Disk);

    public void InitUI()
    {
        controlsEnabled = true;
        shipTabsPanel.SetActive(true);

        // The first time, the toggles report by themselves as they appear.
        if (_isInitialized)
        {
            shipTierTabList.Find(tab => tab.Value)?.forceSetToggle();
        }

        _isInitialized = true;
    }

    public override void ResetUI()
    {
        if (controlsEnabled)
        {
            controlsEnabled = false;
        }

        shipTabsPanel.SetActive(false);
        base.ResetUI();
    }

    public void ResetUI_Save2Disk()
    {
        ResetUI();
        GameBoostManager.boostMasterScript.OrNull()?.check2PersistBoostData();
    }

    public void SwitchUI_Save2Disk()
    {
        ResetUI_Save2Disk();
        UIHandlerOpenIAPStore.Run();
    }

    public void setUpgradeMenuState(bool enabled)
    {
        if (_curPanel.Alpha == 1)
        {
            controlsEnabled = enabled;
        }
    }

    protected override void OnCreated() => uMenuMaster = this;

    protected override void OnFadedIn() => InitUI();

    private void Leave(Action whenGone)
    {
        controlsEnabled = false;
        IsLeaving = true;
        Leaving?.Invoke();
        Run(SlideAway(whenGone));
    }

    private IEnumerator<Wait> SlideAway(Action whenGone)
    {
        yield return Wait.EndOfFrame;
        Slide.Out(_panelTime, _elemTime).Fade.Then(whenGone);
    }
}
