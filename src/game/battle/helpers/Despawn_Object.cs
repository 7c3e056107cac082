/*
 * Runs a timer and then returns its object to the pool or destroys it. The flag using_PoolSystem
 * picks both the hook that starts the timer and the way the object leaves.
 */
namespace com.quillmoor;

/// <summary>Removes its object after a time: back to its pool, or for good.</summary>
public sealed class Despawn_Object : Component
{
    public float despawnTime;
    public bool using_PoolSystem;
    public depth_TarType cur_Type = depth_TarType.None;
    public float z_Depth = Depth_Setter.DefaultDepth;

    protected override void OnCreated()
    {
        if (Depth_Setter.DepthOf(cur_Type) is { } depth)
        {
            z_Depth = depth;
            Owner.Position = Owner.Position.SetZ(z_Depth);
        }
    }

    protected override void OnEnabled()
    {
        if (!using_PoolSystem)
        {
            Run(Expire());
        }
    }

    protected override void OnSpawned()
    {
        // OnEnabled leaves pooled objects to this hook; a timer from each would return the object
        // twice.
        if (using_PoolSystem)
        {
            Run(Expire());
        }
    }

    private IEnumerator<Wait> Expire()
    {
        yield return Wait.Seconds(despawnTime);
        if (using_PoolSystem)
        {
            Pool.Return(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
