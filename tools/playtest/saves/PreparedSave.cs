using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>The save of a player who has done the tutorial and won every mission before <paramref name="NextMission"/> once.</summary>
public sealed record PreparedSave(int NextMission = 1, Upgrades Upgrades = Upgrades.Expected, bool Advanced = false)
{
    /// <summary>What whole campaigns earn for the XP on their briefings: the first officer adds more than missed objectives cost.</summary>
    private const float EarnedPerPromised = 1.05f;

    public int Fuel { get; init; } = 20;

    /// <summary>Of each of the three kinds.</summary>
    public int Modules { get; init; }

    /// <summary>The XP level, if not the one that the missions won have earned.</summary>
    public int? Level { get; init; }

    /// <summary>Any further change, made last.</summary>
    public Action<GameDataManager>? Adjust { get; init; }

    /// <summary>What the save holds, in words; a further change is not told.</summary>
    public override string ToString()
    {
        var mission = NextMission <= 1 ? "just after the tutorial" : $"before mission {NextMission}";
        var upgrades = Upgrades switch
        {
            Upgrades.None => "no upgrades",
            Upgrades.All => "every upgrade",
            _ => "as many upgrades as its command points pay for",
        };
        var level = Level is { } given && Upgrades != Upgrades.All ? $" at XP level {given}" : "";
        var fuel = Fuel switch { 0 => "no fuel cells", 1 => "1 fuel cell", _ => $"{Fuel} fuel cells" };
        var modules = Modules == 0 ? "no modules" : $"{Modules} of each module";
        return $"a save {mission} in {(Advanced ? "advanced" : "normal")} mode{level}, {upgrades}, {fuel} and {modules}";
    }

    /// <summary>Writes through a running game's own managers, so that keys and checksums are right.</summary>
    internal void Write()
    {
        var hub = GameDataManager.GData_Manager;
        hub.has_PlayerFinishedNormalMode = Advanced;
        hub.game_CurrentPlayMode = Advanced ? SV.ADVGameMode : SV.NRMGameMode;
        hub.tut_LevelDone = hub.game_LevelInit = hub.is_GameStartShown = true;

        var won = Missions.All.Where(mission => !mission.IsTutorial && mission.Number < NextMission).ToList();
        won.ForEach(mission => RecordWin(hub, mission));
        var promised = won.Sum(mission => new MissionRsrcs4UIData(MissionRsrcs4UIData.KeyFor(mission.Number)).Mission_XP);
        RecordExperience(hub, (int)(promised * EarnedPerPromised));
        UpgradePlan.Grant(hub, Upgrades);
        hub.updateAllGameRsrcs(Modules, Modules, Modules, Fuel - hub.game_PlayerHyperFuelCells);

        Adjust?.Invoke(hub);
        GameSaveProfileManager.GSProfile_Manager.save_PlayerProfile_GOObj();
    }

    private void RecordWin(GameDataManager hub, MissionRecord mission)
    {
        var record = hub.fetch_LevelData((Advanced ? "lvlData_A_" : "lvlData_N_") + SceneNames.Mission(mission.Number));
        (record.isLevelCleared, record.isPrimaryObjective1Cleared, record.levelPlayedCount) = (true, true, 1);
        hub.cur_Mission_Level = mission.Number;
        hub.Unlock_Canon_Save(mission.UnlocksCanon);
    }

    private void RecordExperience(GameDataManager hub, int earned)
    {
        var curve = GameLevelDataManager.GLvlData_Manager;
        var level = Upgrades == Upgrades.All ? GameDataManager.MaxXPLevel : Level;
        hub.game_XP = level is { } given ? curve.XP_At_CurLevel(given) : earned;
        hub.cur_Exp_Level =
            Enumerable.Range(0, GameDataManager.MaxXPLevel + 1).Last(each => curve.XP_At_CurLevel(each) <= hub.game_XP);
        hub.game_Ability_Points = hub.cur_Exp_Level * GameDataManager.MaxAbilityPoints / GameDataManager.MaxXPLevel;
    }
}
