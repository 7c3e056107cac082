/*
 * Looks up a mission's row and picks the supply for the play mode; modes other than the normal one
 * get the XPRT_Mode figure.
 */
namespace com.quillmoor;

/// <summary>What a mission promises in the current play mode.</summary>
internal readonly record struct MissionReward(int Supply, int XP)
{
    public static MissionReward? Of(int mission)
    {
        var key = MissionRsrcs4UIData.KeyFor(mission);
        // Checked before the row is built, so callers get null for an unknown mission and can
        // leave their labels alone.
        if (!DataTables.TryGetItem(key, out _))
        {
            Debug_Logger.Log($"Error occured while reading Rsrcs for------>{mission}");
            return null;
        }

        var row = new MissionRsrcs4UIData(key);
        var normal = GameDataManager.GData_Manager.game_CurrentPlayMode == SV.NRMGameMode;
        return new MissionReward(normal ? row.NRM_Mode : row.XPRT_Mode, row.Mission_XP);
    }
}
