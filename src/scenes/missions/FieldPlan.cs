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

    /// <summary>By tier, the nearest and furthest entry beyond the line. The heavier a ship, the further back it stops.</summary>
    private static readonly (float Near, float Far)[] SideEntry = [(31, 39), (33, 44), (37, 49), (42, 54), (55, 60), (55, 60)];
    private static readonly (float Near, float Far) MiddleEntry = (28, 38);

    /// <summary>
    /// The last line lies close to the hold limits, and ships that wait on a limit together cannot tell who is first: they launch
    /// as one. So there the entries end a few steps of drift short of the limits, and begin nearer to keep their spread.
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
    /// <param name="placesTaken">By the ships that have come to this zone before.</param>
    public static List<Arrival> Arrivals(IEnumerable<GroupRecord> groups, float line, bool advanced, int placesTaken)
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
        return schedule.OrderBy(ship => ship.Time)
            .Select((ship, i) => new Arrival(ship.Group, PlaceOf(ship.Group, placesTaken + i, line), ship.Time - first))
            .ToList();
    }

    private static Vector3 PlaceOf(GroupRecord group, int index, float line)
    {
        // Steps of the golden ratio never repeat, so no two ships share a point.
        var spread = index * 0.618f % 1;
        var (near, far) = group.From == Entry.Middle ? MiddleEntry : (line < LastLine ? SideEntry : LastSideEntry)[group.Tier - 1];
        var x = group is { From: Entry.Middle, Tier: GroupRecord.CapitalTier } ? FlagshipX : line + Maths.Lerp(near, far, spread);
        var y = group.From switch
        {
            Entry.Middle => 0,
            Entry.Top => EntryRow,
            Entry.Bottom => -EntryRow,
            _ => index % 2 == 0 ? EntryRow : -EntryRow,
        };
        return new Vector3(x, y, SV.enemyShips_Depth);
    }
}
