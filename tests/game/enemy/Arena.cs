using System.Runtime.CompilerServices;
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>A real mission with zones of the test's own making, in which shots do no harm: the test decides who dies, and when.</summary>
internal sealed class Arena : IDisposable
{
    private const int MissionNumber = 5;
    private const int Spares = 30;
    private const string Decoy = "wakkuk_1";

    public Arena(int seed, params ZoneRecord[] zones)
    {
        var mission = Missions.Get(MissionNumber) with { Zones = zones, Objectives = Missions.Get(MissionNumber).Objectives[..1] };
        var scenes = KelvarrinGame.Definition.Scenes.Select(each =>
            each.Name == SceneNames.Mission(MissionNumber) ? each with { Build = scene => MissionScene.Build(scene, mission) } : each);
        var options = new PlaythroughOptions { Seed = seed, Game = KelvarrinGame.Definition with { Scenes = [.. scenes] } };

        Game = Playthrough.InBattle(MissionNumber, options: options);
        Game.FramePlayed += () => Mission.waveDmgMultiplier = 0;
    }

    public static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;
    public static CurrentLevelPlayerShipsTarPool Enemies => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;
    public static CurrentLevelEnemyShipsTarPool Fleet => CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool;

    public Playthrough Game { get; }

    /// <summary>A zone under way with nobody in it. It stays open, for its wave's last ship never comes.</summary>
    public static Arena Empty()
    {
        var arena = new Arena(PlaythroughOptions.DefaultSeed, new ZoneRecord { Groups = [new(Decoy, Count: 2, Every: 9999)] });
        arena.Until(() => Enemies.HasEnemiesLeft);
        Pool.Return(Enemies.inSceneEnemShips[0].Owner);
        return arena;
    }

    /// <param name="beyond">The distance from the war zone's line.</param>
    public static Enemy_Properties Spawn(string ship, float beyond, float y)
    {
        Pool.Register(EnemyShips.Template(ship), SV.Eships_PoolCategory, count: 1, limit: Spares);
        var place = new Vector3(Mission.warZone_X_Pos + beyond, y, SV.enemyShips_Depth);
        return Pool.Spawn(ship, place, Rotations.FacingLeft)!.Require<Enemy_Properties>();
    }

    public static void Kill(Enemy_Properties ship) => ship.applyDamage2Ship(ship.health + ship.shield);

    public static bool IsAsleep(Enemy_Properties ship) => ship.cur_FSM_State == Ship_FSM_States.sleepState;

    /// <summary>Plays for a time in game seconds.</summary>
    public void Play(double seconds) => Game.Wait(seconds / Time.Scale);

    /// <summary>Plays until something is so, and gives the game seconds that it took.</summary>
    public double Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var began = Time.Now;
        Game.WaitUntil(condition, seconds: 40, what);
        return Time.Now - began;
    }

    public void Dispose() => Game.Dispose();
}
