namespace Kelvarrin.Scenes;

/// <summary>The measured shapes of all ships, and the hull that both fleets build from them.</summary>
public static class Hulls
{
    public const int Order = -50;

    private const int ShieldCorners = 20;

    private static Dictionary<string, HullShape> All => field ??= ContentJson.Load<Dictionary<string, HullShape>>(HullShape.File);

    extension(HullShape hull)
    {
        public Color GlowColor => Color.Parse(hull.Glow);

        public Vector2 Size => new(hull.Length, hull.Height);
    }

    public static HullShape Get(string sprite) =>
        All.GetValueOrDefault(sprite) ?? throw new ContentException(HullShape.File, sprite, "No ship of this name was painted.");

    /// <summary>Adds the child that has the ship's picture and hit outline.</summary>
    public static SceneObject Add(SceneObject ship, string sprite, int layer, string tag, int order = Order)
    {
        var hull = ship.Attach(new SceneObject("Hull") { Layer = layer, Tag = tag, LocalRotation = Rotations.SideOn });
        hull.Add(new SpriteRenderer(sprite) { Order = order });
        hull.Add(new OutlineCollider(Get(sprite).Outline));
        return hull;
    }

    /// <summary>Adds the child that has the bubble, with an outline along its skin so that shots burst on it.</summary>
    public static SceneObject AddShield(SceneObject ship, HullShape hull, bool isPlayers)
    {
        var layer = isPlayers ? SV.player_ShieldLayer : SV.enemy_ShieldLayer;
        var shield = ship.Attach(new SceneObject("Shield") { Layer = layer, LocalRotation = Rotations.SideOn });
        var radii = hull.Size * new Vector2(0.64f, 0.72f) + new Vector2(0.3f);
        var angles = Enumerable.Range(0, ShieldCorners).Select(corner => corner * MathF.Tau / ShieldCorners);
        shield.Add(new OutlineCollider([.. angles.Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii)]));
        ShipLooks.AddShield(shield, hull.Size, hull.GlowColor, isPlayers);
        return shield;
    }
}
