namespace com.quillmoor;

public abstract partial class HudFrame
{
    private const int FirstMissionScene = 7;
    private const float AbortSeconds = 0.5f;
    private const float SettleSeconds = 0.15f;

    private bool leaving;

    /// <summary>Leaves for the planet map.</summary>
    public void OnQuit() => BeginLeaving(_QuitLevels());

    /// <summary>Plays the same mission again.</summary>
    public void OnReload() => BeginLeaving(_ReLoadLevels());

    /// <summary>Abandons the mission, and quits the application when the HUD has faded out.</summary>
    public void ExitGame()
    {
        if (leaving)
        {
            return;
        }

        leaving = true;
        Sound.StopAll();
        Dispatcher.Send("GameAbortEvent");
        Game_Controller.GC_Script.cur_Game_State = GameState.GameAborted;
        LiftPause(1);
        CloseUI2Exit();
    }

    public void QuitGame() => App.Quit();

    /// <summary>The mission is being left; <paramref name="completed"/> if it was played out and the map comes next.</summary>
    protected virtual void OnAborting(bool completed) { }

    /// <summary>The loading screen is about to be asked for the planet map.</summary>
    protected virtual void OnLeavingForMap() { }

    private void BeginLeaving(IEnumerator<Wait> sequence)
    {
        if (!leaving)
        {
            leaving = true;
            Run(sequence);
        }
    }

    private IEnumerator<Wait> _QuitLevels() => Leave(toMap: true);

    private IEnumerator<Wait> _ReLoadLevels() => Leave(toMap: false);

    private IEnumerator<Wait> Leave(bool toMap)
    {
        if (Stage.Active.Index >= FirstMissionScene)
        {
            yield return Run(Abort(toMap));
        }

        GamePShipsManager.GamePS_Manager.levelEnd_Reset();
        Game_Controller.GC_Script.cur_Game_State = GameState.GameStarted;
        if (toMap)
        {
            Time.Scale = 1;
        }
        else
        {
            LiftPause(PlayTimeScale);
        }

        yield return Wait.Seconds(SettleSeconds);
        HandOverToLoadingScreen(toMap);
    }

    private IEnumerator<Wait> Abort(bool toMap)
    {
        Sound.StopAll();
        Game_Controller.GC_Script.cur_Game_State = GameState.GameAborted;
        OnAborting(completed: toMap && HasResult && CurrentLevelAds_Handler.CLAScript.Exists());

        // As many scaled seconds as the time scale make one real second.
        yield return Wait.Seconds(IsPaused ? Time.Scale : AbortSeconds);
        if (CurrentLevel_Handler.instance.OrNull() is { } mission)
        {
            yield return Run(mission.LoadBufferScene());
        }

        Dispatcher.Send("GameAbortEvent");
        if (toMap)
        {
            GameLevelDataManager.GLvlData_Manager.resetLvlData();
        }
    }

    private void HandOverToLoadingScreen(bool toMap)
    {
        var levelData = GameLevelDataManager.GLvlData_Manager;
        CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.OrNull()?.empty_ESColliderData();
        if (toMap)
        {
            OnLeavingForMap();
            levelData.NxtGameScene2Load = "SceneLevelMenu";
        }

        levelData.UnloadUnsedAssets = toMap;
        GameScenesHandler.GSH_Script.StartProcessLevelLoadRequest("SceneLevelLoading");
        Pool.ReturnAll();

        if (CurrentLevelAds_Handler.CLAScript.OrNull() is { } ads)
        {
            ads.onLvlEndAdsDisplay(_gameWon, _gameLost);
        }
        else
        {
            GameScenesHandler.GSH_Script.FinishLevelLoad();
        }
    }
}
