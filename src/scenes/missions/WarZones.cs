/*
 * Turns zone records into scene objects. Build first adds the stock of enemy ships, then gives
 * each zone a trigger field that ends at the zone's line, with the wave's spawner, and a narrow
 * strip from the line on, with the despawner. FieldPlan works out where and when ships arrive.
 * Templates for the stock and for the waves both come from Ship, so they get the same strength.
 */
namespace Kelvarrin.Scenes;

/// <summary>Builds a mission's war zones, with their spawners and inhibitors, and stocks the pool with their ships.</summary>
internal sealed class WarZones(Scene scene, MissionRecord mission, bool advanced)
{
    private const int FleetLayers = 1 << SV.player_ShipSpriteLayer | 1 << SV.player_AttackTrigger;

    public void Build()
    {
        scene.Add("EnemyStock").Add(new PoolStock(SV.Eships_PoolCategory, [.. LargestNeeds()]));
        foreach (var (index, zone) in mission.Zones.Index())
        {
            Build(zone, index + 1);
        }
    }

    /// <summary>
    /// Sums each ship within a zone, then takes the largest sum over the zones. With groups of 5
    /// and 3 of a ship in the first zone and 6 in the second, the stock is 8, not 14.
    /// </summary>
    private IEnumerable<(Template, int)> LargestNeeds() => mission.Zones
        .SelectMany(zone => zone.AllGroups(advanced).AggregateBy(group => group.Ship, 0, (count, group) => count + group.Count))
        .GroupBy(need => need.Key, (ship, needs) => (Ship(ship), needs.Max(need => need.Value)));

    private void Build(ZoneRecord record, int number)
    {
        var line = FieldPlan.LineOf(mission, number);
        // Kept in a variable because the final wave is planned with these arrivals as its earlier
        // ones.
        var arrivals = FieldPlan.Arrivals(record.Groups, line, advanced, earlier: []);
        var (wave, final) = (WaveOf(arrivals), WaveOf(FieldPlan.Arrivals(record.Final, line, advanced, earlier: arrivals)));

        var zone = scene.Add($"Zone{number}", new Vector3(line, 0, SV.weapons_Depth_E));
        zone.Layer = SV.tiggerSpawnLayer;
        zone.Add(Stretch(from: -FieldPlan.ReachOf(mission, number), to: 0));

        // The lesson calls its later waves itself.
        var spawner = zone.Add(new WaveSpawner { Wave = wave, TriggerMask = mission.IsTutorial && number > 1 ? 0 : FleetLayers });
        zone.Add<TriggerSpawnEvent>();

        var front = zone.Attach(new SceneObject("Line") { Layer = SV.war_ZoneLayer });
        front.Add(Stretch(from: 0, to: 1));
        // CutOff is never below the inhibitors plus the middle ships: with FinalWhenLeft at 3, two
        // inhibitors and two middle ships give 4. Without final groups in this mode there is no
        // final spawner.
        front.Add(new WarZone_Despawner
        {
            wave_WarZone = number,
            final_CutOffCount = record.CutOff(advanced),
            force_Xtra_EnemFleet = record.HuntsFleet,
            final_Spawner = final.Count > 0 ? zone.AddChild("Final").Add(new WaveSpawner { Wave = final }) : null,
            zoneInhibitors = [.. Enumerable.Range(0, record.Inhibitors).Select(index => Inhibitor(line, index))],
        });
        spawner.Listeners.AddRange(zone.Add<Spawner_Listener>(), front.Add<WarZone_Listener>());
    }

    /// <summary>
    /// A collider is placed by its centre, so a stretch from -40 to 0 becomes 40 wide and is
    /// centred on -20.
    /// </summary>
    private static BoxCollider Stretch(float from, float to) =>
        new(to - from, BattleField.Height) { Center = new Vector3((from + to) / 2, 0, 0) };

    private List<WaveEntry> WaveOf(List<Arrival> arrivals) =>
        arrivals.ConvertAll(ship => new WaveEntry(Ship(ship.Group.Ship), ship.Position, ship.Delay));

    private Template Ship(string name) => EnemyShips.Template(name, mission.Mode(advanced).EnemyStrength);

    private SceneObject Inhibitor(float line, int index)
    {
        var inhibitor = EnemyShips.Inhibitor(mission.Faction).Build();
        inhibitor.Position = FieldPlan.InhibitorPlace(line, index);
        return scene.Add(inhibitor);
    }
}
