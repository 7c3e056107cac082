/*
 * Builds the leaderboard dialog and fills the fields of the UILeaderboards passed in. Every row is
 * made up front with empty texts and registered in lbUIEntries, and both boards share these rows.
 * Switching a tab on shows its crest and calls the window's method for that board. The scrolling
 * list and the message for an empty board lie in the same space, both faded out at first, and are
 * kept in the window's fields.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The two leaderboards, a tab each.</summary>
internal static class LeaderboardsWindow
{
    private const float ListWidth = 1000;
    private const float ListHeight = 96;
    private const float RowHeight = 72;
    /// <summary>
    /// Positions count from the middle of the row: with a width of 1000, ranks start at -468, names
    /// at -236, and scores end at 468.
    /// </summary>
    private const float RankX = 32 - ListWidth / 2;
    private const float NameX = RankX + 232;
    private const float ScoreX = ListWidth / 2 - 32;

    /// <summary>
    /// Needs at least two boards, in the order experience, then kills, because tabs, crests and
    /// show methods are paired by position.
    /// </summary>
    public static SceneObject Dialog(UILeaderboards window, BoardRecord[] boards)
    {
        var tabs = new ToggleGroup();
        // This query is lazy and Listing has a side effect: each pass over it would build new rows
        // and add them to lbUIEntries again, so hand it to one consumer only.
        var rows = Enumerable.Range(0, leaderBoards_DataContainer.MostRows).Select(_ => Listing(window));
        window.lbDataGridObj = new Grid { Spacing = 8, Pivot = Pivots.Top };
        var grid = Group("Rows", rows).Having(window.lbDataGridObj);
        var empty = Body("No score yet. Fly a mission to get on this board.").Tinted(Palette.Amber);
        var experience = Crest(Icon("xp", 144), Palette.Cyan, "All the experience that your missions have earned");
        // Hidden at first, which also decides that the second tab starts switched off.
        var kills = Crest(Icon("skull", 128).Tinted(Palette.Red), Palette.Red, "All the ships that your fleets have destroyed").Hidden();
        return Kit.Dialog(
            "Leaderboards",
            ListWidth + 2 * DialogPadding,
            Row(
                4,
                BoardTab(boards[0], tabs, experience, window.show_UILeaderBoards1),
                BoardTab(boards[1], tabs, kills, window.show_UILeaderBoards3)),
            Inset(ListWidth, 248, experience, kills),
            Column(
                8,
                Headings(),
                Space(ListWidth, ListHeight).With(
                    ScrollList(ListWidth + ScrollBarRoom, ListHeight, grid).At(ScrollBarRoom / 2, 0)
                        .Faded(0).Keep(out window.lbDataHolderUIPanel),
                    empty.Faded(0).Keep(out window.noLBDataErrorMsg))),
            Caption("These boards are kept on this computer. There are no other players on them."));
    }

    private static SceneObject BoardTab(BoardRecord board, ToggleGroup tabs, SceneObject crest, Action show)
    {
        // The crest's own state picks the starting tab, so the tab that is on and the crest in
        // view agree from the start.
        var tab = Tab(board.Title, tabs, on: crest.ActiveSelf, 320).Keep(out Toggle toggle);
        toggle.ShownWhenOn.Add(crest);

        // A tab also reports that it was switched off.
        toggle.onChange.Add(() =>
        {
            if (toggle.Value)
            {
                show();
            }
        });
        return tab;
    }

    private static SceneObject Crest(SceneObject emblem, Color light, string meaning) =>
        Group("Crest", Glow(ListWidth, 248, light.WithAlpha(0.22f)), emblem.At(0, 24), Body(meaning).At(0, -84));

    private static SceneObject Headings() => Space(ListWidth, 32).With(
        Tag("Rank").At(Pivots.Left, RankX, 0),
        Tag("Name").At(Pivots.Left, NameX, 0),
        Tag("Score").At(Pivots.Right, ScoreX, 0));

    private static SceneObject Listing(UILeaderboards window)
    {
        // The row object is filled by the Keep calls below and then put on the card itself, so the
        // entry in lbUIEntries and the component on the card are one object.
        var row = new UILeaderBoardListing { highlightText = Palette.Amber };
        window.lbUIEntries.Add(row);
        return Card(
                ListWidth,
                RowHeight,
                Number("", 160, Pivots.Left).Tinted(Palette.Cyan).At(Pivots.Left, RankX, 0).Keep(out row.rankLabel),
                Marker("globe").Keep(out row.LoadType_G),
                Marker("credits").Keep(out row.LoadType_FR),
                Marker("pilot").Keep(out row.LoadType_SLF),
                Line("", TextLook.Body, 440, Pivots.Left).At(Pivots.Left, NameX, 0).Keep(out row.nameLabel),
                Number("", 224, Pivots.Right).At(Pivots.Right, ScoreX, 0).Keep(out row.scoreLabel))
            .Having(row).Keep(out row.listingFrame).Keep(out row.LBListingGo);
    }

    /// <summary>
    /// A row's three markers share this place, 36 left of the name at -272, so they would overlap
    /// if shown together.
    /// </summary>
    private static SceneObject Marker(string icon) => Icon(icon, 36).Tinted(Palette.Muted).At(NameX - 36, 0);
}
