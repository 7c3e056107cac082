namespace com.quillmoor;

/// <summary>
/// One gun of a ship of either fleet. Only so many of its projectiles may fly at once; a shot that has to be withheld passes
/// its damage on to the next one that leaves.
/// </summary>
public abstract class Weapons_Base : Component
{
    /// <summary>Passed for the damage to mean the mount's own <see cref="attack"/>.</summary>
    public const float OwnAttack = -1f;

    private const float PreFireSeconds = 0.5f;

    public Group group = Group.Primary;
    public ShipType sType = ShipType.EnemyShip;
    public SoundType cur_Sound;
    public float attack = 10f;
    public float firingFrequency = 0.25f;
    public Template? firedObject;
    public Template? pre_Fire_Fx;

    private string soundFired_Name = "";
    private SceneObject? instProj;
    private double _nxtFire;
    private float _waitTime;
    private float _rndNum;
    private float _xtraDamage;
    private float _mod_CycleFF = 1f;
    private PlayerShip_Properties? _PSP_Script;
    private Enemy_Properties? _EMP_Script;

    public bool canFire => firedObject is not null && _nxtFire < Time.Now;

    public double nextFireCycleTime => _nxtFire + _waitTime;

    public float curCycle_Wait => _rndNum;

    public float normalizedAttackValue => sType == ShipType.EnemyShip || _PSP_Script is not { } ship ? attack : group switch
    {
        Group.PrimaryWeaponI => ship.ship_PrmWpn1_DmgValue,
        Group.PrimaryWeaponII => ship.ship_PrmWpn2_DmgValue,
        Group.SecondaryWeaponI => ship.ship_SecWpn1_DmgValue,
        Group.SecondaryWeaponII => ship.ship_SecWpn2_DmgValue,
        _ => attack,
    };

    public float total_Damage => normalizedAttackValue + _xtraDamage;

    public float attackModifier => (_PSP_Script, _EMP_Script) is ({ ship_Despawning: false } player, { ship_Despawning: false } enemy)
        ? sType switch
        {
            ShipType.EnemyShip => DamageRules.TierModifier(enemy.ship_Tier_Score, player.ship_Tier_Score, enemy.weaponBFactor),
            ShipType.PlayerShip => DamageRules.TierModifier(player.ship_Tier_Score, enemy.ship_Tier_Score, player.weaponBFactor),
            _ => 1f,
        }
        : 1f;

    private int _limitNum => group == Group.Primary ? 5 : 6;

    private float _depthHeight => sType == ShipType.PlayerShip ? SV.weapons_Depth_P : SV.weapons_Depth_E;

    private Vector3 Muzzle => Owner.Position.SetZ(_depthHeight);

    public bool spawn_Projectile() => spawn_Projectile(normalizedAttackValue);

    /// <summary>Holds a projectile at the muzzle. False means the shot is withheld for <see cref="curCycle_Wait"/>.</summary>
    public bool spawn_Projectile(float baseDamage)
    {
        instProj = firedObject is not null && Pool.LiveCount(firedObject) < _limitNum
            ? Pool.Spawn(firedObject, Muzzle, Owner.Rotation)
            : null;
        if (instProj is null)
        {
            Withhold(baseDamage == OwnAttack ? attack : baseDamage);
        }

        return instProj is not null;
    }

    /// <summary>Run by the firing ship on itself, after <see cref="spawn_Projectile()"/> has succeeded.</summary>
    public IEnumerator<Wait> Fire(PlayerShip_Properties? psp, Enemy_Properties? emp)
    {
        _PSP_Script = psp;
        _EMP_Script = emp;
        if (pre_Fire_Fx is not null)
        {
            Pool.Spawn(pre_Fire_Fx, Muzzle, Owner.Rotation);
            yield return YieldResolver.GetYielder(PreFireSeconds);
        }

        Sound.Play(soundFired_Name);
        OnFire();
        yield return Wait.Frame;
    }

    /// <summary>Tells the mount how long one round through all the mounts of its list takes.</summary>
    public void set_CycleFF(float ff)
    {
        if (ff >= firingFrequency)
        {
            _mod_CycleFF = firingFrequency / ff;
        }
    }

    public void reset_WeaponWait()
    {
        _waitTime = _xtraDamage = _rndNum = 0f;
        instProj = null;
    }

    /// <summary>Drops a held projectile and whatever was withheld. The time of the next shot stays.</summary>
    public void ResetMount()
    {
        StopAllRoutines();
        Pool.Return(instProj);
        reset_WeaponWait();
    }

    protected virtual void OnFire()
    {
        if (instProj is null || CurrentLevelWeaponsPool.LvlWeaponsPool.FetchWeaponScript(instProj) is not { } shot)
        {
            return;
        }

        shot.weaponSource = sType;
        shot.PSP_Script = _PSP_Script;
        shot.EMP_Script = _EMP_Script;
        shot.damage = DamageRules.Shot(total_Damage, attackModifier, DamageRules.WaveFactor);
        Run(shot.InitProjectile());
        _nxtFire = Time.Now + firingFrequency;
        reset_WeaponWait();
    }

    protected override void OnCreated()
    {
        if (firedObject is not null)
        {
            Pool.Register(firedObject, SV.Weapons_PoolCategory, _limitNum);
        }
    }

    protected override void OnStarted() => soundFired_Name = Sound_SetUpHandler.SSH_Script.fetchSoundKey(cur_Sound);

    protected override void OnSpawned() => _nxtFire = Time.Now + firingFrequency;

    protected override void OnDespawned() => ResetMount();

    private void Withhold(float baseDamage)
    {
        _rndNum = group == Group.Primary
            ? Rng.Game.Range(firingFrequency / 15f, firingFrequency / 10f)
            : Rng.Game.Range(firingFrequency / 20f, firingFrequency / 15f);
        _waitTime += _rndNum;
        _xtraDamage += baseDamage * _rndNum * _mod_CycleFF / firingFrequency;
    }
}

/// <summary>A mount that launches missiles.</summary>
public sealed class MissileLauncher : Weapons_Base;

/// <summary>A mount that launches bullets.</summary>
public sealed class BulletLauncher : Weapons_Base;
