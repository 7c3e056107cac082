namespace Kelvarrin.Bake;

/// <summary>
/// A ship that names a weapon which is not in the catalogue fails the build, rather than the battle that it first comes to.
/// </summary>
public static class ArmsRules
{
    public static void Check(Sources sources)
    {
        var catalogue = sources.Json<Weapons.Catalogue>(Weapons.File);
        foreach (var file in sources.Files("content/ships"))
        {
            var ship = sources.Json<ShipRecord>(file);
            Check(file, "guns", [.. ship.Guns.Values.Select(gun => gun.Weapon)], catalogue.Guns.Keys);
            Check(file, "beam", [ship.Beam?.Weapon], catalogue.Beams.Keys);
        }

        foreach (var (name, enemy) in EnemyShips.Read(sources.Text))
        {
            var file = $"content/enemies/{name.Split('_')[0]}.json";
            Check(file, name, [enemy.Arms.Primary, enemy.Arms.Secondary], catalogue.Guns.Keys);
            Check(file, name, [enemy.Arms.Beam], catalogue.Beams.Keys);
        }
    }

    private static void Check(string file, string key, string?[] named, IEnumerable<string> known)
    {
        if (named.OfType<string>().Except(known).FirstOrDefault() is { } stray)
        {
            throw new ContentException(file, key, $"{Weapons.File} has no such weapon as \"{stray}\".");
        }
    }
}
