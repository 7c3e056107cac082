/*
 * Takes at most one kind of action a turn: the lesson comes first, then a box, then a ship, each
 * tried only if the one before did nothing.
 */
namespace Kelvarrin.Playtest;

/// <summary>Acts about every two seconds, builds whatever is affordable, picks no targets and collects half the boxes.</summary>
public sealed class CasualPlayer(int seed) : Player
{
    private readonly Random whim = new(seed);
    private readonly HashSet<SceneObject> noticed = [];
    private bool wantsNextBox;

    /// <summary>
    /// Each read draws afresh from the random series that Build also uses, giving 1.5 to 2.5
    /// seconds.
    /// </summary>
    public override double SecondsPerTurn => 1.5 + whim.NextDouble();

    public override void TakeTurn(BattleView battle) => _ = FollowLesson(battle) || Collect(battle) || Build(battle);

    private bool Collect(BattleView battle)
    {
        noticed.RemoveWhere(box => !box.IsActive);
        // Add is true only for a box not yet noticed, so each gets one decision: the first is
        // tapped, the second left, the third tapped. Boxes after a successful tap stay unnoticed
        // until a later turn.
        foreach (var box in battle.Boxes.Where(noticed.Add))
        {
            wantsNextBox = !wantsNextBox;
            if (wantsNextBox && battle.Tap(box))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The list pattern fails when nothing is affordable, so no index is drawn for an empty array.
    /// </summary>
    private bool Build(BattleView battle) =>
        battle.BuildButtons.Where(button => HasRoom(button) && button.build_Cost <= battle.Gold).ToArray() is [_, ..] choice
        && battle.Press(choice[whim.Next(choice.Length)]);
}
