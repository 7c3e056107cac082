/*
 * Opens the game configuration with keys from GameRationaleManager and serves its contents as keys
 * and passwords. The chain runs from the root key to passKey, from there to the configuration, and
 * on to the save file and scene tables. The other half of the class uses these keys to open the
 * player's profile.
 */
namespace com.quillmoor;

/// <summary>Holds the game configuration's keys, and the profile of the current player.</summary>
public sealed partial class GameConfigManager : Component
{
    private readonly VerifiedConfig<GameConfigData> _config;

    /// <summary>The game configuration's password, under the root key and root IV.</summary>
    public string passKey = "";

    /// <summary>
    /// The checksum and password are passed as delegates because neither Root nor passKey need be
    /// set when this object is constructed.
    /// </summary>
    public GameConfigManager() =>
        _config = new(ConfigFiles.Game, ConfigFiles.GameTag, () => Root.configCheckSum, () => _gameConfigPass);

    public static GameConfigManager GCM_Script { get; private set; } = null!;

    public GameConfigData? _configData => _config.Data;

    public bool isDataValid => _config.IsValid;

    public byte[] game_AESKey => KeyText.ToBytes(_configData?.game_SecretKey);

    public byte[] game_IVKey => KeyText.ToBytes(_configData?.game_SecretIV);

    public byte[] game_IVHeader => KeyText.ToBytes(_configData?.game_HeaderSecretKey);

    public string gameHeaderDataPassKey => _configData?.game_HeaderSecretKey ?? SV.errorValTag;

    /// <summary>The password base of <see cref="ConfigFiles.SceneIndexes"/>.</summary>
    public string game_SceneConfigPass => TablePassword(_configData?.game_ScenePassKey, Root.game_MissionKey);

    /// <summary>The password base of <see cref="ConfigFiles.SceneTextures"/>.</summary>
    public string game_ScenesTexConfigPass => TablePassword(_configData?.game_ScenesTexPassKey, Root.game_TexKey);

    private static GameRationaleManager Root => GameRationaleManager.GRMScript;

    /// <summary>
    /// passKey is itself encrypted, so the root configuration must be readable before this one can
    /// be opened.
    /// </summary>
    private string _gameConfigPass => AesEncryptor.DecryptKeyIV(passKey, Root.game_AESKey, Root.game_IVKey);

    protected override void OnCreated() => GCM_Script = this;

    /// <summary>
    /// Does nothing if an earlier request for a record has already opened the profile.
    /// </summary>
    protected override void OnStarted() => BindProfile();

    /// <summary>
    /// Without a configuration the error tag is returned and no decryption is tried.
    /// </summary>
    private static string TablePassword(string? encrypted, byte[] key) =>
        encrypted is null ? SV.errorValTag : AesEncryptor.DecryptKeyIV(encrypted, key, Root.game_IVKey);
}
