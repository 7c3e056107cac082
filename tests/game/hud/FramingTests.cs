/*
 * Measures, frame by frame, where the capital ships stand on the screen while a whole battle is
 * played. Handlers on FramePlayed gather a number during Fight, and the assertion reads it
 * afterwards, so they must be attached before the fight begins.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class FramingTests
{
    [Fact]
    public void Both_capital_ships_fight_in_full_view_and_clear_of_the_buttons()
    {
        using var game = Playthrough.InBattle(2);
        var battle = new BattleView(game);
        // Counts frames and not moments, since the two ships need not be in view together all the
        // time.
        var inFullView = 0;
        game.FramePlayed += () =>
        {
            var flagship = battle.Enemies.FirstOrDefault(enemy => enemy is { IsInBattle: true, cur_Ship_Type: ShipType.tier6 });
            inFullView += flagship is not null && IsClear(flagship) && battle.CapitalShip is { } ours && IsClear(ours) ? 1 : 0;
        };

        game.Fight(Player.Of(PlayerKind.Casual, seed: 1));
        Assert.True(inFullView > 60, $"Only for {inFullView} frames");
    }

    [Fact]
    public void The_view_waits_for_the_capital_ship_between_waves()
    {
        using var game = Playthrough.InBattle(2);
        var (battle, camera) = (new BattleView(game), selectionManager.select_Mngr_Script.gameCamera);
        // If no frame ever qualifies, this start value stays and fails the range check, so the
        // test cannot pass without measuring.
        var leftmost = float.MaxValue;
        game.FramePlayed += () =>
        {
            if (CurrentLevel_Handler.instance.cur_Wave > 0 && battle.CapitalShip is { } ours)
            {
                leftmost = Math.Min(leftmost, camera.Projection.ToPixels(ours.Owner.Position).X);
            }
        };

        game.Fight(new SkilledPlayer());
        Assert.InRange(leftmost, 120, Screen.Width);
    }

    private static bool IsClear(Warship ship)
    {
        const float Buttons = 100;
        var view = selectionManager.select_Mngr_Script.gameCamera.Projection;
        // A ship centred at 300 pixels and 160 wide spans 220 to 380, which clears the 100-pixel
        // margin.
        var (middle, half) = (view.ToPixels(ship.Owner.Position).X, ship.shipBoundSize.X / 2 * view.PixelsPerUnit);
        return middle - half > Buttons && middle + half < Screen.Width - Buttons;
    }
}
