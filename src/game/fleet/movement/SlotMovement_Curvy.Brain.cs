/*
 * Runs a ship's decisions as a state machine: Think hands the current State to a handler, which
 * picks the next state and returns a wait where one is needed. A ship advances in idle, goes
 * through attack and approachTarget while it has a target, and turns back through resetTarget and
 * resetCheckDone. Handlers steer by flags on _PSPScript; with can_Move false the walker halts and
 * drops its leg. What blocks the way comes from the scan, as _canMoveForward, _collider_Ship and
 * _dist2Collider.
 */
using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

// Decides when a ship on a lane advances, halts, fights, or turns back to face the front.
public sealed partial class SlotMovement_Curvy
{
    private const float SquaredDriftTolerance = 0.1f;

    private bool HasForwardPoint => !_frwd_Vectored_CNTR_Pos.IsNear(Vector3.Zero);

    protected override Wait? Think()
    {
        switch (State)
        {
            case idle:
                return Advance();
            case war_ZoneReached:
                return HoldAtWarZone();
            case forced_ZoneReached:
                _PSPScript.can_Move = false;
                _PSPScript.intial_Run_Over = true;
                FightOrReset();
                break;
            case attack:
                Fight();
                break;
            case approachTarget:
                KeepApproaching();
                break;
            case goingForReset:
                return Regroup();
            case resetTarget when _PSPScript.flag_GameWon:
                State = resetCheckDone;
                break;
            case resetTarget:
                FightOrReset();
                break;
            case resetCheckDone:
                return Run(FaceTheFront());
        }

        return null;
    }

    private Wait? Advance()
    {
        // A ship ahead closes the lane only if it is parked inside the look-ahead. With a leg of 4
        // the look-ahead is 5 and _max_DistFrwd is 25, so a ship parked 4 straight ahead reads 16
        // and closes the lane.
        var laneIsOpen = _dist2Collider >= _max_DistFrwd || !_collider_Ship.Exists() || _collider_Ship.isProcessingMovement;
        if (_PSPScript.canPlotOnSpline && laneIsOpen)
        {
            return calculate_Movement();
        }

        if (!_canMoveForward)
        {
            _PSPScript.can_Move = false;
            FightOrHalt();
        }
        else if (_PSPScript.can_Move && !_PSPScript.Walker.isInitialized)
        {
            // A stop order makes the walker forget its leg, so the move order has to begin a new one.
            _PSPScript.intial_Run_Over = true;
            return calculate_Movement();
        }

        return null;
    }

    private Wait? HoldAtWarZone()
    {
        if (_isTarAvailable)
        {
            State = attack;
        }
        else if (Enemies.waveEnemCount == 0 && Mission.isEnemFleetInitialized && HasForwardPoint)
        {
            State = resetTarget;
        }
        else if (Mission.waveIsSpawning && Enemies.waveEnemCount >= 1)
        {
            return Run(AwaitTarget());
        }

        return null;
    }

    /// <summary>
    /// Polls once a frame, and gives up when State is changed elsewhere or the enemy count reaches
    /// zero. State is then left alone, for the next Think to judge.
    /// </summary>
    private IEnumerator<Wait> AwaitTarget()
    {
        // The rest of the fleet may finish the wave before this ship has picked a target.
        while (State == war_ZoneReached && Enemies.waveEnemCount > 0)
        {
            if (_PSPScript.is_TargetAvailable)
            {
                State = attack;
                yield break;
            }

            yield return YieldResolver.NextFrame;
        }
    }

    /// <summary>
    /// The order matters: a target wins over a reset, and a reset over going back to wait. If the
    /// wave is spawning, no enemy is out yet and no reset is due, State stays and the next Think
    /// asks again.
    /// </summary>
    private void FightOrReset()
    {
        if (_isTarAvailable)
        {
            State = attack;
        }
        else if (!Mission.waveIsSpawning || (!_PSPScript.checked_In_WarZone && HasForwardPoint))
        {
            State = resetCheckDone;
        }
        else if (Enemies.waveEnemCount >= 1)
        {
            State = war_ZoneReached;
        }
    }

