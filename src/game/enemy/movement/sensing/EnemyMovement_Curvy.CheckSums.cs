namespace com.quillmoor;

// After each sweep the 13 zones are added up into three bands.
public partial class EnemyMovement_Curvy
{
    private enum RunCase
    {
        /// <summary>The room as it is. The band preferences are drawn from these sums.</summary>
        Raw,

        /// <summary>The room weighed by those preferences, which the zones take on as they are added.</summary>
        Safe,
    }

    private void SumUpSweep()
    {
        Top.LastObstacleAngle = Down.LastObstacleAngle = 0;
        (Top.RawSum, Down.RawSum, Center.RawSum) = CheckSums(RunCase.Raw);
        _update_AllZones_HelperData();
        if (Onward is { } onward)
        {
            UpdateBoostsAndPreferences(onward);
        }

        (Top.SafeSum, Down.SafeSum, Center.SafeSum) = CheckSums(RunCase.Safe);

        Top.ReferenceSum = Center.ReferenceSum = Down.ReferenceSum = 0;
        _isZoneDataUpdated = true;
    }

    // The centre goes last because it rewrites the clear flags that the sides read.
    private (float Top, float Down, float Center) CheckSums(RunCase run) =>
        (OrZero(SideCheckSum(Top, run)), OrZero(SideCheckSum(Down, run)), OrZero(_updateCenterCheckSum(run)));

    /// <summary>Adds a side's zones from the inside out, until one that the ship could not turn past cuts off the rest.</summary>
    private float SideCheckSum(Band band, RunCase run)
    {
        var sum = 0f;
        var cutOff = false;
        for (var angle = Band.InnerAngle; angle <= Band.OuterAngle; angle += Heading.Step)
        {
            var zone = band[angle];
            WeighZone(zone, band, run, cutOff);
            if (!cutOff && IsCrmClear(zone))
            {
                sum += Score(zone, run);
                continue;
            }

            if (run == RunCase.Raw && zone.ship_ZoneHasCollider)
            {
                band.LastObstacleAngle = angle;
            }

            if (cutOff)
            {
                continue;
            }

            var heading = band.Mirror(_cached_CurDirAngle);
            var headsIntoBand = heading > Heading.Step;
            cutOff = headsIntoBand ? CutsOffOwnCourse(zone, band, heading, run) : !IsGentleTurn(zone, heading, run);
            if (!cutOff && run == RunCase.Safe && (!headsIntoBand || zone.is_Ship_DirMinCRM_Clear))
            {
                sum += Score(zone, run);
            }
        }

        return sum;
    }

    /// <summary>A crowded zone in the band that the ship is flying into: is it time to give that band up?</summary>
    private bool CutsOffOwnCourse(zoneDirDataHandler zone, Band band, float heading, RunCase run)
    {
        var large = _cachedBoundArea >= LargeHullArea;
        var hasWayOut = Center.ClearToMove || band.Opposite.ClearToMove;
        var prefersToStraighten = _isZone0Cleared
            ? hasWayOut && (_x2y_factor || large || zone.isZoneColliderStatic)
            : zone.isZoneColliderStatic && ((large && band.ClearToMove) || (Center.ClearToMove && band.Opposite.ClearToMove));
        var crowdedFarOut = run == RunCase.Safe && hasWayOut && band.LastObstacleAngle >= (_x2y_factor || _isXtraSize ? 60 : 45);
        var blocksCourse = zone.zoneAbsAngle > heading
            || (zone.zoneAbsAngle == heading && zone.is_Ship_AvoidanceCRM_Blocked(upperCheck: false, _isShiftingForward));

        return prefersToStraighten || crowdedFarOut || blocksCourse;
    }

    /// <summary>A crowded zone still counts when it is the band's innermost and the ship leans no other way.</summary>
    private static bool IsGentleTurn(zoneDirDataHandler zone, float heading, RunCase run) =>
        run == RunCase.Safe && (heading is 0 or Heading.Step) && zone.zoneAbsAngle == Band.InnerAngle && zone.is_Ship_MinCRM_Clear;

    private float _updateCenterCheckSum(RunCase run)
    {
        var sum = 0f;
        AddFlank(Top, run, ref sum);

        var ahead = Center.MainZone;
        WeighZone(ahead, Center, run, cutOff: false);
        Center.ClearToMove = IsMaxCrmClear(ahead);
        if (IsCrmClear(ahead))
        {
            sum += Score(ahead, run);
        }

        AddFlank(Down, run, ref sum);
        return sum;
    }

    /// <summary>Adds the centre zone on one side, and its outer neighbour, which must have room too for a move that way.</summary>
    private void AddFlank(Band side, RunCase run, ref float sum)
    {
        var (flank, outer) = (side.MainZone, side[Band.InnerAngle]);
        WeighZone(flank, Center, run, cutOff: false);
        side.ClearToMove = false;
        if (!IsCrmClear(flank))
        {
            return;
        }

        sum += Score(flank, run);
        var leansAway = side.Mirror(_cached_CurDirAngle) < 0;
        if (IsCrmClear(outer) || (!leansAway && outer.is_Ship_DirMinCRM_Clear))
        {
            side.ClearToMove = IsMaxCrmClear(flank);
            sum += run == RunCase.Safe ? outer.updateZone_BoostScore4Ref(Center.Preference, Center.Boost) : Score(outer, run);
        }
        else if (leansAway && outer.is_Ship_MinCRM_Clear)
        {
            side.ClearToMove = IsMaxCrmClear(flank);
        }
    }

    private void WeighZone(zoneDirDataHandler zone, Band band, RunCase run, bool cutOff)
    {
        if (run == RunCase.Safe)
        {
            zone.updateZone_BoostScore(_cur_ShipPos, band.Preference, band.Boost, cutOff);
        }
    }

    private bool IsCrmClear(zoneDirDataHandler zone) => zone.is_Ship_CRM_Clear(_isXtraSize, _cur_ShipPos);

    private bool IsMaxCrmClear(zoneDirDataHandler zone) => zone.is_Ship_MaxCRM_Clear(_maxClearShipZoneLimits, _cur_ShipPos);

    private static float Score(zoneDirDataHandler zone, RunCase run) =>
        run == RunCase.Safe ? zone.zoneCheckRatio : zone.zoneBoostedRawCheckRatio;

    private static float OrZero(float sum) => float.IsNaN(sum) ? 0 : sum;
}
