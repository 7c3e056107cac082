namespace com.quillmoor;

/// <summary>The three space canons: a button arms one, the next tap on an enemy fires it. A blast spares neither fleet.</summary>
public sealed class PowerManager : Component
{
    public const float OfficerDamageBoost = 1.2f;

    private const int MostHullsPerBlast = 5;
    private const int HullLayers = 1 << SV.enemy_ShipSpriteLayer | 1 << SV.player_ShipSpriteLayer;

    private static readonly PowerType[] Powers = [PowerType.Laser, PowerType.Lightning, PowerType.AntiMatter];
    private static readonly string[] Sounds = ["LaserCharge", "ElectronicExplosion", "AntiMatterExplosion"];

    /// <summary>Draws the beams; its object is active only during a shot.</summary>
    public required Camera canonCamera;

    public required Template power_FX1;
    public required Template power_FX2;
    public required Template power_FX3;

    private readonly Collider?[] hitColliders = new Collider?[MostHullsPerBlast];
    private Fire_PowerShot? _toTriggerShot;

    public static PowerManager PM_Script { get; private set; } = null!;

    public bool canonFiring { get; private set; }

    public PowerType Armed { get; private set; } = PowerType.None;

    public bool redyToFire => Armed != PowerType.None;

    public CanonDetailData laser_Power => field ??= new CanonDetailData("PW1");

    public CanonDetailData light_Power => field ??= new CanonDetailData("PW2");

    public CanonDetailData diss_Power => field ??= new CanonDetailData("PW3");

    public bool _canon1Unlocked =>
        CurrentLevel_Handler.instance.OrNull() is { isTutorial_Level: true } || GameDataManager.GData_Manager.isCanon1Unlocked;

    public bool _canon2Unlocked => GameDataManager.GData_Manager.isCanon2Unlocked;

    public bool _canon3Unlocked => GameDataManager.GData_Manager.isCanon3Unlocked;

    private static bool _boostDamageVal =>
        CurrentLevel_Handler.instance.curMissionSelectedFO is FO_Class_Type.FO_F3 or FO_Class_Type.FO_M3;

    public bool IsUnlocked(PowerType power) => power switch
    {
        PowerType.Laser => _canon1Unlocked,
        PowerType.Lightning => _canon2Unlocked,
        PowerType.AntiMatter => _canon3Unlocked,
        _ => false,
    };

    public CanonDetailData RowOf(PowerType power) =>
        power switch { PowerType.Laser => laser_Power, PowerType.Lightning => light_Power, _ => diss_Power };

    /// <summary>Arms a power, in place of any other.</summary>
    public void fire_PowerCanon(PowerType power, Fire_PowerShot button)
    {
        if (IsUnlocked(power))
        {
            Armed = power;
            _toTriggerShot = button;
        }
    }

    public void Fire_Canon(Vector3 point)
    {
        if (!redyToFire)
        {
            return;
        }

        var power = Armed;
        Armed = PowerType.None;
        canonFiring = true;
        canonCamera.Owner.SetActive(true);
        trigger_Shot();
        ShowBeam(EffectOf(power), point);
        Sound.Play(Sounds[(int)power]);

        var row = RowOf(power);
        var damage = _boostDamageVal ? Maths.RoundToInt(row.damage * OfficerDamageBoost) : row.damage;
        Run(explosion_Handler(row.radius, damage, point));
        CurrentLevel_Objectives.CLO_Script.incr_SpaceCanon_FireCount(power);
    }

    public void reset_CanonFire()
    {
        if (canonFiring)
        {
            canonFiring = false;
            canonCamera.Owner.SetActive(false);
        }
    }

    protected override void OnCreated()
    {
        PM_Script = this;
        canonCamera.EventMask = 0;
        canonCamera.Owner.SetActive(false);
        Run(StockEffects());
    }

    private Template EffectOf(PowerType power) =>
        power switch { PowerType.Laser => power_FX1, PowerType.Lightning => power_FX2, _ => power_FX3 };

    private IEnumerator<Wait> StockEffects()
    {
        foreach (var power in Powers.Where(IsUnlocked))
        {
            Pool.Register(EffectOf(power), SV.RestMiscFxs_PoolCategory, 1);
            yield return YieldResolver.EndOfFrame;
        }
    }

    private void trigger_Shot()
    {
        _toTriggerShot?.set_CoolDownTime();
        _toTriggerShot = null;
    }

    private void ShowBeam(Template effect, Vector3 point)
    {
        if (Pool.Spawn(effect, Owner.Position, effect.Sample.Rotation)?.Get<Canon_LaserFire>() is { } beam)
        {
            beam.FireLaser(_maskedPos(canonCamera.Owner.Position), _maskedPos(point));
        }
        else
        {
            // Only a beam's end frees the canons and the camera, so without one the shot is over already.
            reset_CanonFire();
        }
    }

    /// <summary>Strikes the nearest hulls, one a frame.</summary>
    private IEnumerator<Wait> explosion_Handler(float radius, int damage, Vector3 point)
    {
        if (Physics.OverlapSphere(point, radius, HullLayers, hitColliders) == 0)
        {
            yield break;
        }

        foreach (var struck in hitColliders)
        {
            struck.OrNull()?.Owner.Send("PoweShotDamage", damage);
            yield return YieldResolver.EndOfFrame;
        }

        Array.Clear(hitColliders);
    }

    /// <summary>The point of the canon camera's world that lies over a point of the battle.</summary>
    private Vector3 _maskedPos(Vector3 point) =>
        canonCamera.ScreenToWorld(selectionManager.select_Mngr_Script.gameCamera.WorldToScreen(point));
}
