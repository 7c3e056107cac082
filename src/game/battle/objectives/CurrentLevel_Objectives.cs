/*
 * Keeps a mission's objectives in four slots, marks those the save already holds as cleared, and
 * pays for newly met ones when the mission is first won. Intialize_LvlMissions has to run first,
 * because it stores the record that the payout reads and works out AID for the achievement report.
 * A subclass judges by setting cur_Status, and must do so before game_CurrentLevel_Cleared
 * compares it with last_Status.
 */
namespace com.quillmoor;

/// <summary>A mission's objectives, what its first clear earns, and its reports to the games service.</summary>
public class CurrentLevel_Objectives : Objectives_Base
{
    private const int NoAchievement = -1;

    /// <summary>
    /// Read twice: at the start to work out AID, and at the end to report it. Switched on only
    /// after Intialize_LvlMissions, it reports nothing, as AID is still -1.
    /// </summary>
    public bool reportLevelCompletionAchv;
    public PowerType unlock_Canon = PowerType.None;

    // Only the first two of each list count.
    public List<ObjectiveData_Container> primary_Objectives = [];
    public List<ObjectiveData_Container> secondary_Objectives = [];

    private LevelData? _currentLevelData;

    /// <summary>The missions that end a world, in the order of their achievements.</summary>
    public static ReadOnlySpan<int> WorldFinales => [2, 4, 6, 8, 13, 15, 18, 20, 24, 27, 31, 32];

    public static CurrentLevel_Objectives CLO_Script { get; private set; } = null!;

    public int AID { get; private set; } = NoAchievement;

    /// <summary>
    /// A slot with no entry in its list gives null, so callers must expect a mission with fewer
    /// than four objectives.
    /// </summary>
    public ObjectiveData_Container? ObjectiveIn(Objective_DisplayType slot) => slot switch
    {
        Objective_DisplayType.PrimaryObjective => primary_Objectives.ElementAtOrDefault(0),
        Objective_DisplayType.PrimaryObjective2 => primary_Objectives.ElementAtOrDefault(1),
        Objective_DisplayType.SecondaryObjective1 => secondary_Objectives.ElementAtOrDefault(0),
        _ => secondary_Objectives.ElementAtOrDefault(1),
    };

    /// <summary>
    /// Null data is accepted: no status is restored, and the payout later returns at once.
    /// </summary>
    public void Intialize_LvlMissions(LevelData? _data)
    {
        _currentLevelData = _data;
        update_LevelMissionsStatus();
        if (reportLevelCompletionAchv)
        {
            setLevelCompletionAID();
        }
    }

    /// <summary>The first half of judging a win; <see cref="update_WonStatus"/> then fails those that were broken.</summary>
    public virtual void PassOpenSecondaries()
    {
    }

    public virtual void update_WonStatus()
    {
    }

    public virtual void update_LostStatus()
    {
    }

    /// <summary>Pays for the objectives and unlocks the canon, on a mission's first win only.</summary>
    public void game_CurrentLevel_Cleared()
    {
        // Leaves on a missing record as well as on a cleared one. isLevelCleared must still be
        // false here, so it may be set only after this call.
        if (_currentLevelData is not { isLevelCleared: false } record)
        {
            return;
        }

        foreach (var slot in Enum.GetValues<Objective_DisplayType>())
        {
            // last_Status, not cur_Status, tells whether the save already held this objective; one
            // that did is not paid again.
            if (ObjectiveIn(slot) is { last_Status: Objective_Status.NotCompleted } objective && IsMet(objective, slot))
            {
                ClearedFlag(record, slot) = true;
                CurrentLevelData_Handler.LvlData_Handler.Level_Missions_XPGain = objective.levelCompletionXP;
            }
        }

        // Needs only the first win, whatever became of the objectives.
        if (unlock_Canon != PowerType.None)
        {
            GameDataManager.GData_Manager.Unlock_Canon_Save(unlock_Canon);
        }
    }

    public IEnumerator<Wait> report_LeaderBoards()
    {
        if (GameCenterData_Handler.GCD_Handler.OrNull() is { } service)
        {
            Run(service.update_LeaderBoards(LevelEnemyKilled));
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> report_GameAchievements(bool reportWin)
    {
        if (GameCenterData_Handler.GCD_Handler.OrNull() is { } service)
        {
            if (reportLevelCompletionAchv && reportWin && AID != NoAchievement)
            {
                Run(service.report_LevelCompletion(AID));
            }

            Run(service.report_LevelEndAchievements());
        }

        yield return Wait.Frame;
    }

    protected override void OnCreated() => CLO_Script = this;

    /// <summary>
    /// A Custom primary counts as met without being Passed. The comparison relies on the enum
    /// declaring both primaries first: PrimaryObjective2 is 1 and qualifies, SecondaryObjective1 is
    /// 2 and must be Passed.
    /// </summary>
    private static bool IsMet(ObjectiveData_Container objective, Objective_DisplayType slot) =>
        objective.cur_Status == Objective_Status.Passed
        || (objective.cur_OType == Objective_Type.Custom && slot <= Objective_DisplayType.PrimaryObjective2);

    /// <summary>
    /// Returns a reference to the record's own field, so one mapping from slot to flag serves both
    /// reading and assigning.
    /// </summary>
    private static ref bool ClearedFlag(LevelData record, Objective_DisplayType slot)
    {
        switch (slot)
        {
            case Objective_DisplayType.PrimaryObjective: return ref record.isPrimaryObjective1Cleared;
            case Objective_DisplayType.PrimaryObjective2: return ref record.isPrimaryObjective2Cleared;
            case Objective_DisplayType.SecondaryObjective1: return ref record.isSecondaryObjective1Cleared;
            default: return ref record.isSecondaryObjective2Cleared;
        }
    }

    private void update_LevelMissionsStatus()
    {
        foreach (var slot in Enum.GetValues<Objective_DisplayType>())
        {
            if (_currentLevelData is { } record && ClearedFlag(record, slot) && ObjectiveIn(slot) is { } objective)
            {
                // Judging may overwrite cur_Status later; last_Status keeps what was saved.
                objective.cur_Status = objective.last_Status = Objective_Status.Passed;
            }
        }
    }

    /// <summary>
    /// The index in WorldFinales is the achievement's number: level 8 gives 3. Level 7 is not
    /// listed and gives -1, which equals NoAchievement and stops the report.
    /// </summary>
    private void setLevelCompletionAID() => AID = WorldFinales.IndexOf(GameLevelDataManager.GLvlData_Manager.cur_Game_Lvl);
}
