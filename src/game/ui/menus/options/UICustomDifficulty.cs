/*
 * Shows the saved play mode on two toggles each time the component is enabled, and writes the mode
 * back through WriteIfOn when one of them is switched on.
 */
namespace com.quillmoor;

/// <summary>The pair of toggles for the play mode. Advanced mode is earned by finishing the normal one.</summary>
public sealed class UICustomDifficulty : Component
{
    public Toggle normalGameCheckBox = null!;
    public Toggle advancedGameCheckBox = null!;
    public bool allowSettingChange = true;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    public void normalGameMode() => WriteIfOn(normalGameCheckBox, SV.NRMGameMode);

    public void advancedGameMode() => WriteIfOn(advancedGameCheckBox, SV.ADVGameMode);

    protected override void OnEnabled()
    {
        var normal = Hub.game_CurrentPlayMode == SV.NRMGameMode;
        normalGameCheckBox.Value = normal;
        advancedGameCheckBox.Value = !normal;

        // Advanced mode can be clicked only if changes are allowed here and the normal mode is
        // finished. The disabled look below is for the unearned case alone; a forbidden change
        // just switches off both hit areas.
        advancedGameCheckBox.Owner.Require<HitArea>().Enabled = allowSettingChange && Hub.has_PlayerFinishedNormalMode;
        if (!allowSettingChange)
        {
            normalGameCheckBox.Owner.Require<HitArea>().Enabled = false;
        }
        else if (!Hub.has_PlayerFinishedNormalMode)
        {
            advancedGameCheckBox.Owner.Get<Button>()?.SetState(ButtonState.Disabled, immediate: true);
        }
    }

    private static void WriteIfOn(Toggle toggle, string mode)
    {
        // The toggle that goes off must write nothing, or it could overwrite the mode its partner
        // has just set.
        if (toggle.Value)
        {
            Hub.game_CurrentPlayMode = mode;
            GameSaveProfileManager.GSProfile_Manager.Save_ProfileGameData = true;
        }
    }
}
