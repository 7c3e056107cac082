namespace com.quillmoor;

// The approach step: a short move straight ahead or one zone to either side, by which a ship creeps up to the front.
public partial class EnemyMovement_Curvy
{
    // With so few ships in play nobody needs the room, so they fight from where they stand.
    private const int FewestShipsToAdvance = 3;

    /// <summary>The point last given by <see cref="_frwd_Approach_Pos"/>, and its angle.</summary>
    protected Vector3 _calc_Approach_Pos { get; private set; }
    protected float _calc_Approach_Direction { get; private set; }

    /// <summary>Works out the next approach step and remembers it; zero when no safe step exists.</summary>
    protected Vector3 _frwd_Approach_Pos
    {
        get
        {
            var zone = ChooseApproach()?.MainZone;
            _calc_Approach_Direction = zone?.zone_Angle ?? 0;
            _calc_Approach_Pos = zone is null ? Vector3.Zero : _EMPScript.cur_ShipPos + zone.Dir_2_RayCast * _move_DistFrwdApproach;
            return _calc_Approach_Pos;
        }
    }

    protected bool _chkShipFrwdAdvanceMovement
    {
        get
        {
            if (EnemyShips is { inRangeEnemCount: < FewestShipsToAdvance })
            {
                return false;
            }

            return _isShiftingForward || State == Ship_FSM_States.readyShipForDocking
                ? ForwardCheckRatio > 1
                : _warZoneDist >= _frwdApproachDist + _rayCast_WarZoneChkVector.X;
        }
    }

    private float _frwdApproachDist => _move_DistFrwdApproach * (1 - 0.1f * _EMPScript.ship_Tier_Score);

    private bool _fullChk => State == Ship_FSM_States.attack;

    /// <summary>The band along whose main zone the step goes.</summary>
    private Band? ChooseApproach()
    {
        if (State == Ship_FSM_States.goingForReset || _EMPScript.flag_GameLost)
        {
            return Center;
        }

        if (!_chkShipFrwdAdvanceMovement)
        {
            return null;
        }

        if (Onward is { } onward && (ApproachByClearFlags(onward) ?? ApproachByNeighbours(onward)) is { } band)
        {
            return band;
        }

        return _dirAngle == 0 && _canShipApproachFwdDir(Center) && HasStepRoom(Center) ? Center : null;
    }

    /// <summary>Onward, ahead or back, whichever is first to be clear and no worse than the next.</summary>
    private Band? ApproachByClearFlags(Band onward)
    {
        // A ship in attack may have long stopped sensing, so it does not trust the flags.
        if (_fullChk)
        {
            return null;
        }

        var back = onward.Opposite;
        if (onward.ClearToMove && CanSwingTo(onward) && (IsAsRoomy(onward, Center) || !Center.ClearToMove) && HasStepRoom(onward))
        {
            return onward;
        }

        if (Center.ClearToMove && CanSwingTo(Center) && (IsAsRoomy(Center, back) || !back.ClearToMove) && HasStepRoom(Center))
        {
            return Center;
        }

        return back.ClearToMove && CanSwingTo(back) && HasStepRoom(back) ? back : null;
    }

    /// <summary>The same order again, for a ship that has to squeeze in between others.</summary>
    private Band? ApproachByNeighbours(Band onward)
    {
        var back = onward.Opposite;
        if (CanSqueezeInto(onward, rival: Center))
        {
            return onward;
        }

        if (CanSqueezeInto(Center, rival: back))
        {
            return Center;
        }

        return CanSqueezeInto(back, rival: null) ? back : null;
    }

    private bool CanSqueezeInto(Band band, Band? rival) =>
        CanSwingTo(band)
        && (band.MainZone.ship_ZoneAllClear2Apprch
            || (_canShipApproachFwdDir(band) && (rival is null || IsAsRoomy(band, rival) || !_canShipApproachFwdDir(rival))))
        && HasStepRoom(band);

    /// <summary>Only a huge, wide hull that is not yet creeping has to mind the turn itself.</summary>
    private bool CanSwingTo(Band band) =>
        _isShiftingForward || !_x2y_factor || _cachedBoundArea < HugeHullArea
        || (_fullChk && band.MainZone.ship_ZoneAllClear2Apprch)
        || _isTRansitionPossible(band.MainZone.zone_Angle, targetDirection: 0);

    private bool IsAsRoomy(Band band, Band rival) => ReferenceSum(band) >= ReferenceSum(rival);

    private bool HasStepRoom(Band band) => band.MainZone.is_ShipPos_ApproachClear(_frwdApproachDist, _isShiftingForward);

    /// <summary>The band's main zone and the zones on both sides of it leave room for the hull.</summary>
    private bool _canShipApproachFwdDir(Band band)
    {
        if (!AllowsStep(band.MainZone, along: true))
        {
            return false;
        }

        if (band.IsCenter)
        {
            return AllowsStep(Top.MainZone, along: false) && AllowsStep(Down.MainZone, along: false);
        }

        return AllowsStep(band[Band.InnerAngle], along: false)
            && !Center.MainZone.is_Ship_AvoidanceCRM_Blocked(upperCheck: false, _isShiftingForward);
    }

    private bool AllowsStep(zoneDirDataHandler zone, bool along) =>
        zone.zoneApproachMovementClear(along, _fullChk, _isXtraSize, _isShiftingForward);
}
