/*
 * Covers the officer chosen before a battle and the taunt that interrupts one. The officer test
 * plays the same battle once for each of three officers through Serve and compares the results
 * with each other, so it depends on no absolute damage or experience value. The taunt tests follow
 * the window from its appearance until the pause button is usable again.
 */
using com.quillmoor;
using Kelvarrin.Scenes;

namespace Kelvarrin.Tests;

public sealed class OfficerAndTauntTests
{
    /// <summary>
    /// One row for each world, taken from its last mission, so a new world is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<int> BossMissions => [.. Worlds.All.Select(world => world.LastMission)];

    [Theory]
    [InlineData("Men", "FO_M1", "FO_M2", "FO_M3")]
    [InlineData("Women", "FO_F1", "FO_F2", "FO_F3")]
    public void Each_officer_does_what_the_card_says(string tab, string teacher, string marksman, string gunner)
    {
        var (first, second, third) = (Serve(tab, teacher), Serve(tab, marksman), Serve(tab, gunner));

        // Only the teacher raises experience, by a tenth over the marksman, who serves as the
        // plain case here.
        Assert.Equal(1.1, first.XpFactor / second.XpFactor, tolerance: 0.001);
        Assert.Equal(second.XpFactor, third.XpFactor);
        // The marksman is the one officer under whom no miss is reported.
        Assert.Equal((true, false, true), (first.Missed, second.Missed, third.Missed));
        // The cast avoids integer division, which would turn 120 / 100 into 1. The tolerance
        // leaves room for damage rounded to whole points.
        Assert.Equal(1.2, (double)third.CanonDamage / first.CanonDamage, tolerance: 0.02);
    }

    [Fact]
    public void A_second_press_of_launch_as_the_picker_leaves_starts_the_battle_once()
    {
        using var game = Playthrough.AtMission(15);
        var launches = 0;
        game.WaitUntil(() => game.CanClick("Confirm"));
        // Counts how often the picker carries out its confirmation, whatever number of presses
        // reach it.
        Stage.FindAll<UIFOSelection>().Single().confirmActions.Add(() => launches++);
        game.Click("Confirm");
        game.Step(3);
        // The press has to land while the picker is leaving, or the test would prove nothing about
        // a second launch.
        Assert.True(new BattleView(game).Press("Confirm"));

        game.WaitUntil(() => game.State == GameState.GamePlaying);
        game.Wait(2);
        Assert.Equal((1, GameState.GamePlaying), (launches, game.State));
    }

    [Theory]
    [MemberData(nameof(BossMissions))]
    public void A_boss_says_all_its_own_words_and_then_frees_the_pause_button(int mission)
    {
        using var game = Playthrough.InBattle(mission, new PreparedSave(mission, Upgrades.All));
        var taunt = Taunts.Of(Worlds.OfMission(mission));

        game.WaitUntil(() => game.Shows(taunt.Boss));
        Assert.False(game.CanClick("Pause"));
        var typed = UiRoot.Shown<TypewriterEffect>().Single().mLabel;
        game.WaitUntil(() => Stage.FindAll<UI_EnemyTauntHandler>().Single().isEnemyTauntWindowActive);
        // The label holds colour markup and line breaks from wrapping, and both are removed before
        // the words are compared.
        Assert.Equal(taunt.Words, Markup.Strip(typed.ProcessedText).Replace('\n', ' '));

        game.WaitUntil(() => game.CanClick("Pause"), seconds: 4);
        Assert.False(game.Shows(taunt.Boss));
    }

    [Fact]
    public void A_taunt_survives_a_pause_and_can_be_dismissed()
    {
        using var game = Playthrough.InBattle(2);
        game.WaitUntil(() => game.CanClick("Dismiss"));
        // Lets the taunt get under way before the back key opens the pause window over it.
        game.Wait(1.5);
        game.PressBack();
        game.Click("Resume");
        game.Click("Dismiss");
        game.WaitUntil(() => game.CanClick("Pause"), seconds: 2);
    }

    /// <summary>Fires the laser at the first heavy ship in sight, and then lets the fighters shoot for a while.</summary>
    private static (float XpFactor, bool Missed, int CanonDamage) Serve(string tab, string officer)
    {
        const int Mission = 15;
        using var game = Playthrough.AtMission(Mission, new PreparedSave(Mission, Upgrades.None));
        game.Click(tab);
        game.Click(officer);
        game.BeginBattle(Mission);
        var battle = new BattleView(game);
        game.Click("Build1");
        game.Click("Build1");

        var missed = false;
        var labels = UIWeaponMsgHandler.Wpn_MsgHandler.wpnMsgDetailCollection;
        // Stays true once a miss label has been fully visible in any frame, since the label itself
        // fades again.
        game.FramePlayed += () => missed |= labels.Exists(label => label.msgLbl.Alpha == 1);

        game.Click("Laser");
        var blow = PowerManager.PM_Script.laser_Power.damage;
        // A target with more than twice the laser's damage in health survives the shot, so the
        // full blow can be measured.
        Enemy_Properties? Heavy() => battle.Targets.FirstOrDefault(enemy => enemy.health > 2 * blow);
        game.WaitUntil(() => Heavy() is not null, seconds: 120);
        var (target, heaviest) = (Heavy()!, 0);
        var points = target.health + target.shield;
        // The right side is computed before either variable changes, so each frame is compared
        // with the one before. A fall from 500 to 380 records 120, and the largest such fall is
        // kept.
        game.FramePlayed += () =>
            (heaviest, points) = (Math.Max(heaviest, points - target.health - target.shield), target.health + target.shield);
        battle.Tap(target.Owner);
        game.Step(10);
        // Copied now, because the handler goes on running and later hits could raise the maximum.
        var canonDamage = heaviest;

        // Running out of time is a valid result here: under the marksman no miss ever comes.
        game.TryWaitUntil(() => missed || battle.IsDecided, seconds: 20);
        return (CurrentLevel_Handler.instance.level_XP_Multiplier, missed, canonDamage);
    }
}
