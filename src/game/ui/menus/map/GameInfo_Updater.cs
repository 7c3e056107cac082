/*
 * Reads the player's header data once at the start and fills whichever labels are assigned.
 */
namespace com.quillmoor;

/// <summary>Fills a header with the player's level, XP, last mission and its planet.</summary>
public sealed class GameInfo_Updater : Component
{
    public Label? mission_Label;
    public Label? xp_Label;
    public Label? xp_PointsLabel;
    public List<SceneObject> PlanetSprites = [];

    protected override void OnStarted()
    {
        var hub = GameDataManager.GData_Manager;
        // The clamp turns a level of 0 into mission 1, which lights the sprite at index 0; a list
        // too short for the mission lights none.
        var mission = Math.Clamp(hub.gameHeader_PlayerMissionLevel, 1, GameDataManager.MissionsPerMode);
        xp_Label?.Text = $"{hub.gameHeader_PlayerXPLevel}";
        xp_PointsLabel?.Text = $"{hub.gameHeader_PlayerXP}";
        mission_Label?.Text = $"{mission}";
        PlanetSprites.ElementAtOrDefault(mission - 1)?.SetActive(true);
    }
}
