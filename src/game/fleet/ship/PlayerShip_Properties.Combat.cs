/*
 * Runs a player ship's battle until it is destroyed. check_Conditions is the main loop: a pass
 * deals with a pause, a broken shield or a lost hull, and only otherwise goes on to Engage and
 * WatchForIdleness. Engage aims and fires through ArmedWarship, which calls back Load, Fire and
 * OnLockedOn, or it starts reset_ShipState when the target is gone. _isControlledManually marks an
 * ordered target and affects the turn rate, while cur_FSM_State is where the routines leave what
 * the ship is to do next.
 */
namespace com.quillmoor;

// The loop that aims, fires and keeps the ship from standing idle.
public sealed partial class PlayerShip_Properties
{
    private const float TurnRateFactor = 3;
    private const float TurnBonusPerUnitOfHeight = 0.045f;
    private const float StandstillSquared = 0.1f;

    public float _pos_IdleTime;
    public Vector3 _lastMovePos;

    private float _rotSpeed;
    private bool _isControlledManually;

    /// <summary>The player ordered the present target, so the detector leaves it alone.</summary>
    public bool isControlledByPlayer
    {
        get => _isControlledManually;
        set => _isControlledManually = value;
    }

    /// <summary>A ship turns faster to an ordered target, the more so the farther above or below it lies.</summary>
    public float ship_Rot_Speed
    {
        get
        {
            // Once an order has ended, a raised rate lasts until OnLockedOn sets it back.
            if (!_isControlledManually && _rotSpeed <= rotationSpeed)
            {
                return rotationSpeed;
            }

            if (cached_Tar_Properties.Exists())
            {
                var heightGap = MathF.Abs(cur_ShipPos.Y - cached_Tar_Properties.cur_ShipPos.Y);
                // With a rotationSpeed of 20 and a gap of 10 this gives 20 + 10 × 0.045 × 20 = 29,
                // which AimTurnRate triples to 87.
                _rotSpeed = rotationSpeed + heightGap * TurnBonusPerUnitOfHeight * rotationSpeed;
            }

            return _rotSpeed;
        }
    }

    protected override float AimTurnRate => ship_Rot_Speed * TurnRateFactor;
    protected override Wait PauseAfterVolley => Wait.Frame;

    /// <summary>
    /// Any one of these restarts the idle clock, so idle time builds up only while none of them
    /// holds.
    /// </summary>
    private bool HasReasonToStand =>
        cur_FSM_State == Ship_FSM_States.sleepState
        || flag_GameWon
        || (cur_FSM_State == Ship_FSM_States.goingForReset && isWaiting4Path2Clear)
        || !Mission.isEnemFleetInitialized
        || (cur_FSM_State == Ship_FSM_States.attack && is_TargetAvailable);

    public void tar_Changer(Enemy_Properties target, bool isReTar)
    {
        if (isReTar)
        {
            _isControlledManually = true;
        }

        // The old lock must go, or AimAt could take the new target for a small drift of the old
        // one and keep the lock without turning.
        ForgetAim();
        cached_Tar_Properties = target;
    }

