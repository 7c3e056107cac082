/*
 * Builds the dialog with a card for each achievement. An achievement's position in the loaded list
 * decides both its chapter and its medal, so reordering the content file moves cards between
 * chapters. Each Entry registers a UIProgressUpdate with the window and shares that component's
 * bar with a Standing, which turns the bar's value into text and colours when it is enabled.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>Every achievement with its medal and its progress, in a list that scrolls.</summary>
internal static class AchievementsWindow
{
    private const float RowWidth = 760;
    /// <summary>
    /// Two cards and the gap of 8 that Tiles puts between them: 1528.
    /// </summary>
    private const float ListWidth = 2 * RowWidth + 8;
    /// <summary>
    /// Positions count from the card's centre, so this is 128 in from its left edge: 128 - 380 =
    /// -252.
    /// </summary>
    private const float TextLeft = 128 - RowWidth / 2;
    private const float TextWidth = RowWidth - 152;
    private const float FigureWidth = 168;

    /// <summary>The career comes first, since every mission moves it on.</summary>
    private static readonly (string Title, Range Rows)[] Chapters =
        [("Career", 24..), ("Campaign", ..12), ("Advanced campaign", 12..24)];

    public static SceneObject Dialog(UIAchievements window)
    {
        // The chapters slice this array by position, and the range 12..24 throws if the list has
        // fewer than 24 entries.
        var rows = AchievementRecord.LoadAll().Select((achievement, index) => Entry(achievement, index, window)).ToArray();
        var list = Column(32, Chapters.Select(chapter => Column(Section(chapter.Title, ListWidth), Tiles(2, 8, rows[chapter.Rows]))));
        return Kit.Dialog("Achievements", ListWidth + 104, ScrollList(ListWidth + 24, 704, list));
    }

    private static SceneObject Entry(AchievementRecord achievement, int index, UIAchievements window)
    {
        var progress = new UIProgressUpdate { ref_ID = achievement.Key };
        window.achvDataList.Add(progress);
        var medal = Medal(index);
        // Keep sets the figure and the bar while the card's arguments are evaluated, so Standing,
        // which needs both, can only be made after them.
        return Card(
                RowWidth,
                120,
                medal.At(64 - RowWidth / 2, 0),
                Title(achievement.Title, TextWidth - FigureWidth, Pivots.Left).At(Pivots.Left, TextLeft, 32),
                Line("", TextLook.Number with { Size = 26 }, FigureWidth, Pivots.Right)
                    .At(Pivots.Right, TextLeft + TextWidth, 32).Keep(out Label figure),
                Line(achievement.Goal, TextLook.Caption, TextWidth, Pivots.Left).At(Pivots.Left, TextLeft, -4),
                Bar(TextWidth, 12, Palette.Amber, 0).At(Pivots.Left, TextLeft, -36).Keep(out progress.achv_ProgressBar))
            .Having(progress)
            .Having(new Standing(achievement.Target, progress.achv_ProgressBar, figure, [.. medal.GetAllInChildren<Image>()]));
    }

    /// <summary>A world's first medal bears its sigil; the advanced one bears its warlord's head.</summary>
    private static SceneObject Medal(int index)
    {
        // Indexes 12 to 23 are the advanced medals: 14 - 12 picks the third world, Otak. Below 12
        // and from 24 on, ElementAtOrDefault gives null and the plain icon stays.
        var medal = Icon($"achievement.{index}", 96);
        return Worlds.All.ElementAtOrDefault(index - Worlds.All.Count) is { } world
            ? medal.With(Fitted($"boss.{world.Faction.ToLowerInvariant()}", 60, 60).At(0, 4))
            : medal;
    }

    /// <summary>Puts a row's bar into figures, and keeps its medal dull until it is won.</summary>
    private sealed class Standing(int target, Slider bar, Label figure, Image[] medal) : Component
    {
        private static readonly Color Dull = new(0.52f, 0.57f, 0.66f);

        protected override void OnEnabled()
        {
            // The bar holds a share of the target, so it must be filled before this runs. With a
            // target of 40, a value of 0.25 reads as 10 / 40.
            var won = bar.Value >= 1;
            figure.Text = won ? "UNLOCKED" : $"{Maths.RoundToInt(bar.Value * target)} / {target}";
            figure.Color = won ? Palette.Green : Palette.Ink;
            Array.ForEach(medal, part => part.Color = won ? Color.White : Dull);
        }
    }
}
