/*
 * Keeps the player's settings in memory for the rest of the game and moves them to and from disk
 * through SettingsFile. OnCreated publishes setting_Instance and loads, so the settings exist
 * before OnStarted runs StartUp, which grades the device, applies the volumes, counts the session
 * and saves. Changes that are still due sit behind the _saveMasterData2Disk flag, and
 * check2SaveSettingsData writes them when the component is disabled or the application loses
 * focus.
 */
namespace com.quillmoor;

/// <summary>The player's settings, and what was found out about the machine and the screen in this run.</summary>
public sealed partial class Settings : Component
{
    private const int FullFrameRate = 60;
    private const int CappedFrameRate = 30;
    private const int HighQualityLevel = 2;
    private const float WideAspect = 1.5f;

    private readonly SettingsFile file = new();
    private MasterGameSettings? _gameMasterSettings;
    private bool _saveMasterData2Disk;
    private DeviceHardWareType _curDevice = DeviceHardWareType.MedEnd;

    public static Settings setting_Instance { get; private set; } = null!;

    public MasterGameSettings _playerGameSettings => _gameMasterSettings ?? Load();

    public float game_ASRatio { get; set; }

    /// <summary>
    /// The comparison is strict: a 3:2 screen gives 1.5 and is not wide, while 16:9 gives about
    /// 1.78 and is.
    /// </summary>
    public bool scale2Adjust => game_ASRatio > WideAspect;

    public bool resizeBtnBox { get; set; }

    public CameraZoom DynamicCameraZoom { get; set; }

    public bool show_MuzzleFlash { get; private set; }

    public bool lowEndDeviceCheck => _curDevice == DeviceHardWareType.LowEnd;

    public bool topEndDevice => _curDevice == DeviceHardWareType.UltraTopEnd;

    public bool showLogs => false;

    /// <summary>When true, the menus ignore their locks.</summary>
    public bool allow_DataChanges => false;

    public void check2SaveSettingsData()
    {
        if (_saveMasterData2Disk)
        {
            _saveSettingsMasterObject2Disk();
        }
    }

    public void _setTargetFps(bool capped) => App.TargetFrameRate = capped ? CappedFrameRate : FullFrameRate;

    protected override void OnCreated()
    {
        setting_Instance = this;
        Load();
    }

    protected override void OnStarted() => Run(StartUp());

    protected override void OnDisabled() => check2SaveSettingsData();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            check2SaveSettingsData();
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        CheckDevice();
        // This waits for a physics step, so the rest of StartUp, with the volumes and the save, is
        // held back while the game is paused.
        yield return YieldResolver.NextFrame;
        RenewReviewStateOfOtherVersion();
        yield return Wait.Frame;

        Sound.Volume = vol_GameSounds;
        Music.Volume = vol_GameMusic;
        _playerGameRvwObj.playerSessionCounter++;
        if (_isGFXLevelSet)
        {
            DecideMuzzleFlashes();
        }

        if (!deviceHWInfoDone)
        {
            AnalyticsManager.instanceAM.OrNull()?.updateUserDeviceStats();
        }

        // Saves without asking the flag, because the session counter was raised above without
        // setting it here.
        _saveSettingsMasterObject2Disk();
    }

    private void CheckDevice()
    {
        var device = DeviceClass.Of(App.Device);
        _curDevice = device.Type;
        // Relies on the order of DeviceHardWareType: HighEnd and UltraTopEnd pass, LowEnd and
        // MedEnd do not.
        if (_curDevice >= DeviceHardWareType.HighEnd)
        {
            App.QualityLevel = HighQualityLevel;
        }

        // A graphics level that is already set means the stored frame cap is applied; otherwise
        // the device's own cap and level become the settings.
        if (_isGFXLevelSet)
        {
            _setTargetFps(game_CapFPS);
        }
        else
        {
            game_CapFPS = device.CapsFrameRate;
            graphicsDetailLvl = device.GraphicsLevel;
        }
    }

    /// <summary>
    /// Flashes are off only when both tests fail: a low-end device at level 1 or below. Level 2
    /// turns them on even there.
    /// </summary>
    private void DecideMuzzleFlashes() => show_MuzzleFlash = graphicsDetailLvl > 1 || !lowEndDeviceCheck;

    private MasterGameSettings Load()
    {
        _gameMasterSettings = file.Read();
        if (_gameMasterSettings is null)
        {
            // The field must be filled before the save below, which reads _playerGameSettings:
            // with the field still null, that property would call Load again without end.
            _gameMasterSettings = new MasterGameSettings { playerGameReviewData = NewReviewState() };
            _saveSettingsMasterObject2Disk();
        }

        return _gameMasterSettings;
    }

    // After a failed write the settings stay due, and the next occasion tries again.
    private void _saveSettingsMasterObject2Disk() => _saveMasterData2Disk = !file.TryWrite(_playerGameSettings);
}
