namespace com.quillmoor;

/// <summary>The data hub: the one surface through which the game reads and changes the player's progress.</summary>
/// <remarks>
/// It holds nothing itself and asks <see cref="GameSaveProfileManager"/> for a record every time, so it can never write to one
/// that was replaced. Plain setters change memory only; the change reaches the file with the record's next write.
/// </remarks>
public sealed partial class GameDataManager : Component
{
    public const int MissionsPerMode = SceneNames.MissionCount;

    public static GameDataManager GData_Manager { get; private set; } = null!;

    /// <summary>
    /// Another saved game has become the current one: a new game, a change of mode or of profile, or a cloud import.
    /// Whoever keeps a record out of the old one must fetch it again.
    /// </summary>
    public event Action? SavedGameReplaced;

    public PlayerGameDataMaster _GameData_MasterInstance => Profile.playerMasterGameObj;

    public PlayerGameRsrcsMaster _GameRsrcs_MasterInstance => Profile.playerRsrcMasterObj;

    public PlayerGCDataMaster _GCenter_MasterInstance => Profile.playerMasterGCObj;

    /// <summary>The current mode's saved game, made on first use. A mode of an unknown name has none.</summary>
    public SavedGameData? _cachedSavedGameInstance
    {
        get
        {
            var mode = game_CurrentPlayMode;
            if (GameRecord is not { } record || mode is not (SV.NRMGameMode or SV.ADVGameMode))
            {
                return null;
            }

            return record.playerSavedGameObjs.GetValueOrDefault(mode) ?? (record.playerSavedGameObjs[mode] = NewSavedGame());
        }
    }

    public string game_CurrentPlayMode
    {
        get => GameRecord?.tag_PlayerGameDifficultyMode is { Length: > 0 } mode ? mode : SV.NRMGameMode;
        set
        {
            var changes = value != game_CurrentPlayMode;
            GameRecord?.tag_PlayerGameDifficultyMode = value;
            if (changes)
            {
                AnnounceReplacement();
            }
        }
    }

    private static GameSaveProfileManager Profile => GameSaveProfileManager.GSProfile_Manager;

    private static PlayerGameDataMaster? GameRecord => Profile.OrNull()?.playerMasterGameObj;

    private SavedGameData? SavedGame => _cachedSavedGameInstance;

    /// <summary>Continues the current mode's game, starting one if there is none.</summary>
    public void Load_GameData() => _ = _cachedSavedGameInstance;

    /// <summary>Starts the current mode afresh. The other mode, the resources and the lifetime totals are untouched.</summary>
    public void reset_GameData()
    {
        var record = _GameData_MasterInstance;
        var mode = game_CurrentPlayMode == SV.NRMGameMode ? SV.NRMGameMode : SV.ADVGameMode;
        record.playerSavedGameObjs[mode] = NewSavedGame();
        record.tag_HeaderPlayerMissionLevel = 0;
        record.tag_HeaderPlayerXPLevel = 0;
        record.tag_HeaderPlayerXP = 0;
        Profile.save_PlayerProfile_GOObj(true);
        AnnounceReplacement();
    }

    /// <summary>Whether a new game in that mode would wipe an unfinished campaign, asked without switching to it.</summary>
    public bool HasProgressIn(string mode) =>
        GameRecord?.playerSavedGameObjs.GetValueOrDefault(mode) is { tag_isCurrentGameFinished: false } saved
        && (saved.tag_isGameInitialized || saved.tag_isTutorialPlayed);

    public bool has_LvlGDocObj4Key(int key) => GameRecord?.playerLvlGDocObjs.ContainsKey(key) ?? false;

    public LvlGDTable fetch_LvlGDocObj(int key) => _GameData_MasterInstance.playerLvlGDocObjs[key];

    public void save_gameGDocLvlInfo(int key, LvlGDTable row)
    {
        _GameData_MasterInstance.playerLvlGDocObjs[key] = row;
        Profile.Save_ProfileGameData = true;
    }

    /// <summary>The name of the scene that every mission loads on top of itself.</summary>
    public string fetchGameBaseID()
    {
        var config = GameConfigManager.GCM_Script;
        var launchCode = _GameData_MasterInstance.tag_playerGameLaunchCode;
        return AesEncryptor.DecryptKeyIV(launchCode, config.game_AESKey, config.game_IVHeader);
    }

    protected override void OnCreated() => GData_Manager = this;

    protected override void OnEnabled() => Profile.OrNull()?.GameRecordReplaced += AnnounceReplacement;

    protected override void OnDisabled() => Profile.OrNull()?.GameRecordReplaced -= AnnounceReplacement;

    private void AnnounceReplacement() => SavedGameReplaced?.Invoke();

    private static SavedGameData NewSavedGame() => new() { intializing_GameVersion = Game_Controller.GC_Script.gameVersion };
}
