/*
 * Turns a mission's results into leaderboard scores and achievement steps. The public routines
 * read the XP gain, the objectives tally and the mode from other components' current state, so
 * they have to run while the mission's data is still in place. Achievements are addressed by fixed
 * positions in gameAchievements, and AddSteps is the single gate through which their steps pass.
 * The routines are iterators: calling one does nothing until it is run.
 */
using System.Globalization;

namespace com.quillmoor;

// What a mission adds to the boards and achievements. Each routine has done all its work before its one wait.
public sealed partial class GameCenterData_Handler
{
    /// <summary>
    /// Completion achievements come in two sets of twelve, normal at 0 to 11 and advanced at 12 to
    /// 23. The kill achievements begin right after, at 24.
    /// </summary>
    private const int AdvancedCompletionOffset = 12;
    private const int TopXPLevel = 100;
    private const int AllAbilityPoints = 200;

    // Indexes into gameAchievements.
    private const int ShieldBreaker = 31, Vip = 34, BigSpender = 35, LaserMan = 36, ThunderKing = 37, Overlord = 38;
    private static readonly int[] KillAchievements = [24, 25, 26, 27];
    private static readonly int[] BuildAchievements = [28, 29, 30];
    private static readonly int[] IronShipAchievements = [32, 33];

    /// <summary>When the last mission ended, as the digits yyyyMMddHHmm.</summary>
    public long CurGameUTCTime { get; private set; }

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private static int XPGained => CurrentLevelData_Handler.LvlData_Handler.Level_Total_XP_Gain;

    private static bool IsAdvancedMission => CurrentLevel_Handler.instance.isGameAdvanceMode;

    /// <summary>
    /// Twelve digits are too many for an int, hence the long. With the largest unit first, a later
    /// minute gives a larger number. The invariant culture keeps the device's calendar out of the
    /// text.
    /// </summary>
    public void update_GameCenter_UTCTime() => CurGameUTCTime =
        long.Parse(App.Clock.GetUtcNow().ToString("yyyyMMddHHmm", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public IEnumerator<Wait> update_LeaderBoards(int _kills)
    {
        report_XP();
        if (_kills > 0)
        {
            KillsBoard.update_LB(_kills);
        }

        yield return Wait.PhysicsStep;
    }

    /// <summary>
    /// The tally may be missing, in which case only the level achievement is checked.
    /// </summary>
    public IEnumerator<Wait> report_LevelEndAchievements()
    {
        if (CurrentLevel_Objectives.CLO_Script.OrNull() is { } tally)
        {
            handleEnemyShipLogs(tally);
            handlePlayerShipLogs(tally);
            handleCanonLogs(tally);
        }

        ReportTopLevel();
        yield return Wait.PhysicsStep;
    }

    public IEnumerator<Wait> report_EndLvlAchvUpdates()
    {
        if (XPGained > 0)
        {
            ReportTopLevel();
        }

        yield return Wait.PhysicsStep;
    }

    /// <summary>
    /// With indx 3, a normal mission counts towards achievement 3 and an advanced one towards 15.
    /// An indx above 11 would run into the next set.
    /// </summary>
    public IEnumerator<Wait> report_LevelCompletion(int indx)
    {
        AddSteps(1, IsAdvancedMission ? indx + AdvancedCompletionOffset : indx);
        yield return Wait.PhysicsStep;
    }

    public void check4_AllMaxOutAchievement()
    {
        // A missing data manager fails the pattern too. The upgrade manager is asked only once the
        // mode and the spent points fit; 199 points are not enough.
        if (Hub is { game_CurrentPlayMode: SV.ADVGameMode, spend_Ability_Points: >= AllAbilityPoints }
            && GamePShipsUpgradeManager.GPSUpgrade_Manager.is_AllMaxedOut)
        {
            AddSteps(1, BigSpender);
        }
    }

    private void report_XP()
    {
        if (XPGained > 0)
        {
            XPBoard.update_LB(XPGained, XPGained);
        }
    }

    private void handleEnemyShipLogs(Objectives_Base tally)
    {
        // The same count goes to each kill achievement: 7 kills add 7 steps to every one of the
        // four that is still open.
        AddSteps(tally.LevelEnemyKilled, KillAchievements);
        AddSteps(tally.EnemShieldDestroyed, ShieldBreaker);
    }

    private void handlePlayerShipLogs(Objectives_Base tally)
    {
        AddSteps(tally.LevelShipsBuild, BuildAchievements);
        if (tally.is_IronShip)
        {
            AddSteps(1, IronShipAchievements);
        }
    }

    private void handleCanonLogs(Objectives_Base tally)
    {
        AddSteps(tally.LevelLaserCanonFires, LaserMan);
        AddSteps(tally.LevelThunderCanonFires, ThunderKing);
        AddSteps(tally.LevelVoidCanonFires, Overlord);
    }

    private void ReportTopLevel()
    {
        // Level 100 reached in a normal mission doesn't count; the mission just played has to be
        // an advanced one.
        if (IsAdvancedMission && Hub.cur_Exp_Level >= TopXPLevel)
        {
            AddSteps(1, Vip);
        }
    }

    private void AddSteps(int steps, params ReadOnlySpan<int> indexes)
    {
        foreach (var index in indexes)
        {
            // Completed achievements get no further steps, so callers may report the same feat
            // after each mission without checking first.
            if (!gameAchievements[index].is_AchvCompleted)
            {
                gameAchievements[index].update_AchvID(steps);
            }
        }
    }
}
