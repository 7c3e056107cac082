namespace com.quillmoor;

/// <summary>Measures how far a tier's launch zones are free, and places their launch points.</summary>
internal sealed class LaunchSurvey(LaunchRules rules)
{
    private const int MaxShipsPerRay = 5;
    private const float OuterAngle = 30f;
    private const float InnerRise = 5f;

    private readonly CastHit[] hits = new CastHit[MaxShipsPerRay];

    /// <summary>Moves the launch point up behind the ship that was launched from the zone. False if there is none to follow.</summary>
    public bool FollowOccupant(Launch_Angle_Zones zone, Vector3 start)
    {
        if (zone.isLACollderFree || zone.colliderShip is not { } occupant)
        {
            return false;
        }

        var distance = DistanceToHull(occupant, start, (occupant.cur_ShipPos - start).XY().Length() * 1.25f);
        if (distance <= 0f)
        {
            return false;
        }

        zone._tier_Col_Dist = distance - rules.Margin;
        calculate_LaunchPos(zone, start);
        return true;
    }

    /// <summary>Measures a zone afresh. Slanted rays are longer, so that every zone reaches the same depth.</summary>
    public void Measure(Launch_Angle_Zones zone, Vector3 start, float bayReach)
    {
        var rayLength = (bayReach - rules.Standoff) / zone._distAdjust;
        zone.reset_LZone(rayLength);

        var count = Physics.RaycastAll(start, zone.dir_4_RayCast, rayLength, SV.PShips_DTCT_Mask, hits);
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider?.Owner.GetInParents<PlayerShip_Properties>() is not { } ship || !IsInTheWay(ship, start))
            {
                continue;
            }

            var distance = hit.Distance > 0f ? hit.Distance : DistanceFromInside(ship, start, rayLength);
            if (distance > 0f && distance < zone._tier_Col_Dist)
            {
                zone.colliderShip = ship;
                zone._tier_Col_Dist = distance - rules.Margin;
            }
        }

        calculate_LaunchPos(zone, start);
    }

    private static float DistanceToHull(PlayerShip_Properties ship, Vector3 start, float rayLength) =>
        ship.ship_Collider.Raycast(start, ship.cur_ShipPos - start, rayLength, out var hit) ? hit.Distance : 0f;

    private bool IsInTheWay(PlayerShip_Properties ship, Vector3 start) =>
        ship.cur_Ship_Type == rules.Tier && ship.cur_FSM_State != Ship_FSM_States.sleepState
        && (ship.intial_Run_Over || ship.cur_ShipPos.GetSqrDistXY(start) >= rules.SquaredClearance);

    /// <summary>The distance to a ship whose trigger sphere covers the bay itself.</summary>
    private float DistanceFromInside(PlayerShip_Properties ship, Vector3 start, float rayLength) =>
        DistanceToHull(ship, start, rayLength) is var toHull and > 0f ? toHull : start.GetDistXY(ship.cur_ShipPos) - rules.Length;

    /// <summary>The height comes from the angle alone, so that ships form even rows however far they fly.</summary>
    private void calculate_LaunchPos(Launch_Angle_Zones zone, Vector3 start)
    {
        var rise = zone.Spread < OuterAngle ? InnerRise : rules.OuterRise;
        var x = start.X + (zone.dir_4_RayCast.X * zone._tier_Col_Dist);
        var y = start.Y + (zone.zone_Angle / 10f * rise);
        zone.zone_LaunchPos = new Vector3(x, y, SV.playerShips_Depth);

        var offTheField = y > SV.screen_MaxLoc.X || y < SV.screen_MaxLoc.Z;
        if (offTheField
            && Physics.Raycast(start, zone.dir_4_RayCast, zone._tier_Col_Dist, SV.launcherFinderBoundaryMask, out var edge))
        {
            zone.zone_LaunchPos = (start + (zone.dir_4_RayCast * (edge.Distance - rules.BoundaryMargin))).SetZ(SV.playerShips_Depth);
            zone._tier_Col_Dist = start.GetDistXY(zone.zone_LaunchPos);
        }
    }
}
