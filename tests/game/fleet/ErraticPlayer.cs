using com.quillmoor;

namespace Kelvarrin.Tests;

/// <summary>Builds, selects, stops, moves and attacks at random moments, but in the end calls off every stop that it ordered.</summary>
internal sealed class ErraticPlayer(int seed) : Player
{
    private const double LongestStop = 12;

    private readonly Random whim = new(seed);
    private readonly Dictionary<PlayerShip_Properties, double> stoppedAt = [];

    public int OrdersGiven { get; private set; }

    public override double SecondsPerTurn => whim.NextDouble() * 0.5;

    public override void TakeTurn(BattleView battle)
    {
        battle.Press(battle.BuildButtons[whim.Next(battle.BuildButtons.Count)]);
        var overdue = stoppedAt.FirstOrDefault(stop => Time.Now - stop.Value > LongestStop).Key;
        var ship = overdue ?? AnyOf(battle.Fleet.Where(ship => ship.cur_Ship_Type >= ShipType.tier3));
        if (ship is null)
        {
            return;
        }

        // As the selector bar does, which also reaches the ships that are out of view.
        var selection = selectionManager.select_Mngr_Script;
        selection.Run(selection.showShipPanel(ship));
        battle.Wait(0.1);
        var obeyed = (overdue is null ? whim.Next(3) : 0) switch
        {
            0 => (battle.Press("Move") || !ship.IsInBattle) && stoppedAt.Remove(ship),
            1 => battle.Press("Stop") && stoppedAt.TryAdd(ship, Time.Now),
            _ => battle.Tap(AnyOf(battle.Targets)?.Owner),
        };
        OrdersGiven += obeyed ? 1 : 0;
    }

    private T? AnyOf<T>(IEnumerable<T> things) => things.ToArray() is [_, ..] all ? all[whim.Next(all.Length)] : default;
}
