/*
 * Tests mission records against limits on zones, objectives, modes and groups, and returns each
 * breach as an exception object instead of throwing it. Problems walks the campaign mission by
 * mission and zone by zone; the rule methods give pairs of a result and a sentence, and Broken
 * lets only the sentences of failed rules through. The campaign passed in must be whole, since the
 * last check counts across all missions. Nothing runs until the caller enumerates the result.
 */
namespace Kelvarrin.Scenes;

/// <summary>What a record must keep to, or its mission never ends, or ends early. The bake refuses a record that does not.</summary>
public static class MissionRules
{
    public const int MostZones = 9;

    /// <summary>
    /// Both kinds share this limit, but the two messages spell the number out in words, so they
    /// must change along with it.
    /// </summary>
    private const int ObjectivesPerKind = 2;
    private const int TutorialZones = 4;
    /// <summary>
    /// In the game seconds of GroupRecord.Every, so 4 is two real seconds at normal speed. It
    /// equals that parameter's default, so a group that leaves its pace out still passes.
    /// </summary>
    private const float LongestFinalGap = 4;

    /// <param name="isShip">Tells whether an enemy of that name exists.</param>
    public static IEnumerable<ContentException> Problems(IReadOnlyList<MissionRecord> campaign, Func<string, bool> isShip)
    {
        foreach (var mission in campaign)
        {
            var file = Missions.FileOf(mission.Number);
            foreach (var problem in Broken(OfMission(mission).Concat(mission.IsTutorial ? OfTutorial(mission) : [])))
            {
                yield return new ContentException(file, $"mission {mission.Number}", problem);
            }

            foreach (var (index, zone) in mission.Zones.Index())
            {
                // Asking for the advanced mode yields the groups of both modes, so one pass covers
                // them all, the final ones too.
                var groups = zone.AllGroups(advanced: true).SelectMany(group => OfGroup(mission, group, isShip));
                foreach (var problem in Broken(OfZone(zone, isLast: index == mission.Zones.Length - 1).Concat(groups)))
                {
                    yield return new ContentException(file, $"mission {mission.Number}, zone {index + 1}", problem);
                }
            }
        }

        // None is left out because any number of missions may unlock nothing. A canon unlocked by
        // 0 or by 2 missions is refused, and since no single file is to blame, the problem names
        // the folder.
        foreach (var canon in Enum.GetValues<PowerType>().Except([PowerType.None]))
        {
            if (campaign.Count(mission => mission.UnlocksCanon == canon) != 1)
            {
                yield return new ContentException("content/missions", "unlocksCanon", $"Exactly one mission must unlock {canon}.");
            }
        }
    }

    private static IEnumerable<string> Broken(IEnumerable<(bool Holds, string Rule)> rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Rule);

    private static IEnumerable<(bool, string)> OfMission(MissionRecord mission)
    {
        var (primaries, secondaries) = (mission.Objectives.Count(o => o.IsPrimary), mission.Objectives.Count(o => !o.IsPrimary));
        // Only the groups of the normal mode: the advanced mode has these and perhaps more, so a
        // boss or capital ship found here is there in both.
        var ships = mission.Zones.SelectMany(zone => zone.AllGroups(advanced: false)).ToList();
        yield return (mission.Zones.Length is >= 1 and <= MostZones, $"A mission has 1 to {MostZones} zones.");
        yield return (primaries is >= 1 and <= ObjectivesPerKind, "A mission has one or two primary objectives.");
        yield return (secondaries <= ObjectivesPerKind, "A mission has at most two secondary objectives.");
        yield return (mission.EndsWorld == ships.Exists(group => group.IsBoss),
            "The boss belongs in its world's last mission, and only there.");

        foreach (var objective in mission.Objectives)
        {
            // KeepHull passes with 100 and fails with 101. ClearZones and HoldLaser fall to the
            // last arm, which refuses any value but 0.
            yield return objective.Goal switch
            {
                Goal.DestroyInhibitors => (mission.InhibitorCount > 0, "There are no inhibitors to destroy."),
                Goal.DestroyFlagship =>
                    (ships.Exists(group => group.Tier == GroupRecord.CapitalTier), "There is no capital ship to destroy."),
                Goal.KeepHull => (objective.Value is > 0 and <= 100, "KeepHull needs a percentage as its value."),
                Goal.BuildAtMost => (objective.Value > 0, "BuildAtMost needs a number of ships as its value."),
                _ => (objective.Value == 0, $"{objective.Goal} takes no value."),
            };
        }

        // OfType drops an advanced mode that was left out, so null is not tested.
        foreach (var mode in new[] { mission.Normal, mission.Advanced }.OfType<ModeRecord>())
        {
            yield return (mode is { Gold: > 0, EnemyStrength: > 0, Xp: > 0, Bounty: > 0, PlayerPower: > 0 },
                "A mode's gold and factors must be above 0.");
            yield return (mode.Assistance is >= 0 and <= 3, "Assistance runs from 0 to 3.");
        }
    }

