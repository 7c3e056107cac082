using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

/// <summary>What assault and lane movement share: a ticking brain, a watch on the war zone, an eye on the ships ahead.</summary>
public abstract class FleetMovement : Component
{
    /// <summary>How far outside the war zone, as a share of its check-in distance, closing on a target is worth a new leg.</summary>
    protected const float ApproachRatio = 1.1f;

    private const float LowHealthRatio = 0.3f;

    /// <summary>The friendly ships inside the trigger sphere by their hulls, oldest contact first.</summary>
    protected readonly OrderedDictionary<Collider, PlayerShip_Properties> _inRangeColliderData = [];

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

    /// <summary>Seconds between two looks ahead while no enemy is about.</summary>
    protected abstract float QuietScanPause { get; }

    protected override void OnCreated() => _PSPScript = Owner.Require<PlayerShip_Properties>();

    protected override void OnDespawned()
    {
        StopAllRoutines();
        _inRangeColliderData.Clear();
        _isTarAvailable = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A contact can still be delivered in the step that returned this ship; it must not be carried into the next life.
        if (!Owner.IsActive || other.Owner.Layer != SV.player_ShipSpriteLayer || other == _PSPScript.ship_Collider
            || !KeepsClearOf(other.Owner.Tag) || _inRangeColliderData.ContainsKey(other))
        {
            return;
        }

        if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull()?.fetchKeyData(other) is { } ship)
        {
            _inRangeColliderData.Add(other, ship);
        }
        else
        {
            Debug_Logger.Log($"On Trigger Error>>>>>>>>>{other.Owner.Name}+++++{other.Owner.Layer}");
        }
    }

    protected override void OnTriggerExit(Collider other) => _inRangeColliderData.Remove(other);

    /// <summary>Whether a hull with this tag is one that the ship must not run into.</summary>
    protected abstract bool KeepsClearOf(string hullTag);

    /// <summary>Looks for a friendly ship in the way.</summary>
    protected abstract void ScanAhead();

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
                : YieldResolver.GetYielder(_passiveShipState ? 0.65f : 0.3f);
        }
    }

    /// <summary>Looks ahead as often as the ship's state calls for, and never in the thick of a fight.</summary>
    protected IEnumerator<Wait> _shipColliderCalculations()
    {
        while (!_PSPScript.ship_Despawning)
        {
            var enemiesAbout = Enemies.inRangeEnemCount > 0;
            if (_PSPScript.IsGamePaused || State == sleepState)
            {
                yield return YieldResolver.EndOfFrame;
            }
            else if (enemiesAbout && _PSPScript.checked_In_WarZone)
            {
                yield return YieldResolver.NextFrame;
            }
            else
            {
                ScanAhead();
                yield return YieldResolver.EndOfFrame;
                yield return YieldResolver.GetYielder(enemiesAbout ? BattleScanPause() : QuietScanPause);
            }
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

    /// <summary>Whether a blocker is parked at the squared distance it was last seen at, give or take 1.5 %.</summary>
    protected bool IsUnchanged(PlayerShip_Properties? blocker, Vector3 from, float lastSquaredDistance) =>
        blocker.Exists() && blocker.Owner.IsActive && !blocker.isProcessingMovement && !blocker.ship_Despawning
        && _inRangeColliderData.ContainsValue(blocker)
        && blocker.cur_ShipPos.GetSqrDistXY(from) / lastSquaredDistance is > 0.985f and < 1.015f;

    /// <summary>A ship that goes back to the pool raises no exit, so it has to be dropped here.</summary>
    protected void ForgetDepartedShips()
    {
        for (var i = _inRangeColliderData.Count - 1; i >= 0; i--)
        {
            var ship = _inRangeColliderData.GetAt(i).Value;
            if (!ship.Owner.IsActive)
            {
                _inRangeColliderData.RemoveAt(i);
                OnShipDeparted(ship);
            }
        }
    }

    protected virtual void OnShipDeparted(PlayerShip_Properties ship) { }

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

    private float BattleScanPause()
    {
        if (_PSPScript.isProcessingMovement)
        {
            return _PSPScript.phColChkCycle;
        }

        return !_passiveShipState ? 0.45f : _PSPScript.shipHealthRatio > LowHealthRatio ? 2f : 1f;
    }
}
