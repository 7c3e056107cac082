namespace Kelvarrin.Scenes;

/// <summary>The unseen frame of a battle: walls, the ends of the view, the edges of the world, and what touches what.</summary>
internal static class BattleField
{
    /// <summary>Of every volume that a ship must not slip past.</summary>
    public const float Height = 56;

    private const int LaunchWallLayer = 5;
    private const float LaunchWall = 22.5f;
    private const float EnemyWall = 25.5f;
    private const float EdgeY = 58;
    private const float RightEdge = 345;
    private const float EdgeThickness = 10;

    /// <summary>From the view's first centre to the left edge: half a view, the fleet's run-in, and the longest hull.</summary>
    private const float RoomBehind = 110;

    /// <summary>The view stops 42 short of a bound, so this lets it go 12 beyond the ends of the road.</summary>
    private const float ViewBound = 54;

    private static readonly (int Layer, int[] Others)[] Contacts =
    [
        (SV.tiggerSpawnLayer, [SV.player_ShipSpriteLayer, SV.player_AttackTrigger]),
        (SV.world_DespawnLayer, [SV.player_ShipSpriteLayer, SV.player_Weapons, SV.enemy_ShipSpriteLayer, SV.enemy_Weapons]),
        (SV.player_Weapons, [SV.enemy_ShipSpriteLayer, SV.enemy_ShieldLayer]),
        (SV.enemy_Weapons, [SV.player_ShipSpriteLayer, SV.player_ShieldLayer]),
        (SV.player_ShipSpriteLayer, [SV.player_ShipDetectLayer, SV.player_ColliderLayer]),
    ];

    public static void Build(Scene scene, MissionRecord mission)
    {
        foreach (var (layer, others) in Contacts)
        {
            Array.ForEach(others, other => Physics.LetTouch(layer, other));
        }

        var start = FieldPlan.CameraStart(mission);
        var left = start - RoomBehind;
        var (middle, length) = ((left + RightEdge) / 2, RightEdge - left);
        foreach (var side in new[] { 1, -1 })
        {
            Volume(scene, "LaunchWall", LaunchWallLayer, middle, side * (LaunchWall + 0.5f), length, 1);
            Volume(scene, "EnemyWall", SV.ships_WorldLayer, middle, side * (EnemyWall + 0.5f), length, 1).Tag = SV.ZoneLimit_Tag;
            Edge(scene, middle, side * (EdgeY + EdgeThickness / 2), length, EdgeThickness);
        }

        Edge(scene, left - EdgeThickness / 2, 0, EdgeThickness, 2 * EdgeY);
        Edge(scene, RightEdge + EdgeThickness / 2, 0, EdgeThickness, 2 * EdgeY);
        Volume(scene, "ViewBound", SV.cameraBoundLayer, start - ViewBound, 0, 1, Height);
        Volume(scene, "ViewBound", SV.cameraBoundLayer, FieldPlan.LastLine + ViewBound, 0, 1, Height);
    }

    /// <summary>Two lanes for tier 3, then those for tier 4. The largest capital ship leads a third one down the middle.</summary>
    public static SlotManager Lanes() => new()
    {
        tier_MS1_SlotDetails = LanesAt(9, -9, 18, -18),
        tier_MS2_SlotDetails = LanesAt(9, -9, 18, -18),
        tier_MS3_SlotDetails = LanesAt(9, -9, 18, -18, 0),
    };

    private static List<slotDetails> LanesAt(params float[] rows) => [.. rows.Select(y => new slotDetails { moveSlotLoc = y })];

    private static void Edge(Scene scene, float x, float y, float width, float height) =>
        Volume(scene, "Edge", SV.world_DespawnLayer, x, y, width, height).Add(new Ship_Despawner { despawnType = ShipType.All });

    private static SceneObject Volume(Scene scene, string name, int layer, float x, float y, float width, float height)
    {
        var volume = scene.Add(name, new Vector3(x, y, SV.weapons_Depth_E));
        volume.Layer = layer;
        volume.Add(new BoxCollider(width, height));
        return volume;
    }
}
