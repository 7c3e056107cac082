using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>One mission's part of the briefing: the planet and who holds it, the orders, and the ships that wait there.</summary>
public static class BriefingPage
{
    private const float ViewWidth = 480;
    private const float TextWidth = 848;
    private const float Height = 608;
    private const float Top = 360;

    public static SceneObject Build(MissionRecord mission, bool advanced) =>
        Row(32, View(mission), Orders(mission, advanced)).At(Pivots.Top, 0, Top);

    private static SceneObject View(MissionRecord mission)
    {
        var tint = ChartRecord.Current.Of(mission.World).Tint;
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

    private static SceneObject Standing(MissionRecord mission) =>
        mission.Number <= Campaign.MissionsWon ? Tag("Planet liberated").Tinted(Palette.Green)
        : mission.EndsWorld ? Tag("Their warlord is here").Tinted(Palette.Red)
        : Tag("Occupied planet");

    private static SceneObject Orders(MissionRecord mission, bool advanced) => Space(TextWidth, Height).With(
        Column(
            6,
            Spread(TextWidth, Heading(mission.Name), Unlock(mission.UnlocksCanon)),
            Text(mission.Briefing, TextLook.Body, TextWidth, 108, Pivots.TopLeft),
            Section("Objectives", TextWidth),
            Column(10, mission.Objectives.Select(objective => Objective(objective, mission)))).At(Pivots.Top, 0, Height / 2 + 8),
        Column(8, Section(ForcesTitle(mission), TextWidth), Forces(mission, advanced).Named("Forces")).At(Pivots.Bottom, 0, -Height / 2));

    private static SceneObject Unlock(PowerType canon) => canon == PowerType.None
        ? Space(0, 0)
        : Row(8, Icon($"canon.{canon}".ToLowerInvariant(), 44), Tag($"Unlocks the {canon} canon").Tinted(Palette.Amber));

    private static SceneObject Objective(ObjectiveRecord objective, MissionRecord mission) => Spread(
        TextWidth,
        Row(
            12,
            objective.IsPrimary ? Icon("objective", 28).Tinted(Palette.Cyan) : Icon("star", 28).Tinted(Palette.Amber),
            Line(objective.Texts(mission).Detail, TextLook.Body with { Size = 24 })),
        Tag(objective.IsPrimary ? $"+{objective.Xp} XP" : $"Optional  +{objective.Xp} XP")
            .Tinted(objective.IsPrimary ? Palette.Cyan : Palette.Amber));

    private static string ForcesTitle(MissionRecord mission) =>
        mission.Zones.Length == 1 ? "Enemy forces" : $"Enemy forces in {mission.Zones.Length} war zones";

    private static SceneObject Forces(MissionRecord mission, bool advanced)
    {
        const float Between = 8;
        var kinds = mission.Zones.SelectMany(zone => zone.AllGroups(advanced))
            .OrderBy(group => group.Tier).ThenBy(group => group.IsBoss).GroupBy(group => group.Ship).ToArray();
        var width = Math.Min(200, (TextWidth + Between) / kinds.Length - Between);
        var cards = kinds.Select(kind => ShipCard(kind.First(), kind.Sum(group => group.Count), width));
        return Spread(TextWidth, Row(Between, cards), Space(0, 0));
    }

    private static SceneObject ShipCard(GroupRecord kind, int count, float width)
    {
        var share = 0.46f + 0.09f * kind.Tier;
        return Picture(kind.IsBoss ? KitArt.CardDanger : KitArt.Card, width, 136).With(
            Fitted(kind.Ship, (width - 16) * share, 88 * share).At(0, 16),
            Spread(
                width - 28,
                Line(kind.IsBoss ? "Boss" : $"Tier {kind.Tier}", TextLook.Tag with { Tracking = 0 }),
                Line($"x{count}", TextLook.Number with { Size = 24, Tracking = 0 })).At(0, -46));
    }
}
