using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

// What a ship does in one tick of each state.
public sealed partial class EnemyMovement_Brain
{
    private const int ZonesThatBoxIn = 3;

    private bool FightIsOver => !PlayerShipsRemain || _EMPScript.flag_GameLost;

    // After a scan that found nothing, give the neighbours time to move before looking again.
    private bool MayPlanAgain => !_noMoveSolution || Mission.gameTime >= _nxtAvoidanceCycle + _minChkLoopTime;

    private bool CanReachApproachPoint => _EMPScript.isPointValid(_calc_Approach_Pos, _cur_ShipPos);

    /// <summary>The ship is on the field and part of the way along a move, and has sensed since it set out.</summary>
    private bool HasFreshViewOfCourse =>
        _isZoneDataUpdated && Walker.curSpline_TF < 1 && _EMPScript.collider_Activated && _shipClearedSeedZone;

    /// <summary>The idle state, in which a ship flies from one planned point to the next. True when it is time to plan.</summary>
    private bool Cruise()
    {
        var offField = _cur_ShipPos.Y > SV.lnchPts_MaxLoc.X || _cur_ShipPos.Y < SV.lnchPts_MaxLoc.Y;
        if (offField && !Walker.isInitialized)
        {
            State = sleepState;
        }

        if (_EMPScript.canPlotOnSpline)
        {
            return MayPlanAgain;
        }

        if (!_EMPScript.intial_Run_Over)
        {
            return false;
        }

        if (FightIsOver)
        {
            Halt();
            State = resetCheckDone;
        }
        else if (_EMPScript.checked_In_WarZone)
        {
            FightFromHere();
        }
        else if (HasFreshViewOfCourse)
        {
            return WatchCourse();
        }

        return false;
    }

    /// <summary>Stops a ship that is about to leave the field or to ram another. True when it should turn away instead.</summary>
    private bool WatchCourse()
    {
        if (!IsLeavingField)
        {
            if (_canEvadeCollision || _frwd_Approach_Pos != Vector3.Zero)
            {
                return _forceShip2ChangeDir && MayPlanAgain;
            }

            var boxedIn = _calculateData(_dirAngle) >= ZonesThatBoxIn || CurrentZone.collisionRatio < 1;
            if (!boxedIn)
            {
                return false;
            }
        }

        Halt();
        FightFromHere();
        return false;
    }

    private void HoldAtWarZone()
    {
        StandStill();
        if (_isTarAvailable)
        {
            State = attack;
        }
        else if (!PlayerShipsRemain)
        {
            State = goingForReset;
        }
        else if (_EMPScript.flag_GameLost && !Center.MainZone.is_ShipPos_ApproachClear(_move_DistFrwd * 0.5f, _isShiftingForward))
        {
            State = goingForReset;
        }
    }

    private void LookForTarget() => State = _isTarAvailable ? attack : PlayerShipsRemain ? war_ZoneReached : resetCheckDone;

    private void Attack()
    {
        StandStill();
        _dirAngle = 0;
        _EMPScript.intial_Run_Over = true;

        if (FightIsOver)
        {
            State = resetCheckDone;
        }
        else if (_frwd_Approach_Pos != Vector3.Zero && _isTarAvailable && CanReachApproachPoint)
        {
            ShiftForward();
        }
        else
        {
            _EMPScript.canAttackOnShips = true;
        }
    }

    private void Dock()
    {
        if (FightIsOver)
        {
            State = resetCheckDone;
        }
        else if (_frwd_Approach_Pos != Vector3.Zero && !_isShiftingForward && _isTarAvailable && CanReachApproachPoint)
        {
            ShiftForward();
        }
        else
        {
            State = war_ZoneReached;
        }
    }

    private void Approach()
    {
        if (_frwd_Approach_Pos == Vector3.Zero || _EMPScript.flag_GameLost)
        {
            Halt();
            _isShiftingForward = false;
            var atFront = ForwardCheckRatio < 1 || _EMPScript.checked_In_WarZone;
            State = FightIsOver ? resetCheckDone : atFront ? war_ZoneReached : forced_ZoneReached;
        }
        else if (_isShiftingForward && _EMPScript.canPlotOnSpline && _chkShipFrwdAdvanceMovement && CanReachApproachPoint)
        {
            ShiftForward();
        }
    }

    /// <summary>Turns back to face down the field and, once the player has lost, sets off when the way is free.</summary>
    private IEnumerator<Wait> StandDown()
    {
        _EMPScript.checked_In_WarZone = false;
        yield return Run(_EMPScript.reset_DirCheck());
        if (_EMPScript.flag_GameLost && Center.MainZone.canMoveReset(_EMPScript.cur_ShipPos))
        {
            State = goingForReset;
        }
    }

    /// <summary>Nothing is left to fight: straight ahead, one step at a time.</summary>
    private void FlyOn()
    {
        var stepIsUnderWay = _isResetMove && !_EMPScript.canPlotOnSpline && Walker.isInitialized;
        if (stepIsUnderWay)
        {
            return;
        }

        _isResetMove = true;
        _dirAngle = 0;
        FlyTo(_frwd_Approach_Pos);
    }

    /// <summary>Holds fire and takes one step to the approach point.</summary>
    private void ShiftForward()
    {
        _pos_IdleTime = 0;
        _dirAngle = _calc_Approach_Direction;
        _isShiftingForward = true;
        _EMPScript.locked_OnTarget = _EMPScript.canAttackOnShips = false;
        _EMPScript.reset_Weapons();
        FlyTo(_calc_Approach_Pos);
        State = approachTarget;
    }

    private void StandStill() => _isResetMove = _isShiftingForward = _EMPScript.canMove = false;
}
