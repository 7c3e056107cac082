namespace com.quillmoor;

/// <summary>The first-officer picker that opens a mission. The choice lasts for that mission and is never saved.</summary>
public sealed class UIFOSelection : SlideWindow
{
    public bool alternateRun;
    public Toggle maleFOS_GroupToggle = null!;
    public Toggle femaleFOS_GroupToggle = null!;
    public Dictionary<FO_Class_Type, SceneObject> FOClass2_HighLightGO_MapDict = [];

    /// <summary>What <see cref="Confirm"/> sets going: the opening of the battle HUD.</summary>
    public SceneActionList confirmActions = [];

    private FO_Class_Type _cur_Selected_FO;
    private bool _awaitsConfirmation;

    public Panel curCachedPanel => _curPanel;

    public bool _isCurrent_FO_Active
    {
        set => FOClass2_HighLightGO_MapDict.GetValueOrDefault(_cur_Selected_FO)?.SetActive(value);
    }

    protected override Wait WaitBeforeOpening => alternateRun ? AlternateWait : Wait.EndOfFrame;

    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    public override void OpenUI()
    {
        // The HUD may open the picker before the picker's own start step.
        Choose(Mission.curMissionSelectedFO == FO_Class_Type.None ? FO_Class_Type.FO_M1 : Mission.curMissionSelectedFO);
        _isCurrent_FO_Active = true;

        var (own, other) = _cur_Selected_FO is FO_Class_Type.FO_F1 or FO_Class_Type.FO_F2 or FO_Class_Type.FO_F3
            ? (femaleFOS_GroupToggle, maleFOS_GroupToggle)
            : (maleFOS_GroupToggle, femaleFOS_GroupToggle);
        other.Value = false;
        own.Value = true;

        _awaitsConfirmation = true;
        base.OpenUI();
    }

    /// <summary>Acts once per opening: the button stays live as the window leaves, and a mission must not be begun twice.</summary>
    public void Confirm()
    {
        if (_awaitsConfirmation)
        {
            _awaitsConfirmation = false;
            CloseUI();
            confirmActions.Run();
        }
    }

    public void on_Male1_FO_Selection() => Choose(FO_Class_Type.FO_M1);

    public void on_Male2_FO_Selection() => Choose(FO_Class_Type.FO_M2);

    public void on_Male3_FO_Selection() => Choose(FO_Class_Type.FO_M3);

    public void on_Female1_FO_Selection() => Choose(FO_Class_Type.FO_F1);

    public void on_Female2_FO_Selection() => Choose(FO_Class_Type.FO_F2);

    public void on_Female3_FO_Selection() => Choose(FO_Class_Type.FO_F3);

    public void ResetUI_Save2Disk()
    {
        ResetUI();
        AnalyticsManager.instanceAM.OrNull()?.updateUserSelectedFO(Mission.curMissionSelectedFO);
    }

    protected override void OnStarted() => _cur_Selected_FO = Mission.curMissionSelectedFO;

    protected override void OnFadedOut() => ResetUI_Save2Disk();

    private void Choose(FO_Class_Type officer)
    {
        if (_cur_Selected_FO == officer)
        {
            return;
        }

        _isCurrent_FO_Active = false;
        _cur_Selected_FO = officer;
        _isCurrent_FO_Active = true;
        Mission.curMissionSelectedFO = officer;
    }
}
