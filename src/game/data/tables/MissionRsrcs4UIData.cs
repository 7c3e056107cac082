/*
 * Gives typed access to one record of the MissionRsrcs4UI table: each property reads and writes
 * its integer through a string key, and its reset method passes that same key to the base record.
 * A new column needs a key constant and an entry in Schema as well as its property.
 */
namespace com.quillmoor;

/// <summary>What a mission's briefing promises: its supply in each mode, and its XP.</summary>
public sealed class MissionRsrcs4UIData(string key) : TableRecord<MissionRsrcs4UIData>(Schema, key)
{
    public const string NRM_ModeKey = "NRM_Mode";
    public const string XPRT_ModeKey = "XPRT_Mode";
    public const string Mission_XPKey = "Mission_XP";

    public static readonly TableSchema Schema = new TableSchema("MissionRsrcs4UI")
        .Ints(NRM_ModeKey, XPRT_ModeKey, Mission_XPKey);

    public int NRM_Mode { get => Get<int>(NRM_ModeKey); set => Set(NRM_ModeKey, value); }
    public int XPRT_Mode { get => Get<int>(XPRT_ModeKey); set => Set(XPRT_ModeKey, value); }
    public int Mission_XP { get => Get<int>(Mission_XPKey); set => Set(Mission_XPKey, value); }

    /// <summary>
    /// Mission 7 gives missionRsrc_7; the number goes in unpadded.
    /// </summary>
    public static string KeyFor(int mission) => $"missionRsrc_{mission}";

    public void Reset_NRM_Mode() => ResetField(NRM_ModeKey);
    public void Reset_XPRT_Mode() => ResetField(XPRT_ModeKey);
    public void Reset_Mission_XP() => ResetField(Mission_XPKey);

    protected override MissionRsrcs4UIData Create(string key) => new(key);
}
