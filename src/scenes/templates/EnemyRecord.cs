namespace Kelvarrin.Scenes;

/// <summary>A class of enemy ship as all factions share it.</summary>
public sealed record EnemyClass(
    string Name,
    ShipType Tier,
    int Hull,
    int Damage,
    float Speed,
    float TurnRate,
    float PathCutoff,
    int Gold,
    int Xp,
    int Modules,
    SoundType Destruction);

/// <summary>How a faction fights: factors on the shared classes, and what each class carries.</summary>
/// <param name="Bounty">The factor on the XP and the modules of a kill. Gold stays the same, as the player's costs do.</param>
/// <param name="Speed">A ship fires only once it has stopped, so a slow one is shot down on its way in.</param>
/// <param name="FlagshipDamage">A further factor for the boss, who often faces the whole fleet alone.</param>
/// <param name="Shield">As a share of the hull.</param>
public sealed record FactionRecord(
    string Doctrine,
    float Hull,
    float Damage,
    float Speed,
    float Bounty,
    Dictionary<string, EnemyArms> Arms,
    float Shield = 0,
    int ShieldsFromTier = 1,
    float FlagshipDamage = 1);

/// <summary>Keys of the weapon catalogue.</summary>
public sealed record EnemyArms(string? Primary = null, string? Secondary = null, string? Beam = null);

/// <summary>One faction's ship of one class.</summary>
/// <param name="Name">Such as "vurrak_3": the name of its template and of its sprite.</param>
public sealed record EnemyRecord(string Name, EnemyClass Class, FactionRecord Faction, EnemyArms Arms)
{
    // A ship's damage is shared among its weapons by these weights. A beam strikes less often than a gun, so each does more.
    private const float SecondaryWeight = 0.4f;
    private const float BeamWeight = 0.8f;
    private const float BeamToShot = 1.7f;

    /// <summary>The mission's factor on hull, shield and damage.</summary>
    public float Strength { get; init; } = 1;

    public bool IsBoss => Name.EndsWith(EnemyShips.Boss, StringComparison.Ordinal);

    public bool IsInhibitor => Class.Tier == ShipType.StaticEnemyTarget;

    /// <summary>1 to 6; 0 for an inhibitor.</summary>
    public int TierNumber => ShipTiers.NumberOf(Class.Tier);

    public int Hull => Maths.RoundToInt(Class.Hull * Faction.Hull * Strength);

    public int Shield => TierNumber >= Faction.ShieldsFromTier ? Maths.RoundToInt(Hull * Faction.Shield) : 0;

    public float Speed => Class.Speed * Faction.Speed;

    public int Gold => Class.Gold;

    public int Xp => Maths.RoundToInt(Class.Xp * Faction.Bounty);

    /// <summary>The least and the most that its box holds.</summary>
    public Vector2 Modules => Vector2.Round(new Vector2(1, 1.5f) * Class.Modules * Faction.Bounty);

    public WeaponFit? Primary => Fit(Arms.Primary, 1);

    public WeaponFit? Secondary => Fit(Arms.Secondary, SecondaryWeight);

    public WeaponFit? Beam => Fit(Arms.Beam, BeamWeight * BeamToShot);

    private float Damage => Class.Damage * Faction.Damage * Strength * (IsBoss ? Faction.FlagshipDamage : 1);

    private float TotalWeight =>
        (Arms.Primary is null ? 0 : 1) + (Arms.Secondary is null ? 0 : SecondaryWeight) + (Arms.Beam is null ? 0 : BeamWeight);

    private WeaponFit? Fit(string? weapon, float weight) =>
        weapon is null ? null : new WeaponFit(weapon, Maths.CeilToInt(Damage * weight / TotalWeight));
}
