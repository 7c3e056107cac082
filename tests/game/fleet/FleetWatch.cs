/*
 * Checks a running battle after each frame and throws, with a stall report, when a rule stays
 * broken longer than its patience. Look goes through the ship counts, the booked lanes, the shots
 * and then the ships, and passes each finding to Expect, which keeps the last good moment of each
 * subject. Shots come before ships, because a shot in flight vouches for its shooter. Creating the
 * watch is enough to start it.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

/// <summary>Watches a battle frame by frame for what must never last: a wrong count, an idle ship, a shot that won't land.</summary>
internal sealed class FleetWatch
{
    // In game seconds. A ship is counted while the bay looks for its way out, and stays out for a moment as it dies.
    private const double CountPatience = 2;
    private const double ShotPatience = 3;
    private const double ShipPatience = 30;

    private static readonly ShipType[] Tiers = [ShipType.tier1, ShipType.tier2, ShipType.tier3, ShipType.tier4];

    private readonly BattleView view;
    /// <summary>
    /// Gathered once, idle pool members included, so the watch must be made after the pools are
    /// filled.
    /// </summary>
    private readonly PlayerShip_Properties[] ships = [.. Stage.FindAll<PlayerShip_Properties>()];
    private readonly FiredWeapon_Base[] shots = [.. Stage.FindAll<FiredWeapon_Base>()];
    /// <summary>
    /// Tiers, lanes, shots and ships share this table. A boxed tier is equal to another of the same
    /// value, so it finds its entry again.
    /// </summary>
    private readonly Dictionary<object, double> lastInOrder = [];
    private readonly Dictionary<PlayerShip_Properties, Vector3> lastPlace = [];
    private readonly Dictionary<FiredWeapon_Base, float> closest = [];

    public FleetWatch(Playthrough game)
    {
        view = new BattleView(game);
        game.FramePlayed += Look;
    }

    /// <summary>The kinds of ship that have launched a shot.</summary>
    public HashSet<ShipID> HaveFired { get; } = [];

    public HashSet<PlayerShip_Properties> Seen { get; } = [];

    private void Look()
    {
        if (Game_Controller.GC_Script.cur_Game_State != GameState.GamePlaying || view.IsDecided)
        {
            return;
        }

        Array.ForEach(Tiers, LookAtCount);
        LookAtLanes();
        Array.ForEach(shots, LookAt);
        Array.ForEach(ships, LookAt);
    }

    private int OutOf(ShipType tier) => ships.Count(ship => ship.cur_Ship_Type == tier && ship.Owner.IsActive);

    private void LookAtCount(ShipType tier)
    {
        // The game's own count must match the active ships found and stay within its limit.
        var (counted, limit) =
            (GamePShipsManager.GamePS_Manager.fetchShipCount(tier), GamePShipsManager.GamePS_Manager.check4_MSCount(tier, -1));
        Expect(tier, counted == OutOf(tier) && counted <= limit, CountPatience, "is miscounted");
    }

    private void LookAtLanes()
    {
        var lanes = SlotManager.slotManagerScript;
        // Union counts a lane once even if it is in more than one list.
        var booked = lanes.tier_MS1_SlotDetails.Union(lanes.tier_MS2_SlotDetails).Union(lanes.tier_MS3_SlotDetails)
            .Sum(lane => lane.slotObjectCount);
        // With no patience, the first bad frame after a good one throws.
        Expect(lanes, booked == OutOf(ShipType.tier3) + OutOf(ShipType.tier4), 0, "has lanes booked for nobody");
    }

    private void LookAt(FiredWeapon_Base shot)
    {
        // There is no range, so a shot may cross the whole field; it only has to keep gaining, or be fired anew.
        var distance = shot.target_IsSet ? shot.targetDir.Length() : 0;
        // With 40 as the closest so far, 38.5 is a gain, 39.5 is not yet one, and 55 means the
        // shot was fired anew.
        var isGaining = distance - closest.GetValueOrDefault(shot) is < -1 or > 10;
        if (isGaining || !shot.Owner.IsActive)
        {
            closest[shot] = distance;
        }

        Expect(shot, isGaining || !shot.Owner.IsActive, ShotPatience, "never lands");
        if (shot is { target_IsSet: true, weaponSource: ShipType.PlayerShip, PSP_Script: { } shooter })
        {
            HaveFired.Add(shooter.shipID);
            // A ship may stand still as long as it fires, so its clock restarts here.
            lastInOrder[shooter] = Time.Now;
        }
    }

    private void LookAt(PlayerShip_Properties ship)
    {
        // Measured from the last recorded place, not the last frame, so slow movement adds up
        // until it passes 1.
        var hasMoved = Vector3.Distance(ship.cur_ShipPos, lastPlace.GetValueOrDefault(ship)) > 1;
        if (hasMoved)
        {
            lastPlace[ship] = ship.cur_ShipPos;
        }

        if (ship.Owner.IsActive)
        {
            Seen.Add(ship);
        }

        // While a wave is still spawning and no enemy has finished its first run, standing idle is
        // no fault.
        var awaitsTheEnemy = CurrentLevel_Handler.instance.waveIsSpawning && !view.Enemies.Any(enemy => enemy.intial_Run_Over);
        Expect(ship, !ship.Owner.IsActive || hasMoved || awaitsTheEnemy, ShipPatience, "neither moves nor fires");
    }

    private void Expect(object subject, bool isInOrder, double patience, string complaint)
    {
        // A subject seen for the first time only starts its clock, even if it is out of order.
        if (isInOrder || !lastInOrder.TryGetValue(subject, out var since))
        {
            lastInOrder[subject] = Time.Now;
        }
        else if (Time.Now - since > patience)
        {
            var name = subject is Component { Owner: var owner } ? $"{owner.Name} at {owner.Position:F1}" : subject;
            throw new InvalidOperationException($"{name} {complaint}.\n{StallReport.Of(view)}");
        }
    }
}
