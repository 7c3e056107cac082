/*
 * Raises a ship's shield at each spawn and takes it down when _shipShieldFx is called, with a
 * message, a sound and an effect. The state lives on the ship, in shieldDestroyed and
 * shield_Collider, and SetRaised keeps the flag, the picture and the collider in step. OnCreated
 * has to link shield and ship before the other methods can work.
 */
namespace com.quillmoor;

/// <summary>The shield around a capital ship. Once broken, it stays down for the rest of the ship's life.</summary>
public sealed class PlayerShip_Shields : Component
{
    public Template? onDestroyShieldGenerate;
    public SoundType shield_Destroyed = SoundType.SoundTypeShield;
    public PlayerShip_Properties _MSP_Properties = null!;

    private string _shield_FxSound = "";

    public void _shipShieldFx()
    {
        if (_MSP_Properties.shieldDestroyed)
        {
            return;
        }

        // Sets shieldDestroyed, which makes the check above turn away further calls until the next
        // spawn.
        SetRaised(false);
        this.Tell("Commander our CapitalShip has lost its shields!", Info_Type.Command);
        ShipEffects.Play(_shield_FxSound);
        ShipEffects.Show(onDestroyShieldGenerate, _MSP_Properties.forward_RayCastCheckPos);
    }

    protected override void OnCreated()
    {
        // A ship assigned beforehand is kept; otherwise the parent object has to carry one.
        if (!_MSP_Properties.Exists())
        {
            _MSP_Properties = Owner.Parent!.Require<PlayerShip_Properties>();
        }

        _MSP_Properties.shield_Collider = Owner.Get<Collider>();
        _MSP_Properties._shieldHandler = this;
        _shield_FxSound = ShipEffects.SoundName(shield_Destroyed);
        ShipEffects.Reserve(onDestroyShieldGenerate, SV.RestMiscFxs_PoolCategory, count: 1, limit: 3);
    }

    protected override void OnSpawned() => SetRaised(true);

    private void SetRaised(bool raised)
    {
        _MSP_Properties.shieldDestroyed = !raised;
        if (Owner.Get<Drawable>() is { } picture)
        {
            picture.Enabled = raised;
        }

        if (_MSP_Properties.shield_Collider is { } collider)
        {
            collider.Enabled = raised;
        }
    }
}
