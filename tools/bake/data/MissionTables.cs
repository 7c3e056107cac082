using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>The rows of the three mission tables, derived from the missions' records once these have passed their rules.</summary>
public static class MissionTables
{
    public const string Origin = "content/missions";

    /// <summary>The ships are painted in the light that they are meant to be seen in, at every graphics level.</summary>
    private static readonly object[] Brightness = [1f, 1f, 1f, 1f];

    public static IEnumerable<TableItem> Items(Sources sources)
    {
        MissionRecord[] campaign =
            [.. Missions.Numbers.Select(number => Missions.Parse(number, sources.Text(Missions.FileOf(number))))];
        var enemies = EnemyShips.Read(sources.Text);
        if (MissionRules.Problems(campaign, name => enemies.GetValueOrDefault(name) is { IsInhibitor: false })
            .FirstOrDefault() is { } problem)
        {
            throw problem;
        }

        return campaign.SelectMany(mission => mission.IsTutorial
            ? BattleRows(mission, advanced: false)
            : [.. BattleRows(mission, advanced: false), .. BattleRows(mission, advanced: true), BriefingRow(mission, enemies)]);
    }

    private static TableItem[] BattleRows(MissionRecord mission, bool advanced)
    {
        var (mode, row) = (mission.Mode(advanced), mission.Number + (advanced ? GameDataManager.MissionsPerMode : 0));
        return
        [
            LevelWavesDetailData.Schema.Item(LevelWavesDetailData.KeyFor(row),
            [
                mode.Gold, mode.Assistance, mode.Xp, mode.PlayerPower, mode.HelpFromOdds, mode.HelpFromOddsWhenLosing,
                .. Columns(mission, zone => zone.Bounty * mode.Bounty), .. Brightness,
            ]),
            LevelWavesATDetailData.Schema.Item(LevelWavesATDetailData.KeyFor(row),
                [.. Columns(mission, zone => zone.Damage * zone.Mercy), .. Columns(mission, zone => zone.Damage)]),
        ];
    }

    /// <summary>A table has a column for every zone that a mission could have; the last zone fills those that are left over.</summary>
    private static IEnumerable<object> Columns(MissionRecord mission, Func<ZoneRecord, float> value) =>
        Enumerable.Range(0, MissionRules.MostZones)
            .Select(index => (object)value(mission.Zones[Math.Min(index, mission.Zones.Length - 1)]));

    /// <summary>What a first win pays if every box is collected. The table has one XP figure for both modes: the normal one's.</summary>
    private static TableItem BriefingRow(MissionRecord mission, Dictionary<string, EnemyRecord> enemies)
    {
        var xp = mission.Objectives.Sum(objective => objective.Xp)
            + mission.InhibitorCount * enemies[$"{mission.Faction}_inhibitor"].Xp
            + Total(advanced: false, ship => MathF.Ceiling(ship.Xp * mission.Normal.Xp));
        return MissionRsrcs4UIData.Schema.Item(
            MissionRsrcs4UIData.KeyFor(mission.Number), Total(advanced: false, UsualBox), Total(advanced: true, UsualBox), xp);

        static float UsualBox(EnemyRecord ship) => (ship.Modules.X + ship.Modules.Y) / 2;

        int Total(bool advanced, Func<EnemyRecord, float> reward) =>
            Maths.RoundToInt(mission.Zones.SelectMany(zone => zone.AllGroups(advanced))
                .Sum(group => group.Count * reward(enemies[group.Ship])));
    }
}
