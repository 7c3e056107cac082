namespace Kelvarrin.Scenes;

/// <summary>Fits mounts, with their projectiles and effects, and lasers to a ship of either fleet that is being built.</summary>
public sealed class Armament
{
    // Shorter than either fleet's least pause between volleys, so that the pause alone sets the rate of fire.
    private const float Reload = 1.5f;

    // A withheld shot is made up for less well the more mounts take turns.
    private const int MostMountsOfAGroup = 2;

    private readonly SceneObject ship;
    private readonly string shipName;
    private readonly HullShape hull;
    private readonly bool isPlayers;
    private readonly List<Weapons_Base> primaries;
    private readonly List<Weapons_Base> secondaries;

    private Armament(Warship owner, string name, HullShape shape, List<Weapons_Base> primaryBank, List<Weapons_Base> secondaryBank) =>
        (ship, shipName, hull, isPlayers, primaries, secondaries) =
            (owner.Owner, name, shape, owner is PlayerShip_Properties, primaryBank, secondaryBank);

    /// <param name="ship">Already on its root object.</param>
    /// <param name="name">Of this kind of ship. Its shots are named after it, and only so many of one name fly at once.</param>
    public static Armament Of<TFoe>(ArmedWarship<TFoe> ship, string name, HullShape hull) where TFoe : Warship =>
        new(ship, name, hull, ship.shipPrimaryWeapons, ship.shipSecondaryWeapons);

    /// <summary>Arms a ship whose damage is fixed, as an enemy's is.</summary>
    public void Add(WeaponFit? primary, WeaponFit? secondary, WeaponFit? beam)
    {
        if (primary is not null)
        {
            AddGuns(Group.Primary, primary.Weapon, primary.Damage);
        }

        if (secondary is not null)
        {
            AddGuns(Group.Secondary, secondary.Weapon, secondary.Damage);
        }

        if (beam is not null)
        {
            AddBeam(beam);
        }
    }

    /// <param name="damage">Only for the groups Primary and Secondary; the others take theirs from the ship's boosts.</param>
    public void AddGuns(Group group, string weaponKey, int damage = 0)
    {
        var weapon = Weapons.Gun(weaponKey);
        var isPrimary = group is Group.Primary or Group.PrimaryWeaponI or Group.PrimaryWeaponII;
        var shot = Projectiles.Template($"{shipName}_{group}_{weaponKey}", weapon, hull.GlowColor, isPlayers);
        var charge = weapon.Charges ? Effects.Charge(hull.GlowColor, weapon.Scale) : null;

        foreach (var muzzle in MuzzlesOf(group, hull.Mounts[isPrimary ? HullShape.Primary : HullShape.Secondary]))
        {
            Weapons_Base mount = weapon.Look == ShotLook.Missile ? new MissileLauncher() : new BulletLauncher();
            (mount.group, mount.sType) = (group, isPlayers ? ShipType.PlayerShip : ShipType.EnemyShip);
            (mount.attack, mount.firingFrequency, mount.cur_Sound) = (damage, Reload, weapon.FireSound);
            (mount.firedObject, mount.pre_Fire_Fx) = (shot, charge);
            (isPrimary ? primaries : secondaries).Add(ship.AddChild($"{group}", new Vector3(0, muzzle.Y, muzzle.X)).Add(mount));
        }

        if (charge is not null)
        {
            ship.Add(new ChargeStock(charge));
        }
    }

    public ShipBeam AddBeam(WeaponFit fit)
    {
        var record = Weapons.Beam(fit.Weapon);
        var muzzle = hull.Mounts[HullShape.Beam][0];
        ShipBeam beam = isPlayers
            ? Beams.AddToPlayer(ship, muzzle, hull.GlowColor, record.Width)
            : Beams.AddToEnemy(ship, muzzle, hull.GlowColor, record.Width);
        (beam.Damage, beam.LaserFireTime, beam.LaserRechargeTime, beam.cur_Sound) =
            (fit.Damage, record.Burn, record.Recharge, record.Sound);
        return beam;
    }

    /// <summary>The second group of a bank takes the hull's muzzles from the other end, so that both have as many turns.</summary>
    private static IEnumerable<Vector2> MuzzlesOf(Group group, Vector2[] muzzles) =>
        group is Group.PrimaryWeaponII or Group.SecondaryWeaponII
            ? muzzles.TakeLast(MostMountsOfAGroup)
            : muzzles.Take(MostMountsOfAGroup);

    /// <summary>A mount stocks the pool with its projectile, but not with the glow that comes before it.</summary>
    private sealed class ChargeStock(Template charge) : Component
    {
        protected override void OnCreated() => Pool.Register(charge, SV.RestMiscFxs_PoolCategory, count: 3, limit: 8);
    }
}
