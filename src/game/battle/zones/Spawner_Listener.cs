namespace com.quillmoor;

/// <summary>Counts a spawner's waves and raises the alarm.</summary>
public sealed class Spawner_Listener : WaveListener
{
    /// <summary>Starts that follow each other more closely than this are one wave.</summary>
    private const double SecondsBetweenWaves = 15;

    private double _lstStartTime;

    public override void OnWaveStarted(WaveSpawner spawner)
    {
        if (Time.Now - _lstStartTime < SecondsBetweenWaves)
        {
            return;
        }

        _lstStartTime = Time.Now;
        CurrentLevelData_Handler.LvlData_Handler.incr_LevelProgress();
        CurrentLevel_Handler.instance.isEnemFleetInitialized = true;
        CurrentLevel_Handler.instance.waveIsSpawning = true;
        this.Tell("Commander enemy ships are approaching towards our position!", Info_Type.Warning);
        Sound.Play("ESP");
    }
}
