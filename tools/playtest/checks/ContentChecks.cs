/*
 * Finds faults in ships, pictures and sounds by asking the running game for them. Broken turns
 * pairs of rule and outcome into messages, here and in BattleChecks. OfShips stocks each ship in
 * the pool and then inspects what was built, so it needs an open mission. Dangling only knows of
 * names already asked for, so it tells more after the other checks have run.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>Looks for ships that could not fight, and for pictures and sounds that are asked for but not there.</summary>
internal static class ContentChecks
{
    /// <summary>
    /// The flag is true when the rule holds, while the text says what is wrong when it does not.
    /// Equal texts are given once.
    /// </summary>
    public static IEnumerable<string> Broken(this IEnumerable<(bool Holds, string Rule)> rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Rule).Distinct();

    /// <summary>Of all that the running game has asked for so far.</summary>
    public static IEnumerable<string> Dangling() =>
    [
        .. Sprites.Missing.Select(name => $"There is no sprite \"{name}\"."),
        .. Sound.UnknownNames.Select(name => $"There is no sound \"{name}\"."),
    ];

    /// <summary>
    /// Only the number in the message comes from the record, so it must be that of the mission
    /// whose pictures the manager serves.
    /// </summary>
    public static IEnumerable<string> OfPictures(MissionRecord mission) =>
        new[] { MissionPictures.BackdropKey, MissionPictures.PlanetKey }
            .Where(key => GameTexManager.GATXManager.loadBGTexture(key) is null).Select(key => $"Mission {mission.Number} has no {key}.");

    /// <summary>Stocking a ship, which needs a mission's managers, also builds its shots and effects.</summary>
    public static IEnumerable<string> OfShips()
    {
        var fleet = PlayerShips.All.Select(ship => PlayerShips.Template(ship.Id));
        foreach (var template in fleet.Concat(EnemyShips.All.Select(ship => EnemyShips.Template(ship.Name))))
        {
            // This must come before the search for animation players below, which looks only at
            // objects whose root is registered.
            Pool.Register(template, "Checked", count: 1);
            // Player ships have no such component: they are stocked, but skip the enemy rules.
            if (template.Sample.Get<Enemy_Properties>() is { } enemy)
            {
                foreach (var problem in OfEnemy(enemy).Broken())
                {
                    yield return $"{template.Name}: {problem}";
                }
            }
        }

        foreach (var player in Stage.FindAll<SpriteAnimation_Player>().Where(player => Pool.IsRegistered(player.Owner.Root.Name)))
        {
            yield return $"{player.Owner.Path} destroys itself, and so cannot be pooled.";
        }
    }

    /// <summary>
    /// The shield rule compares two truths: no points and no shield passes, as do points with a
    /// shield, but 50 points without one is broken. Inhibitors are excused from speed and turning.
    /// </summary>
    private static IEnumerable<(bool, string)> OfEnemy(Enemy_Properties enemy) =>
    [
        (enemy.shipMaxHull >= 1, "It needs a hull."),
        (enemy.IsInhibitor || enemy is { speed_Ship: >= 1, rotationSpeed: > 0 }, "It is too slow to come into play, or cannot turn."),
        (enemy.shipRsrcRange.Y >= enemy.shipRsrcRange.X, "Its box's least is more than its most."),
        (enemy.shipMaxShield + enemy.shipXtraShield > 0 == enemy.Owner.GetInChildren<Enemy_ShieldScript>() is not null,
            "It must have both shield points and a shield, or neither."),
        (enemy.Owner.GetAllInChildren<Collider>()
            .All(each => each.Layer is not (SV.enemy_ShipSpriteLayer or SV.enemy_ColliderLayer) || each.Owner.Parent == enemy.Owner),
            "Its hull and checker box must be its direct children."),
    ];
}
