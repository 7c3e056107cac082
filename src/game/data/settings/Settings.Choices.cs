/*
 * Exposes the fields of _playerGameSettings as properties. Most setters go through Change, which
 * stores the value and raises a flag for a later write, while playerGMSLoginId writes straight
 * away. The frame cap and the graphics level also take effect as they are set; the volumes do so
 * only through change_GameSound and change_GameMusic, which limit the value and pass it to the
 * player of sounds or music.
 */
namespace com.quillmoor;

// The settings that are kept. A change waits for the next loading screen, a loss of focus or the end of the run.
public sealed partial class Settings
{
    public float vol_GameMusic
    {
        get => _playerGameSettings.gameMusicVolume;
        set => Change(out _playerGameSettings.gameMusicVolume, value);
    }

    public float vol_GameSounds
    {
        get => _playerGameSettings.gameSoundVolume;
        set => Change(out _playerGameSettings.gameSoundVolume, value);
    }

    public bool game_CapFPS
    {
        get => _playerGameSettings.gameFPSCapped2Min;
        set
        {
            _setTargetFps(value);
            Change(out _playerGameSettings.gameFPSCapped2Min, value);
        }
    }

    public int graphicsDetailLvl
    {
        get => _playerGameSettings.gameGFXLevel;
        set
        {
            Change(out _playerGameSettings.gameGFXLevel, value);
            // Runs after Change, so graphicsDetailLvl already gives the new level.
            DecideMuzzleFlashes();
        }
    }

    /// <summary>
    /// Zero means that no level has been chosen; the levels that DeviceClass hands out run from 1
    /// to 4.
    /// </summary>
    public bool _isGFXLevelSet => graphicsDetailLvl > 0;

    public bool show_LifeHuds
    {
        get => _playerGameSettings.displayShipLifeHuds;
        set => Change(out _playerGameSettings.displayShipLifeHuds, value);
    }

    public bool deviceHWInfoDone
    {
        get => _playerGameSettings.deviceHWInfoDone;
        set => Change(out _playerGameSettings.deviceHWInfoDone, value);
    }

    /// <summary>Written at once, since it decides which save the next start opens.</summary>
    public string playerGMSLoginId
    {
        get => _playerGameSettings.playerGMSID;
        set
        {
            _playerGameSettings.playerGMSID = value;
            _saveSettingsMasterObject2Disk();
        }
    }

    public void change_GameSound(float value)
    {
        if (value != vol_GameSounds)
        {
            // The clamped value goes to both the setting and Sound.Volume: 1.3 is kept and played
            // as 1. The property's own setter does not clamp.
            Sound.Volume = vol_GameSounds = Math.Clamp(value, 0f, 1f);
        }
    }

    public void change_GameMusic(float value)
    {
        if (value != vol_GameMusic)
        {
            Music.Volume = vol_GameMusic = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>
    /// Raises the flag even when the value is the same as before.
    /// </summary>
    private void Change<T>(out T setting, T value)
    {
        setting = value;
        _saveMasterData2Disk = true;
    }
}
