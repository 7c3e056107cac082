/*
 * Plays one canon shot and deals no damage itself. FireLaser stores the two ends and arms the
 * beam, OnUpdate draws it until LaserFireTime has passed, and StopLaserFire then switches it off,
 * reports the end to PowerManager and returns the object to the pool. Spawning switches everything
 * off as well, so a reused object starts with its timer at zero. The lifetime counts real time,
 * while the widening, the sweep and the texture scroll follow game time.
 */
namespace com.quillmoor;

/// <summary>The beam of a space canon. It lasts in real time, and its end is the end of the shot.</summary>
public sealed class Canon_LaserFire : Component
{
    private const float GlowsPerSecond = 2f;
    private const float FlashesPerSecond = 3f;
    private const float SparksPerSecond = 20f;

    public required SceneObject LaserFireEmitPointTrans;
    public required ParticleEmitter LaserFireCenterEmitter;
    public required SceneObject TargetHitTransform;
    public required ParticleEmitter TargetHitEmitter;
    public required SceneObject TargetHit2Transform;
    public required ParticleEmitter TargetHit2Emitter;
    public required Stroke HRezLaserLineRender;
    public float FiringParticleSize = 1f;
    public float HitParticleSize = 1f;
    public float HRezLaserBeamWidth = 1f;
    public float LaserGrowSpeed = 1f;
    public bool OffsetMaterialTexture = true;
    public float ScrollSpeed = 2.5f;
    public float HRezLaserTileAmount = 1f;
    public float FireSpeed = 10f;
    public float LaserFireTime = 1f;

    private float hrezLaserStartWidth;
    private float _lasetTime;
    private Vector3 laserStartPoint;
    private Vector3 laserEndPoint;
    /// <summary>
    /// Where the sweep has got to. Neither FireLaser nor SwitchOff resets it, so it carries over to
    /// the next shot; before the first one it is the zero vector.
    /// </summary>
    private Vector3 _curLaserEnd;

    public bool LaserBeamActive { get; private set; }

    public bool LaserFiring => LaserBeamActive;

    /// <summary>The beam's end sweeps over from where the last shot ended.</summary>
    public void FireLaser(Vector3 start, Vector3 end)
    {
        // The timer isn't reset here but in SwitchOff, so a call during a running beam moves its
        // ends without prolonging it.
        hrezLaserStartWidth = 0f;
        laserStartPoint = start;
        laserEndPoint = end;
        LaserBeamActive = true;
    }

    public void StopLaserFire()
    {
        SwitchOff();
        // Null-checked, so that the object still goes back to the pool when the manager has gone.
        PowerManager.PM_Script.OrNull()?.reset_CanonFire();
        Pool.Return(Owner);
    }

    public void UpdateLaserBeamTiling() => HRezLaserLineRender.Tiling = HRezLaserTileAmount;

    protected override void OnSpawned() => SwitchOff();

    protected override void OnUpdate()
    {
        if (!LaserBeamActive)
        {
            return;
        }

        if (_lasetTime < LaserFireTime)
        {
            // The cap keeps one long frame from using up the beam's whole life before it has been
            // seen.
            _lasetTime += MathF.Min(Time.RealDelta, Time.MaxDelta);
            UpdateLaserBeam();
        }
        else
        {
            StopLaserFire();
        }
    }

    private void SwitchOff()
    {
        _lasetTime = 0f;
        LaserBeamActive = false;
        HRezLaserLineRender.Enabled = false;
        LaserFireCenterEmitter.Rate = TargetHitEmitter.Rate = TargetHit2Emitter.Rate = 0f;
    }

    private void UpdateLaserBeam()
    {
        LaserFireCenterEmitter.StartSize = FiringParticleSize;
        TargetHitEmitter.StartSize = HitParticleSize;
        LaserFireEmitPointTrans.Position = laserStartPoint;
        LaserFireCenterEmitter.Rate = GlowsPerSecond;
        TargetHitTransform.LookAt(laserStartPoint);
        TargetHit2Transform.LookAt(laserStartPoint);
        Travel();

        var stroke = HRezLaserLineRender;
        // Grows from 0 by LaserGrowSpeed per game second, so a width of 1 at speed 1 takes one
        // second, and the last step may overshoot slightly.
        if (hrezLaserStartWidth < HRezLaserBeamWidth)
        {
            hrezLaserStartWidth += LaserGrowSpeed * Time.Delta;
        }

        stroke.StartWidth = stroke.EndWidth = hrezLaserStartWidth;
        stroke.Start = laserStartPoint;
        stroke.End = _curLaserEnd;
        stroke.Enabled = true;
        if (OffsetMaterialTexture)
        {
            // The negated remainder keeps the offset between -1 and 0: at time 3 and speed 2.5 it
            // is -0.5.
            stroke.TextureOffset = (float)-(Time.Now * ScrollSpeed % 1);
        }
    }

    private void Travel()
    {
        // Closes FireSpeed * Time.Delta of the gap per frame, a fifth at speed 10 and a delta of
        // 0.02, then snaps once within 1 unit in XY. Both hit emitters stay silent until that
        // snap.
        if (laserEndPoint.GetDistXY(_curLaserEnd) > 1f)
        {
            _curLaserEnd = Maths.Lerp(_curLaserEnd, laserEndPoint, FireSpeed * Time.Delta);
            TargetHitEmitter.Rate = TargetHit2Emitter.Rate = 0f;
        }
        else
        {
            TargetHitTransform.Position = TargetHit2Transform.Position = _curLaserEnd = laserEndPoint;
            TargetHitEmitter.Rate = FlashesPerSecond;
            TargetHit2Emitter.Rate = SparksPerSecond;
        }
    }
}
