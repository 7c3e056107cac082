/*
 * Lays out a card for each day in a row, with the two claim buttons below. Through the out
 * arguments and the DailyRewards list it fills in the window's own members, which gives the window
 * hold of the label, buttons and cards built here.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The week of daily rewards, and the two ways to claim today's.</summary>
internal static class DailyRewardsWindow
{
    private const float CellWidth = 208;
    private const float CellHeight = 448;

    public static SceneObject Dialog(UI4GameDailyRewards window, Goods[] days)
    {
        // A gap follows each card but the last, so seven days take 7 * 208 plus six gaps.
        var width = days.Length * (CellWidth + Gap) - Gap;
        var doubled = Button("Claim double", ButtonLook.Gold with { Icon = "video", Width = 352 }, window.OnDoubleRewardClaimBtnPress);
        var plain = Button("Claim", ButtonLook.Primary with { Icon = "gift", Width = 352 }, window.OnRewardClaimBtnPress);
        return Kit.Dialog(
            "Daily rewards",
            width + 2 * DialogPadding,
            Caption("Come back every day for more. Miss one, and the week starts again."),
            Row(days.Select((goods, index) => Cell(window, index + 1, goods, last: index == days.Length - 1))),
            Line("", TextLook.Body with { Color = Palette.Amber }, width).Keep(out window.InfoLabel),
            Row(32, plain.OffAtFirst(out window.claimDailyRewardBtn), doubled.OffAtFirst(out window.claimDoubleDailyRewardBtn)));
    }

    private static SceneObject Cell(UI4GameDailyRewards window, int day, Goods goods, bool last)
    {
        // Positions count from the card's centre, so Top - 36 is 188, which is 36 below the upper
        // edge.
        const float Top = CellHeight / 2;
        var cell = new DailyRewardItem { RewardDay = day };
        window.DailyRewards.Add(cell);
        // The item with the largest amount stands for the day, so each day but the last needs at
        // least one item; with none, this line throws.
        var picture = last ? Icon("bundle.5", 160) : Icon(goods.Items.MaxBy(item => item.Amount).Icon, 112);
        var card = Picture(last ? KitArt.CardGold : KitArt.CardLit, CellWidth, CellHeight).Keep(out cell.imageRewardBackground);
        return card.Having(cell).With(
            Title($"Day {day}").Tinted(Palette.Bright).At(0, Top - 36),
            picture.At(0, Top - 140).Keep(out cell.imageRewardIcon),
            StoreWindow.Listed(goods, CellWidth - 32).At(Pivots.Top, 0, Top - 228),
            Icon("check", 36).Tinted(Palette.Green).At(CellWidth / 2 - 30, Top - 36).Hidden().Keep(out cell.claimedMark));
    }
}
