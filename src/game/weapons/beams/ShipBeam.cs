/*
 * Runs the cycle of fire, burn and recharge through _updateLaser, which subclasses call once a
 * frame while their ship attacks. Damage takes two routes: Burn marks a tick as due, which the
 * line-of-sight check in the drawing step spends, and Burn itself deals the final share when the
 * beam's life is over. A beam stopped early, by a lost lock, a lost target or the end of the
 * attack, deals no final share. LaserCanFire guards the start: firing clears it and a full
 * recharge sets it.
 */
namespace com.quillmoor;

/// <summary>
/// A ship's laser. It fires by itself whenever its ship is locked on a target: a share of the damage comes in ticks while the
/// beam reaches the target, the rest when it ends; then it recharges.
/// </summary>
public abstract partial class ShipBeam : Component
{
    public bool UseLineOfSight = true;
    public float damageOverTimeFreq = 0.25f;
    public SoundType cur_Sound;
    public bool LaserCanFire;
    public float LaserFireTime = 1f;
    public float LaserRechargeTime = 2.5f;
    public float Damage = 50f;

    private float damageOverTimeTimer;
    private bool canDamageTarget;
    private float laserLifeTimer;
    private float laserRechargeTimer;
    private string soundFired_Name = "";
    private Vector3 targetHitPosition;

    public bool LaserFiring { get; private set; }

    protected abstract bool IsLockedOn { get; }

    protected abstract float BoostFactor { get; }

    /// <summary>The ship's target, or null while none is available.</summary>
    protected abstract Warship? Target { get; }

    /// <summary>
    /// Ticks per beam, despite its name: 1 / 0.25 = 4. With damage 50 and both factors at 1, a tick
    /// is 17.5 / 4, floored to 4, and the end is 32.5, floored to 32.
    /// </summary>
    private float _freqLaserDamagePerSecond => LaserFireTime / damageOverTimeFreq;

    private float _dMod => Target is { } target ? DamageRules.BeamModifier(target.ship_Tier_Score, BoostFactor) : 1f;

    private int _incrementalLaserDamage => DamageRules.BeamTick(Damage, _dMod, DamageRules.WaveFactor, _freqLaserDamagePerSecond);

    private int _finalLaserDamage => DamageRules.BeamEnd(Damage, _dMod, DamageRules.WaveFactor);

    public void FireLaser()
    {
        if (LaserCanFire)
        {
            innerWidths = outerWidths = (0f, 0f);
            laserLifeTimer = laserRechargeTimer = 0f;
            LaserFiring = true;
            LaserCanFire = false;
            Sound.Play(soundFired_Name);
        }
    }

    /// <summary>
    /// Leaves LaserCanFire as it is, so a beam cut short still has to recharge in full.
    /// </summary>
    public void StopLaserFire()
    {
        Hide();
        LaserFiring = false;
    }

    protected override void OnCreated() => soundFired_Name = Sound_SetUpHandler.SSH_Script.fetchSoundKey(cur_Sound);

    protected override void OnSpawned() => Hide();

    protected override void OnDespawned()
    {
        StopAllRoutines();
        StopLaserFire();
    }

    protected void _updateLaser()
    {
        var hasTarget = Target is not null;
        if (hasTarget && !LaserFiring && IsLockedOn)
        {
            FireLaser();
        }
        else if (!hasTarget && LaserFiring)
        {
            StopLaserFire();
        }

        // Catches a lost lock while the target still exists. Returning here skips the drawing, as
        // the stop has already hidden the strokes.
        if (LaserFiring && !IsLockedOn)
        {
            StopLaserFire();
            return;
        }

        if (LaserFiring)
        {
            Burn();
        }
        else if (!LaserCanFire)
        {
            // Sits on the branch without fire, so the recharge starts on the call after the one
            // that ended the beam.
            LaserCanFire = HasRunOut(ref laserRechargeTimer, LaserRechargeTime);
        }

        _UpdateLaserBeam();
    }

    /// <summary>Counts a frame; a timer runs out one frame after it has reached its period.</summary>
    private static bool HasRunOut(ref float timer, float period)
    {
        // With a period of 0.25 and frames of 0.1, three calls bring the timer to 0.3 and the
        // fourth returns true. The timer isn't reset here; that is left to the callers and
        // FireLaser.
        if (timer >= period)
        {
            return true;
        }

        timer += Time.Delta;
        return false;
    }

    private void Burn()
    {
        // HasRunOut has to come last, since it advances the timer. While a tick waits to be dealt
        // the timer stands still, so blocked ticks don't pile up. Without UseLineOfSight no tick
        // falls due, and the final share is the beam's damage.
        if (UseLineOfSight && !canDamageTarget && HasRunOut(ref damageOverTimeTimer, damageOverTimeFreq))
        {
            damageOverTimeTimer = 0f;
            canDamageTarget = true;
        }

        if (HasRunOut(ref laserLifeTimer, LaserFireTime))
        {
            StopLaserFire();
            laserLifeTimer = 0f;
            // Needs no line of sight, just a target that is still there.
            Target?.applyDamage2Ship(_finalLaserDamage);
        }
    }

    /// <summary>Only the target's own shield and hull are tried, so no other ship ever blocks a beam.</summary>
    private bool CheckLOSOnTarget()
    {
        if (Target is not { } target || !Reaches(target))
        {
            return false;
        }

        if (canDamageTarget)
        {
            target.applyDamage2Ship(_incrementalLaserDamage);
            canDamageTarget = false;
        }

        return true;
    }

    /// <summary>
    /// The shield is tried first, and only while it has points left; if that ray fails, the hull is
    /// tried with the same aim.
    /// </summary>
    private bool Reaches(Warship target) =>
        (target.shield > 0 && Reaches(target.shield_Collider, target.cur_ShipPos)) || Reaches(target.ship_Collider, target.cur_ShipPos);

    private bool Reaches(Collider? collider, Vector3 aim)
    {
        var from = LaserFireEmitPointTrans.Position;
        // The ray is as long as the XY distance to the aim, and a hit point near the zero vector
        // counts as none. On failure targetHitPosition keeps its last value.
        if (!collider.Exists() || !collider.Raycast(from, aim - from, from.GetDistXY(aim), out var hit) || hit.Point.IsNear(default))
        {
            return false;
        }

        targetHitPosition = hit.Point;
        return true;
    }
}
