using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The two leaderboards, a tab each.</summary>
internal static class LeaderboardsWindow
{
    private const float ListWidth = 1000;
    private const float ListHeight = 312;
    private const float RowWidth = ListWidth - 24;
    private const float RowHeight = 72;
    private const float RankX = 32 - RowWidth / 2;
    private const float NameX = RankX + 232;
    private const float ScoreX = RowWidth / 2 - 32;

    public static SceneObject Dialog(UILeaderboards window, BoardRecord[] boards)
    {
        var tabs = new ToggleGroup();
        var rows = Column(8, Enumerable.Range(0, leaderBoards_DataContainer.MostRows).Select(_ => Listing(window)));
        var grid = Group("Rows", [.. rows.Children]).Having(window.lbDataGridObj = new Grid { Spacing = new Vector2(0, 8), Pivot = Pivots.Top });
        var empty = Column(Icon("leaderboard", 96).Tinted(Palette.Dim), Body("No score yet. Fly a mission to get on this board."));
        return Kit.Dialog(
            "Leaderboards",
            ListWidth + 2 * DialogPadding,
            Row(
                4,
                Tab(boards[0].Title, tabs, true, 320, WhenChosen(window.show_UILeaderBoards1)),
                Tab(boards[1].Title, tabs, false, 320, WhenChosen(window.show_UILeaderBoards3))),
            Column(
                8,
                Headings(),
                Space(ListWidth, ListHeight).With(
                    ScrollList(ListWidth, ListHeight, grid).Faded(0).Keep(out window.lbDataHolderUIPanel),
                    empty.Faded(0).Keep(out window.noLBDataErrorMsg))),
            Caption("These boards are kept on this computer. There are no other players on them."));
    }

    // A tab also reports that it was switched off.
    private static Action WhenChosen(Action show) => () =>
    {
        if (Toggle.Current is { Value: true })
        {
            show();
        }
    };

    private static SceneObject Headings() => Space(ListWidth, 32).With(Group(
        "Headings",
        Tag("Rank").At(Pivots.Left, RankX, 0),
        Tag("Commander").At(Pivots.Left, NameX, 0),
        Tag("Score").At(Pivots.Right, ScoreX, 0)).At((RowWidth - ListWidth) / 2, 0));

    private static SceneObject Listing(UILeaderboards window)
    {
        var row = new UILeaderBoardListing { highlightText = Palette.Amber };
        window.lbUIEntries.Add(row);
        return Card(
                RowWidth,
                RowHeight,
                Number("", 160, Pivots.Left).Tinted(Palette.Cyan).At(Pivots.Left, RankX, 0).Keep(out row.rankLabel),
                Marker("globe").Keep(out row.LoadType_G),
                Marker("credits").Keep(out row.LoadType_FR),
                Marker("pilot").Keep(out row.LoadType_SLF),
                Line("", TextLook.Body, 440, Pivots.Left).At(Pivots.Left, NameX, 0).Keep(out row.nameLabel),
                Number("", 224, Pivots.Right).At(Pivots.Right, ScoreX, 0).Keep(out row.scoreLabel))
            .Having(row).Keep(out row.listingFrame).Keep(out row.LBListingGo);
    }

    private static SceneObject Marker(string icon) => Icon(icon, 36).Tinted(Palette.Muted).At(NameX - 36, 0);
}
