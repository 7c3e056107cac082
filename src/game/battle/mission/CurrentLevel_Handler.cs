/*
 * Drives a mission as a state machine over the game's state. OnCreated fixes the mode and the base
 * factors, OnStarted reads the player's record and starts the loading, and _lock_LoadLevels hands
 * over to the loop in start_CurrentLevel. Once a frame that loop looks at the state and runs the
 * matching stage to its end: set-up, start of play, defeat or victory. It stops when an ending has
 * set isLevelEnded or the object is inactive. Subclasses can replace the set-up and start stages.
 */
namespace com.quillmoor;

/// <summary>Runs one mission, from loading through set-up and play to its end screen.</summary>
public partial class CurrentLevel_Handler : Component
{
    public const string MusicFolder = "Sounds/AudioTracks/";

    public int levelIndex;
    public int max_WaveNum;
    public Light? levelMainLightSource;
    public bool can_WarpSpawn;
    public bool isTutorial_Level;
    public AudioTrack cur_Lvl_Track;
    public Taunt_Type cur_Lvl_TauntAction;
    public List<string> allowed_XtraFleetShips = [];

    /// <summary>
    /// The clock at set-up, from which the play time is counted; the ending later reuses it to time
    /// its report.
    /// </summary>
    private double _sTime;
    /// <summary>
    /// The clock at the main loop's latest pass. It stands still while the loop waits for a stage.
    /// </summary>
    private double _gTime;
    /// <summary>
    /// Keeps set-up from running twice if the state is still, or again, GameLoadingFinished.
    /// </summary>
    private bool _isLvlSetUpDone;
    /// <summary>
    /// Once set by CheckForLastWave it stays set. Without it, an empty field between two waves
    /// would count as victory.
    /// </summary>
    private bool _start_FinalChecks;

    public static CurrentLevel_Handler instance { get; private set; } = null!;

    public LevelData? currentLevelData { get; private set; }

    /// <summary>The mission's row in the data tables, not its place in the build list.</summary>
    public int SceneIndx => isGameAdvanceMode && !isTutorial_Level ? levelIndex + GameDataManager.MissionsPerMode : levelIndex;

    public bool isGameAdvanceMode { get; private set; }

    /// <summary>The key of the mission's record. Writing a scene's name puts the mode's prefix before it.</summary>
    public string SceneSaveName { get; set => field = (isGameAdvanceMode ? "lvlData_A_" : "lvlData_N_") + value; } = "";

    public float gameTime => (float)_gTime;

    /// <summary>The mission has been won or lost. Quitting it does not count.</summary>
    public bool isLevelEnded { get; private set; }

    public bool isGameLevelActive => Owner.IsActive && !isLevelEnded;

    /// <summary>True from a wave's start until its zone is cleared. Every write is announced, changed or not.</summary>
    public bool waveIsSpawning
    {
        get;
        set
        {
            field = value;
            Dispatcher.Send("WaveSpawnStateChange");
        }
    }

    public bool isEnemFleetInitialized { get; set; }

    public bool isLastEnemyWave { get; set; }

    public int triggerCutOffCount { get; set; }

    public bool is_Xtra_EnemFleet_On { get; set; }

    /// <summary>The line of the live war zone, which the camera follows.</summary>
    public float warZone_X_Pos
    {
        get;
        set
        {
            field = value;
            // The initial -200 goes straight into the backing field, so it moves no camera; each
            // later write does, even with an unchanged value.
            CurrentLevelTouch_Handler.LvlTouchHandler.OrNull()?.moveCam2NextZone(value);
        }
    } = -200f;

    public int cur_Wave => Treasury.curWaveCount;

    public float ms_HealthRatio { get; set; } = 1f;

    public FO_Class_Type curMissionSelectedFO { get; set; } = FO_Class_Type.None;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static CurrentLevelData_Handler Treasury => CurrentLevelData_Handler.LvlData_Handler;

    private static CurrentLevel_Objectives Objectives => CurrentLevel_Objectives.CLO_Script;

    private static GameState State
    {
        get => Game_Controller.GC_Script.cur_Game_State;
        set => Game_Controller.GC_Script.cur_Game_State = value;
    }

    /// <summary>Makes the mission winnable once its last wave has begun.</summary>
    public void CheckForLastWave() => _start_FinalChecks |= max_WaveNum > 0 && cur_Wave == max_WaveNum;

    /// <summary>Covers the battle, so that it can be taken apart unseen.</summary>
    public IEnumerator<Wait> LoadBufferScene() => LoadOnTop(SV.BufferLevel);

