/*
 * Switches an enemy's shield through its stages by turning its collider and renderer on and off.
 * OnCreated hands the collider and this component to the parent ship, whose BreakShield later
 * calls _shipShieldFx. The object itself stays, so OnSpawned can make it solid again for the next
 * life.
 */
namespace com.quillmoor;

/// <summary>An enemy's shield: solid from the spawn, seen from the launch, gone once it breaks.</summary>
public sealed class Enemy_ShieldScript : Component
{
    public Template? onDestroyShieldGenerate;
    public SoundType shield_Destroyed = SoundType.SoundTypeShield;

    private string _shield_FxSound = "";
    private Drawable _shieldRenderer = null!;
    private Collider _collider = null!;

    public void EnableRenderer() => _shieldRenderer.Enabled = true;

    public void _shipShieldFx()
    {
        ShipEffects.Play(_shield_FxSound);
        ShipEffects.Show(onDestroyShieldGenerate, Owner.Position, Owner.Rotation);
        // Counts towards the mission's objectives on every call; the shieldDestroyed flag in
        // check_Conditions keeps that to one per life.
        CurrentLevel_Objectives.CLO_Script.incr_ShieldDestroyed();
        _shieldRenderer.Enabled = false;
        _collider.Enabled = false;
    }

    protected override void OnCreated()
    {
        _shield_FxSound = ShipEffects.SoundName(shield_Destroyed);
        _shieldRenderer = Owner.Require<Drawable>();
        _collider = Owner.Require<Collider>();

        // The shield must be a child of an object that carries Enemy_Properties.
        var ship = Owner.Parent!.Require<Enemy_Properties>();
        ship.shield_Collider = _collider;
        // Lets BreakShield call this component directly instead of broadcasting by name.
        ship._shieldHandler = this;
        ShipEffects.Reserve(onDestroyShieldGenerate, SV.RestMiscFxs_PoolCategory, count: 2);
    }

    protected override void OnSpawned()
    {
        _shieldRenderer.Enabled = false;
        _collider.Enabled = true;
    }
}
