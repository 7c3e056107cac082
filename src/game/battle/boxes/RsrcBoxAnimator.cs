/*
 * Runs the life of one pooled box: each update adds to its age, then pulses and turns it, until
 * the age reaches the limit chosen in OnCreated. The box is then hidden and handed to
 * CurrentLevelRsrcSpawnHandler, which discards its contents and returns it to the pool. Spawning
 * restarts the age, and despawning restores the scale and rotation for the next use.
 */
namespace com.quillmoor;

/// <summary>The axes that a box turns about.</summary>
public enum RotationType
{
    SelfAxis,
    WorldAxis,
}

/// <summary>Makes a box pulse and turn, and ends its life.</summary>
public sealed class RsrcBoxAnimator : Component
{
    private const float PulsesPerLife = 3f;
    private const float MostShrinkage = 0.25f;

    public bool animateRotation = true;

    /// <summary>The pooled box, if that is not this component's own object.</summary>
    public SceneObject? rsrcBoxTransCache;

    public Vector3 rotationSpeedsInDegreePerSecond;
    public RotationType rotationType;
    public bool animateScale = true;
    public float scaleMin = 0.5f;
    public float scaleMax = 1.5f;

    private bool _isactive;
    private float _time2Despawn;
    private float _despawnTimerMax;
    private Vector3 _startLocalScale;
    private Quaternion _startLocalRotation;

    private float _scaleCycleDuration => _despawnTimerMax / PulsesPerLife;

    /// <summary>
    /// Deepens the pulse as the box ages: zero up to 1 second, 0.2 at 1.25 seconds, and 0.25 from
    /// about 1.33 seconds on.
    /// </summary>
    private float _timer2SizeFactor => Maths.Clamp(1f - 1f / _time2Despawn, 0f, MostShrinkage);

    protected override void OnCreated()
    {
        _startLocalScale = Owner.LocalScale;
        _startLocalRotation = Owner.LocalRotation;

        // A faster battle gives more game time, so that the hand has about as long to get there.
        var (normal, advanced) = Time.Scale switch
        {
            > 1.75f => (15f, 12f),
            > 1.4f => (12.5f, 10f),
            _ => (9f, 7.5f),
        };
        // Chosen once, when the object is created; later spawns of it keep the same limit.
        _despawnTimerMax = GameDataManager.GData_Manager.game_CurrentPlayMode == SV.NRMGameMode ? normal : advanced;
    }

    protected override void OnSpawned()
    {
        _isactive = true;
        _time2Despawn = 0f;
    }

    protected override void OnDespawned()
    {
        Owner.LocalScale = _startLocalScale;
        Owner.LocalRotation = _startLocalRotation;
    }

    protected override void OnUpdate()
    {
        if (!_isactive)
        {
            return;
        }

        if (_time2Despawn >= _despawnTimerMax)
        {
            Expire();
            return;
        }

        _time2Despawn += Time.Delta;
        if (animateScale)
        {
            Pulse();
        }

        if (animateRotation)
        {
            Turn();
        }
    }

    private void Expire()
    {
        // Stops further updates, so that the box is given back only once per spawn.
        _isactive = false;
        Owner.LocalScale = Vector3.Zero;
        CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner.OrNull()?.DeSpawnRsrcBox(rsrcBoxTransCache ?? Owner);
    }

    private void Pulse()
    {
        // Brings the sine from -1..1 to 0..1. A life of 15 seconds gives a cycle of 5. The phase
        // follows the game clock, not the age of the box.
        var phase = Maths.InverseLerp(-1f, 1f, (float)Math.Sin(Math.Tau * Time.Now / _scaleCycleDuration));
        Owner.LocalScale = _startLocalScale * Maths.Lerp(scaleMin - _timer2SizeFactor, scaleMax, phase);
    }

    private void Turn()
    {
        var turn = Rotations.Euler(rotationSpeedsInDegreePerSecond * Time.Delta);
        // Multiplying on the right turns about the box's own axes, on the left about the world's.
        // Normalizing keeps rounding errors from building up over many frames.
        Owner.Rotation = Quaternion.Normalize(rotationType == RotationType.SelfAxis ? Owner.Rotation * turn : turn * Owner.Rotation);
    }
}
