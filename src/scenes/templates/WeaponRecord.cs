namespace Kelvarrin.Scenes;

/// <summary>A kind of gun or launcher, as either fleet may carry it. Its damage is the ship's, its colour the side's.</summary>
/// <param name="Scale">Of the shot, its flash and its impact: 1 suits a light gun, 2 the heaviest.</param>
/// <param name="Speed">Also how sharply the shot turns. Above 25 it could step over a small hull.</param>
/// <param name="Charges">Gathers light at the muzzle for half a second before each shot.</param>
public sealed record WeaponRecord(
    string Name,
    ShotLook Look,
    float Scale,
    float Speed,
    SoundType FireSound,
    SoundType HitSound,
    bool Charges = false);

/// <summary>A kind of laser. It burns for <paramref name="Burn"/> game seconds, then recharges.</summary>
public sealed record BeamRecord(string Name, float Width, float Burn, float Recharge, SoundType Sound);

/// <summary>A weapon of the catalogue on one ship: the damage of one shot, or of one whole beam, before the wave's factor.</summary>
public sealed record WeaponFit(string Weapon, int Damage);
