/*
 * Keeps a detection sphere ahead of its parent ship switched on or off as waves spawn. The state
 * is read from CurrentLevel_Handler when the ship spawns and again on WaveSpawnStateChange
 * messages, for which it listens from OnSpawned to OnDespawned. The parent must carry
 * PlayerShip_Properties, whose attack radius is read once, in OnCreated.
 */
namespace com.quillmoor;

/// <summary>The sphere ahead of a player ship that sets off a war zone's wave. It is off while a wave is spawning.</summary>
public sealed class PlayerShip_AttackTrigger : Component
{
    private PlayerShip_Properties _PSP_Script = null!;
    private SphereCollider _col_Detector = null!;

    public bool isCheckCollider_Acttive => _col_Detector.Enabled;

    public void setTriggerCenter()
    {
        if (!_col_Detector.Exists())
        {
            return;
        }

        // The smaller divisor moves the sphere farther out: a length of 16 gives 10 for tier6 and
        // about 9.1 for the rest.
        var divisor = _PSP_Script.cur_Ship_Type == ShipType.tier6 ? 1.6f : 1.75f;
        _col_Detector.Center = new Vector3(0, 0, _PSP_Script.shipBoundSize.X / divisor);
    }

    protected override void OnCreated()
    {
        _PSP_Script = Owner.Parent!.Require<PlayerShip_Properties>();
        _col_Detector = Owner.Require<SphereCollider>();
        _col_Detector.Radius = _PSP_Script.attckradius;
    }

    protected override void OnSpawned()
    {
        // The messages tell only of changes, so a ship that arrives during a wave must look up the
        // state itself.
        ArmUnlessWaveIsSpawning();
        Dispatcher.Listen("WaveSpawnStateChange", OnWaveSpawnStateChange);
    }

    protected override void OnDespawned() => Dispatcher.StopListening("WaveSpawnStateChange", OnWaveSpawnStateChange);

    private void OnWaveSpawnStateChange(Message message)
    {
        if (!_PSP_Script.ship_Despawning && _col_Detector.Exists())
        {
            ArmUnlessWaveIsSpawning();
        }

        message.Handled = true;
    }

    private void ArmUnlessWaveIsSpawning() => _col_Detector.Enabled = !CurrentLevel_Handler.instance.waveIsSpawning;
}