    protected override void OnCreated()
    {
        instance = this;
        // Must precede LoadFactors: SceneIndx depends on the mode, and the rows it selects are
        // kept from their first read.
        isGameAdvanceMode = Hub.game_CurrentPlayMode != SV.NRMGameMode;
        LoadFactors();
    }

    protected override void OnStarted()
    {
        // The setter adds the mode's prefix, so the next line looks up a key such as lvlData_N_
        // followed by the scene's name.
        SceneSaveName = Stage.Active.Name;
        currentLevelData = Hub.fetch_LevelData(SceneSaveName);
        // Without a record the factors from the tables stand, and the damage boost stays at 1.
        if (currentLevelData is not null)
        {
            AdaptToPastAttempts(currentLevelData);
        }

        Objectives.Intialize_LvlMissions(currentLevelData);
        // Started last, so the record's adjustments are in place before any stage of the mission
        // runs.
        Run(_lock_LoadLevels());
    }

    /// <summary>
    /// An override must set the flag and move the state on, or call this one. Without the flag the
    /// loop would run set-up again on its next pass; without the new state, play would not begin.
    /// </summary>
    protected virtual IEnumerator<Wait> _setUp_CurLevel()
    {
        _isLvlSetUpDone = true;
        // The loop read the clock just before it called this stage, so play time starts here and
        // leaves out the loading.
        _sTime = _gTime;
        Music.Play(MusicFolder + cur_Lvl_Track);
        // Besides the gold, this loads XP, level and ability points from the hub, so it has to
        // come before any reward.
        Treasury.Initialize_Rsrcs(_levelDetailInfo.RSRCS);
        State = GameState.GameReadyForPlay;
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> _start_CurLevelPlay()
    {
        SpawnPosAdjuster.PosAdjusterScript.AdjustPosition();
        // Not waited for: the launch goes on while the loop declares the game playing.
        Run(GamePShipsManager.GamePS_Manager.launch_MotherShips());
        if (InfoHandler.IFH_Script.Exists())
        {
            this.Tell("HyperSpace jump completed, all weapons and shield are online get ready for battle!", Info_Type.Info);
            Sound.Play("Approaching");
        }

        if (isTutorial_Level && TutHandler.TutMaster.Exists())
        {
            Run(TutHandler.TutMaster.runTutSteps());
        }

        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> LoadOnTop(string scene)
    {
        var load = Stage.LoadOnTop(scene);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> _lock_LoadLevels()
    {
        // Each yielded step ends before the next begins, so the fleet's pool is filled and the
        // base scene loaded before the main loop starts.
        yield return Run(GamePShipsManager.GamePS_Manager.fillPSShipsPool());
        if (!isTutorial_Level)
        {
            yield return Run(LoadOnTop(Hub.fetchGameBaseID()));
        }

        yield return Run(selectionManager.select_Mngr_Script.update_ET_Cameras());
        GPUForcedLoad.GPU_LoadScript.OrNull()?.disableLoadingCameraRT();
        AnalyticsManager.instanceAM.OrNull()?.updateSceneChangeInfo(SceneIndx);
        Run(start_CurrentLevel());
    }

    private IEnumerator<Wait> start_CurrentLevel()
    {
        while (isGameLevelActive)
        {
            _gTime = Time.Now;
            switch (State)
            {
                case GameState.GameLoadingFinished when !_isLvlSetUpDone:
                    // Waiting for the stage suspends the loop, so no other case is tested until it
                    // is over.
                    yield return Run(_setUp_CurLevel());
                    break;
                // While the pool is not ready no case matches, and the next frame tries again.
                case GameState.GameReadyForPlay when Pool.IsReady:
                    yield return Run(_start_CurLevelPlay());
                    // Set by the loop and not by the stage, so an override of _start_CurLevelPlay
                    // need not do it.
                    State = GameState.GamePlaying;
                    break;

                // Loss is tested first: a last shot that kills both sides is no victory.
                case GameState.GamePlaying when CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.inRangeEnemCount == 0:
                    // This pool holds the enemy's targets, which are the player's ships; a count
                    // of zero means that the player has none left in it.
                    yield return Run(_onLevelLostEvents());
                    break;
                // Here the pool is that of the player's targets, the enemy ships. Victory needs it
                // empty and the last wave begun.
                case GameState.GamePlaying when _start_FinalChecks && !CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.HasEnemiesLeft:
                    yield return Run(_onLevelWonEvents());
                    break;
            }

            yield return Wait.Frame;
        }
    }
}
