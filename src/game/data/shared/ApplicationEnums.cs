namespace com.quillmoor;

/// <summary>Where the application stands; battle code runs only in <see cref="GamePlaying"/>.</summary>
public enum GameState
{
    None,
    GameIntialized,
    LoadMainMenu,
    GamePlaying,
    GamePaused,
    GameStarted,
    SavedGameLoaded,
    LoadSavedData,
    CreateNewSave,
    GameWon,
    GameLost,
    GameAborted,
    GameLoadingFinished,
    GameReadyForPlay,
    GameReloading,
    levelsLoadingFinished,
    mainMenuLoadingFinished,
}

/// <summary>A state from which the game cannot go on, shown by the exit screen.</summary>
public enum GameExitState
{
    None,
    ConfigCorrupt,
    GCLoginMismatch,
}

/// <summary>The result of a check or of a service call.</summary>
public enum GameTaskStatus
{
    None,
    ServiceCheckFailed,
    ServiceCheckVerified,
    GameServiceAvailable,
    GameServiceNotAvailable,
}

/// <summary>How much work the machine can be asked to do.</summary>
public enum DeviceHardWareType
{
    LowEnd,
    MedEnd,
    HighEnd,
    UltraTopEnd,
}

/// <summary>The zoom level that suits the screen's size.</summary>
public enum CameraZoom
{
    None,
    ZoomLevel1,
    ZoomLevel2,
    ZoomLevel3,
}
