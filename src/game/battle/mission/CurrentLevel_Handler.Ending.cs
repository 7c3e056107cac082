/*
 * Takes a decided battle to its end screen. Both routines settle the objectives, mark the battle
 * as ended, pause, update the record, copy the gains to the hub, save and report, and only then
 * change the game's state. The end screen comes last because its XP bar builds on gains that must
 * already be saved. A victory wraps its changes in one save, while a defeat makes them one after
 * another.
 */
namespace com.quillmoor;

// Victory and defeat: what is judged, saved and reported before the end screen opens.
public partial class CurrentLevel_Handler
{
    private const string VictorySound = "Victory";
    private const string DefeatSound = "YouLose";

    private const float SecondsBeforeSaving = 1f;
    private const float ShortestReportSeconds = 0.5f;
    private const float UsualReportSeconds = 1f;

    private IEnumerator<Wait> _onLevelWonEvents()
    {
        Objectives.PassOpenSecondaries();
        Objectives.update_WonStatus();
        EndBattle("GameWon4PS", won: true);
        yield return Wait.Seconds(SecondsBeforeSaving);

        SaveWhole(() =>
        {
            Objectives.game_CurrentLevel_Cleared();
            RecordWin();
            SaveGains();
            Hub.tut_LevelDone |= isTutorial_Level;
            // Needs the no-hit mark that RecordWin has just set, and must raise its own flag
            // before the achievements are reported.
            CreditIronShip();
            SaveAndReportProgress(won: true);
        });
        yield return Run(_updateLevelAnalyticsData(won: true));
        OpenEndScreen(VictorySound, GameState.GameWon, "GameWonEvent");
        yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> _onLevelLostEvents()
    {
        Objectives.update_LostStatus();
        EndBattle("GameLost4PS", won: false);
        yield return Wait.Seconds(SecondsBeforeSaving);

        RecordLoss();
        SaveGains();
        SaveAndReportProgress(won: false);
        yield return Run(_updateLevelAnalyticsData(won: false));
        OpenEndScreen(DefeatSound, GameState.GameLost, "GameLostEvent");
        yield return Wait.EndOfFrame;
    }

    private void EndBattle(string message, bool won)
    {
        // From here isGameLevelActive is false, though State stays at GamePlaying until
        // OpenEndScreen. The loop in start_CurrentLevel stops once the ending routine returns.
        isLevelEnded = true;
        Time.Scale = 1f;
        Dispatcher.Send(message);
        Music.Stop();
        Run(Objectives.saveCurLevelStats());
        Settings.setting_Instance.onLevelDoneDisplayAppUI = won;
    }

    private void RecordWin()
    {
        if (currentLevelData is { } record)
        {
            record.isLevelCleared = true;
            record.levelPlayedCount++;
            /// <summary>
            /// Once earned, the mark stays: a later win with damage taken does not clear it.
            /// </summary>
            record.isLevelNoHitTaken |= GamePShipsManager.GamePS_Manager.noHitTaken;
        }
    }

    private void RecordLoss()
    {
        // With no waves the share below would divide by zero.
        if (currentLevelData is { } record && max_WaveNum > 0)
        {
            /// <summary>
            /// Losing in wave 3 of 9 adds 3 points and in wave 9 adds 10. Wave 1 of 30 rounds to 0
            /// and leaves the record unchanged.
            /// </summary>
            record.levelLostPlayCount += Maths.RoundToInt(cur_Wave * PointsPerFullLoss / max_WaveNum);
        }
    }

    private void CreditIronShip()
    {
        // The no-hit mark outlives the mission, so a second mark in the record keeps later wins
        // from crediting it again.
        if (!isTutorial_Level && currentLevelData is { isLevelNoHitTaken: true, isLevelNoHitRegistered: false } record)
        {
            record.isLevelNoHitRegistered = true;
            Objectives.is_IronShip = true;
        }
    }

    // The modules are written at once. By themselves, a crash would leave a mission that is cleared but opens no planet.
    private static void SaveWhole(Action victory)
    {
        var profile = GameSaveProfileManager.GSProfile_Manager;
        profile.SaveAsOneChange(() =>
        {
            victory();
            profile.save_PlayerProfile_GOObj();
        });

        // The play time and the end screen's XP are still to come.
        profile.Save_ProfileGameData = true;
    }

    private static void SaveGains()
    {
        GameCenterData_Handler.GCD_Handler.OrNull()?.update_GameCenter_UTCTime();
        // This also arms SettleBeforeLeaving: from now on, aborting or disabling the treasury
        // credits the objectives' XP.
        Treasury.save_CurrentLevelData2SaveObj();
        CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner.save_CurrentLevelRsrcs2SaveObj();
    }

    private void SaveAndReportProgress(bool won)
    {
        if (!isTutorial_Level)
        {
            Hub.game_LevelInit = true;
            Run(Objectives.report_LeaderBoards());
            Run(Objectives.report_GameAchievements(won));
        }

        // Also called after defeats and tutorials, but a won tutorial is passed as not won.
        GameLevelDataManager.GLvlData_Manager.save_GameProgress(won && !isTutorial_Level, SceneIndx);
    }

    private static void OpenEndScreen(string sound, GameState state, string message)
    {
        Sound.Play(sound);
        // Set before the message goes out, so that its listeners already find the new state.
        State = state;
        Dispatcher.Send(message);
    }

    private IEnumerator<Wait> _updateLevelAnalyticsData(bool won)
    {
        // The main loop is suspended while the ending runs, so _gTime still holds the moment at
        // which the result was found, and the pause before saving is not counted. Set-up at 12.4
        // and a result at 312.8 give 300 seconds.
        var playTime = (int)Math.Round(_gTime - _sTime);
        GameLevelDataManager.GLvlData_Manager.uploadData2GC = true;
        Hub.gameHeader_PlayerTotalPlay_Time += playTime;
        // A missing manager matches as well; the short wait then stands in for the report.
        if (AnalyticsManager.instanceAM.OrNull() is not { isFireBaseIntialized: true })
        {
            yield return Wait.Seconds(ShortestReportSeconds);
            yield break;
        }

        // The play time has been taken, so the field is reused to time the report.
        _sTime = Time.Now;
        SendLevelEvent(won, playTime);
        // If the clock moves 0.3 s during the report, 0.7 s remain; after 2 s the shortest wait of
        // 0.5 s still applies.
        yield return Wait.Seconds(MathF.Max(ShortestReportSeconds, UsualReportSeconds - (float)(Time.Now - _sTime)));
    }

    private void SendLevelEvent(bool won, int playTime)
    {
        // Without a record a blank one fills the fields, and the event is still sent.
        var record = currentLevelData ?? new LevelData();
        KeyValuePair<string, object>[] parameters =
        [
            new("LevelPlayTime", playTime),
            new(SV.noHitCheck_Tag, record.isLevelNoHitTaken ? 1 : 0),
            new(SV.lvlReplayedCount_Tag, record.levelPlayedCount),
            new("LevelFailIndex", record.levelLostPlayCount / PointsPerFullLoss),
            new("ResourcesLeft", Treasury.resources),
            new("LevelXPGained", Treasury.Level_Total_XP_Gain),
            new("GameXP", Treasury.lvlCurXP),
        ];
        // An exception is logged and goes no further; otherwise it would break off the routine
        // that has yet to open the end screen.
        try
        {
            if (won)
            {
                App.Services.Analytics.LevelComplete(SceneIndx, parameters);
            }
            else
            {
                App.Services.Analytics.LevelFail(SceneIndx, parameters);
            }
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Error Occured while Updating Level End Analytics data");
        }
    }
}
