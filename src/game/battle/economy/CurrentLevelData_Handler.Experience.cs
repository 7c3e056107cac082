namespace com.quillmoor;

// XP, levels and ability points: copied from the save at set-up, and written back only if the battle is fought to its end.
public sealed partial class CurrentLevelData_Handler
{
    private const int AbilityPointsPerLevel = 2;

    private int _min_XP;
    private int _max_XP;
    private int _game_CurTotalABPoints;
    private bool resultSaved;
    private bool endCredited;

    public int lvlCurXpLevel { get; private set; }

    public int lvlCurXP { get; set; }

    /// <summary>All that this mission has earned, by kills and by objectives.</summary>
    public int Level_Total_XP_Gain { get; private set; }

    /// <summary>The XP of the objectives cleared in this mission. Writing adds to it.</summary>
    public int Level_Missions_XPGain
    {
        get;
        set
        {
            field += value;
            Level_Total_XP_Gain += value;
        }
    }

    public float xp_BarProgressToNextLevel => Maths.InverseLerp(0f, _max_XP - _min_XP, lvlCurXP - _min_XP);

    public void _add_XP(int xpts, bool _mod)
    {
        if (Game_Controller.IsPlaying)
        {
            Level_Total_XP_Gain += xpts;
            var promoted = Credit(xpts, withSound: true);
            GUI_PlayerXP.GUI_Xp_Script.OrNull()?.UpdateExpBar(promoted);
        }
    }

    public void _promote_Player2NxtXPLevel(bool _playAudio)
    {
        lvlCurXpLevel++;
        if (lvlCurXpLevel <= GameDataManager.MaxXPLevel)
        {
            _game_CurTotalABPoints += AbilityPointsPerLevel;
        }

        if (_playAudio)
        {
            Sound.Play("LvlUp");
        }

        LookUpLevelRange();
    }

    /// <summary>Credits the objectives' XP and saves. Only the first call does anything.</summary>
    public void lvlEndXPCheck()
    {
        if (endCredited)
        {
            return;
        }

        endCredited = true;
        Credit(Level_Missions_XPGain, withSound: false);
        save_CurrentLevelData2SaveObj();

        // Objectives pay only once, so their XP cannot wait for a loading screen that a crash may forestall.
        GameSaveProfileManager.GSProfile_Manager.save_PlayerProfile_GOObj();

        // The report runs on the service, since the mission may be on its way out.
        if (GameCenterData_Handler.GCD_Handler.OrNull() is { } service)
        {
            service.Run(service.report_EndLvlAchvUpdates());
        }

        // A write since the battle ended will have cleared these marks.
        GameSaveProfileManager.GSProfile_Manager.Save_ProfileGameData = true;
        GameSaveProfileManager.GSProfile_Manager.Save_ProfileGCGameData = true;
    }

    public void save_CurrentLevelData2SaveObj()
    {
        var hub = GameDataManager.GData_Manager;
        hub.game_XP = lvlCurXP;
        hub.cur_Exp_Level = lvlCurXpLevel;
        hub.game_Ability_Points = _game_CurTotalABPoints;
        resultSaved = true;
    }

    // A player who leaves the end screen before its bar has moved has still earned the XP.
    private void SettleBeforeLeaving()
    {
        if (resultSaved)
        {
            lvlEndXPCheck();
        }
    }

    private void LoadExperience()
    {
        var hub = GameDataManager.GData_Manager;
        lvlCurXP = hub.game_XP;
        lvlCurXpLevel = hub.cur_Exp_Level;
        _game_CurTotalABPoints = hub.game_Ability_Points;
        LookUpLevelRange();
    }

    private void RewardXP(int xpts, bool modified) =>
        _add_XP(modified ? Maths.CeilToInt(Mission.level_XP_Multiplier * xpts) : xpts, modified);

    /// <summary>One credit promotes once at most; the next catches up. True if it did.</summary>
    private bool Credit(int xpts, bool withSound)
    {
        lvlCurXP += xpts;
        var promoted = lvlCurXP > _max_XP;
        if (promoted)
        {
            _promote_Player2NxtXPLevel(withSound);
        }

        return promoted;
    }

    private void LookUpLevelRange()
    {
        _min_XP = GameLevelDataManager.GLvlData_Manager.XP_At_CurLevel(lvlCurXpLevel);
        _max_XP = GameLevelDataManager.GLvlData_Manager.XP_To_NxtLevel(lvlCurXpLevel);
    }
}
