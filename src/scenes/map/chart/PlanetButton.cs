/*
 * Assembles the clickable planet for one mission and wires it to the UIPlanet_LvlHandler that it
 * carries. Build stacks the pictures, and the Keep calls hand the button, collider and sprites to
 * the handler or to locals that the button's skins then colour by state. StarChart calls Build
 * once for each mission, and Route uses SizeOf to end its lanes at the planets' rims. Positions
 * and ringed planets come from ChartRecord, where missions are counted from 1 but places from 0.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A mission's planet in its hexagon, with its number. A world's last planet is larger and bears the boss's mark.</summary>
internal static class PlanetButton
{
    /// <summary>
    /// White at zero alpha, so a skin can hide a picture by colour alone while the object stays
    /// active.
    /// </summary>
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// The last mission is tested first, or it would shrink to 120 if it also ends a world. Route
    /// cuts its lanes by the same number, so planets and lanes change together.
    /// </summary>
    public static float SizeOf(MissionRecord mission) => mission.Number == Campaign.Length ? 200 : mission.EndsWorld ? 120 : 96;

    public static SceneObject Build(MissionRecord mission, UILevelMenu menu)
    {
        var size = SizeOf(mission);
        // A ringed planet's picture is drawn half as large again, and so reaches past its hexagon:
        // at size 96 it is about 109 wide, against 73 for a plain one.
        var globeSize = size * (ChartRecord.Current.Ringed.Contains(mission.Number) ? 1.14f : 0.76f);
        // The tip stands above the planet, at 92 for a size of 96, but the last mission's goes
        // below, at -164.
        var tipY = mission.Number == Campaign.Length ? -size / 2 - 64 : size / 2 + 44;
        var planet = new UIPlanet_LvlHandler
        {
            lvl_Num = mission.Number,
            lvl_Name = SceneNames.Mission(mission.Number),
            CloseActions = [menu.CloseUI, menu.onOpenMissionPanelTrigger],
        };
        // The button and collider are taken from the piece itself, so Pressable has to come before
        // the Keep calls.
        var piece = Space(size, size).Named($"Planet{mission.Number}").Pressable().Having(planet)
            .Keep(out planet.planet_LvlButtonObj).Keep(out planet.planet_BtnCollider);
        piece.With(
            Beacon(size).Hidden().Keep(out planet.level_RingSpinner),
            Glow(size * 2, size * 2, Palette.Cyan.WithAlpha(0.6f)).Keep(out Image hover),
            Picture(KitArt.Hexagon, size, size).Tinted(Palette.Night.WithAlpha(0.6f)),
            Group("Tile", Picture(KitArt.Hexagon, size, size).Tinted(Palette.Dim).Keep(out planet.sprite_BckGrnd_Tile)).Faded(0.16f),
            Picture(KitArt.HexagonFrame, size, size).Keep(out planet.parentHexSprite),
            Picture($"planet.{mission.Number}", globeSize, globeSize).Keep(out Image globe),
            NumberPlate(mission, out var number, out var padlock).At(0, -size / 2 - 2),
            FleetMarker(mission.Number).At(-size * 0.4f, size * 0.44f),
            Tip(mission).At(0, tipY).Faded(1, depth: 1).Hidden().Keep(out SceneObject tip));
        if (mission.EndsWorld)
        {
            piece.With(BossMark(mission).At(size * 0.38f, size * 0.32f));
        }

        // Can only follow the assembly above, which assigns the button and the pictures named
        // here. The hover glow is hidden in the normal and disabled states, and the padlock is
        // hidden in all but the disabled one.
        planet.planet_LvlButtonObj.Skins.AddRange(
        [
            new ButtonSkin(globe) { Normal = Color.White, Disabled = new Color(0.6f, 0.63f, 0.7f) },
            new ButtonSkin(planet.parentHexSprite!) { Normal = Color.White, Disabled = Color.White.WithAlpha(0.55f) },
            new ButtonSkin(hover) { Normal = Unseen, Disabled = Unseen },
            new ButtonSkin(number) { Normal = Color.White, Disabled = Palette.Muted },
            new ButtonSkin(padlock) { Normal = Unseen, Hover = Unseen, Pressed = Unseen, Disabled = Color.White },
        ]);
        return piece.Having(new ShownOnHover(tip));
    }

    /// <summary>What makes the next mission the first thing that the eye finds.</summary>
    private static SceneObject Beacon(float size) => Group(
        "Beacon",
        Glow(size * 3.2f, size * 3.2f, Palette.Amber.WithAlpha(0.6f)),
        Picture(KitArt.ThinRing, size * 1.16f, size * 1.16f).Tinted(Palette.Amber),
        Picture(KitArt.Arcs, size * 1.44f, size * 1.44f).Tinted(Palette.Amber).Having(new Sway { Spin = -40 }));

    /// <summary>
    /// The plate hangs at -size / 2 - 2 and the padlock is raised by size / 2 + 2 within it. The
    /// two cancel out, which puts the padlock in the middle of the planet.
    /// </summary>
    private static SceneObject NumberPlate(MissionRecord mission, out Label number, out Image padlock) => Group(
        "Number",
        Icon("lock", 28).Tinted(Palette.Ink.WithAlpha(0.85f)).At(0, SizeOf(mission) / 2 + 2).Keep(out padlock),
        Picture(KitArt.Chip, 52, 30),
        Line($"{mission.Number}", TextLook.Number with { Size = 24 }).Keep(out number));

    private static SceneObject BossMark(MissionRecord mission) => Picture(KitArt.Disc, 38, 38).Tinted(Palette.Night)
        .With(Icon($"sigil.{mission.Faction}", 30).Tinted(ChartRecord.Current.Of(mission.World).Tint));

    /// <summary>A ship that waits by the last planet won, heading for the next.</summary>
    private static SceneObject FleetMarker(int mission)
    {
        var places = ChartRecord.Current.Places();
        var ship = Fitted($"{ShipID.PS_3_1}", 64, 40).Having(new Sway { Reach = new Vector2(3, 3) }).Keep(out Image hull);
        // With places counted from 0, places[mission] is the next planet and places[mission - 1]
        // this one: for mission 5 they are planets 6 and 5. The ship is flipped when the next lies
        // to the left. The length test comes first because the last mission has no next place.
        hull.FlipX = mission < places.Length && places[mission].X < places[mission - 1].X;
        return Group("Fleet", Glow(96, 64, Palette.Cyan.WithAlpha(0.6f)), ship).Having(new savedGame_planetCheck { planet_Lvl = mission });
    }

    private static SceneObject Tip(MissionRecord mission)
    {
        var supply = new MissionsRsrcHandler { missionIndx = mission.Number };
        var modules = Row(4, Icon("crate", 28), Tag("0000").Tinted(Palette.Amber).Keep(out supply.missionSupplyLbl));
        return Framed(KitArt.Glass, 12, Column(-4, Tag(mission.Name).Tinted(Palette.Bright), modules)).Having(supply);
    }

    /// <summary>
    /// Sits on the planet and not on the tip, which starts hidden and is switched on and off from
    /// here.
    /// </summary>
    private sealed class ShownOnHover(SceneObject tip) : Component, IHoverHandler
    {
        public void OnHover(bool over) => tip.SetActive(over);
    }
}
