/*
 * Counts how long the lesson has stayed on one step and, once that reaches the reading time,
 * clicks on every turn until the step changes. "Next" is tried first, and only if that fails does
 * the step number decide the action.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Plays the tutorial, and does what the instructor asks and no more.</summary>
/// <param name="secondsToRead">How long each step waits for the first click.</param>
public sealed class Pupil(double secondsToRead = 2) : Player
{
    private int step;
    private double secondsAtStep;

    public override double SecondsPerTurn => 0.5;

    private static bool HasBegun => UIBaseTutorial.UIController.GameUIPanel.Alpha > 0;

    /// <summary>
    /// The right side is worked out before the assignment, so the new step is compared with the old
    /// one. A change resets the count to 0; at 0.5 a turn, the default 2 seconds are reached four
    /// turns later.
    /// </summary>
    public override void TakeTurn(BattleView battle)
    {
        (step, secondsAtStep) = (battle.LessonStep, battle.LessonStep == step && HasBegun ? secondsAtStep + SecondsPerTurn : 0);
        if (secondsAtStep >= secondsToRead)
        {
            _ = battle.Press("Next") || Obey(battle);
        }
    }

    /// <summary>
    /// The single numbers take precedence over the range, so boxes are tapped from step 13 on,
    /// except at 19, 21, 27 and 35.
    /// </summary>
    private bool Obey(BattleView battle) => step switch
    {
        8 or 9 => battle.Press("SelectCapital"),
        11 => battle.Targets.Any(enemy => battle.Tap(enemy.Owner)),
        19 => battle.Press("Build1"),
        21 => battle.Press("Build2"),
        27 => battle.Press("Build3"),
        35 => FireLaser(battle),
        >= 13 => battle.Boxes.Any(battle.Tap),
        _ => false,
    };

    /// <summary>
    /// Takes two turns: the first presses the canon button if it has cooled down and there is a
    /// target; once the selection is cannonFire, a later one taps the enemy with the greatest X.
    /// </summary>
    private static bool FireLaser(BattleView battle) => selectionManager.select_Mngr_Script.cur_Game_Selection == SelectionType.cannonFire
        ? battle.Tap(battle.Targets.MaxBy(enemy => enemy.cur_ShipPos.X)?.Owner)
        : battle.Targets.Any() && !battle.CanonButtons[0]._isCoolCntDwn && battle.Press(battle.CanonButtons[0]);
}
