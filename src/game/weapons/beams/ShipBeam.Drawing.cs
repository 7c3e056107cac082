/*
 * Draws the beam at the end of _updateLaser, from the firing flag and the target. While it fires,
 * both strokes widen and CheckLOSOnTarget casts for the hit point; that call also deals a damage
 * tick that is due, so this pass can't be skipped as mere decoration. The beam's end then travels
 * to the hit point, and sparks start there on arrival. When not firing, the strokes are hidden and
 * the end returns to the emit point, from where the next shot runs out.
 */
namespace com.quillmoor;

// How the beam looks: two strokes that grow, and an end that runs out to meet the target.
public abstract partial class ShipBeam
{
    private const float SparksPerSecond = 10f;

    public required SceneObject LaserFireEmitPointTrans;
    public required ParticleEmitter LaserFireCenterEmitter;
    public required SceneObject TargetHitTransform;
    public required ParticleEmitter TargetHitEmitter;
    public required Stroke InnerLaserLineRender;
    public required Stroke OuterLaserLineRender;
    public float FiringParticleSize = 1f;
    public float HitParticleSize = 1f;
    public float InnerLaserStartWidth = 1f;
    public float InnerLaserEndWidth = 1f;
    public float OuterLaserStartWidth = 1f;
    public float OuterLaserEndWidth = 1f;
    public float LaserGrowSpeed = 1f;
    public float innerLaserTileAmount = 1f;
    public float outerLaserTileAmount = 1f;
    public float FireSpeed = 20f;
    public bool OffsetMaterialTexture = true;
    public float ScrollSpeed = 2.5f;

    private Vector3 laserStartPoint;
    private Vector3 laserEndPoint;
    private (float Start, float End) innerWidths = (1f, 1f);
    private (float Start, float End) outerWidths = (1f, 1f);

    /// <summary>Width gained per second.</summary>
    protected abstract float GrowthRate { get; }

    protected abstract float NextTextureOffset();

    private void _UpdateLaserBeam()
    {
        LaserFireCenterEmitter.StartSize = FiringParticleSize;
        TargetHitEmitter.StartSize = HitParticleSize;
        laserStartPoint = LaserFireEmitPointTrans.Position;
        if (LaserFiring && Target is not null)
        {
            LaserFireCenterEmitter.Rate = SparksPerSecond;
            Grow(InnerLaserLineRender, ref innerWidths, InnerLaserStartWidth, InnerLaserEndWidth);
            Grow(OuterLaserLineRender, ref outerWidths, OuterLaserStartWidth, OuterLaserEndWidth);
            // If the cast fails, the end stays where it last was while the start goes on following
            // the ship.
            if (CheckLOSOnTarget())
            {
                ReachForTheHit();
            }
        }
        else
        {
            Hide();
            laserEndPoint = laserStartPoint;
        }

        // Flattens just the drawn points to z 0; the stored ones keep their depth for the next
        // step.
        InnerLaserLineRender.Start = OuterLaserLineRender.Start = laserStartPoint.SetZ(0f);
        InnerLaserLineRender.End = OuterLaserLineRender.End = laserEndPoint.SetZ(0f);
    }

    private void Grow(Stroke stroke, ref (float Start, float End) widths, float fullStart, float fullEnd)
    {
        // Each end stops growing once it has reached its full width, so it can overshoot by up to
        // one frame's gain: at rate 5 and a delta of 0.02 it grows by 0.1, and a full width of
        // 0.95 ends near 1.
        if (widths.Start < fullStart)
        {
            widths.Start += GrowthRate * Time.Delta;
        }

        if (widths.End < fullEnd)
        {
            widths.End += GrowthRate * Time.Delta;
        }

        stroke.StartWidth = widths.Start;
        stroke.EndWidth = widths.End;
        stroke.Enabled = true;
    }

    private void ReachForTheHit()
    {
        // Covers a fraction of the remaining gap per frame, 20 * 0.02 = 0.4 at the default speed
        // and a delta of 0.02: a gap of 10 shrinks to 6, 3.6, 2.16, 1.3 and 0.78, then snaps.
        // Without the snap the end would keep creeping closer and the sparks would have no moment
        // to start.
        if (laserEndPoint.GetDistXY(targetHitPosition) > 1f)
        {
            laserEndPoint = Maths.Lerp(laserEndPoint, targetHitPosition, FireSpeed * Time.Delta);
            TargetHitEmitter.Rate = 0f;
        }
        else
        {
            TargetHitTransform.Position = laserEndPoint = targetHitPosition;
            TargetHitEmitter.Rate = SparksPerSecond;
        }

        if (OffsetMaterialTexture)
        {
            InnerLaserLineRender.TextureOffset = NextTextureOffset();
        }
    }

    private void Hide()
    {
        LaserFireCenterEmitter.Rate = TargetHitEmitter.Rate = 0f;
        InnerLaserLineRender.Enabled = OuterLaserLineRender.Enabled = false;
    }
}
