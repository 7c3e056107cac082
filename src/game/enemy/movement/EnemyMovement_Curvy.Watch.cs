/*
 * Loops beside the brain until the ship despawns and steers it only by writing State. Each pass
 * for a ship that is awake caches its position and target once, then checks for idling and for the
 * war zone in separate frames, both against that cached position. A sleeping ship gets a launch
 * calculation instead, as long as there is a fight to join.
 */
using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

// The watch loop: launches a sleeper, makes a stuck ship fight where it stands, and notices the arrival at the war zone.
public partial class EnemyMovement_Curvy
{
    private const float IdleTimePerPass = 0.65f;
    /// <summary>
    /// A squared distance: the ship counts as moved beyond roughly 0.32 units.
    /// </summary>
    private const float StandingStillSqrDistance = 0.1f;
    private const float PassiveWatchSeconds = 0.65f;

    private Vector3 _lastMovePos;

    private bool _passiveShipState => State is sleepState or attack;

    // Drawn anew each time, so that a fleet does not do all its checks in one frame.
    private static Wait StaggeredWait => YieldResolver.GetYielder(Extensions.GetRandNum(0.3f, 0.45f, 0.01f));

    /// <summary>
    /// Without a target, the brain's forced_ZoneReached case ends the initial run and looks for one
    /// again.
    /// </summary>
    protected void FightFromHere() => State = _isTarAvailable ? attack : forced_ZoneReached;

    private IEnumerator<Wait> _ship_OtherZonalCalculations()
    {
        while (!_EMPScript.ship_Despawning)
        {
            if (_EMPScript.IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
            }
            else if (State == sleepState)
            {
                if (PlayerShipsRemain && !_EMPScript.flag_GameLost)
                {
                    yield return Run(_calculate_Lnch_Pnt());
                }

                yield return YieldResolver.EndOfFrame;
            }
            else
            {
                _cachedShipPos = _EMPScript.cur_ShipPos;
                _isTarAvailable = _EMPScript.is_TargetAvailable;
                yield return YieldResolver.NextFrame;
                WatchForIdling();
                yield return YieldResolver.NextFrame;
                WatchForWarZone();
                yield return YieldResolver.NextFrame;
                yield return WaitAfterWatch();
            }
        }
    }

    private void WatchForIdling()
    {
        // _lastMovePos moves only when the count restarts, so slow drift adds up over passes until
        // it counts as movement.
        var hasMoved = Vector3.DistanceSquared(_lastMovePos, _cachedShipPos) > StandingStillSqrDistance;
        if (hasMoved || !_EMPScript.collider_Activated || _EMPScript.flag_GameLost || (State == attack && _isTarAvailable))
        {
            _noMoveSolution = false;
            RestartIdleCount();
            return;
        }

        // The count is held here, not cleared.
        if (!_EMPScript.intial_Run_Over || _passiveShipState)
        {
            return;
        }

        if (_pos_IdleTime < SV.maxAttackIdleTime)
        {
            // A fixed amount per pass, not measured time. With a limit of 2 the count goes 0.65,
            // 1.3, 1.95, 2.6, and the fifth pass makes the ship fight.
            _pos_IdleTime += IdleTimePerPass;
            return;
        }

        RestartIdleCount();
        FightFromHere();
    }

    private void RestartIdleCount() => (_lastMovePos, _pos_IdleTime) = (_cachedShipPos, 0);

    private void WatchForWarZone()
    {
        if (State is sleepState or approachTarget or readyShipForDocking || _EMPScript.flag_GameLost || !PlayerShipsRemain)
        {
            return;
        }

        // checked_In_WarZone makes the arrival fire once; it can fire again only after the brain's
        // StandDown clears the flag.
        if (_EMPScript is not { checked_In_WarZone: false, intial_Run_Over: true, collider_Activated: true })
        {
            return;
        }

        _EMPScript.shipWarZoneRatio = _warZoneDist / _rayCast_WarZoneChkVector.Y;
        // A distance of 6 against a reach of 8 gives 0.75 and counts as arrived; 10 gives 1.25 and
        // does not.
        if (_EMPScript.shipWarZoneRatio <= 1)
        {
            _EMPScript.checked_In_WarZone = true;
            State = readyShipForDocking;
        }
    }

    private Wait WaitAfterWatch()
    {
        // While a move is being processed the next pass follows at the end of the frame, ahead of
        // the longer waits below.
        if (_EMPScript.isProcessingMovement)
        {
            return YieldResolver.EndOfFrame;
        }

        return _passiveShipState ? YieldResolver.GetYielder(PassiveWatchSeconds) : StaggeredWait;
    }
}
