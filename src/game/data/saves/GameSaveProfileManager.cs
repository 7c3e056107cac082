using System.Globalization;

namespace com.quillmoor;

/// <summary>Owns the player's three records: loads each on first use, trusts it only if its checksum holds, and writes it.</summary>
public sealed partial class GameSaveProfileManager : Component
{
    private const string GameTag = "tag_Player_MasterGameSave";
    private const string ResourcesTag = "tag_Player_MasterRsrcSave";
    private const string ServiceTag = "tag_Player_MasterGCData";

    private PlayerGameDataMaster? _gameDataMaster;
    private PlayerGameRsrcsMaster? _gameRsrcsMaster;
    private PlayerGCDataMaster? _gcDataMaster;

    /// <summary>After a sign-in or a cloud import: whatever was taken from the old game record is no longer saved.</summary>
    public event Action? GameRecordReplaced;

    public static GameSaveProfileManager GSProfile_Manager { get; private set; } = null!;

    public PlayerGameDataMaster playerMasterGameObj => Bound._gameDataMaster ?? _load_PlayerProfile_SavedGameObj();

    public PlayerGameRsrcsMaster playerRsrcMasterObj => Bound._gameRsrcsMaster ?? _load_PlayerProfile_SavedRsrcsObj();

    public PlayerGCDataMaster playerMasterGCObj => Bound._gcDataMaster ?? _load_PlayerProfile_GCObjs();

    public byte[]? playerSavedGameRawData => Extensions.ObjectToByteArray(_gameDataMaster);

    /// <summary>The game record has changes that wait for the next loading screen.</summary>
    public bool Save_ProfileGameData { get; set; }

    /// <summary>The games-service record has changes that wait for the next loading screen.</summary>
    public bool Save_ProfileGCGameData { get; set; }

    public bool _chkIfFileTagsCorrupt => File.DiscardIfCorrupt();

    private static GameConfigManager Config => GameConfigManager.GCM_Script;

    private static ProfileFile File => Config.ProfileFile;

    private static float RunningVersion => Game_Controller.GC_Script.gameVersion;

    // Binding may itself load the records, so it has to come before a slot is looked at.
    private GameSaveProfileManager Bound
    {
        get
        {
            Config.BindProfile();
            return this;
        }
    }

    private string _playerMasterGOHash => ChecksumText(_gameDataMaster);

    private string _playerRsrcsHash => ChecksumText(_gameRsrcsMaster);

    private string _playerMasterGCHash => ChecksumText(_gcDataMaster);

    public void load_PlayerSavedProfileData()
    {
        _load_PlayerProfile_GCObjs();
        _load_PlayerProfile_SavedGameObj();
        _load_PlayerProfile_SavedRsrcsObj();
        GameRecordReplaced?.Invoke();
    }

    /// <summary>Before a change of profile: no record of the old player may ever reach the new player's file.</summary>
    internal void ReleaseRecords()
    {
        SaveFlaggedRecords();
        (_gameDataMaster, _gameRsrcsMaster, _gcDataMaster) = (null, null, null);
        Save_ProfileGameData = Save_ProfileGCGameData = false;
    }

    protected override void OnCreated() => GSProfile_Manager = this;

    protected override void OnShutdown() => SaveOnTheWayOut();

    // Others credit their last gains as the game closes, some of them after us.
    protected override void OnDestroyed() => SaveOnTheWayOut();

    // After a fatal error neither the keys nor the account can be trusted with the save.
    private void SaveOnTheWayOut()
    {
        if (Game_Controller.GC_Script is null or { cur_Exit_State: GameExitState.None })
        {
            SaveFlaggedRecords();
        }
    }

    private PlayerGCDataMaster _load_PlayerProfile_GCObjs()
    {
        _gcDataMaster = LoadVerified<PlayerGCDataMaster>(ServiceTag, Config.player_GCDataKey, KeyStoreUtility.getPlayerGCDataCheckSum());
        if (_gcDataMaster is null)
        {
            _gcDataMaster = new PlayerGCDataMaster { playerID = Config.playerGCID };
            _saveGameCenterMasterObject2Disk();
        }

        return _gcDataMaster;
    }

    private PlayerGameDataMaster _load_PlayerProfile_SavedGameObj()
    {
        _gameDataMaster = LoadVerified<PlayerGameDataMaster>(
            GameTag, Config.player_SavedGameKey, KeyStoreUtility.getPlayerSavedGameCheckSum(), IsOlderVersion);
        if (_gameDataMaster is null)
        {
            _gameDataMaster = new PlayerGameDataMaster
            {
                playerID = Config.playerGCID,
                tag_playerGameLaunchCode = GameRationaleManager.GRMScript.gameADSVersion,
            };
            _saveGameMasterObject2Disk();
        }

        return _gameDataMaster;
    }

    private PlayerGameRsrcsMaster _load_PlayerProfile_SavedRsrcsObj()
    {
        _gameRsrcsMaster = LoadVerified<PlayerGameRsrcsMaster>(
            ResourcesTag, Config.player_SavedGameKey, KeyStoreUtility.getPlayerSavedResoucesCheckSum());
        return _gameRsrcsMaster ?? StartFreshResources();
    }

    private static T? LoadVerified<T>(string tag, string password, string storedChecksum, Func<T, bool>? isExcused = null)
        where T : class
    {
        if (File.Load<T>(tag, password) is not { } record)
        {
            return null;
        }

        if (IsTrusted(record, storedChecksum, isExcused))
        {
            return record;
        }

        File.KeepCopy();
        return null;
    }

    private static string ChecksumText(object? record) => record?.GetHashCode().ToString(CultureInfo.InvariantCulture) ?? SV.noHashTag;
}
