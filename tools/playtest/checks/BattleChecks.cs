/*
 * Checks an opened mission scene against rules, each a pair of whether it holds and what to say if
 * it does not. Problems gathers the zones, runs the rules of the scene and then those of each
 * zone, and keeps the broken ones through ContentChecks.Broken. The rules read live components and
 * managers, so the scene must be open while the result is enumerated.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Playtest;

/// <summary>What must hold of a mission's scene as it opens. The rules of its record are <see cref="MissionRules"/>.</summary>
internal static class BattleChecks
{
    /// <summary>
    /// A ship that comes from the side must have exactly this Y, above or below the middle.
    /// </summary>
    private const float EntryRow = 33;
    /// <summary>
    /// How far beyond the zone's line a middle ship may wait, unless it is of the capital tier.
    /// </summary>
    private const float MiddleReach = 40;

    /// <summary>By tier: an enemy that waits at the side further right than this is pulled back.</summary>
    private static readonly float[] HoldLimits = [290, 295, 300, 305, 310, 310];

    private static readonly Type[] OneOfEach =
    [
        typeof(CurrentLevel_Handler), typeof(CurrentLevelData_Handler), typeof(Level_ObjectivesChecker), typeof(Light),
        typeof(CurrentLevelRsrcSpawnHandler), typeof(CurrentLevelTouch_Handler), typeof(selectionManager), typeof(SlotManager),
        typeof(CurrentLevelPlayerShipsTarPool), typeof(CurrentLevelEnemyShipsTarPool), typeof(CurrentLevelWeaponsPool),
        typeof(PowerManager), typeof(HudFrame), typeof(selection_Listener), typeof(InfoHandler), typeof(GUI_PlayerXP),
        typeof(UIWeaponMsgHandler), typeof(SpawnPosAdjuster),
    ];

    /// <summary>
    /// The zone's number is put in front after Broken has dropped repeats, so the same problem in
    /// two zones is reported for both.
    /// </summary>
    public static IEnumerable<string> Problems()
    {
        var zones = Stage.FindAll<WarZone_Despawner>().OrderBy(zone => zone.wave_WarZone).ToList();
        return OfScene(zones).Broken()
            .Concat(zones.SelectMany(zone => OfZone(zone).Broken().Select(problem => $"zone {zone.wave_WarZone}: {problem}")));
    }

    private static IEnumerable<(bool, string)> OfScene(List<WarZone_Despawner> zones)
    {
        var components = Stage.FindAll<Component>().ToList();
        foreach (var type in OneOfEach)
        {
            // Instances of derived types count too, so a subclass beside its base breaks the rule.
            yield return (components.Count(type.IsInstanceOfType) == 1, $"A mission needs exactly one {type.Name}.");
        }

        // Tier 3 and up can be selected, but in the tutorial only ships numbered 1. ShipID.None
        // needs a panel as well; panels beyond these are no problem.
        var panels = Stage.FindAll<selection_Listener>().SelectMany(listener => listener.ui_HUDPanelData.Keys);
        var selectable = GamePShipsUpgradeManager.GPSUpgrade_Manager.tierShipsUpgradeDataCollection
            .Where(ship => ship.Value.shipTier >= ShipType.tier3)
            .Where(ship => !CurrentLevel_Handler.instance.isTutorial_Level || ship.Value.ship_Num == 1);
        yield return (!selectable.Select(ship => ship.Key).Append(ShipID.None).Except(panels).Any(),
            "A selectable ship has no panel.");
        // The zones are sorted already, so with three waves only 1, 2, 3 passes: a gap (1, 3) or a
        // repeat (1, 2, 2) breaks it.
        yield return (zones.Select(zone => zone.wave_WarZone)
            .SequenceEqual(Enumerable.Range(1, CurrentLevel_Handler.instance.max_WaveNum)),
            "The zones must be numbered from 1 to the number of waves.");
        yield return (!Stage.FindAll<LevelEndXPBar>().Any(bar => bar.Owner.IsActive),
            "An end screen's XP bar is active, and would save zeros.");
    }

    private static IEnumerable<(bool, string)> OfZone(WarZone_Despawner zone)
    {
        var (volume, line, number) = (zone.Owner.Parent!, zone.Owner.Position.X, zone.wave_WarZone);
        var spawner = volume.Require<WaveSpawner>();
        // The first wave and the final one are checked together, so the placing rules below cover
        // both.
        var ships = spawner.Wave.Concat(zone.final_Spawner?.Wave ?? []).ToList();
        var damage = new LevelWavesATDetailData(LevelWavesATDetailData.KeyFor(CurrentLevel_Handler.instance.SceneIndx));
        float[] usual = [damage.NW1, damage.NW2, damage.NW3, damage.NW4, damage.NW5, damage.NW6, damage.NW7, damage.NW8, damage.NW9];
        float[] merciful = [damage.W1, damage.W2, damage.W3, damage.W4, damage.W5, damage.W6, damage.W7, damage.W8, damage.W9];
        // Y = 0 marks a ship of the middle; inhibitors count with them.
        var waiting = ships.Count(ship => ship.Position.Y == 0) + zone.zoneInhibitors.Count;

        // Zone n reads entry n - 1, and there are entries for zones 1 to 9.
        yield return (usual[number - 1] > 0 && merciful[number - 1] > 0, "Its damage factors must be above 0.");
        yield return (spawner.Listeners.OfType<Spawner_Listener>().ToList() is [var own] && own.Owner == volume,
            "It needs a wave counter of its own.");
        yield return (volume.GetInChildren<Spawner_De_Trigger>() is null, "A volume that switches itself off would never hand over.");
        // The pattern needs a first ship with no delay, so a final spawner with an empty wave
        // fails too.
        yield return (zone.final_Spawner is null or { Listeners: [], Wave: [{ Delay: 0 }, ..] },
            "A final spawner must be unheard, and fire at once.");
        yield return (zone.final_Spawner is null || zone.final_CutOffCount >= 1, "A final spawner needs a cut-off of 1 or more.");
        // Two middle ships and one inhibitor need a cut-off of at least 3. This holds without a
        // final spawner as well.
        yield return (waiting <= zone.final_CutOffCount,
            "Its middle ships and inhibitors outnumber its cut-off, and would wait for each other.");
        // One point may serve twice if the delays differ.
        yield return (ships.DistinctBy(ship => (ship.Position, ship.Delay)).Count() == ships.Count,
            "Two ships arrive on one point at once.");

        foreach (var (template, place, _) in ships)
        {
            var tier = EnemyShips.Get(template.Name).TierNumber;
            // With the line at 100, a tier 1 ship in the middle may wait up to X = 140; at the
            // side its limit is 290, wherever the line is. Both must be beyond the line.
            var isInPlace = place.Y == 0
                ? tier == GroupRecord.CapitalTier || place.X <= line + MiddleReach
                : MathF.Abs(place.Y) == EntryRow && place.X <= HoldLimits[tier - 1];
            yield return (isInPlace && place.X > line, $"{template.Name} cannot come into play from {place}.");
        }

        foreach (var capital in new[] { ShipID.PS_6_1, ShipID.PS_6_2, ShipID.PS_6_3 })
        {
            var reach = PlayerShips.Template(capital).Sample.Require<PlayerShip_Properties>().attckradius;
            // With a reach of 20, the ship halts 26.5 before the line and reaches to 6.5 before
            // it, so TriggerReach must be more than 6.5. Its inhibitors may then be up to 90 from
            // the halt.
            var halt = new Vector3(line - (reach * 1.2f + 2.5f), 0, 0);
            yield return (halt.X + reach > line - FieldPlan.TriggerReach, $"{capital} would halt before it has set off the wave.");
            yield return (zone.zoneInhibitors.TrueForAll(each => each.Position.GetDistXY(halt) <= reach * 4.5f),
                $"{capital} cannot reach an inhibitor.");
        }
    }
}
