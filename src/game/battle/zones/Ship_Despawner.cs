/*
 * Matches the edge's despawnType with the layer of whatever enters, and ignores pairs that have no
 * case. Ships and shots leave by their own routine if they have one, run on this component;
 * otherwise a shot goes back to the pool and a ship is destroyed.
 */
namespace com.quillmoor;

/// <summary>An edge of the world: takes the ships and shots that reach it out of play.</summary>
public sealed class Ship_Despawner : Component
{
    /// <summary>What this edge takes: EnemyShip, PlayerShip, or All, which includes shots.</summary>
    public ShipType despawnType = ShipType.EnemyShip;

    protected override void OnTriggerEnter(Collider other)
    {
        var stray = other.Owner;
        // An object already out of play must not be removed a second time.
        if (!stray.IsActive)
        {
            return;
        }

        switch (despawnType, other.Layer)
        {
            case (ShipType.All, SV.enemy_Weapons or SV.player_Weapons):
                RemoveShot(stray);
                break;
            case (ShipType.All or ShipType.EnemyShip, SV.enemy_ShipSpriteLayer):
                // The collider belongs to a child, while the ship's properties are on its parent.
                // If the parent lacks them, the routine is null and RemoveShip destroys the
                // parent; with no parent, nothing happens.
                RemoveShip(stray.Parent, stray.Parent?.Get<Enemy_Properties>()?.despawnShip());
                break;
            case (ShipType.All or ShipType.PlayerShip, SV.player_ShipSpriteLayer):
                RemoveShip(stray.Parent, stray.Parent?.Get<PlayerShip_Properties>()?.despawnShip());
                break;
        }
    }

    private void RemoveShot(SceneObject shot)
    {
        if (shot.Get<FiredWeapon_Base>() is { } weapon)
        {
            Run(weapon.Destroy_Projectile(_delay: false));
        }
        else
        {
            Pool.Return(shot);
        }
    }

    private void RemoveShip(SceneObject? ship, IEnumerator<Wait>? ownWayOut)
    {
        if (ownWayOut is not null)
        {
            Run(ownWayOut);
        }
        else
        {
            ship?.Destroy();
        }
    }
}
