using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

// The sweep: looks along each zone in turn and has the zone judge what it finds. Nothing here may allocate.
public partial class EnemyMovement_Curvy
{
    private const float BadlyDamagedRatio = 0.3f;

    // The course as it was when the current zone was begun: the brain may change it while the sweep waits.
    private float _cached_CurDirAngle;

    private bool MustSense => PlayerShipsRemain ? !_EMPScript.checked_In_WarZone : IsShortOfWarZone;

    private bool IsShortOfWarZone => _cur_ShipPos.X > Mission.warZone_X_Pos;

    private IEnumerator<Wait> _shipColliderCalculations()
    {
        while (!_EMPScript.ship_Despawning)
        {
            if (_EMPScript.IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            if (State == sleepState || !MustSense)
            {
                yield return YieldResolver.NextFrame;
                continue;
            }

            for (var i = 0; i < SV.zoneCheckOrder.Count; i++)
            {
                var zone = _ship_RaycastData[SV.zoneCheckOrder[i]];
                if (!BeginZone(zone, out var movePos))
                {
                    continue;
                }

                probe.Aim(_cur_ShipPos, zone, _radius4SphereCast(zone));
                probe._doRaycastCalculations4Zone(seesBoundary: _shipClearedSeedZone);

                // Six waits spread the casts of one sweep over as many physics steps.
                if (zone.zone_Angle < 0)
                {
                    yield return YieldResolver.NextFrame;
                }

                probe._doSpherecastCalculations4Zone();
                probe.ReportToZone();
                _zone_MovementDecisionCalculations(zone, movePos);
            }

            SumUpSweep();
            yield return WaitAfterSweep();
        }
    }

    /// <summary>Settles the zone if that takes no spheres. True when it does.</summary>
    private bool BeginZone(zoneDirDataHandler zone, out Vector3 movePos)
    {
        _cached_CurDirAngle = _dirAngle;
        _cur_ShipPos = _EMPScript.cur_ShipPos;
        movePos = _cur_ShipPos + zone.Dir_2_RayCast * _move_DistFrwd;
        if (zone.outHitMaxDistance == zoneDirDataHandler.NotSwept)
        {
            zone.outHitMaxDistance = _EMPScript.zoneRaycastDist;
        }

        // Once the player has lost, a ship only ever flies straight on.
        if (_EMPScript.flag_GameLost && zone.zone_Angle != 0)
        {
            zone.reset_Zone();
            return false;
        }

        if (!_EMPScript.flag_GameLost && (movePos.X <= Mission.warZone_X_Pos || !_movePosInZone(zone, movePos)))
        {
            SenseBoundaryOnly(zone);
            return false;
        }

        return _EMPScript.collider_Activated;
    }

    /// <summary>A full move would cross the war-zone line or leave the field: the zone ends at the boundary, or is shut.</summary>
    private void SenseBoundaryOnly(zoneDirDataHandler zone)
    {
        var onField = _cur_ShipPos.Y < SV.ZoneLimits2Clear.Y && _cur_ShipPos.Y > SV.ZoneLimits2Clear.Z;
        var (direction, range) = (zone.Dir_2_RayCast, _EMPScript.zoneRaycastDist);
        var distance = onField && Physics.Raycast(_cur_ShipPos, direction, range, SV.WorldLayerMask, out var hit) ? hit.Distance : 0;

        zone.refreshZoneXtendedData(distance, extended: false);
        zone.refreshZoneColliderData(distance, ship: null);
        _zone_MovementDecisionCalculations(zone, distance > 0 ? _cur_ShipPos + direction * distance : Vector3.Zero);
    }

    private float _radius4SphereCast(zoneDirDataHandler zone)
    {
        var (radii, angle) = (_ship_ZoneCheckRadDict, zone.zone_Angle);
        var turn = MathF.Abs(angle - _cached_CurDirAngle);
        if (!radii.Has(turn))
        {
            return radii.Roomy(CastRadii.AnyOtherTurn);
        }

        var closingRanks = State is attack or approachTarget or readyShipForDocking;
        if (zone.ZoneDirection != 0)
        {
            return closingRanks ? radii.Tight(turn) : radii.Roomy(turn);
        }

        if (closingRanks || BandLeanedTo(zone).ClearToMove)
        {
            return radii.Tight(angle);
        }

        return radii.Roomy(angle != 0 && angle == -_cached_CurDirAngle ? CastRadii.AcrossTheNose : turn);
    }

    private void _zone_MovementDecisionCalculations(zoneDirDataHandler zone, Vector3 movePos)
    {
        var preference = BandOf(zone.zone_Angle).Preference;
        zone.updateZone4CurMoveDir(Heading.Direction(_cached_CurDirAngle), _cached_CurDirAngle, movePos);
        zone.performZoneCalculations(_EMPScript.zoneMaxSafeDist, _boundaryCutOff, _isZone0Cleared, preference);
        zone.update_ZoneCRM_Status(_isXtraSize);
    }

    private Wait WaitAfterSweep()
    {
        if (!PlayerShipsRemain && IsShortOfWarZone)
        {
            return StaggeredWait;
        }

        if (_EMPScript.isProcessingMovement)
        {
            return YieldResolver.EndOfFrame;
        }

        if (_passiveShipState)
        {
            return YieldResolver.GetYielder(_EMPScript.shipHealthRatio <= BadlyDamagedRatio ? 1 : 2);
        }

        return YieldResolver.GetYielder(0.25f);
    }
}
