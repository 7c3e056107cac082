/*
 * Assembles a mission's scene from its record: first the managers, then cameras, battlefield and
 * war zones, and last the interface. What the earlier steps create is handed on, the light to the
 * level handler and the cameras, the other parts in a BattleRig to the HUD, so the order of the
 * calls follows from who needs whom. LevelOf and ObjectivesOf translate the record into the
 * handlers' fields.
 */
namespace Kelvarrin.Scenes;

/// <summary>The one builder of all missions, the tutorial included.</summary>
public static class MissionScene
{
    public static void Build(Scene scene, int number) => Build(scene, Missions.Get(number));

    public static void Build(Scene scene, MissionRecord mission)
    {
        // The tutorial ignores the chosen play mode, so groups marked for the advanced mode stay
        // out of it.
        var advanced = !mission.IsTutorial && GameDataManager.GData_Manager.game_CurrentPlayMode != SV.NRMGameMode;

        // The mission's handler comes first: the cameras ask it for the light as they are created.
        var managers = scene.Add("Managers");
        var light = managers.Add<Light>();
        var level = managers.Add(LevelOf(mission, light));
        var treasury = managers.Add<CurrentLevelData_Handler>();
        var objectives = managers.Add(ObjectivesOf(mission));
        var boxes = managers.Add(ResourceBoxes.Handler());
        managers.Add<CurrentLevelPlayerShipsTarPool>();
        managers.Add<CurrentLevelEnemyShipsTarPool>();
        managers.Add(new CurrentLevelWeaponsPool { blastHitPrefabs = Effects.BlastHit() });
        managers.Add(BattleField.Lanes());
        managers.Add<LoadBalancer>();
        managers.Add<CurrentLevelAds_Handler>();

        var (selection, canons) = BattleCameras.Build(scene, mission, light);
        BattleField.Build(scene, mission);
        new WarZones(scene, mission, advanced).Build();

        var rig = new BattleRig(mission, selection.gameCamera, level, treasury, boxes, objectives, selection, canons);
        if (mission.IsTutorial)
        {
            TutorialHud.Build(scene, rig);
        }
        else
        {
            Hud.Build(scene, rig);
        }
    }

    /// <summary>
    /// The cast needs the values of Taunt_Type to follow the world numbers: the last mission of
    /// world 3 gets the taunt whose value is 3. Other missions get None.
    /// </summary>
    private static CurrentLevel_Handler LevelOf(MissionRecord mission, Light light) => new()
    {
        levelIndex = mission.Number,
        max_WaveNum = mission.Zones.Length,
        isTutorial_Level = mission.IsTutorial,
        can_WarpSpawn = mission.WarpIn,
        levelMainLightSource = light,
        cur_Lvl_Track = mission.Music,
        cur_Lvl_TauntAction = mission.EndsWorld ? (Taunt_Type)mission.World.Number : Taunt_Type.None,
        allowed_XtraFleetShips = [$"{mission.Faction}_4"],
    };

    /// <summary>
    /// Both lists keep the order in which the record names its objectives.
    /// </summary>
    private static Level_ObjectivesChecker ObjectivesOf(MissionRecord mission) => new()
    {
        primary_Objectives = [.. mission.Objectives.Where(o => o.IsPrimary).Select(o => o.ToContainer(mission))],
        secondary_Objectives = [.. mission.Objectives.Where(o => !o.IsPrimary).Select(o => o.ToContainer(mission))],
        unlock_Canon = mission.UnlocksCanon,
        reportLevelCompletionAchv = mission.EndsWorld,
    };
}
