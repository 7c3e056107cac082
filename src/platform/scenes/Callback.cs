namespace Kelvarrin.Platform;

/// <summary>The notices that a component can get.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Started,
    PhysicsStep,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    Spawned,
    Despawned,
    TriggerEnter,
    TriggerExit,
    FocusGained,
    FocusLost,
    Shutdown,
}
