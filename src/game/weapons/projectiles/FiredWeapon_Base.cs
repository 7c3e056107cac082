namespace com.quillmoor;

/// <summary>A pooled projectile of either fleet. It homes on its one target and passes through every other ship.</summary>
public abstract partial class FiredWeapon_Base : Component
{
    private const float LaunchTurnRadiansPerSecond = 10f;

    private static readonly Vector3 _normalizeVector3 = new(1, 1, 0);

    /// <summary>Also how sharply it turns.</summary>
    public float speed = 10f;

    /// <summary>Shows the hit on the struck collider's bounds, not where the projectile is.</summary>
    public bool use_CBP;

    public Template? explosion_FX;
    public Template? muzzleFlash;
    public depth_TarType cur_Type = depth_TarType.fxs_E;
    public SoundType cur_SType = SoundType.SoundTypeShootDamageFX;

    public int damage;
    public ShipType weaponSource = ShipType.EnemyShip;
    public PlayerShip_Properties? PSP_Script;
    public Enemy_Properties? EMP_Script;

    private Body body = null!;
    private int _limitNum;
    private bool _isActive;
    private bool _targetOutOfSearchCone;
    private bool rolledAMiss;
    private string _onProjectile_HitSound = "";
    private SceneObject? _tarGO_2_Aim;
    private Collider? _tar_ColliderObj;
    private Collider? _tar_S_ColliderObj;

    public bool target_IsSet { get; private set; }

    public SceneObject projectile_GO => Owner;

    public Vector3 targetDir => _tarGO_2_Aim is null ? Owner.Forward : (_tarGO_2_Aim.Position - Owner.Position).SetZ(0f);

    private float _zDepth => Depth_Setter.DepthOf(cur_Type) ?? Depth_Setter.DefaultDepth;

    /// <summary>The ship that this shot is meant for, unless that is already on its way out.</summary>
    private Warship? Foe => weaponSource switch
    {
        ShipType.PlayerShip when EMP_Script.OrNull() is { ship_Despawning: false } => EMP_Script,
        ShipType.EnemyShip when PSP_Script.OrNull() is { ship_Despawning: false } => PSP_Script,
        _ => null,
    };

    private bool IsTargetInPlay => _tarGO_2_Aim is { IsActive: true };

    /// <summary>Run by the mount on itself, once it has written the damage and the two ships.</summary>
    public IEnumerator<Wait> InitProjectile()
    {
        StartNow();
        _targetOutOfSearchCone = false;
        Owner.Position = Owner.Position.SetZ(_zDepth);

        // A projectile held inside its target's hull would never enter it, and would circle there for good.
        Owner.Get<Collider>()?.ForgetContacts();
        yield return Run(set_Tar_To_Aim());
        if (muzzleFlash is not null && target_IsSet && Settings.setting_Instance.show_MuzzleFlash)
        {
            Run(spawn_MuzzleEffect());
        }
    }

    public IEnumerator<Wait> set_Tar_To_Aim()
    {
        AimAt(Foe);
        rolledAMiss = Foe is Enemy_Properties enemy && RollMiss(enemy);
        if (_tarGO_2_Aim is not null)
        {
            target_IsSet = true;
            var turn = LaunchTurnRadiansPerSecond * Maths.RadiansToDegrees * Time.Delta;
            Steer(Rotations.Look(Rotations.TurnTowards(Owner.Forward, targetDir, turn)));
        }

        _isActive = true;
        yield return Wait.Frame;
    }

    public virtual IEnumerator<Wait> updatePro_Pos()
    {
        yield return Wait.Frame;
    }

    protected override void OnCreated()
    {
        speed *= Time.Scale;
        body = Owner.Require<Body>();
        _limitNum = Settings.setting_Instance.lowEndDeviceCheck ? 4 : 6;
        if (explosion_FX is not null)
        {
            Pool.Register(explosion_FX, SV.HitFXS_PoolCategory, _limitNum);
        }

        if (muzzleFlash is not null && Settings.setting_Instance.show_MuzzleFlash)
        {
            Pool.Register(muzzleFlash, SV.MuzzleFxs_PoolCategory, _limitNum);
        }
    }

    protected override void OnStarted() => _onProjectile_HitSound = Sound_SetUpHandler.SSH_Script.fetchSoundKey(cur_SType);

    protected override void OnDespawned()
    {
        StopAllRoutines();
        _isActive = target_IsSet = false;
        body.Velocity = Vector3.Zero;
        AimAt(null);
    }

    protected override void OnPhysicsStep()
    {
        if (!_isActive || Time.Scale < 1f)
        {
            return;
        }

        if (target_IsSet)
        {
            Home();
        }

        if (!target_IsSet || !IsTargetInPlay || _targetOutOfSearchCone)
        {
            Run(Destroy_Projectile(_delay: true));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_isActive || _targetOutOfSearchCone)
        {
            return;
        }

        if (rolledAMiss)
        {
            _targetOutOfSearchCone = true;
            UIWeaponMsgHandler.Wpn_MsgHandler.OrNull()?.showWpnLblOnPosition(Owner.Position);
        }
        else if (other == _tar_S_ColliderObj || other == _tar_ColliderObj)
        {
            Run(weapon_Xplode(use_CBP ? other.Bounds.ClosestPoint(Owner.Position) : Owner.Position));
        }
    }

    /// <summary>Only the player's shots miss, and only at an enemy that is under way.</summary>
    private static bool RollMiss(Enemy_Properties target)
    {
        var mission = CurrentLevel_Handler.instance;
        if (!target.canWeaponMissShipHit || target.cur_Ship_Type == ShipType.StaticEnemyTarget
            || mission.curMissionSelectedFO is FO_Class_Type.FO_F2 or FO_Class_Type.FO_M2)
        {
            return false;
        }

        var (highestRoll, threshold) = DamageRules.MissChance(mission.isGameAdvanceMode);
        return DamageRules.Misses(Extensions.GetRandNum(DamageRules.LowestRoll, highestRoll, DamageRules.RollStep), threshold);
    }

    private void AimAt(Warship? ship)
    {
        _tarGO_2_Aim = ship?.Owner;
        _tar_ColliderObj = ship?.ship_Collider;
        _tar_S_ColliderObj = ship?.shield_Collider;
    }

    private void Home()
    {
        var toTarget = Rotations.Look(targetDir);
        if ((toTarget.ToEuler() - Owner.EulerAngles).LengthSquared() > 1f)
        {
            Steer(Rotations.Slerp(Owner.Rotation, toTarget, speed * Time.PhysicsStep));
        }
    }

    private void Steer(Quaternion heading)
    {
        Owner.Rotation = heading;
        body.Velocity = Owner.Forward * speed * _normalizeVector3;
    }
}

/// <summary>A homing missile.</summary>
public sealed class Missile : FiredWeapon_Base;

/// <summary>A homing bullet.</summary>
public sealed class Bullet_Handler : FiredWeapon_Base;
