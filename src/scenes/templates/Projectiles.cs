/*
 * Gives a template whose function puts a homing shot together: body, sphere collider and looks,
 * then the flight component with speed, sounds and effects. The firing side decides the layer and
 * the target type, and the weapon's look decides which flight class steers it.
 */
namespace Kelvarrin.Scenes;

/// <summary>The templates of homing shots.</summary>
public static class Projectiles
{
    /// <summary>
    /// The same for all weapons: a weapon's Scale enlarges the looks and effects of its shot but
    /// not this sphere.
    /// </summary>
    private const float Radius = 0.3f;

    public static Template Template(string name, WeaponRecord weapon, Color glow, bool isPlayers) => new(name, () =>
    {
        var layer = isPlayers ? SV.player_Weapons : SV.enemy_Weapons;
        var shot = new SceneObject(name) { Layer = layer, LocalRotation = Rotations.FacingRight };
        shot.Add<Body>();
        shot.Add(new SphereCollider(Radius));
        ShotLooks.Add(shot, weapon.Look, glow, weapon.Scale);

        var flight = shot.Add<FiredWeapon_Base>(weapon.Look == ShotLook.Missile ? new Missile() : new Bullet_Handler());
        (flight.speed, flight.cur_SType) = (weapon.Speed, weapon.HitSound);
        flight.cur_Type = isPlayers ? depth_TarType.weapons_P : depth_TarType.weapons_E;
        (flight.explosion_FX, flight.muzzleFlash) = (Effects.Hit(glow, weapon.Scale), Effects.MuzzleFlash(glow, weapon.Scale));
        return shot;
    });
}
