namespace com.quillmoor;

// How a flight ends, and the effects that go with it.
public abstract partial class FiredWeapon_Base
{
    private const float MuzzleFlashDepth = -2.5f;

    private Vector3 _hitPoint4FX;

    private float EffectDepth => weaponSource == ShipType.EnemyShip ? SV.fxs_Depth_E : SV.fxs_Depth_P;

    public IEnumerator<Wait> weapon_Xplode(Vector3 hitPoint)
    {
        _isActive = false;
        if (IsTargetInPlay)
        {
            if (DealDamage())
            {
                _hitPoint4FX = hitPoint.SetZ(EffectDepth);
                Run(SpawnHitEffect());
            }

            yield return YieldResolver.NextFrame;
        }

        if (Owner.IsActive)
        {
            Sound.Play(_onProjectile_HitSound);
            yield return Run(Destroy_Projectile(_delay: false));
        }
    }

    public virtual IEnumerator<Wait> SpawnHitEffect()
    {
        yield return YieldResolver.NextFrame;
        SpawnEffect(explosion_FX, _hitPoint4FX, Owner.Rotation);
    }

    /// <summary>With a delay, the projectile flies on for a moment and bursts harmlessly.</summary>
    public virtual IEnumerator<Wait> Destroy_Projectile(bool _delay)
    {
        _isActive = false;
        yield return _delay ? YieldResolver.GetYielder(Extensions.GetRandNum(0.05f, 0.2f, 0.05f)) : YieldResolver.EndOfFrame;
        if (_delay)
        {
            SpawnEffect(CurrentLevelWeaponsPool.LvlWeaponsPool.blastHitPrefabs, Owner.Position.SetZ(EffectDepth), Owner.Rotation);
        }

        Pool.Return(Owner);
    }

    public virtual IEnumerator<Wait> spawn_MuzzleEffect()
    {
        yield return YieldResolver.EndOfFrame;
        SpawnEffect(muzzleFlash, Owner.Position.SetZ(MuzzleFlashDepth), Rotations.Look(targetDir));
    }

    /// <summary>Whether the target took the hit.</summary>
    private bool DealDamage()
    {
        try
        {
            return Foe is { } foe && foe.applyDamage2Ship(damage);
        }
        catch (Exception e)
        {
            Faults.Report(e, "Exception in xplode func");
            return false;
        }
    }

    private void SpawnEffect(Template? effect, Vector3 position, Quaternion rotation)
    {
        if (effect is not null && Pool.LiveCount(effect) < _limitNum)
        {
            Pool.Spawn(effect, position, rotation);
        }
    }
}