    /// <summary>
    /// Stops and opens fire unless the conditions for closing in all hold and the next point can be
    /// flown to. If StartLeg refuses, the ship stays in attack and the choice is made again.
    /// </summary>
    private void Fight()
    {
        var shouldCloseIn = !_PSPScript.checked_In_WarZone && _canMoveForward && _isTarAvailable
            && _warZoneDist >= _rayCast_DistCheckWarZone * ApproachRatio;
        if (!shouldCloseIn || !CanFlyTo(_frwd_Vectored_CNTR_Pos))
        {
            _PSPScript.can_Move = false;
            _PSPScript.intial_Run_Over = true;
            _PSPScript.canAttackOnShips = true;
        }
        else if (StartLeg(_frwd_Vectored_CNTR_Pos))
        {
            _PSPScript.canAttackOnShips = false;
            State = approachTarget;
        }
    }

    private void KeepApproaching()
    {
        var arrived = _warZoneRatio <= 1f || _PSPScript.checked_In_WarZone;
        if (!arrived && _canMoveForward && _PSPScript.Walker.isInitialized)
        {
            // No new point may be plotted yet. Returning keeps the current leg, where falling
            // through would stop the ship.
            if (!_PSPScript.canPlotOnSpline)
            {
                return;
            }

            if (_isTarAvailable && CanFlyTo(_frwd_Vectored_CNTR_Pos))
            {
                _PSPScript.can_Move = true;
                FlyTo(_frwd_Vectored_CNTR_Pos);
                return;
            }
        }

        _PSPScript.can_Move = false;
        State = arrived ? war_ZoneReached : forced_ZoneReached;
    }

    private Wait? Regroup()
    {
        // _curShipPos is the base of _frwd_Vectored_CNTR_Pos, so small drift must not shift the
        // next point: a drift of 0.3 gives 0.09 and is ignored, 0.4 gives 0.16 and is taken.
        if (_PSPScript.cur_ShipPos.GetSqrDistXY(_curShipPos) > SquaredDriftTolerance)
        {
            _curShipPos = _PSPScript.cur_ShipPos;
        }

        // A ship that has halted ahead makes no way until the wave is dead, and the idle watch excuses whoever waits for it.
        if (_PSPScript.isWaiting4Path2Clear && _isTarAvailable && _collider_Ship.OrNull() is { isProcessingMovement: false })
        {
            State = attack;
            return null;
        }

        if (!_canMoveForward)
        {
            return null;
        }

        // With reset true the wider regrouping gap applies: between two tier 3 ships, 1.15 of the
        // squared look-ahead rather than the 0.95 for standing.
        if (_shipChk4SafeMovFailed(_collider_Ship, _curShipPos, reset: true))
        {
            _PSPScript.isWaiting4Path2Clear = true;
            return null;
        }

        return calculate_Movement();
    }

    private IEnumerator<Wait> FaceTheFront()
    {
        // The walker holds a ship still while this flag is set, so it must be cleared before the
        // ship can fly again.
        _PSPScript.checked_In_WarZone = false;
        yield return Run(_PSPScript.reset_DirCheck());
        _canMoveForward = true;
    }

    /// <summary>Plots one leg if the way is free; if not, a ship that has finished its leg fights where it stands.</summary>
    private Wait calculate_Movement()
    {
        var point = _frwd_Vectored_CNTR_Pos;
        if (_canMoveForward && CanFlyTo(point))
        {
            _PSPScript.can_Move = true;
            // Only a successful FlyTo ends the regrouping; otherwise the ship stays in
            // goingForReset and tries again.
            if (FlyTo(point) && State == goingForReset)
            {
                State = idle;
            }
        }
        else if (_isTarAvailable && _PSPScript.intial_Run_Over && _PSPScript.Walker.isCutOffPntReached)
        {
            State = attack;
        }

        return YieldResolver.NextFrame;
    }
}
