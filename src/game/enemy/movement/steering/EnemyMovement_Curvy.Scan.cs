namespace com.quillmoor;

// The scan: picks the zone of the next planned move from a range of angles.
public partial class EnemyMovement_Curvy
{
    // Outlives its scan: turns are judged by the last scanned range until the next.
    private readonly List<float> _zoneAnglesQueued4Check = [];

    private bool _isDirInRange => _zoneAnglesQueued4Check.Contains(_dirAngle);

    /// <summary>Sets the course and the next point by the best zone from start to end, or reports that there is none.</summary>
    protected IEnumerator<Wait> _check_ForwardVectorPos(float start, float end, float step)
    {
        _zoneAnglesQueued4Check.Clear();
        for (var angle = start; step > 0 ? angle <= end : angle >= end; angle += step)
        {
            _zoneAnglesQueued4Check.Add(angle);
        }

        var chosen = ChooseZone();
        _noMoveSolution = chosen is null;
        if (chosen is not null)
        {
            _dirAngle = chosen.zone_Angle;
            _calculatedPoint = _EMPScript.cur_ShipPos + chosen.Dir_2_RayCast * _move_DistFrwd;
        }

        yield return YieldResolver.NextPhysicsLoop;
    }

    /// <summary>The best zone of a clear band; failing that, the best of any band that has room at all.</summary>
    private zoneDirDataHandler? ChooseZone()
    {
        zoneDirDataHandler? _zoneSelectedPos = null, _alternateSelectedZone = null;
        foreach (var angle in _zoneAnglesQueued4Check)
        {
            if (!_ship_RaycastData.TryGetValue(angle, out var zone) || !zone.curZone_Clear2Move)
            {
                continue;
            }

            var band = BandOf(angle);
            if (IsClear(band) && _checkZoneValid2Process(zone, _zoneSelectedPos))
            {
                _zoneSelectedPos = zone;
            }
            else if (_zoneSelectedPos is null && band.SafeSum > 0
                && IsBetterAlternate(zone, _alternateSelectedZone) && CanTurnTo(zone))
            {
                _alternateSelectedZone = zone;
            }
        }

        return _zoneSelectedPos ?? _alternateSelectedZone;
    }

    private bool _checkZoneValid2Process(zoneDirDataHandler zone, zoneDirDataHandler? selected) =>
        (selected is null ? MatchesCurrentCourse(zone) : Outscores(zone, selected)) && CanTurnTo(zone);

    private bool MatchesCurrentCourse(zoneDirDataHandler zone)
    {
        var current = CurrentZone;
        if (CurrentBand.SafeSum <= 0)
        {
            return zone.rawZoneCollisionRatio >= current.rawZoneCollisionRatio;
        }

        if (_isDirInRange)
        {
            return zone.zoneBoostedPRCheckRatio >= current.zoneBoostedPRCheckRatio;
        }

        // The course is too steep to keep, so a slightly worse zone of the same band will do.
        var tolerated = MathF.Abs(_dirAngle) > 60 ? 0.75f : 0.8f;
        return zone.ZoneDirection == _curMoveDirection && zone.zoneCheckRatio / current.zoneCheckRatio >= tolerated;
    }

    private bool Outscores(zoneDirDataHandler zone, zoneDirDataHandler selected)
    {
        if (zone.ZoneDirection != 0 || selected.ZoneDirection != 0)
        {
            return zone.zoneCheckRatio > selected.zoneCheckRatio;
        }

        // Centre zones lie so close together that the room around them has to decide.
        var room = ReferenceSum(BandLeanedTo(zone));
        var selectedRoom = ReferenceSum(BandLeanedTo(selected));
        return zone.zoneBoostedPRCheckRatio * _normalize_chkRatios(room, selectedRoom)
            > selected.zoneBoostedPRCheckRatio * _normalize_chkRatios(selectedRoom, room);
    }

    private bool IsBetterAlternate(zoneDirDataHandler zone, zoneDirDataHandler? alternate)
    {
        if (alternate is not null)
        {
            return zone.zoneCheckRatio > alternate.zoneCheckRatio;
        }

        return _isDirInRange
            ? zone.zoneCheckRatio >= CurrentZone.zoneCheckRatio
            : zone.rawZoneCollisionRatio >= CurrentZone.rawZoneCollisionRatio;
    }

    private bool CanTurnTo(zoneDirDataHandler zone) => _isTRansitionPossible(zone.zone_Angle, zone.ZoneDirection);

    /// <summary>Every zone that the nose swings through, the first and the last included, must have room.</summary>
    private bool _isTRansitionPossible(float targetAngle, int targetDirection)
    {
        var last = MathF.Max(_dirAngle, targetAngle);
        for (var angle = MathF.Min(_dirAngle, targetAngle); angle <= last; angle += Heading.Step)
        {
            var zone = _ship_RaycastData[angle];
            if (!zone.zoneCRM_CalculatedStatus(targetAngle, targetDirection, _zoneAnglesQueued4Check, _isXtraSize))
            {
                return false;
            }
        }

        return true;
    }

    private Band BandLeanedTo(zoneDirDataHandler zone) => zone.zone_Angle switch { < 0 => Top, > 0 => Down, _ => Center };

    private static float _normalize_chkRatios(float numerator, float denominator) =>
        denominator != 0 ? numerator / denominator : numerator != 0 ? numerator : 1;
}
