/*
 * Each pass of check_Conditions takes one action, in fixed order: break an emptied shield, die,
 * aim and fire, or replace a lost target. _startOperations starts it for pooled ships and
 * intialize_Inhibitor4Wave for inhibitors, once hit points are set. It ends when
 * _isShipInDespawnProcess turns true, whether set here or by another way of leaving. The target it
 * fires on arrives through tar_Changer, which Enemy_Chase_Trigger calls.
 */
namespace com.quillmoor;

// The loop that aims and fires, and notices when shield and hull give out.
public sealed partial class Enemy_Properties
{
    private const float TurnRateFactor = 4.25f;

    protected override float AimTurnRate => rotationSpeed * TurnRateFactor;
    protected override Wait PauseAfterVolley => YieldResolver.NextFrame;

    public IEnumerator<Wait> check_Conditions()
    {
        while (!_isShipInDespawnProcess)
        {
            if (IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            // The shield comes before the hull, so a hit that empties both breaks the shield in
            // this pass and kills the ship in the next. shieldDestroyed lets the branch run once
            // per life; without it the hull branch would never be reached.
            if (shipMaxShield >= 1 && _curShipShield <= 0 && !shieldDestroyed)
            {
                BreakShield();
            }
            else if (_curShipHull <= 0)
            {
                // Set before the first wait, so that despawnShip or OnDespawned, arriving during
                // the bonus or the explosion, does not withdraw the ship a second time.
                _isShipInDespawnProcess = true;
                yield return Run(_increment_KillBonus());
                yield return Run(_destroy_Ship());
                yield break;
            }
            else if (canAttackOnShips && cached_Tar_Properties is { IsInBattle: true } target)
            {
                AimAt(target);
                // The lock is tested first, so no volley is attempted while the ship is still
                // turning towards its target.
                if (locked_OnTarget && TryStartVolley(out var volley))
                {
                    yield return volley;
                }
            }
            else if (canAttackOnShips)
            {
                ReplaceLostTarget();
            }

            yield return YieldResolver.EndOfFrame;
        }
    }

    public void tar_Changer(PlayerShip_Properties target)
    {
        // Charges built up against the old target are cancelled before the new one takes its
        // place.
        reset_Weapons();
        cached_Tar_Properties = target;
        ForgetAim();
    }

    public void reset_Weapons()
    {
        Primaries.CancelCharge();
        Secondaries.CancelCharge();
    }

    /// <summary>Turns the ship back to face the player's side, unless it finds a target first.</summary>
    public IEnumerator<Wait> reset_DirCheck()
    {
        // is_XAligned also turns true when a target appears, which ends the turn early.
        while (!ship_Despawning && !is_XAligned)
        {
            if (!IsGamePaused)
            {
                TurnTowards(_targetRotation2Reset, AimTurnRate);
            }

            yield return IsGamePaused ? YieldResolver.EndOfFrame : Wait.Frame;
        }

        yield return YieldResolver.NextFrame;
    }

    public IEnumerator<Wait> _damage_ShipShields()
    {
        BreakShield();
        yield return YieldResolver.NextFrame;
    }

    protected override bool Load(Weapons_Base mount) => mount.spawn_Projectile();

    protected override IEnumerator<Wait> Fire(Weapons_Base mount, PlayerShip_Properties target) => mount.Fire(target, this);

    private void BreakShield()
    {
        shieldDestroyed = true;
        if (_shieldHandler.Exists())
        {
            _shieldHandler._shipShieldFx();
        }
        else
        {
            Owner.Broadcast("_shipShieldFx");
        }
    }

    private void ReplaceLostTarget()
    {
        reset_Weapons();
        DropTarget();

        // With no player ships listed there is nothing to search for, so only the state changes;
        // otherwise the chase trigger starts a search at once, without waiting for its timer.
        if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.inRangeEnemCount <= 0)
        {
            cur_FSM_State = Ship_FSM_States.resetTarget;
        }
        else if (_ship_TarDetect_Script.Exists())
        {
            _ship_TarDetect_Script._pckNxtTarget();
        }
        else
        {
            Owner.Broadcast("_pckNxtTarget");
        }
    }
}
