namespace com.quillmoor;

/// <summary>A ship's primary or secondary mounts, which take turns: one shot to a volley.</summary>
public sealed class WeaponBank(List<Weapons_Base> mounts, float leastPause, float cyclePerMount)
{
    private double nextVolley;

    /// <summary>The mount whose turn it is, until it has fired.</summary>
    public Weapons_Base? Chosen { get; private set; }

    public bool IsDue => mounts.Count > 0 && nextVolley < Time.Now;

    /// <summary>Tells every mount how long the whole bank takes to come round.</summary>
    public void ShareCycle()
    {
        if (mounts.Count == 0)
        {
            return;
        }

        var cycle = MathF.Max(mounts.Count * cyclePerMount, mounts.Sum(mount => mount.firingFrequency) / mounts.Count);
        foreach (var mount in mounts)
        {
            mount.set_CycleFF(cycle);
        }
    }

    /// <summary>Picks the mount that has been ready longest; the earlier in the list on a tie.</summary>
    public void ChooseMount()
    {
        Weapons_Base? best = null;
        foreach (var mount in mounts)
        {
            if (mount.canFire && (best is null || mount.nextFireCycleTime < best.nextFireCycleTime))
            {
                best = mount;
            }
        }

        Chosen = best;
    }

    public void NoteFired(Weapons_Base mount)
    {
        nextVolley = Time.Now + MathF.Max(leastPause, mount.firingFrequency / mounts.Count);
        Chosen = null;
    }

    public void NoteWithheld(Weapons_Base mount) => nextVolley = Time.Now + mount.curCycle_Wait;

    /// <summary>Calls off a shot that is still charging.</summary>
    public void CancelCharge()
    {
        if (Chosen is { pre_Fire_Fx: not null })
        {
            Chosen.ResetMount();
        }
    }

    public void Reset()
    {
        nextVolley = 0;
        Chosen = null;
    }
}
