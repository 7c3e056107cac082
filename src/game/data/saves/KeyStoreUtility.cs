/*
 * Keeps one checker record in memory, with the checksums of the three player records and the key
 * pass. The getters reach it through _loadedGameCheckerObj, which binds the profile and loads the
 * checker on first use. The setters go through Store, which changes one field and puts the whole
 * checker into the profile file. Called inside an open AsOneChange, as the record saves do, that
 * put is written together with the record it vouches for.
 */
namespace com.quillmoor;

/// <summary>Holds the current profile's checker record, and writes it on every change.</summary>
public static class KeyStoreUtility
{
    internal const string CheckerTag = "tag_Player_GameCheckMaster";

    private static PlayerGameChkMaster? _chkerMaster;

    public static PlayerGameChkMaster _loadedGameCheckerObj
    {
        get
        {
            Config.BindProfile();
            if (_chkerMaster is null)
            {
                load_PlayerProfile_ChkObj();
            }

            return _chkerMaster!;
        }
    }

    private static GameConfigManager Config => GameConfigManager.GCM_Script;

    public static void load_PlayerProfile_ChkObj()
    {
        // Null comes back when there is no checker, when it is damaged or when the file is off
        // limits; a fresh one then takes its place.
        _chkerMaster = Config.ProfileFile.Load<PlayerGameChkMaster>(CheckerTag, Config.gameHeaderDataPassKey);
        if (_chkerMaster is null)
        {
            _saveGameCenterMasterObject2Disk(fresh: true);
        }
    }

    public static string getPlayerSavedGameCheckSum() => _loadedGameCheckerObj.playerSavedDataHashKey;

    public static string getPlayerSavedResoucesCheckSum() => _loadedGameCheckerObj.rsrcsSavedDataHashKey;

    public static string getPlayerGCDataCheckSum() => _loadedGameCheckerObj.playerGCDataHashKey;

    public static string getPlayerGameSavedKeyPass() => _loadedGameCheckerObj.playerGameMasterKey;

    public static void setPlayerSavedGameCheckSum(string checksum) => Store(out _loadedGameCheckerObj.playerSavedDataHashKey, checksum);

    public static void setPlayerSavedRsrcsCheckSum(string checksum) => Store(out _loadedGameCheckerObj.rsrcsSavedDataHashKey, checksum);

    public static void setPlayerGCDataCheckSum(string checksum) => Store(out _loadedGameCheckerObj.playerGCDataHashKey, checksum);

    public static void setPlayerGameSavedKeyPass(string keyPass) => Store(out _loadedGameCheckerObj.playerGameMasterKey, keyPass);

    /// <summary>
    /// Only empties the slot, writing nothing; the next access loads the checker of the profile
    /// bound by then.
    /// </summary>
    public static void Reset() => _chkerMaster = null;

    /// <summary>
    /// The out argument refers to a field of the loaded checker, so the getter has run and
    /// _chkerMaster is filled before this body starts.
    /// </summary>
    private static void Store(out string field, string value)
    {
        field = value;
        _saveGameCenterMasterObject2Disk(fresh: false);
    }

    private static void _saveGameCenterMasterObject2Disk(bool fresh)
    {
        if (fresh || _chkerMaster is null)
        {
            _chkerMaster = new PlayerGameChkMaster { playerID = Config.playerGCID };
        }

        var file = Config.ProfileFile;
        // Commits at once when no other change is open, otherwise with the outermost one.
        file.AsOneChange(() => file.Put(_chkerMaster, CheckerTag, Config.gameHeaderDataPassKey));
    }
}
