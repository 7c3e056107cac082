/*
 * Composes the content of one briefing page from a MissionRecord. Build sets two columns side by
 * side: View with the planet and its ruler, and Orders with the text, objectives and enemy ships.
 * Orders measures its upper part first and gives the remaining height to Forces, which splits the
 * width among the kinds of ship. BriefingWindow calls Build when a page is first shown, and the
 * advanced flag changes only which ship groups are counted.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>One mission's part of the briefing: the planet and who holds it, the orders, and the ships that wait there.</summary>
public static class BriefingPage
{
    private const float ViewWidth = 480;
    private const float TextWidth = 848;
    private const float Height = 608;
    private const float Top = 360;
    private const float Between = 8;
    /// <summary>
    /// Caps the ships' width on wide cards, so that a mission with few kinds does not blow them up.
    /// </summary>
    private const float LongestShip = 220;

    public static SceneObject Build(MissionRecord mission, bool advanced) =>
        Row(32, View(mission), Orders(mission, advanced)).At(Pivots.Top, 0, Top);

    private static SceneObject View(MissionRecord mission)
    {
        var tint = ChartRecord.Current.Of(mission.World).Tint;
        // A ringed planet gets a larger picture, as it does on the chart, where PlanetButton reads
        // the same list.
        var planetSize = ChartRecord.Current.Ringed.Contains(mission.Number) ? 456 : 368;
        var ruler = Row(
            Fitted($"boss.{mission.Faction}", 120, 120),
            Column(
                -2,
                Pivots.Left,
                Tag($"World {mission.World.Number} of {Worlds.All.Count}"),
                Row(8, Icon($"sigil.{mission.Faction}", 36).Tinted(tint), Heading(mission.World.Faction).Tinted(tint)),
                Standing(mission)));
        return Inset(
            ViewWidth,
            Height,
            Glow(ViewWidth, ViewWidth, tint.WithAlpha(0.4f)).At(0, 72),
            Picture(KitArt.Dial, 440, 440).Tinted(Palette.Cyan.WithAlpha(0.3f)).At(0, 72).Having(new Sway { Spin = 2 }),
            LargePicture($"planet{mission.Number:00}", planetSize, planetSize).At(0, 72),
            ruler.At(Pivots.BottomLeft, 20 - ViewWidth / 2, 16 - Height / 2));
    }

    /// <summary>
    /// The win is tested first, so a warlord's planet that has been freed no longer warns of him.
    /// </summary>
    private static SceneObject Standing(MissionRecord mission) =>
        mission.Number <= Campaign.MissionsWon ? Tag("Planet liberated").Tinted(Palette.Green)
        : mission.EndsWorld ? Tag("Their warlord is here").Tinted(Palette.Red)
        : Tag("Occupied planet");

    private static SceneObject Orders(MissionRecord mission, bool advanced)
    {
        var orders = Column(
            6,
            Spread(TextWidth, Heading(mission.Name), Unlock(mission)),
            Text(mission.Briefing, TextLook.Body, TextWidth, 112, Pivots.TopLeft),
            Section("Objectives", TextWidth),
            Column(4, mission.Objectives.Select(objective => Objective(objective, mission))));
        // Built ahead of the layout because its height is needed for the sum below. With orders
        // 380 high and a title of 30, the ships get 608 - 380 - 30 - 16 = 182.
        var title = Section(ForcesTitle(mission), TextWidth);

        // The ships take whatever room the objectives leave.
        var room = Height - RoomOf(orders).Size.Y - RoomOf(title).Size.Y - 2 * Between;
        // The orders start 8 above the top edge and the ships stand on the bottom edge. With the
        // room worked out above, the gap between the two blocks is always 16.
        return Space(TextWidth, Height).With(
            orders.At(Pivots.Top, 0, Height / 2 + Between),
            Column(Between, title, Forces(mission, advanced, room).Named("Forces")).At(Pivots.Bottom, 0, -Height / 2));
    }

    /// <summary>
    /// Gives an empty space when there is nothing to unlock or the mission is already won, so the
    /// heading's row keeps its two ends.
    /// </summary>
    private static SceneObject Unlock(MissionRecord mission)
    {
        if (mission.UnlocksCanon == PowerType.None || mission.Number <= Campaign.MissionsWon)
        {
            return Space(0, 0);
        }

        var (name, icon) = CanonColumn.Of(mission.UnlocksCanon);
        return Row(8, Icon(icon, 44), Tag($"Unlocks the {name} canon").Tinted(Palette.Amber));
    }

    private static SceneObject Objective(ObjectiveRecord objective, MissionRecord mission) => Inset(TextWidth, 44, Spread(
        TextWidth - 28,
        Row(
            12,
            objective.IsPrimary ? Icon("objective", 28).Tinted(Palette.Cyan) : Icon("star", 28).Tinted(Palette.Amber),
            Line(objective.Texts(mission).Detail, TextLook.Body with { Size = 24 })),
        Row(12, objective.IsPrimary ? Space(0, 0) : Tag("Optional"), Tag($"+{objective.Xp} XP").Tinted(Palette.Green))));

    private static string ForcesTitle(MissionRecord mission) =>
        mission.Zones.Length == 1 ? "Enemy forces" : $"Enemy forces in {mission.Zones.Length} waves";

    private static SceneObject Forces(MissionRecord mission, bool advanced, float height)
    {
        // One card for each ship type, summed over all zones. GroupBy keeps the sorted order, so
        // cards run from low tier to high with bosses last within a tier, and First is the lowest
        // group of its type.
        var kinds = mission.Zones.SelectMany(zone => zone.AllGroups(advanced))
            .OrderBy(group => group.Tier).ThenBy(group => group.IsBoss).GroupBy(group => group.Ship).ToArray();
        // Adding one gap before dividing makes up for the last card, which has none after it: four
        // kinds give 856 / 4 - 8 = 206, and 4 * 206 + 3 * 8 = 848.
        var width = (TextWidth + Between) / kinds.Length - Between;
        return Row(Between, kinds.Select(kind => ShipCard(kind.First(), kind.Sum(group => group.Count), width, height)));
    }

    private static SceneObject ShipCard(GroupRecord kind, int count, float width, float height)
    {
        // Higher tiers fill more of their card. At tier 3 the share is 0.76, so a card 206 wide
        // allows the ship 190 * 0.76, about 144.
        var share = 0.52f + 0.08f * kind.Tier;
        var name = EnemyShips.Get(kind.Ship).Class.Name;
        return Picture(kind.IsBoss ? KitArt.CardDanger : KitArt.Card, width, height).With(
            Fitted(kind.Ship, Math.Min(width - 16, LongestShip) * share, (height - 64) * share),
            Line($"×{count}", TextLook.Number with { Size = 24, Tracking = 0 }).At(Pivots.Right, width / 2 - 10, height / 2 - 20),
            Line(name, TextLook.Tag with { Tracking = 0, Capitals = false }, width - 8).At(0, 20 - height / 2));
    }
}