    public IEnumerator<Wait> check_Conditions()
    {
        while (!_isShipInDespawnProcess)
        {
            if (IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            // This loop does not set shieldDestroyed itself; while that stays false with the
            // shield at 0, each pass ends here and the hull is not checked.
            if (shipMaxShieldValue > 0 && _curShipShield <= 0 && !shieldDestroyed)
            {
                BreakShield();
            }
            else if (_curShipHull <= 0)
            {
                // Set before the destruction routine runs, so that loops such as reset_DirCheck
                // stop as well.
                _isShipInDespawnProcess = true;
                yield return Run(ship_Destroyed());
                yield break;
            }
            else
            {
                if (!intial_Run_Over)
                {
                    intial_Run_Over = Walker.ismaxCutOffReached || checked_In_WarZone;
                }

                // An order ends with its target, even on a ship still under way: its detector must search again.
                if (!is_TargetAvailable)
                {
                    _isControlledManually = false;
                }

                if (canAttackOnShips && Engage(out var action))
                {
                    // The loop waits for the whole volley, so the hull is looked at again only
                    // after it.
                    yield return action;
                }

                WatchForIdleness();
            }

            yield return YieldResolver.EndOfFrame;
        }
    }

    public IEnumerator<Wait> reset_ShipState()
    {
        // DropTarget also clears canAttackOnShips, which keeps check_Conditions from engaging
        // until it is set anew.
        DropTarget();
        _isControlledManually = false;

        if (CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.waveEnemCount <= 0)
        {
            cur_FSM_State = Ship_FSM_States.resetTarget;
        }
        else if (_ship_TarDetect_Script.Exists())
        {
            _ship_TarDetect_Script.pckNxtTarget2Attack();
        }
        else
        {
            Owner.Broadcast("pckNxtTarget2Attack");
        }

        yield return Wait.Frame;
    }

    /// <summary>Turns the ship back to face the front.</summary>
    public IEnumerator<Wait> reset_DirCheck()
    {
        while (!_isShipInDespawnProcess && !is_XAligned)
        {
            if (!IsGamePaused)
            {
                TurnTowards(_targetRotation_Right, rotationSpeed * TurnRateFactor);
            }

            yield return IsGamePaused ? YieldResolver.EndOfFrame : Wait.Frame;
        }

        cur_FSM_State = Ship_FSM_States.goingForReset;
        _pos_IdleTime = 0;
        if (IsCapitalShip)
        {
            ResetLaunchBay();
        }

        yield return Wait.Frame;
    }

    protected override bool Load(Weapons_Base mount) => mount.spawn_Projectile(_fetchSpawnATKVal(mount.group));

    protected override IEnumerator<Wait> Fire(Weapons_Base mount, Enemy_Properties target) => mount.Fire(this, target);

    protected override void OnLockedOn()
    {
        if (!_isControlledManually)
        {
            _rotSpeed = rotationSpeed;
        }
    }

    /// <summary>Aims and fires, or looks for a new target. True when that began something to wait for.</summary>
    private bool Engage(out Wait action)
    {
        action = default;
        if (cached_Tar_Properties is { IsInBattle: true } target)
        {
            AimAt(target);
            // Even a locked ship holds its fire until the target's own opening run is over. True
            // can also mean just a frame's wait, when the chosen bank has no mount ready.
            return locked_OnTarget && target.intial_Run_Over && TryStartVolley(out action);
        }

        if (!Owner.IsActive)
        {
            return false;
        }

        action = Run(reset_ShipState());
        return true;
    }

    /// <summary>A ship that has stood too long for no reason is pushed into a state from which it plans afresh.</summary>
    private void WatchForIdleness()
    {
        // _lastMovePos stays put while the ship stands, so slow drift adds up: after 0.4 units the
        // square is 0.16, above 0.1, and the clock restarts.
        if (Vector3.DistanceSquared(cur_ShipPos, _lastMovePos) > StandstillSquared || HasReasonToStand)
        {
            RestartIdleWatch();
            return;
        }

        // During the opening run a standing ship's idle time does not grow.
        if (!intial_Run_Over)
        {
            return;
        }

        isWaiting4Path2Clear = false;
        if (_pos_IdleTime < SV.maxAttackIdleTime)
        {
            _pos_IdleTime += canAttackOnShips ? Time.PhysicsStep : Time.Delta;
            return;
        }

        RestartIdleWatch();
        // With a live target the attack state is itself a reason to stand, so the watch does not
        // fire again while both last.
        cur_FSM_State = is_TargetAvailable ? Ship_FSM_States.attack : Ship_FSM_States.forced_ZoneReached;
    }

    private void RestartIdleWatch()
    {
        _lastMovePos = cur_ShipPos;
        _pos_IdleTime = 0;
    }

    private void BreakShield()
    {
        // Without a handler the method is reached by its name, so renaming _shipShieldFx means
        // changing the string too.
        if (_shieldHandler.Exists())
        {
            _shieldHandler._shipShieldFx();
        }
        else
        {
            Owner.Broadcast("_shipShieldFx");
        }
    }

    private void ResetLaunchBay()
    {
        if (Launch_Finder.motherShip_LaunchBayScript.Exists())
        {
            Launch_Finder.motherShip_LaunchBayScript.reset_LaunchZones();
        }
        else
        {
            Owner.Send("reset_LaunchZones");
        }
    }
}
