namespace Kelvarrin.Scenes;

/// <summary>The catalogue of guns, launchers and lasers from which both fleets are armed.</summary>
public static class Weapons
{
    public const string File = "content/weapons.json";

    private static Catalogue All => field ??= ContentJson.Load<Catalogue>(File);

    public static WeaponRecord Gun(string key) =>
        All.Guns.GetValueOrDefault(key) ?? throw new ContentException(File, key, "No such gun.");

    public static BeamRecord Beam(string key) =>
        All.Beams.GetValueOrDefault(key) ?? throw new ContentException(File, key, "No such beam.");

    public sealed record Catalogue(Dictionary<string, WeaponRecord> Guns, Dictionary<string, BeamRecord> Beams);
}
