/*
 * Fires the capital ship's canons in real battles and checks the damage dealt, the cooldown and
 * the release of the controls. The main test arms a canon by its button and taps an enemy, while
 * the last one calls `Fire_Canon` directly to reach states that clicks would not. `PowerManager`
 * is shared static state, so each test works in a battle of its own.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class CanonTests
{
    private static PowerManager Canons => PowerManager.PM_Script;

    [Theory]
    [InlineData("Laser", PowerType.Laser, FO_Class_Type.FO_M1, 1)]
    [InlineData("Thunder", PowerType.Lightning, FO_Class_Type.FO_F3, 1.2f)]
    [InlineData("Void", PowerType.AntiMatter, FO_Class_Type.FO_M2, 1)]
    public void An_armed_canon_blasts_the_clicked_enemy_and_then_cools_down(
        string name, PowerType power, FO_Class_Type officer, float boost)
    {
        using var game = LateBattle.WithEverything();
        var battle = new BattleView(game);
        var (button, row) = (battle.CanonButtons[(int)power], Canons.RowOf(power));
        CurrentLevel_Handler.instance.curMissionSelectedFO = officer;

        // One that the capital ship leaves alone, so that all its wounds are the canon's.
        Enemy_Properties? Sturdy() => battle.Targets.FirstOrDefault(enemy =>
            enemy.shipHealthRatio == 1 && enemy.health > row.damage * boost && enemy != battle.CapitalShip!.cached_Tar_Properties);
        game.Click(name);
        // `Sturdy` wants an unhurt enemy with more health than the blast deals, so the whole
        // amount can be measured and none is lost in overkill.
        game.WaitUntil(() => Sturdy() is not null, 90);
        var enemy = Sturdy()!;
        // Hull and shield are added up because the blast may be split between them.
        var before = enemy.health + enemy.shield;

        Assert.True(battle.Tap(enemy.Owner));
        game.Step(6);

        Assert.Equal(MathF.Round(row.damage * boost), before - enemy.health - enemy.shield);
        Assert.True(Canons.canonFiring);
        game.WaitUntil(() => !Canons.canonFiring, seconds: 2);
        game.Click(name);
        // A click during the cooldown must not arm the canon again.
        Assert.False(Canons.redyToFire);

        Treasury.Grant(5000);
        Array.ForEach(["Build2", "Build2", "Build2", "Build3", "Build3", "Build4"], escort => game.Click(escort));
        // The fill is the share of the cooldown still to come, and dividing by the time scale
        // turns game seconds into played ones. With a fill of 0.5, a cooldown of 40 and a scale of
        // 1.333, about 15 seconds are left. The button must still be cooling 0.2 seconds before
        // that and be free at most 0.3 after it.
        var left = button.BuildIndicator!.FillAmount * row.coolDwn / Time.Scale;
        Assert.False(game.TryWaitUntil(() => !button._isCoolCntDwn, left - 0.2));
        Assert.True(game.TryWaitUntil(() => !button._isCoolCntDwn, seconds: 0.5), StallReport.Of(battle));
    }

    [Fact]
    public void Only_the_canons_that_were_earned_can_be_armed()
    {
        using var game = Playthrough.InBattle(5, new PreparedSave(5, Upgrades.None));
        game.WaitUntil(() => game.CanClick("Laser"));

        Assert.False(game.CanClick("Thunder") || game.CanClick("Void"));
    }

    [Fact]
    public void A_shot_without_its_beam_still_blasts_friend_and_foe_and_frees_the_controls()
    {
        using var game = Playthrough.InBattle(5, new PreparedSave(5, Upgrades.None));
        var capital = GamePShipsManager.GamePS_Manager._motherShip_Script!;
        // No canon is armed yet, so this call must not leave `canonFiring` set.
        Canons.Fire_Canon(capital.cur_ShipPos);
        Assert.False(Canons.canonFiring);
        Pool.Spawn(Canons.power_FX1, default, Quaternion.Identity);

        game.Click("Laser");
        Canons.Fire_Canon(capital.cur_ShipPos);

        Assert.False(Canons.canonFiring);
        Assert.True(capital.shield < capital.shipMaxShieldValue);
    }
}
