/*
 * Runs an assault ship as a state machine, one pass of Think to each tick of the base class's
 * brain loop. A state picks the next one, plots a leg or stays as it is, and a returned wait holds
 * the loop until it is over. The war-zone watch runs beside the brain and also writes the state
 * and checked_In_WarZone, so either can change between two ticks. Target and position come from
 * that watch's samples, not from live values.
 */
using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

/// <summary>Decides when an assault ship launches, flies, stops behind a friend, fights, or turns back to face the front.</summary>
public sealed class PLayerMovementBrain : PlayerMovement_SlotCurvy3
{
    /// <summary>The ship has a target, and room for another leg before the war zone.</summary>
    private bool ShouldCloseIn =>
        !_PSPScript.checked_In_WarZone && _isTarAvailable && _ready4WarZoneMovement && !_frwd_Approach_Pos.IsNear(Vector3.Zero);

    protected override Wait? Think()
    {
        switch (State)
        {
            case sleepState:
                return Run(_getLaunchPosLocation());
            case idle:
                return Advance();
            case war_ZoneReached:
                HoldAtWarZone();
                break;
            case forced_ZoneReached:
                _PSPScript.intial_Run_Over = true;
                ApproachOrReset();
                break;
            case attack:
                Fight();
                break;
            case approachTarget:
                KeepApproaching();
                break;
            case goingForReset:
                return Regroup();
            case resetTarget:
                ApproachOrReset();
                break;
            case resetCheckDone:
                _PSPScript.checked_In_WarZone = false;
                return Run(_PSPScript.reset_DirCheck());
        }

        return null;
    }

    private Wait? Advance()
    {
        _PSPScript.canAttackOnShips = false;
        // An unsafe way ahead halts an idle ship only once its first run is over and while the
        // game is not won.
        if (_PSPScript.intial_Run_Over && !_PSPScript.flag_GameWon && !_collider_2SafePos)
        {
            Stop();
            FightOrHalt();
            return null;
        }

        return _PSPScript.canPlotOnSpline && _pre_DataCheck ? calculate_Movement() : null;
    }

    /// <summary>
    /// Without a target the ship waits in this state for as long as it is checked in, and leaves
    /// only after the watch has checked it out again.
    /// </summary>
    private void HoldAtWarZone()
    {
        if (_isTarAvailable)
        {
            _PSPScript.can_Move = false;
            State = attack;
        }
        else if (!_PSPScript.checked_In_WarZone)
        {
            _PSPScript.can_Move = true;
            State = Mission.waveIsSpawning ? idle : goingForReset;
        }
    }

    /// <summary>
    /// With a wave still spawning and no leg worth flying, a ship without a target keeps its state
    /// and is tested again on the next tick.
    /// </summary>
    private void ApproachOrReset()
    {
        if (!Mission.waveIsSpawning || _PSPScript.flag_GameWon)
        {
            State = resetCheckDone;
        }
        else if (!ShouldCloseIn)
        {
            State = _isTarAvailable ? attack : State;
        }
        else if (!CanFlyTo(_frwd_Approach_Pos))
        {
            State = resetCheckDone;
        }
        else if (StartLeg(_frwd_Approach_Pos))
        {
            State = Enemies.waveEnemCount < 1 ? idle : approachTarget;
        }
        else
        {
            // StartLeg has already allowed movement, so a refused point has to take that back. The
            // state stays, and the next tick tries again.
            _PSPScript.can_Move = false;
        }
    }

    private void Fight()
    {
        if (!ShouldCloseIn || !CanFlyTo(_frwd_Approach_Pos))
        {
            _PSPScript.intial_Run_Over = true;
        }
        else if (StartLeg(_frwd_Approach_Pos))
        {
            State = approachTarget;
        }

        // Read after the branch above, so the tick that starts a leg also ends the attack, while a
        // refused leg leaves it on.
        _PSPScript.canAttackOnShips = State == attack;
    }

    // Friendly ships are no obstacle here: closing on a target matters more than keeping apart.
    private void KeepApproaching()
    {
        _PSPScript.canAttackOnShips = false;
        var point = _frwd_Approach_Pos;
        var stillOutside = _warZoneRatio > 1f && !_PSPScript.checked_In_WarZone && !point.IsNear(Vector3.Zero);
        // While canPlotOnSpline is false the current leg is left alone. After that a new leg needs
        // a ratio of at least 1.1: with a check-in distance of 10, a ship 10.5 away has 1.05, gets
        // no new leg and halts as forced_ZoneReached.
        if (stillOutside && (!_PSPScript.canPlotOnSpline || (ShouldCloseIn && CanFlyTo(point) && FlyTo(point))))
        {
            return;
        }

        Stop();
        _PSPScript.checked_In_WarZone |= _warZoneRatio <= 1f;
        State = _PSPScript.checked_In_WarZone ? war_ZoneReached : forced_ZoneReached;
    }

    private Wait? Regroup()
    {
        _PSPScript.intial_Run_Over = true;
        // A ship stopped here still reaches the blocker test at the end, as does one whose free
        // distance or next leg is too short.
        if (!_PSPScript.flag_GameWon && !_collider_2SafePos)
        {
            Stop();
        }
        else if (!_PSPScript.canPlotOnSpline)
        {
            return null;
        }
        else if (_pre_DataCheck)
        {
            return reset_Move();
        }

        // A blocker that is busy fighting will not clear the way soon.
        if (collider_Info.Exists() && collider_Info.cur_FSM_State == attack && collider_Info.cached_Tar_Properties.Exists())
        {
            FightOrHalt();
        }

        return null;
    }

    /// <summary>Plots one leg for an idle ship. A point that can't be flown to brings the idle watchdog a second closer.</summary>
    private Wait calculate_Movement()
    {
        if (CanFlyTo(_frwd_Approach_Pos))
        {
            _PSPScript.can_Move = true;
            FlyTo(_frwd_Approach_Pos);
        }
        else
        {
            _PSPScript._pos_IdleTime++;
        }

        return YieldResolver.NextFrame;
    }

    /// <summary>Plots one leg for a ship that is regrouping.</summary>
    private Wait reset_Move()
    {
        // Regroup lets a ship with an unsafe way get here only when the game is won, and then it
        // neither moves nor attacks but waits for a later tick.
        if (CanFlyTo(_frwd_Approach_Pos) && _collider_2SafePos)
        {
            _PSPScript.can_Move = true;
            if (!FlyTo(_frwd_Approach_Pos))
            {
                _PSPScript._pos_IdleTime++;
            }
        }
        else if (_isTarAvailable && _PSPScript.intial_Run_Over && !_PSPScript.flag_GameWon)
        {
            State = attack;
        }

        return YieldResolver.NextFrame;
    }

    private void Stop()
    {
        _PSPScript.can_Move = false;
        if (_PSPScript.Walker.isInitialized)
        {
            _PSPScript.Walker.reset_ShipPath();
        }
    }
}
