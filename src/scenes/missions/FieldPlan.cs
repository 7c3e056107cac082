namespace Kelvarrin.Scenes;

/// <summary>One enemy's place and time, in game seconds from the start of its wave.</summary>
public sealed record Arrival(GroupRecord Group, Vector3 Position, float Delay);

/// <summary>
/// Where everything of a mission lies. The enemy's limits are absolute, so the field is laid out from the right: every mission
/// ends at the same line, and a longer one starts further left.
/// </summary>
public static class FieldPlan
{
    /// <summary>A flagship parks at about 287: a line further left cuts it off, one further right leaves tier 5 no run-in.</summary>
    public const float LastLine = 255;
    public const float ZoneSpacing = 55;

    /// <summary>The wave starts when an attack sphere comes this close to the line.</summary>
    public const float TriggerReach = 15;

    /// <summary>The view opens this far short of the first line, which gives the player ten seconds to build.</summary>
    public const float RunUp = 28;

    private const float EntryRow = 33;
    private const float FlagshipX = 302;
    private const float InhibitorDistance = 9;

    /// <summary>Every drift step is a multiple of this. Two waiting ships that meet on the very same x hold each other up.</summary>
    private const float DriftGrain = 0.25f;

    /// <summary>
    /// The least room between the entries of a row. A waiting ship lets a sleeper just ahead of it in its row go first and then
    /// keeps well clear of it, so two that enter closer than this hold up the one behind for long.
    /// </summary>
    private const float RowSpacing = 1.5f;

    /// <summary>How many of a row's last entries a newcomer keeps its distance from: older ones have launched or drifted away.</summary>
    private const int RecentEntries = 3;

    /// <summary>A ship of the middle stops short of its entry by one to one and a quarter of its length.</summary>
    private const float NearStop = 1, FarStop = 1.25f;

    /// <summary>
    /// The least room between the entries and stops of middle ships that may pass the gate together, and how many of the last ones
    /// a newcomer keeps it from.
    /// </summary>
    private const float StopSpacing = 1.5f;
    private const int RecentStops = 2;

    /// <summary>By tier, the nearest and furthest entry beyond the line. The heavier a ship, the further back it stops.</summary>
    private static readonly (float Near, float Far)[] SideEntry = [(31, 39), (33, 44), (37, 49), (42, 54), (55, 60), (55, 60)];
    private static readonly (float Near, float Far) MiddleEntry = (28, 39);

    /// <summary>
    /// The last line lies close to the hold limits, and ships that pile up on a limit can only launch one by one, each long
    /// after the one before. So there the entries end a few steps of drift short of the limits, and begin nearer to keep their
    /// spread.
    /// </summary>
    private static readonly (float Near, float Far)[] LastSideEntry = [(28, 33), (31, 37), (35, 41), (40, 47), (54, 55), (54, 55)];

    /// <summary>Clear of the middle, where they would block the ships that jump in.</summary>
    private static readonly float[] InhibitorRows = [12, -12, 20, -20];

    public static int MostInhibitors => InhibitorRows.Length;

    /// <param name="zone">From 1.</param>
    public static float LineOf(MissionRecord mission, int zone) => LastLine - ZoneSpacing * (mission.Zones.Length - zone);

    /// <summary>The lesson's first wave must also come for a pupil who has tried the Stop order on the way there.</summary>
    public static float ReachOf(MissionRecord mission, int zone) =>
        mission.IsTutorial && zone == 1 ? RunUp + ZoneSpacing : TriggerReach;

    public static float CameraStart(MissionRecord mission) => LineOf(mission, 1) - RunUp;

    public static Vector3 InhibitorPlace(float line, int index) =>
        new(line + InhibitorDistance + 5 * (index / 2), InhibitorRows[index], SV.enemyShips_Depth);

    /// <summary>The groups' ships in order of arrival. The first comes at once.</summary>
    /// <param name="earlier">The ships that have come to this zone before, whose places these keep clear of.</param>
    public static List<Arrival> Arrivals(IEnumerable<GroupRecord> groups, float line, bool advanced, IReadOnlyList<Arrival> earlier)
    {
        List<(GroupRecord Group, float Time)> schedule = [];
        var (start, end) = (0f, 0f);
        foreach (var group in groups.Where(group => group.IsIn(advanced)))
        {
            start = (group.Alongside ? start : end) + group.Pause;
            schedule.AddRange(Enumerable.Range(0, group.Count).Select(i => (group, start + i * group.Every)));
            end = Math.Max(end, start + group.Count * group.Every);
        }

        var first = schedule.Select(ship => ship.Time).DefaultIfEmpty().Min();
        var rows = earlier.GroupBy(ship => ship.Position.Y)
            .ToDictionary(row => row.Key, row => row.Select(ship => Entered.Of(ship.Group, ship.Position.X - line)).ToList());
        return schedule.OrderBy(ship => ship.Time).Select((ship, i) =>
        {
            var index = earlier.Count + i;
            var row = RowOf(ship.Group, index);
            var entries = rows.TryGetValue(row, out var list) ? list : rows[row] = [];
            var x = ship.Group switch
            {
                { From: Entry.Middle, Tier: GroupRecord.CapitalTier } => FlagshipX - line,
                { From: Entry.Middle } => MiddleEntryOf(ship.Group, entries),
                // Steps of the golden ratio never repeat, so no two ships share a point, nor meet on one grain of drift.
                _ => SideEntryOf(ship.Group, entries, line, spread: index * 0.618f % 1) - DriftGrain * (index * 0.618f % 1),
            };
            entries.Add(Entered.Of(ship.Group, x));
            return new Arrival(ship.Group, new Vector3(line + x, row, SV.enemyShips_Depth), ship.Time - first);
        }).ToList();
    }

