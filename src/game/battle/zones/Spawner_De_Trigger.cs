namespace com.quillmoor;

/// <summary>A volume that switches itself off for good when a ship's attack trigger reaches it.</summary>
public sealed class Spawner_De_Trigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == SV.player_AttackTrigger)
        {
            Owner.Get<BoxCollider>()?.Enabled = false;
        }
    }
}
