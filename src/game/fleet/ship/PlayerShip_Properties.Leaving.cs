/*
 * Ends a player ship's time in battle by four routes: destruction, a quiet despawn, a game abort,
 * and a despawn that none of those began. The two coroutines settle the ship count and the
 * selection first, wait for the end of the frame, then clear the ship from the enemy's registry
 * and the UI before handing it to the pool. OnDespawned closes a life by resetting the ship's data
 * and dropping its listeners, and does the bookkeeping itself for a ship that is still active and
 * not marked as leaving.
 */
namespace com.quillmoor;

// The ways out of a battle. Each sets _isShipInDespawnProcess first, so only one of them ever runs.
public sealed partial class PlayerShip_Properties
{
    public IEnumerator<Wait> ship_Destroyed()
    {
        yield return Run(GamePShipsManager.GamePS_Manager.update_ShipCount(cur_Ship_Type, 1));
        yield return Run(selectionManager.select_Mngr_Script.checkForDeselection(this));
        PlayDestructionSound();
        yield return YieldResolver.EndOfFrame;

        Explode();
        Withdraw();
        ReleaseSelectorButton();
        NoteCapitalShipLost();
        if (IsFleetShip)
        {
            this.Tell(SV.fleet_Ship_Destroyed, Info_Type.Command);
        }

        // Comes last, because the pool may hand the same object out again for a new life.
        Pool.Return(Owner);
    }

    /// <summary>Takes away, without ceremony, a ship that has flown off the edge of the world.</summary>
    public IEnumerator<Wait> despawnShip()
    {
        if (_isShipInDespawnProcess)
        {
            yield break;
        }

        // Set before the first yield, so a second call made while this one waits stops at the
        // check above.
        _isShipInDespawnProcess = true;
        ReleaseCountAndSelection();
        yield return YieldResolver.EndOfFrame;

        Withdraw();
        ReleaseSelectorButton();
        NoteCapitalShipLost();
        Pool.Return(Owner);
    }

    protected override void OnDespawned()
    {
        if (!_isShipInDespawnProcess && Owner.IsActive)
        {
            _isShipInDespawnProcess = true;
            ReleaseCountAndSelection();
            Withdraw();
            NoteCapitalShipLost();
        }

        _resetShipData();
        StopListening();
    }

    /// <summary>
    /// An abort leaves the ship count, the selection and the selector button alone.
    /// </summary>
    private void OnGameAbortEvent(Message message)
    {
        message.Handled = true;
        if (ship_Despawning)
        {
            return;
        }

        _isShipInDespawnProcess = true;
        Withdraw();
        Pool.Return(Owner);
    }

    private void ReleaseCountAndSelection()
    {
        // Started without waiting, since a plain method cannot yield; ship_Destroyed waits for the
        // same two routines in turn.
        Run(GamePShipsManager.GamePS_Manager.update_ShipCount(cur_Ship_Type, 1));
        if (selectionManager.select_Mngr_Script.OrNull() is { } selection)
        {
            Run(selection.checkForDeselection(this));
        }
    }

    /// <summary>Takes the ship out of the enemy's sights and its life bar off the screen.</summary>
    private void Withdraw()
    {
        if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull() is { } registry)
        {
            Run(registry.remove_EnemyShip(this));
        }

        if (!IsAssaultShip)
        {
            return;
        }

        if (_shipHealthBarHandler.Exists())
        {
            _shipHealthBarHandler.deactivate_LifeBars();
        }
        else
        {
            Owner.Broadcast("deactivate_LifeBars");
        }
    }

    private void ReleaseSelectorButton()
    {
        if (!IsFleetShip && !IsCapitalShip)
        {
            return;
        }

        // Done before the selector is looked up, so the ship's own sprites change back even when
        // that UI is gone.
        set_DeSelection();
        if (UIShipSelector.UI_SSScript.OrNull() is not { } selector)
        {
            return;
        }

        if (IsCapitalShip)
        {
            selector.DeActivateMSButton(this);
        }
        else if (cur_Ship_Type == ShipType.tier3)
        {
            selector.DeActivateT3Button(this);
        }
        else
        {
            selector.DeActivateT4Button(this);
        }
    }

    private void NoteCapitalShipLost()
    {
        if (IsCapitalShip && Mission.Exists())
        {
            Mission.ms_HealthRatio = 0;
        }
    }
}
