using System.Globalization;
using System.Security.Cryptography;

namespace com.quillmoor;

/// <summary>Starts the application and holds its state. It must be created and started before every other manager.</summary>
public sealed class Game_Controller : Component
{
    private const float BattleSpeed = 2f;
    private const float LowEndBattleSpeed = 1.5f;

    public float gameVersion;

    /// <summary>The digest that the root configuration must have.</summary>
    public string versionConfigHash = "";

    public static Game_Controller GC_Script { get; private set; } = null!;

    /// <summary>A battle is being fought. Pausing it does not change that.</summary>
    public static bool IsPlaying => GC_Script.cur_Game_State == GameState.GamePlaying;

    public GameState cur_Game_State { get; set; }

    /// <summary>Once this has left None, nothing resets it.</summary>
    public GameExitState cur_Exit_State { get; set; }

    /// <summary>Tells the next loading screen how to load the player's ships.</summary>
    public int loadShips4Start { get; set; }

    public string gameADVID4Player { get; private set; } = SV.noValTag;

    public bool isGameIntializationDone => cur_Game_State == GameState.GameIntialized;

    public bool isGameSanityFailed => cur_Exit_State == GameExitState.ConfigCorrupt;

    public bool isInternetServiceAvailable => App.Services.Connectivity.Status == NetworkStatus.Verified;

    /// <summary>The time scale that a battle should run at. The screens that start and resume one apply it.</summary>
    public float gameTimeScale => Settings.setting_Instance.OrNull() switch
    {
        null => 1f,
        { lowEndDeviceCheck: true, graphicsDetailLvl: < 2 } => LowEndBattleSpeed,
        _ => BattleSpeed,
    };

    public long cur_GameUTCTimeStamp =>
        long.Parse(App.Clock.GetUtcNow().ToString("yyyyMMddHHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        GC_Script = this;
        Stage.Keep(Owner);
    }

    protected override void OnStarted()
    {
        LoadDataTables();
        App.KeepScreenAwake = true;
        App.Services.Connectivity.StartWatching();

        // Reading the root configuration is what verifies it.
        _ = GameRationaleManager.GRMScript.OrNull()?._configData;
        _fetchAdvertisementID();
        cur_Game_State = GameState.GameIntialized;
    }

    protected override void OnDestroyed() => DataTables.ClearOverrides();

    private void LoadDataTables()
    {
        try
        {
            DataTables.Load(TableFile.Read(Assets.Require(ConfigFiles.DataTables), BuildSettings.Current.DataTablePassword));
        }
        catch (Exception e) when (e is IOException or CryptographicException)
        {
            // Without its tables every battle would be fought with zeros, and never end.
            Debug_Logger.Caught(e, "The data tables cannot be read");
            DataTables.Load([]);
            cur_Exit_State = GameExitState.ConfigCorrupt;
        }
    }

    private void _fetchAdvertisementID()
    {
        try
        {
            gameADVID4Player = App.Services.AdvertisingId.Read() ?? SV.noValTag;
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "ERROR wile reading advertisement ID------>");
        }
    }
}
