using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>How a battle ended.</summary>
public enum Outcome
{
    Won,
    Lost,
    Stalled,
}

/// <summary>What came of a battle. Two that went alike have the same hash.</summary>
/// <param name="Seconds">As a player would feel them.</param>
/// <param name="HullLeft">The capital ship's share, when the battle was decided.</param>
public sealed record BattleResult(Outcome Outcome, double Seconds, int Zone, float HullLeft, string StateHash, string StallReport);

/// <summary>Lets a player play the battle that is under way, and watches that it gets somewhere.</summary>
internal sealed class Battle(Playthrough game, Player player)
{
    private const double StallSeconds = 90;
    private const double LongestSeconds = 30 * 60;

    private readonly BattleView view = new(game);
    private readonly double began = game.Seconds;
    private ulong hash = 14695981039346656037;
    private (int Zone, int Kills, int EnemyPoints, int Advance, int Lesson) standing;
    private double lastChange = game.Seconds;
    private float hullLeft;

    private bool IsStalled => game.Seconds - lastChange > StallSeconds || game.Seconds - began > LongestSeconds;

    public BattleResult PlayOut()
    {
        while (!view.IsDecided && !IsStalled)
        {
            player.TakeTurn(view);
            game.TryWaitUntil(() => view.IsDecided, player.SecondsPerTurn);
            Observe();
        }

        var seconds = game.Seconds - began;
        if (view.IsDecided)
        {
            game.WaitUntil(() => game.State is GameState.GameWon or GameState.GameLost);
        }

        var outcome =
            game.State switch { GameState.GameWon => Outcome.Won, GameState.GameLost => Outcome.Lost, _ => Outcome.Stalled };
        return new BattleResult(outcome, seconds, standing.Zone, hullLeft,
            $"{hash:x16}", outcome == Outcome.Stalled ? StallReport.Of(view) : "");
    }

    private void Observe()
    {
        // The player's losses are no progress: a fleet that is shot at and never shoots back has stalled too.
        var now = (view.Zone, CurrentLevel_Objectives.CLO_Script.LevelEnemyKilled,
            view.Enemies.Sum(enemy => enemy.health + enemy.shield),
            (int)(view.Fleet.Select(ship => ship.cur_ShipPos.X).DefaultIfEmpty().Max() / 5),
            view.LessonStep);
        if (now != standing)
        {
            (standing, lastChange) = (now, game.Seconds);
        }

        hullLeft = GamePShipsManager.GamePS_Manager.fetch_HealthRatio;
        Mix(view.Gold);
        foreach (var ship in view.Fleet.Concat<Warship>(view.Enemies))
        {
            Mix(BitConverter.SingleToInt32Bits(ship.cur_ShipPos.X));
            Mix(BitConverter.SingleToInt32Bits(ship.cur_ShipPos.Y));
            Mix(ship.health + ship.shield);
        }
    }

    private void Mix(int value) => hash = (hash ^ (uint)value) * 1099511628211;
}
