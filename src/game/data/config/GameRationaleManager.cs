namespace com.quillmoor;

/// <summary>Holds the root configuration, the first link in the chain of keys.</summary>
public sealed class GameRationaleManager : Component
{
    private readonly VerifiedConfig<GameRationaleConfigData> _config;

    /// <summary>The root configuration's password.</summary>
    public string passKey = "";

    public GameRationaleManager() =>
        _config = new(ConfigFiles.Root, ConfigFiles.RootTag, () => Game_Controller.GC_Script.versionConfigHash, () => passKey);

    public static GameRationaleManager GRMScript { get; private set; } = null!;

    public GameRationaleConfigData? _configData => _config.Data;

    public string configCheckSum => _configData?.gameConfigCheckSum ?? SV.errorValTag;

    /// <summary>The encrypted name of the missions' base scene.</summary>
    public string gameADSVersion => _configData?.gameBaseScene4AdsVer ?? SV.noValTag;

    public string gameADSPublisherID => _configData?.gameAdsPublisherIDKey ?? SV.noValTag;

    /// <summary>The root key. The game key is <see cref="GameConfigManager.game_AESKey"/>.</summary>
    public byte[] game_AESKey => KeyText.ToBytes(_configData?.rationale_SecretKey);

    public byte[] game_IVKey => KeyText.ToBytes(_configData?.rationale_SecretIV);

    public byte[] game_IVHeader => KeyText.ToBytes(_configData?.rationale_HeaderIV);

    public byte[] game_MissionKey => KeyText.ToTableKey(BuildSettings.Current.MissionKeyText);

    public byte[] game_TexKey => KeyText.ToTableKey(BuildSettings.Current.TextureKeyText);

    protected override void OnCreated() => GRMScript = this;
}
