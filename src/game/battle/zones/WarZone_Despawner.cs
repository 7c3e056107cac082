/*
 * Runs one zone of a chain in which the zones wake each other by messages filtered by zone number.
 * The spawner and one collider are on the parent object, the other collider on this one.
 * WarZone_Listener calls add_WaveMod at the first wave's start and runs Start_ZoneOperations when
 * a wave has finished spawning. That routine polls the enemy count, fires the final spawner if
 * there is one, then wakes the next zone and closes this one.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>One war zone. It waits for its turn, is fought over, and hands the battle on to the next.</summary>
public sealed class WarZone_Despawner : Component
{
    public const string GoLiveMessage = "Check2_ActivateTS";
    public const string TutorialStartMessage = "SwitchONTS";

    private const float PollSeconds = 0.5f;

    /// <summary>The zone's number, from 1.</summary>
    public int wave_WarZone = -1;

    /// <summary>The final spawner fires when no more than this many enemies are left.</summary>
    public int final_CutOffCount;

    public bool force_Xtra_EnemFleet;
    public WaveSpawner? final_Spawner;
    public List<SceneObject> zoneInhibitors = [];

    /// <summary>
    /// Keeps the final spawner to one firing, however long the count stays under the cut-off.
    /// </summary>
    private bool _isfinalActivated;
    private WaveSpawner _zone_Trigger = null!;
    private BoxCollider? _triggerCollider;
    /// <summary>
    /// Also the sign that the zone is still being fought over: Start_ZoneOperations loops while it
    /// is enabled, and Close ends the loop by switching it off.
    /// </summary>
    private BoxCollider _warZoneTrigger = null!;

    /// <summary>The zone's first wave has started.</summary>
    public bool is_ZoneActivated { get; set; }

    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    private static CurrentLevelPlayerShipsTarPool Enemies => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;

    /// <summary>
    /// Overwrites the mission's wave settings with this zone's, so it must wait until this zone's
    /// first wave starts.
    /// </summary>
    public void add_WaveMod()
    {
        Mission.loadWaveData(wave_WarZone);
        Mission.triggerCutOffCount = final_CutOffCount;
        Mission.is_Xtra_EnemFleet_On = force_Xtra_EnemFleet;
    }

    public IEnumerator<Wait> Start_ZoneOperations()
    {
        yield return Run(_activeCurWaveInhihibitor());
        while (_warZoneTrigger.Enabled)
        {
            // Tested before HasEnemiesLeft, so that even a cut-off of 0 fires the final spawner
            // before the zone can be handed over. With a cut-off of 3, four enemies mean another
            // half-second wait and three fire it.
            if (final_Spawner.Exists() && !_isfinalActivated && Enemies.totalEnemShipsAvailable <= final_CutOffCount)
            {
                final_Spawner.Fire();
                _isfinalActivated = true;
                yield return Wait.Frame;
            }
            else if (Enemies.HasEnemiesLeft)
            {
                yield return Wait.Seconds(PollSeconds);
            }
            else
            {
                HandOver();
                yield return Wait.EndOfFrame;
                Close();
            }
        }
    }

    protected override void OnStarted()
    {
        _warZoneTrigger = Owner.Require<BoxCollider>();
        _triggerCollider = Owner.Parent!.Get<BoxCollider>();
        _zone_Trigger = Owner.Parent.Require<WaveSpawner>();
        // The starting state is set before the zone listens, so a message can't be undone by it.
        TakeStartingState();

        Dispatcher.Listen(WaveSpawner.AbortMessage, OnAborted);
        // The filter is the zone's number as text: zone 2 hears only "2", which zone 1 sends in
        // HandOver.
        Dispatcher.Listen(GoLiveMessage, FilterFor(wave_WarZone), OnGoLive);
        if (Mission.isTutorial_Level)
        {
            Dispatcher.Listen(TutorialStartMessage, FilterFor(wave_WarZone), OnTutorialStart);
        }
    }

    protected override void OnDestroyed()
    {
        is_ZoneActivated = _isfinalActivated = false;
        Dispatcher.StopListening(WaveSpawner.AbortMessage, OnAborted);
        // The filter is built again from wave_WarZone, so that number must not change while the
        // zone is listening.
        Dispatcher.StopListening(GoLiveMessage, FilterFor(wave_WarZone), OnGoLive);
        Dispatcher.StopListening(TutorialStartMessage, FilterFor(wave_WarZone), OnTutorialStart);
    }

    private static string FilterFor(int zone) => zone.ToString(CultureInfo.InvariantCulture);

    private void TakeStartingState()
    {
        // Later zones stay shut until the zone before them sends GoLiveMessage.
        if (wave_WarZone > 1)
        {
            _zone_Trigger.Enabled = false;
            SwitchVolumes(false);
            return;
        }

        if (Mission.isTutorial_Level)
        {
            // In the tutorial even the first zone's spawner is held back, until a message switches
            // it on.
            _zone_Trigger.Enabled = false;
            _triggerCollider?.Enabled = false;
        }
        else
        {
            _zone_Trigger.Activated = true;
        }

        Mission.warZone_X_Pos = Owner.Position.X;
    }

    /// <summary>
    /// Listened for without a zone filter, so zones whose spawner is off must pass over it.
    /// </summary>
    private void OnAborted(Message message)
    {
        if (_zone_Trigger.Exists() && _zone_Trigger.Enabled)
        {
            SwitchSpawner(false);
        }

        message.Handled = true;
    }

    private void OnGoLive(Message message)
    {
        // The tutorial starts its later waves itself, once the lesson has been read.
        if (!Mission.isTutorial_Level || wave_WarZone == 1)
        {
            SwitchSpawner(true);
        }

        // In the tutorial a later zone opens its volumes here, though its spawner stays off until
        // TutorialStartMessage.
        SwitchVolumes(true);
        Mission.warZone_X_Pos = Owner.Position.X;
        message.Handled = true;
    }

    private void OnTutorialStart(Message message)
    {
        SwitchSpawner(true);
        _zone_Trigger.Fire();
        message.Handled = true;
    }

    /// <summary>
    /// Wakes one inhibitor per frame, which spreads the work; a missing one still takes up its
    /// frame.
    /// </summary>
    private IEnumerator<Wait> _activeCurWaveInhihibitor()
    {
        foreach (var inhibitor in zoneInhibitors)
        {
            inhibitor.OrNull()?.Send("intialize_Inhibitor4Wave");
            yield return Wait.EndOfFrame;
        }
    }

    private void HandOver()
    {
        // The mission's flags are cleared before the next zone is told, so that clearing them
        // can't wipe out what that zone sets.
        Mission.waveIsSpawning = false;
        Mission.is_Xtra_EnemFleet_On = false;
        _zone_Trigger.Activated = false;
        Dispatcher.Send(GoLiveMessage, FilterFor(wave_WarZone + 1));

        // The lull between two zones is where a collection is least felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    private void Close()
    {
        SwitchVolumes(false);
        Enemies.reset_Count();
        this.Tell("Well done Commander, our forces has destroyed all the inbound enemy ships!", Info_Type.InfoProgress);
        // The spawner's owner is this object's parent, so this comes last, after the count is
        // reset and the message told.
        _zone_Trigger.Owner.SetActive(false);
    }

    private void SwitchSpawner(bool on) => _zone_Trigger.Enabled = _zone_Trigger.Activated = on;

    private void SwitchVolumes(bool on)
    {
        _triggerCollider?.Enabled = on;
        _warZoneTrigger.Enabled = on;
    }
}
