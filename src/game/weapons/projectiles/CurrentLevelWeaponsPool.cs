namespace com.quillmoor;

/// <summary>A mission's stock of harmless bursts, and its map from projectile objects to their scripts.</summary>
public sealed class CurrentLevelWeaponsPool : Component
{
    public required Template blastHitPrefabs;

    private readonly Dictionary<SceneObject, FiredWeapon_Base?> _weaponDict = [];

    public static CurrentLevelWeaponsPool LvlWeaponsPool { get; private set; } = null!;

    private static int _limitNum => Settings.setting_Instance.lowEndDeviceCheck ? 10 : 15;

    public FiredWeapon_Base? FetchWeaponScript(SceneObject _TarPro)
    {
        if (!_weaponDict.TryGetValue(_TarPro, out var script))
        {
            _weaponDict[_TarPro] = script = _TarPro.Get<FiredWeapon_Base>();
        }

        return script;
    }

    protected override void OnCreated() => LvlWeaponsPool = this;

    protected override void OnStarted()
    {
        Dispatcher.Listen(WaveSpawner.AbortMessage, OnAborted);
        Pool.Register(blastHitPrefabs, SV.HitFXS_PoolCategory, _limitNum);
    }

    protected override void OnDestroyed()
    {
        _weaponDict.Clear();
        Dispatcher.StopListening(WaveSpawner.AbortMessage, OnAborted);
    }

    private void OnAborted(Message message)
    {
        _weaponDict.Clear();
        message.Handled = true;
    }
}
