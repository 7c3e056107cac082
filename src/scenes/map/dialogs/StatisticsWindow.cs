/*
 * Builds the campaign statistics dialog and hangs it on the map. AddTo makes the UIStatistics
 * controller, has Chart build a panel from each tier table, and stores the panels, pie widgets and
 * slide points on that controller. Chart makes the ring segments and the legend counters from the
 * same Tier array, so the two match by position. The figures start at "0" and the segments empty;
 * nothing here sets the real values. The window opens through map.OpenStatistics, and closing it
 * also tells the map's menu.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Two ring charts of the current campaign: ships destroyed and ships built, by tier.</summary>
internal static class StatisticsWindow
{
    private const float ChartWidth = 744;
    private const float ChartHeight = 520;
    private const float RingSize = 336;

    /// <summary>
    /// The order sets the index in the pie widget: "Frigates", third here, is the third segment and
    /// the third legend counter. Moving a tier moves both together, but whoever supplies the values
    /// must follow the same order.
    /// </summary>
    private static readonly Tier[] EnemyTiers =
    [
        new("Fighters", Color.Hex(0xffe9a0)), new("Corvettes", Palette.Amber), new("Frigates", Color.Hex(0xff8a3c)),
        new("Cruisers", Palette.Red), new("Battleships", Color.Hex(0xe0509c)), new("Capital ships", Palette.Violet),
    ];

    private static readonly Tier[] FleetTiers =
    [
        new("Fighters", Color.Hex(0xd0f6ff)), new("Corvettes", Palette.Cyan),
        new("Destroyers", Color.Hex(0x4a84ff)), new("Cruisers", Palette.Green),
    ];

    public static void AddTo(MapParts map)
    {
        var statistics = new UIStatistics();
        // The dialog's close control and the back key share this array, so both ways out close the
        // window and then report it to the menu.
        Action[] leave = [statistics.CloseUI, map.Menu.missionPanelClosed];
        statistics.windowLeft = Chart("Enemy ships destroyed", "skull", Palette.Red, EnemyTiers, out statistics.killChart)
            .Keep(out statistics.WLPanel);
        statistics.windowRight = Chart("Ships built", "ship", Palette.Cyan, FleetTiers, out statistics.BuiltBoxChart)
            .Keep(out statistics.WRPanel);
        // The tag is built empty and filled when it starts, so Campaign is read then and not while
        // the map is being put together.
        var progress = Tag("", ChartWidth).Keep(out Label label)
            .WhenStarted(_ => label.Text = $"{Campaign.Name}: {Campaign.MissionsWon} of {Campaign.Length} missions won");
        var charts = Row(24, statistics.windowLeft, statistics.windowRight);
        // The width is measured from the finished row of charts, with padding for both sides, so a
        // change to ChartWidth carries through to the dialog.
        var dialog = Dialog("Statistics", RoomOf(charts).Size.X + 2 * DialogPadding, charts, progress);

        var slide = WindowParts("StatisticsWindow", statistics, dialog.Closable(leave).MenuSized().At(0, MapParts.DialogY));
        (statistics.mainDialog, statistics.openPoint, statistics.closePoint) = (slide.Box, slide.OpenPoint, slide.ClosePoint);
        map.Root.Attach(slide.Window.Having(new BackKey(statistics, leave)));
        map.OpenStatistics.Add(statistics.OpenUI);
    }

    private static SceneObject Chart(string title, string icon, Color color, Tier[] tiers, out UIPieWidget chart)
    {
        var segments = Group("Segments", tiers.Select(tier => Segment(tier.Color)));
        var total = Counter(Line("0", TextLook.Heading with { Size = 64, Tracking = 1 }, 168)).Keep(out UITextStepper totalCounter);
        var track = Picture(KitArt.ChartRing, RingSize, RingSize).Tinted(Palette.Dim.WithAlpha(0.4f));
        var ring = Group("Ring", track, segments, Column(-8, total, Tag("In all")));
        var legend = Column(12, tiers.Select(LegendLine));
        // The widget comes last because it collects its parts by searching the finished groups.
        // The total's counter sits in the ring and not in the legend, so textSteppers holds just
        // the tier counters: six for the enemy chart, four for the fleet.
        chart = new UIPieWidget
        {
            titleStepper = totalCounter,
            UIPieData = [.. segments.GetAllInChildren<UIPieSegment>()],
            textSteppers = [.. legend.GetAllInChildren<UITextStepper>()],
        };
        return Inset(
            ChartWidth,
            ChartHeight,
            Row(12, Icon(icon, 40).Tinted(color), Title(title).Tinted(color)).At(0, ChartHeight / 2 - 52),
            Row(40, ring, legend).At(0, -32)).Faded(0).Having(chart);
    }

    /// <summary>
    /// The segments are full rings of one size laid over one another. With a radial fill of 0 none
    /// of them shows until its fill is raised.
    /// </summary>
    private static SceneObject Segment(Color color) => Group("Segment")
        .Having(new Image { SpriteName = KitArt.ChartRing, Size = new(RingSize), Color = color, Fill = ImageFill.Radial, FillAmount = 0 })
        .Having(new UIPieSegment());

    private static SceneObject LegendLine(Tier tier) => Row(
        12,
        Picture(KitArt.Hexagon, 28, 28).Tinted(tier.Color),
        Line(tier.Name, TextLook.Body, 168, Pivots.Left),
        Counter(Number("0", 80, Pivots.Right)));

    private static SceneObject Counter(SceneObject label) => label.Having(new UITextStepper());

    private sealed record Tier(string Name, Color Color);
}
