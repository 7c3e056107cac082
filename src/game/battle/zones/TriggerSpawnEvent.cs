namespace com.quillmoor;

/// <summary>Marks a wave as under way when the fleet enters this volume.</summary>
public sealed class TriggerSpawnEvent : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Owner.IsActive && other.Layer is SV.player_ShipSpriteLayer or SV.player_AttackTrigger)
        {
            CurrentLevel_Handler.instance.waveIsSpawning = true;
        }
    }
}
