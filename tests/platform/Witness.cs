/*
 * Records the life cycle and contact notices of a component as short lines in a list owned by the
 * test, which can then compare their order. Several witnesses may share one list and are told
 * apart by `name`.
 */
namespace Kelvarrin.Tests;

/// <summary>Writes down every notice that it gets.</summary>
public sealed class Witness(List<string> log, string name = "") : Component
{
    public Action? AtContact { get; init; }

    public Action? AtDisabling { get; init; }

    public void Hear(int amount) => Note($"heard {amount}");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStarted() => Note("started");

    protected override void OnDisabled()
    {
        Note("disabled");
        // Runs after the note, so whatever the callback sets off is logged behind it.
        AtDisabling?.Invoke();
    }

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnSpawned() => Note($"spawned at {Owner.Position.X}");

    /// <summary>
    /// The object must still be active when this notice arrives; the other wording makes a late one
    /// stand out in the log.
    /// </summary>
    protected override void OnDespawned() => Note(Owner.IsActive ? "despawned" : "despawned too late");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnTriggerEnter(Collider other)
    {
        Note("enter");
        AtContact?.Invoke();
    }

    /// <summary>
    /// Without a name the line would begin with a space, which `Trim` removes.
    /// </summary>
    private void Note(string what) => log.Add($"{name} {what}".Trim());
}
