/*
 * Connects the ship to the mission's pause, loss and abort events. _startOperations adds the
 * listeners once the ship is registered, and each way of leaving removes them. Handlers mark their
 * message as handled.
 */
namespace com.quillmoor;

// What the ship hears from the mission while it is out of the pool.
public sealed partial class Enemy_Properties
{
    public void OnGameLostPS(Message message)
    {
        flag_GameLost = true;
        message.Handled = true;
    }

    public void OnGameAbortEvent(Message message)
    {
        // A ship that is not in battle ignores the abort; one that is leaves without reward
        // through despawnShip.
        if (IsInBattle)
        {
            Run(despawnShip());
        }

        message.Handled = true;
    }

    public void OnActivateLifeBars(Message message)
    {
        if (_shipHealthBarHandler.Exists())
        {
            _shipHealthBarHandler.activate_LifeBars();
        }
        else
        {
            Owner.Broadcast("activate_LifeBars");
        }

        message.Handled = true;
    }

    public void OnDeActivateLifeBars(Message message)
    {
        HideLifeBar();
        message.Handled = true;
    }

    private void _add_Listners()
    {
        Dispatcher.Listen("GamePauseEvent", OnGamePaused);
        Dispatcher.Listen("GameLost4PS", OnGameLostPS);
        Dispatcher.Listen("GameAbortEvent", OnGameAbortEvent);
    }

    private void _remove_Listners()
    {
        // This can run twice in one life, first from _destroy_Ship or despawnShip and again from
        // OnDespawned, so it must stay harmless when repeated.
        Dispatcher.StopListening("GamePauseEvent", OnGamePaused);
        Dispatcher.StopListening("GameLost4PS", OnGameLostPS);
        Dispatcher.StopListening("GameAbortEvent", OnGameAbortEvent);
    }
}
