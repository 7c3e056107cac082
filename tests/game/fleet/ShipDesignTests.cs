using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

/// <summary>What a designer could get wrong in a ship's record without anything failing to load.</summary>
public sealed class ShipDesignTests
{
    [Fact]
    public void A_new_ship_is_no_worse_than_the_fully_boosted_one_that_it_replaces()
    {
        using var game = Playthrough.Start();

        Assert.All(PlayerShips.All.Where(ship => ship.Number > 1), ship =>
        {
            var old = PlayerShips.Get(ship.Id - 1);
            Assert.All(Enum.GetValues<BoostType>(), boost =>
                Assert.True(ship.Stat(boost).Before >= old.Stat(boost).After, $"{boost}"));
            Assert.True((ship.Beam?.Damage ?? 0) >= (old.Beam?.Damage ?? 0));
        });
    }

    [Fact]
    public void Every_ship_fits_the_rules_of_the_field()
    {
        using var game = Playthrough.Start();
        var slowestEscort = PlayerShips.All.Where(ship => ship.Tier != ShipType.tier6).Min(ship => ship.Speed.Before);

        Assert.All(PlayerShips.All, ship =>
        {
            var hull = Hulls.Get($"{ship.Id}");
            Assert.All(ship.Guns.Values, gun => Assert.InRange(Weapons.Gun(gun.Weapon).Speed, 5, 25));
            if (ship.Tier <= ShipType.tier2)
            {
                // A longer ship never finds its way clear again; one with less reach halts before it has reached the front.
                Assert.True(hull.Length <= 8);
                Assert.True(ship.Reach + 2.5f > Math.Clamp(hull.Length, 5, 7.5f));
            }
            else if (ship.Limits is [_, var tier2, var tier3, var tier4])
            {
                Assert.True(ship.Speed.After < slowestEscort);
                Assert.True(tier2 >= 1 && tier3 <= 4 && tier4 <= (ship.Number == 3 ? 3 : 2), "More ships than lanes.");
            }
        });
    }
}