    private static float RowOf(GroupRecord group, int index) => group.From switch
    {
        Entry.Middle => 0,
        Entry.Top => EntryRow,
        Entry.Bottom => -EntryRow,
        _ => index % 2 == 0 ? EntryRow : -EntryRow,
    };

    /// <summary>
    /// Ships that wait for their turn drift back along their row, so each newcomer enters a step ahead of the last of its tier, and
    /// starts again at the back when the row runs out. It keeps clear of the points where the row's last ships came in. The first
    /// of a tier comes anywhere in its range (by <paramref name="spread"/>, from 0 to 1), so that the front does not form at the
    /// back, in the way of the rest; a range too short for two steps has room only at its ends.
    /// </summary>
    /// <returns>Beyond the line.</returns>
    private static float SideEntryOf(GroupRecord group, List<Entered> row, float line, float spread)
    {
        var (near, far) = (line < LastLine ? SideEntry : LastSideEntry)[group.Tier - 1];
        var recent = row.TakeLast(RecentEntries).Select(entry => entry.X).ToList();
        var last = row.LastOrDefault(entry => entry.Tier == group.Tier);
        var target = last switch
        {
            null when far - near >= 2 * RowSpacing => OnGrain(Maths.Lerp(near, far, spread)),
            null => far,
            _ when last.X - RowSpacing < near => far,
            _ => OnGrain(last.X - RowSpacing),
        };
        var places = Enumerable.Range(0, (int)((far - near) / DriftGrain) + 1)
            .Select(step => target - step * DriftGrain)
            .Select(x => x < near ? x + (far - near) + DriftGrain : x);
        return places.MaxBy(x => Score(recent.Select(other => Math.Abs(other - x)), RowSpacing));
    }

    private static float OnGrain(float x) => MathF.Round(x / DriftGrain) * DriftGrain;

    /// <summary>
    /// Middle ships that wait at the gate pass it together when the count falls, and each flies to its stop, a length or so
    /// short of its entry: so each newcomer takes the entry whose stops lie furthest from those of the last ones.
    /// </summary>
    /// <returns>Beyond the line.</returns>
    private static float MiddleEntryOf(GroupRecord group, List<Entered> middle)
    {
        var length = Hulls.Get(group.Ship).Length;
        var recent = middle.TakeLast(RecentStops).Where(ship => ship.Tier != GroupRecord.CapitalTier).ToList();
        var (near, far) = MiddleEntry;
        var places = Enumerable.Range(0, (int)((far - near) / DriftGrain) + 1)
            .Select(step => middle.Count % 2 == 0 ? far - step * DriftGrain : near + step * DriftGrain);
        return places.MaxBy(x => Score(recent.Select(other => Clearance((x, length), (other.X, other.Length))), StopSpacing));
    }

    /// <summary>How far apart two middle ships keep: at their entries, at their stops, and one stopped where the other waits.</summary>
    private static float Clearance((float Entry, float Length) one, (float Entry, float Length) other)
    {
        var (stop, otherStop) = (StopsOf(one.Entry, one.Length), StopsOf(other.Entry, other.Length));
        return new[]
        {
            Math.Abs(one.Entry - other.Entry), Gap(stop, otherStop), Gap(stop, (other.Entry, other.Entry)),
            Gap((one.Entry, one.Entry), otherStop),
        }.Min();
    }

    private static (float Near, float Far) StopsOf(float entry, float length) => (entry - FarStop * length, entry - NearStop * length);

    private static float Gap((float Near, float Far) one, (float Near, float Far) other) =>
        Math.Max(one.Near - other.Far, other.Near - one.Far);

    private sealed record Entered(int Tier, float X, float Length)
    {
        public static Entered Of(GroupRecord group, float x) => new(group.Tier, x, Hulls.Get(group.Ship).Length);
    }

    /// <summary>Ranks a place by its clearance from the last entries, newest first: the newer one matters more, up to enough.</summary>
    private static float Score(IEnumerable<float> clearances, float enough) =>
        clearances.Reverse().Aggregate(0f, (score, clearance) => score * 10 + Math.Min(enough, clearance));
}
