/*
 * Copies level, XP, mission and mode of both saves into the dialog's labels and toggles when the
 * component starts. Local values come from GameDataManager and cloud values from
 * CloudGameSaves_Handler, so both instances must exist by then. Later changes to either save are
 * not shown.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>Fills the load dialog, once, with the local save and the cloud save side by side.</summary>
public sealed class CloudLoad_Updater : Component
{
    public Label? xp_Label;
    public Label? mission_Label;
    public Label? xp_PointsLabel;
    public Toggle local_NormalGameCheckBox = null!;
    public Toggle local_AdvancedGameCheckBox = null!;
    public Label? cloud_Xp_Label;
    public Label? cloud_Mission_Label;
    public Label? cloud_Xp_PointsLabel;
    public Toggle cloud_NormalGameCheckBox = null!;
    public Toggle cloud_AdvancedGameCheckBox = null!;

    protected override void OnStarted()
    {
        var local = GameDataManager.GData_Manager;
        Show(xp_Label, local.gameHeader_PlayerXPLevel);
        Show(xp_PointsLabel, local.gameHeader_PlayerXP);
        ShowMission(mission_Label, local.gameHeader_PlayerMissionLevel);
        ShowMode(local_NormalGameCheckBox, local_AdvancedGameCheckBox, local.game_CurrentPlayMode);

        // Without a cloud record these properties give 0, 0, 0 and the normal mode, so the cloud
        // side shows level 0, XP 0 and mission 1.
        var cloud = CloudGameSaves_Handler.CloudGS_Handler;
        Show(cloud_Xp_Label, cloud.player_CloudSavedGame_XPLevel);
        Show(cloud_Xp_PointsLabel, cloud.player_CloudSavedGame_XP);
        ShowMission(cloud_Mission_Label, cloud.player_CloudSavedGame_LastPlayedLevel);
        ShowMode(cloud_NormalGameCheckBox, cloud_AdvancedGameCheckBox, cloud.player_CloudSavedGame_DifficultyMode);
    }

    /// <summary>
    /// A label that is not assigned is skipped. The toggles have no such check and must be
    /// assigned.
    /// </summary>
    private static void Show(Label? label, int number) => label?.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the number within the missions of one mode: 0, as in a save without a mission, shows
    /// as 1, and anything above MissionsPerMode shows as that maximum.
    /// </summary>
    private static void ShowMission(Label? label, int mission) =>
        Show(label, Math.Clamp(mission, 1, GameDataManager.MissionsPerMode));

    /// <summary>
    /// Sets both toggles from the same comparison, so they are given opposite values. Any mode that
    /// isn't the normal one shows as advanced.
    /// </summary>
    private static void ShowMode(Toggle normal, Toggle advanced, string mode)
    {
        normal.Value = mode == SV.NRMGameMode;
        advanced.Value = mode != SV.NRMGameMode;
    }
}
