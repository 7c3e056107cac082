namespace com.quillmoor;

/// <summary>One tier's launch zones, lowest angle first, and the choice among them.</summary>
internal sealed class LaunchFan(LaunchRules rules)
{
    private const float WidestCountedAngle = 40f;

    /// <summary>A blocked zone on the other side must have this much more room to be preferred.</summary>
    private const float SideChangeGain = 1.15f;

    public List<Launch_Angle_Zones> Zones { get; } = [];

    public LaunchSurvey Survey { get; } = new(rules);

    public int FreeAbove => CountFree(0f, WidestCountedAngle);

    public int FreeBelow => CountFree(-WidestCountedAngle, 0f);

    public void Open() => Zones.AddRange(rules.Angles.Select(angle => new Launch_Angle_Zones(angle)));

    public void Close() => Zones.Clear();

    /// <summary>
    /// Books the clear zone nearest the centre line, or else the roomiest blocked one. The bay's own side of the field, which
    /// includes the centre zone, comes first unless it is the more crowded.
    /// </summary>
    public Launch_Angle_Zones? Book(PlayerShip_Properties ship, bool bayIsAbove)
    {
        var (centre, last) = (Zones.Count / 2, Zones.Count - 1);
        Launch_Angle_Zones? clear, blocked = null;
        if (bayIsAbove)
        {
            clear = FreeAbove >= FreeBelow ? Search(centre, last, ref blocked) : null;
            clear ??= Search(0, centre - 1, ref blocked);
        }
        else
        {
            clear = FreeBelow >= FreeAbove ? Search(0, centre, ref blocked) : null;
            clear ??= Search(centre + 1, last, ref blocked);
        }

        var chosen = clear ?? blocked;
        chosen?.colliderShip = ship;
        chosen?.hasLALaunchedShip = true;
        return chosen;
    }

    private static bool IsRoomier(Launch_Angle_Zones zone, Launch_Angle_Zones than)
    {
        var gainNeeded = zone.zoneMoveDirection == than.zoneMoveDirection ? 1f : SideChangeGain;
        return zone._tier_Col_Dist / than._tier_Col_Dist > gainNeeded && zone.Spread <= than.Spread;
    }

    private Launch_Angle_Zones? Search(int first, int last, ref Launch_Angle_Zones? blocked)
    {
        Launch_Angle_Zones? clear = null;
        for (var i = first; i <= last && i < Zones.Count; i++)
        {
            var zone = Zones[i];
            if (zone.isZoneClear2Move)
            {
                clear = clear is null || zone.Spread < clear.Spread ? zone : clear;
            }
            else if (zone.HasLaunchPos && (blocked is null || IsRoomier(zone, blocked)))
            {
                blocked = zone;
            }
        }

        return clear;
    }

    private int CountFree(float lowestAngle, float highestAngle)
    {
        var count = 0;
        foreach (var zone in Zones)
        {
            if (zone.zone_Angle >= lowestAngle && zone.zone_Angle <= highestAngle && zone.isLACollderFree)
            {
                count++;
            }
        }

        return count;
    }
}
