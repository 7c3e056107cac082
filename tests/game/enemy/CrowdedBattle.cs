/*
 * Plays a random two-zone battle to its end and records what goes wrong. The constructor draws the
 * zones and starts an Arena with them; PlayOut then hooks Look to every frame, which checks the
 * zone's state, checks each ship that has finished its entry run, and kills it when its drawn time
 * is up. Findings gather in Problems and Stacked for the caller to judge. The one Random feeds
 * both the zones and the times of death, so the order of its calls shapes the battle.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>Two crowded waves drawn from a seed. Each ship is shot down some time after it has come in, and watched until then.</summary>
internal sealed class CrowdedBattle : IDisposable
{
    // A ship that is crowded out stops as its nose passes 26, which is still in view.
    private const float FieldEdge = 27;
    private const double LongestBattleSeconds = 600;
    /// <summary>
    /// Game seconds that an empty zone may stay open before it counts as stuck.
    /// </summary>
    private const double ZonePatience = 2;

    private readonly Random dice;
    private readonly ZoneRecord[] zones;
    private readonly Arena arena;
    private readonly Enemy_Properties[] ships;
    /// <summary>
    /// Holds ships that have come in and not yet been shot, with the game time at which each dies.
    /// </summary>
    private readonly Dictionary<Enemy_Properties, double> deathTimes = [];
    private double lastSignOfLife;

    public CrowdedBattle(int seed)
    {
        dice = new Random(seed);
        var faction = Worlds.All[dice.Next(Worlds.All.Count)].Faction.ToLowerInvariant();
        zones = [DrawZone(faction, isLast: false), DrawZone(faction, isLast: true)];
        arena = new Arena(seed, zones);
        ships = [.. Stage.FindAll<Enemy_Properties>()];
    }

    public int ShipsSent => zones.Sum(ShipsOf);

    public int ShipsThatCameIn { get; private set; }

    /// <summary>
    /// A set, because a lasting fault is reported again on each frame with the same text.
    /// </summary>
    public HashSet<string> Problems { get; } = [];

    /// <summary>Ships seen over one another at some moment: paths cross, so now and then there is a pair in passing.</summary>
    public HashSet<(int Zone, Enemy_Properties Ship)> Stacked { get; } = [];

    public void PlayOut()
    {
        arena.Game.FramePlayed += Look;
        if (!arena.Game.TryWaitUntil(() => Arena.Mission.isLevelEnded, LongestBattleSeconds))
        {
            Problems.Add($"The battle stalled.\n{StallReport.Of(new BattleView(arena.Game))}");
        }
    }

    public void Dispose() => arena.Dispose();

    private static int ShipsOf(ZoneRecord zone) => zone.AllGroups(advanced: false).Sum(group => group.Count);

    private ZoneRecord DrawZone(string faction, bool isLast)
    {
        // The upper bound of Next is excluded: Every is 1 to 4, and one group in three on average
        // comes alongside.
        GroupRecord FromSide(int tier, int count) =>
            new($"{faction}_{tier}", count, (Entry)dice.Next(3), Every: dice.Next(1, 5), Alongside: dice.Next(3) == 0);
        GroupRecord FromMiddle(int tier) => new($"{faction}_{tier}", From: Entry.Middle);

        GroupRecord[] groups =
        [
            FromSide(1, dice.Next(4, 8)), FromSide(2, dice.Next(4, 7)), FromSide(3, dice.Next(3, 5)), FromSide(4, dice.Next(1, 4)),
            FromSide(5, 1), FromSide(dice.Next(4, 7), 1), FromMiddle(dice.Next(1, 6)),
        ];
        dice.Shuffle(groups);
        return new ZoneRecord
        {
            Groups = groups,
            Inhibitors = dice.Next(3),
            Final = [FromMiddle(isLast ? GroupRecord.CapitalTier : dice.Next(1, 6)), FromSide(2, 2) with { Every = 1 }],
        };
    }

    private void Look()
    {
        // Copied to a list, since shooting a ship below changes who is in battle.
        var living = ships.Where(ship => ship.IsInBattle).ToList();
        LookAtZone(living);
        foreach (var ship in living.Where(ship => ship.intial_Run_Over))
        {
            LookAt(ship, living);
            ShootDownInTime(ship);
        }
    }

    private void LookAtZone(List<Enemy_Properties> living)
    {
        var mission = Arena.Mission;
        if (living.Count > 0 && (!mission.waveIsSpawning || mission.isLevelEnded))
        {
            Problems.Add($"Zone {mission.cur_Wave} was cleared while {living[0].Owner.Name} lived.");
        }

        // The ships of the zones up to the current one: in wave 2, both zones' groups together.
        var sentSoFar = zones.Take(mission.cur_Wave).Sum(ShipsOf);
        // The clock restarts while a ship lives, while some are still to come in, or while no wave
        // is spawning. Only an open zone whose ships have all come and gone lets it run.
        if (living.Count > 0 || ShipsThatCameIn < sentSoFar || !mission.waveIsSpawning)
        {
            lastSignOfLife = Time.Now;
        }
        else if (Time.Now - lastSignOfLife > ZonePatience)
        {
            Problems.Add($"Zone {mission.cur_Wave} stayed open with nobody in it.");
        }
    }

    private void LookAt(Enemy_Properties ship, List<Enemy_Properties> living)
    {
        var place = ship.cur_ShipPos;
        // Only ships able to attack are judged, so one still on its way in may be outside the
        // field.
        if (ship.canAttackOnShips && (MathF.Abs(place.Y) > FieldEdge || place.X < Arena.Mission.warZone_X_Pos))
        {
            Problems.Add($"{ship.Owner.Name} fights from off the field, at {place:F0}.");
        }

        if (ship.canAttackOnShips && living.Exists(other => other != ship && other.canAttackOnShips && Covers(other, ship)))
        {
            Stacked.Add((Arena.Mission.cur_Wave, ship));
        }
    }

    /// <summary>
    /// Not symmetric, as the first ship's radius decides. At a distance of 2.5, a ship of radius 3
    /// covers one of radius 2, but not the other way round.
    /// </summary>
    public static bool Covers(Enemy_Properties ship, Enemy_Properties other) =>
        Vector3.Distance(ship.cur_ShipPos, other.cur_ShipPos) < ship.ship_Radii;

    private void ShootDownInTime(Enemy_Properties ship)
    {
        // TryAdd succeeds only on the first look, so a ship is counted once and keeps its first
        // time, 10 to 44 game seconds ahead. Next still runs on every call and moves the dice on.
        // Inhibitors also get a time, but stay out of the count that LookAtZone compares with the
        // groups.
        if (deathTimes.TryAdd(ship, Time.Now + dice.Next(10, 45)) && !ship.IsInhibitor)
        {
            ShipsThatCameIn++;
        }

        if (Time.Now >= deathTimes[ship])
        {
            Arena.Kill(ship);
            // Forgotten once shot, so the same object sent in again counts as a new ship with a
            // new time.
            deathTimes.Remove(ship);
        }
    }
}
