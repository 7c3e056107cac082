using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

/// <summary>What assault and lane movement share: a ticking brain, a watch on the war zone, an eye on the ships ahead.</summary>
public abstract partial class FleetMovement : Component
{
    /// <summary>How far outside the war zone, as a share of its check-in distance, closing on a target is worth a new leg.</summary>
    protected const float ApproachRatio = 1.1f;

    private const float PassiveWatchPause = 0.65f;
    private const float HaltedWatchPause = 0.3f;

    protected PlayerShip_Properties _PSPScript = null!;

    // Samples taken by the war-zone watch. The brain acts on these, so a parked ship reacts a little late.
    protected Vector3 _curShipPos;
    protected bool _isTarAvailable;
    protected float _warZoneRatio;

    /// <summary>How far from the war zone's line the ship counts as arrived.</summary>
    protected float _rayCast_DistCheckWarZone = 1f;

    public float _warZoneDist => MathF.Abs(Mission.warZone_X_Pos - _curShipPos.X);

    public bool _passiveShipState => State is sleepState or attack;

    protected static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    protected static CurrentLevelPlayerShipsTarPool Enemies => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;

    protected Ship_FSM_States State
    {
        get => _PSPScript.cur_FSM_State;
        set => _PSPScript.cur_FSM_State = value;
    }

    protected override void OnCreated() => _PSPScript = Owner.Require<PlayerShip_Properties>();

    protected override void OnDespawned()
    {
        StopAllRoutines();
        _inRangeColliderData.Clear();
        _isTarAvailable = false;
    }

    /// <summary>One pass of the brain. Gives what it must wait for before its next tick, if anything.</summary>
    protected abstract Wait? Think();

    protected IEnumerator<Wait> _runShipBrain()
    {
        while (!_PSPScript.ship_Despawning && Owner.IsActive)
        {
            if (_PSPScript.IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            if (Think() is { } unfinished)
            {
                yield return unfinished;
            }

            yield return YieldResolver.NextPhysicsLoop;
        }
    }

    /// <summary>Samples the ship, and checks it into the war zone and out of it.</summary>
    protected IEnumerator<Wait> _ship_OtherZonalCalculations()
    {
        while (!_PSPScript.ship_Despawning)
        {
            if (_PSPScript.IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            SampleShip();
            if (_PSPScript.flag_GameWon)
            {
                _PSPScript.checked_In_WarZone = false;
            }
            else if (State == sleepState || (_PSPScript.checked_In_WarZone && State == attack))
            {
                yield return YieldResolver.EndOfFrame;
            }
            else
            {
                TestWarZone();
            }

            yield return _PSPScript.isProcessingMovement
                ? YieldResolver.EndOfFrame
                : YieldResolver.GetYielder(_passiveShipState ? PassiveWatchPause : HaltedWatchPause);
        }
    }

    /// <summary>Waits until the hull's size is known, then has the attack trigger place itself.</summary>
    protected IEnumerator<Wait> MeasureHull()
    {
        while (_PSPScript.shipBoundSize.IsNear(Vector3.Zero))
        {
            yield return YieldResolver.EndOfFrame;
            _PSPScript.shipBoundSize = _PSPScript.shipBounds.Size;
        }

        Owner.Broadcast("setTriggerCenter");
    }

    protected void SampleShip()
    {
        _curShipPos = _PSPScript.cur_ShipPos;
        _isTarAvailable = _PSPScript.is_TargetAvailable;
    }

    protected bool CanFlyTo(Vector3 point) => _PSPScript.isPointValid(point, _curShipPos);

    /// <summary>Hands a point to the walker, at the fleet's depth. False if it was refused.</summary>
    protected bool FlyTo(Vector3 point) => _PSPScript.Walker.update_CurveForChanges(point.SetZ(SV.playerShips_Depth));

    /// <summary>Sets off on a leg towards the enemy, giving up the lock. False if the walker refused the point.</summary>
    protected bool StartLeg(Vector3 point)
    {
        _PSPScript.can_Move = true;
        _PSPScript.locked_OnTarget = false;
        return FlyTo(point);
    }

    /// <summary>Sends the ship on the first run of its life.</summary>
    protected void Launch(Vector3 seedPoint)
    {
        _PSPScript.ship_SeedPos = seedPoint;
        _PSPScript.can_Move = true;
        FlyTo(seedPoint);
        State = idle;
    }

    protected void FightOrHalt() => State = _isTarAvailable ? attack : forced_ZoneReached;

    private void TestWarZone()
    {
        _warZoneRatio = _warZoneDist / _rayCast_DistCheckWarZone;
        var inside = _warZoneRatio <= 1f;
        if (inside && !_PSPScript.checked_In_WarZone)
        {
            State = war_ZoneReached;
        }

        _PSPScript.checked_In_WarZone = inside;
    }
}
