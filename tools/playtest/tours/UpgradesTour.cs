using com.quillmoor;
using static com.quillmoor.BoostType;
using static com.quillmoor.ShipID;

namespace Kelvarrin.Playtest;

/// <summary>The upgrades dialog: a first purchase, each reason for a refusal, and every tab early and late in the campaign.</summary>
internal sealed class UpgradesTour : Tour
{
    public override void Walk(PlaythroughOptions options, Album album)
    {
        Early(options, album);
        Late(options, album);
    }

    private static void Early(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(3, Upgrades.None) { Level = 2, Modules = 100 }, options);
        game.OpenUpgrades();
        album.Take(game, "upgrades", after: 0.5);
        game.Buy(PS_1_1, Hull);
        album.Take(game, "upgrades-bought", after: 0.2);
        (string Name, ShipID Ship, BoostType Boost)[] selections =
        [
            ("selected", PS_1_1, PrimaryWeapon1),
            ("needs-boosts", PS_2_1, Speed),
            ("needs-modules", PS_6_1, Hull),
            ("needs-ships", PS_3_1, UnlockNextTierShip),
            ("cruiser", PS_4_1, Hull),
        ];
        foreach (var (name, ship, boost) in selections)
        {
            game.SelectBoost(ship, boost);
            album.Take(game, $"upgrades-{name}", after: 0.5);
        }
    }

    private static void Late(PlaythroughOptions options, Album album)
    {
        using var game = Playthrough.AtPlanetMap(new PreparedSave(32) { Level = 80, Modules = 2400 }, options);
        game.OpenUpgrades();
        foreach (var tab in (string[])["Fighters", "Corvettes", "Destroyers", "Cruisers", "Flagship"])
        {
            game.Click($"UpgradesDialog/{tab}");
            album.Take(game, $"upgrades-late-{tab.ToLowerInvariant()}", after: 2.2);
        }
    }
}
