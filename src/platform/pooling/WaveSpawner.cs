namespace Kelvarrin.Platform;

/// <summary>One ship of a wave: what, where, and how many scaled seconds after the wave's start.</summary>
public sealed record WaveEntry(Template Template, Vector3 Position, float Delay);

/// <summary>Hears a <see cref="WaveSpawner"/>.</summary>
public abstract class WaveListener : Component
{
    /// <summary>Once, before the first ship.</summary>
    public virtual void OnWaveStarted(WaveSpawner spawner) { }

    /// <summary>Once, after the last ship's spawn notice, even if the pool ran short.</summary>
    public virtual void OnWaveFinishedSpawning(WaveSpawner spawner) { }
}

/// <summary>
/// Releases one wave from the pool, once: on the first contact from <see cref="TriggerMask"/>, or when fired. It does so only
/// while it is both on (<see cref="Component.Enabled"/>) and <see cref="Activated"/>; contacts at other times are not remembered.
/// </summary>
public sealed class WaveSpawner : Component
{
    /// <summary>The message that stops every spawner for good.</summary>
    public const string AbortMessage = "GameAbortEvent";

    private bool aborted;

    /// <summary>In order of their delays.</summary>
    public IReadOnlyList<WaveEntry> Wave { get; init; } = [];

    /// <summary>The layers whose contact starts the wave; none for a spawner that only code fires.</summary>
    public int TriggerMask { get; init; }

    public List<WaveListener> Listeners { get; } = [];

    public bool Activated { get; set; } = true;

    public bool HasFired { get; private set; }

    private bool MaySpawn => Enabled && Activated && !aborted;

    /// <summary>Starts the wave; ships without a delay are placed inside the call.</summary>
    public void Fire()
    {
        if (MaySpawn && !HasFired && Owner.IsActive)
        {
            HasFired = true;
            Run(Release());
        }
    }

    protected override void OnCreated() => Dispatcher.Listen(AbortMessage, Abort);

    protected override void OnTriggerEnter(Collider other)
    {
        if ((TriggerMask & (1 << other.Layer)) != 0)
        {
            Fire();
        }
    }

    private void Abort(Message message) => (aborted, Activated, message.Handled) = (true, false, true);

    private IEnumerator<Wait> Release()
    {
        Listeners.ForEach(listener => listener.OnWaveStarted(this));
        var elapsed = 0f;
        foreach (var entry in Wave)
        {
            if (entry.Delay > elapsed)
            {
                yield return Wait.Seconds(entry.Delay - elapsed);
                elapsed = entry.Delay;
            }

            if (!MaySpawn)
            {
                yield break;
            }

            Pool.Spawn(entry.Template, entry.Position, Rotations.FacingLeft);
        }

        Listeners.ForEach(listener => listener.OnWaveFinishedSpawning(this));
    }
}
