using static Kelvarrin.Scenes.EffectArt;

namespace Kelvarrin.Scenes;

/// <summary>The lights that a ship wears. A ship's root points +z forward; sizes are its hull's length and height.</summary>
public static class ShipLooks
{
    /// <summary>Just beneath the hulls, so that a flame comes out from under its nozzle.</summary>
    public const int ThrusterOrder = -56;

    private const int MarkerOrder = -90;

    private static readonly Color Hostile = Color.Hex(0xff4a3c);

    /// <summary>Adds a child with a flickering flame at the nozzle.</summary>
    public static Drawable AddThruster(SceneObject ship, HullShape.Nozzle nozzle, Color glow, int order = ThrusterOrder)
    {
        var (mouth, length) = (nozzle.Size, 1 + nozzle.Size * 3.4f);
        var thruster = ship.AddSideOn("Thruster", nozzle.Position);
        if (ship.Get<Body>() is { } body)
        {
            thruster.Add(new Throttle(body));
        }

        return thruster.Add(new LayeredPicture(
            new Coat("glow", mouth * 4.2f, mouth * 3.2f, glow.WithAlpha(0.5f)) { Offset = new(-mouth * 0.5f, 0), Flicker = 0.08f },
            new Coat("flame", -length, mouth * 1.9f, glow) { Flicker = 0.1f, Pulse = 0.04f },
            new Coat("flame.core", -length * 0.66f, mouth * 1.05f, glow.Paled(0.85f)) { Flicker = 0.16f })
        { Order = order });
    }

    /// <summary>Puts the bubble on the shield's own object, a direct child of the ship, however that is turned.</summary>
    public static Drawable AddShield(SceneObject shield, Vector2 hullSize, Color glow, bool isPlayers) => shield.Add(
        new ShieldBubble(hullSize * new Vector2(1.34f, 1.5f) + new Vector2(0.8f), glow, isPlayers ? SV.enemy_Weapons : SV.player_Weapons)
        {
            SortingLayer = SortingLayer.Effects,
            Order = LightOrder,
        });

    /// <summary>The selected ship's marker, switched off: bright corners round the hull and a turning dial beneath it.</summary>
    public static Drawable AddSelectedMark(SceneObject ship, Vector2 hullSize)
    {
        var width = hullSize.X * 0.62f + hullSize.Y * 0.6f;
        return ship.AddSideOn("SelectedMark").Add(new LayeredPicture(
        [
            new Coat("dial", width, width, PlayerGlow.WithAlpha(0.5f)) { Spin = 14 },
            .. Corners(hullSize, 1.5f + hullSize.X * 0.05f, PlayerGlow.Paled(0.3f), pulse: 0.025f),
        ])
        { Order = MarkerOrder, Enabled = false });
    }

    /// <summary>The marker of a ship that could be selected: faint, still corners.</summary>
    public static Drawable AddUnselectedMark(SceneObject ship, Vector2 hullSize) => ship.AddSideOn("UnselectedMark").Add(
        new LayeredPicture([.. Corners(hullSize, 1.1f, PlayerGlow.WithAlpha(0.22f), pulse: 0)]) { Order = MarkerOrder });

    /// <summary>Sets a hostile hull off from any sky or planet: a pool of shadow, and in it a red light.</summary>
    public static Drawable AddMenace(SceneObject ship, Vector2 hullSize)
    {
        // The smaller the ship, the more help it needs.
        var strength = Math.Clamp(5 / hullSize.X, 0.35f, 1);
        var size = hullSize * 1.7f + new Vector2(5.5f);
        return ship.AddSideOn("Menace").Add(new LayeredPicture(
            new Coat("aura", size.X, size.Y, Color.Lerp(Color.Black, Hostile, strength)) { Blend = Blend.Normal, Pulse = 0.04f })
        { Order = MarkerOrder });
    }

    /// <summary>Adds the child that shows a jump inhibitor at work: a slow whirl, crackling, with waves running outwards.</summary>
    public static SceneObject AddInhibitorField(SceneObject inhibitor, float diameter, Color glow)
    {
        var field = inhibitor.AddSideOn("InhibitorField");
        field.Add(new LayeredPicture(
            new Coat("vortex", diameter, diameter, glow.WithAlpha(0.55f)) { Spin = 30 },
            new Coat("shield", diameter, diameter, glow.WithAlpha(0.3f)) { Spin = -6, Pulse = 0.03f })
        { Order = MarkerOrder });

        // Each starts in its own time, so that neighbours do not throb in step.
        var waves = Layers.Ring("halo", glow.WithAlpha(0.5f), diameter * 1.7f, 3.5f) with { Rate = 0.5f, FollowsEmitter = true };
        field.Emit(waves).PlaysOnEnable = false;
        field.Add(new Inhibitor_FX { waitTime = Rng.Decor.Range(0, 1 / waves.Rate) });
        field.Emit(Layers.Arcs(glow, diameter * 0.4f) with { Rate = 3, Radius = diameter * 0.22f, Aligned = true, Angle = (-25, 25) });
        return field;
    }

    /// <summary>The mark that shows where an order points. It is not pooled, and faces the camera unturned.</summary>
    public static Template AttackIndicator() => new("AttackIndicator", () =>
    {
        var indicator = new SceneObject("AttackIndicator") { Layer = GlowLayer };
        var sight = indicator.Attach(new SceneObject("Sight") { Layer = GlowLayer });
        sight.Add<GunSight>();
        sight.Add(new LayeredPicture(
            new Coat("glow", 16, 16, Color.Black.WithAlpha(0.3f)) { Blend = Blend.Normal },
            new Coat("dial", 10, 10, Hostile) { Spin = -40 },
            new Coat("reticle", 7.5f, 7.5f, Hostile.Paled(0.65f)) { Pulse = 0.07f, Blend = Blend.Normal })
        { SortingLayer = SortingLayer.Foreground });
        return indicator;
    });

    private static IEnumerable<Coat> Corners(Vector2 hullSize, float side, Color color, float pulse) =>
        new Vector2[] { new(1, 1), new(-1, 1), new(1, -1), new(-1, -1) }.Select(corner =>
            new Coat(Get("bracket"), corner * side, color) { Offset = corner * (hullSize / 2 + new Vector2(0.4f)), Pulse = pulse });
}
