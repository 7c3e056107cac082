namespace Kelvarrin.Platform;

/// <summary>
/// Behaviour on a scene object. When its object first becomes active it is created, then enabled, then started before its
/// first frame. Everything that comes to life together is created before any of it is enabled, in tree order.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool dying;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A component that is switched off gets no per-frame callbacks, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled and on an active object.</summary>
    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted => started;

    /// <summary>One bit for each per-frame list that still holds this component.</summary>
    internal int ScheduledIn { get; set; }

    /// <summary>Routines begun before this last changed are dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine at once up to its first wait. It belongs to this component and ends when the object is deactivated or
    /// destroyed; on an inactive object nothing runs. Yield the result to wait for it.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => !IsDestroyed && Owner is { IsActive: true } ? Routines.Start(this, steps) : default;

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Runs the start step now, unless it has run: for a component that is used in the very call that activates it.</summary>
    public void StartNow()
    {
        if (!started && IsAwake)
        {
            started = true;
            Notify(Callback.Started);
        }
    }

    /// <summary>Removes this component from its object. A second call does nothing.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            Bury();
            Owner.Forget(this);
        }
    }

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    /// <summary>Before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The pool has placed and activated the object.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>The pool is taking the object back; it is still active.</summary>
    protected virtual void OnDespawned() { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The application is closing; nothing has been disabled or destroyed yet.</summary>
    protected virtual void OnShutdown() { }

    /// <summary>The object's world pose or layer changed. Told once, and not again until the pose has been read.</summary>
    internal virtual void OnMoved() { }

    internal void Create()
    {
        if (!created && Owner.IsActive)
        {
            created = true;
            Notify(Callback.Created);
        }
    }

    /// <summary>Sends the enabled or disabled notice if the switches now call for one.</summary>
    internal void Refresh()
    {
        var awake = created && enabled && !IsDestroyed && Owner.IsActive;
        if (awake == IsAwake)
        {
            return;
        }

        IsAwake = awake;
        if (awake)
        {
            Schedule.Add(this);
        }

        Notify(awake ? Callback.Enabled : Callback.Disabled);
    }

    internal void Bury()
    {
        // The notice may well destroy the whole object, and with it this component once more.
        if (!dying)
        {
            dying = true;
            Notify(Callback.Destroyed);
            IsDestroyed = true;
            StopAllRoutines();
        }
    }

    internal void Notify(Callback callback, Collider? other = null)
    {
        if (!created || IsDestroyed)
        {
            return;
        }

        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception e)
        {
            Faults.Report(e, $"{this} {callback}");
        }
    }

    private void Dispatch(Callback callback, Collider other)
    {
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Started: OnStarted(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.Spawned: OnSpawned(); break;
            case Callback.Despawned: OnDespawned(); break;
            case Callback.TriggerEnter: OnTriggerEnter(other); break;
            case Callback.TriggerExit: OnTriggerExit(other); break;
            case Callback.FocusGained: OnFocusChanged(true); break;
            case Callback.FocusLost: OnFocusChanged(false); break;
            case Callback.Shutdown: OnShutdown(); break;
        }
    }
}