    /// <summary>
    /// ElementAtOrDefault and the fallback to false turn a record with fewer than three zones into
    /// a broken rule instead of an exception.
    /// </summary>
    private static IEnumerable<(bool, string)> OfTutorial(MissionRecord mission) =>
    [
        (mission.Zones.Length == TutorialZones && mission.WarpIn, "The lesson needs four zones, and warp-in."),
        (mission.Zones.ElementAtOrDefault(2)?.Groups.Any(group => group.Tier == 4) ?? false,
            "The lesson needs a tier 4 in its third wave."),
        (mission.Zones.All(zone => zone is { Inhibitors: 0, Final: [] }
            && zone.Groups.All(group => group.Tier < GroupRecord.CapitalTier)),
            "The lesson knows no inhibitors, final groups or capital ships."),
    ];

    private static IEnumerable<(bool, string)> OfZone(ZoneRecord zone, bool isLast)
    {
        // Sums ships, not groups: one group of 2 and two groups of 1 both give 2 and break the
        // limit.
        var flagships = zone.AllGroups(advanced: true)
            .Where(group => group is { From: Entry.Middle, Tier: GroupRecord.CapitalTier }).Sum(group => group.Count);
        // With advanced groups alone, the wave would be empty in the normal mode.
        yield return (zone.Groups.Any(group => !group.AdvancedOnly), "A zone needs a group that comes in both modes.");
        yield return (zone is { Damage: > 0, Bounty: > 0 }, "Damage and bounty must be above 0.");
        // The help in gold is the inverse of mercy, and 0 has none; above 1 it would raise the
        // damage for a losing player.
        yield return (zone.Mercy is > 0 and <= 1, "Mercy must be above 0 and at most 1.");
        yield return (zone.FinalWhenLeft >= 1, "A final group must be called while an enemy is left, or the zone ends without it.");
        yield return (zone.Final.All(group => group is { Pause: 0, Every: <= LongestFinalGap, IsBoss: false }),
            "The zone ends if a final group leaves it empty, "
            + $"so that has no boss, no pause, and a ship every {LongestFinalGap} s or sooner.");
        yield return (zone.Inhibitors >= 0 && zone.Inhibitors <= FieldPlan.MostInhibitors,
            $"A zone has room for {FieldPlan.MostInhibitors} inhibitors.");
        yield return (flagships <= 1, "A capital ship from the middle launches only when it is alone, so a zone has one at most.");
        yield return (flagships == 0 || isLast, "A capital ship from the middle always flies to the last zone, and belongs there.");
    }

    /// <summary>
    /// The prefix is compared with case: in a Vurrak mission "vurrak_3" passes and "Vurrak_3" does
    /// not. An unknown name with another faction's prefix is reported twice, once by each rule.
    /// </summary>
    private static IEnumerable<(bool, string)> OfGroup(MissionRecord mission, GroupRecord group, Func<string, bool> isShip) =>
    [
        (isShip(group.Ship), $"There is no ship \"{group.Ship}\"."),
        (group.Ship.StartsWith(mission.Faction + "_", StringComparison.Ordinal),
            $"Only {mission.World.Faction} ships are loaded here, not \"{group.Ship}\"."),
        (group is { Count: > 0, Every: > 0, Pause: >= 0 },
            $"The group of {group.Ship} needs a count and a pace above 0, and no negative pause."),
    ];
}
