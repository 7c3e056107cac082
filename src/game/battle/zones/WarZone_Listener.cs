namespace com.quillmoor;

/// <summary>Tells the war zone on its object how its spawner's wave is getting on.</summary>
public sealed class WarZone_Listener : WaveListener
{
    private WarZone_Despawner _wsd = null!;

    public override void OnWaveStarted(WaveSpawner spawner)
    {
        if (!_wsd.is_ZoneActivated)
        {
            _wsd.is_ZoneActivated = true;
            _wsd.add_WaveMod();
        }
    }

    public override void OnWaveFinishedSpawning(WaveSpawner spawner)
    {
        Run(_wsd.Start_ZoneOperations());
        CurrentLevel_Handler.instance.OrNull()?.CheckForLastWave();
    }

    protected override void OnStarted() => _wsd = Owner.Require<WarZone_Despawner>();
}
