/*
 * Plans one move in two tries. A scan over a range of angles, chosen by how far the ship has
 * crossed, may set the course and the point; if it leaves the point at zero, a short approach step
 * is tried instead. Whatever results is checked once more before the ship flies to it.
 */
namespace com.quillmoor;

// Planning one move: which angles to scan, and what to do when the scan finds nothing.
public sealed partial class EnemyMovement_Brain
{
    private IEnumerator<Wait> calculate_Movement()
    {
        if (!_EMPScript.isProcessingReset)
        {
            // Zero means no point found: a scan without a usable zone leaves the field untouched,
            // so an old point would pass for a new one.
            _calculatedPoint = Vector3.Zero;
            if (!_EMPScript.iscentralMvmnt && Onward is { } onward)
            {
                yield return Run(_ship_ZonalCalculations(onward));
            }

            // Reading _frwd_Approach_Pos works out the step and stores the angle and point used
            // below, so it must come first.
            if (_calculatedPoint == Vector3.Zero && _frwd_Approach_Pos != Vector3.Zero)
            {
                _dirAngle = _EMPScript.iscentralMvmnt ? 0 : _calc_Approach_Direction;
                _calculatedPoint = _calc_Approach_Pos;
            }

            SendPlannedPoint();
            _nxtAvoidanceCycle = Mission.gameTime;
        }

        yield return YieldResolver.NextFrame;
    }

    private IEnumerator<Wait> _ship_ZonalCalculations(Band onward)
    {
        if (ScanRange(onward) is var (ahead, back))
        {
            // Mirrored bounds and step let one table serve both directions; the negative step runs
            // from the onward end back.
            yield return Run(_check_ForwardVectorPos(onward.Mirror(ahead), onward.Mirror(-back), onward.Mirror(-Heading.Step)));
        }

        yield return YieldResolver.NextFrame;
    }

    /// <summary>A scan starts this many degrees towards the far side, and ends this many back towards the entry.</summary>
    private (float Onward, float Back)? ScanRange(Band onward)
    {
        var (onwardBoost, centerBoost, backBoost) = (onward.ReferenceBoost, Center.ReferenceBoost, onward.Opposite.ReferenceBoost);
        var betterBehind = backBoost > onwardBoost;
        var wide = _x2y_factor;

        // The first match wins. In Middle, boosts of 1.2 centre, 1.0 onward and 1.1 back fail the
        // first arm and give (30, 60).
        return Crossing switch
        {
            CrossingStage.EntryEdge when _EMPScript.ship_Tier_Score < 4 => (60, 30),
            CrossingStage.EntryEdge when _isZone0Cleared => (60, 15),
            CrossingStage.EntryEdge => (betterBehind ? 60 : 75, 30),

            CrossingStage.EntrySide when onwardBoost > 0 && centerBoost == onwardBoost => (wide ? 45 : 60, 30),
            CrossingStage.EntrySide => (wide ? 45 : 60, betterBehind ? 60 : 45),

            CrossingStage.Middle when centerBoost >= onwardBoost && onwardBoost >= backBoost => (30, 45),
            CrossingStage.Middle when betterBehind => (30, 60),
            CrossingStage.Middle => (wide ? 30 : 45, 45),

            CrossingStage.FarSide => (45, 30),
            CrossingStage.FarEdge => (15, 45),
            _ => null,
        };
    }

    private void SendPlannedPoint()
    {
        if (_calculatedPoint == Vector3.Zero || !_EMPScript.isPointValid(_calculatedPoint, _cur_ShipPos))
        {
            // The ship gets no new point this time; only the idle count grows.
            _pos_IdleTime++;
            return;
        }

        _isZoneDataUpdated = false;
        FlyTo(_calculatedPoint);
    }
}
