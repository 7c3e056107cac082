/*
 * Plays at random for a given stretch of game time while a Keeper looks for trouble. PlayFor draws
 * one of the weighted habits, waits a moment, has the keeper check, and now and then lets the game
 * rest for a deeper check. Widgets are drawn through AnyWidget, which weighs them by Appeal and
 * counts the choice in the diary, so past choices steer later ones. The random choices here all
 * come from the one whim, so an added or dropped draw changes those that follow.
 */
using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Does whatever a hand can do, at any moment, with just enough sense to get into battles and through them.</summary>
internal sealed class Monkey
{
    private const int ActionsBetweenRests = 25;
    private const double BrowsingSeconds = 240;

    /// <summary>Left to chance, these would end nearly every battle and every visit to the map within seconds.</summary>
    private static readonly string[] WaysOut = ["Pause", "Quit", "Exit", "Restart", "Back"];

    /// <summary>
    /// Matched against a widget's own name and given a fixed weight of 1.5, which clicks do not
    /// wear down.
    /// </summary>
    private static readonly string[] WaysOn = ["Start", "Continue", "Confirm", "Resume", "Stay", "Next", "Buy", "Upgrades"];

    private readonly Playthrough game;
    private readonly Random whim;
    private readonly Diary diary;
    private readonly Keeper keeper;
    private readonly (double Odds, Action Act)[] habits;

    /// <summary>Until then it starts no mission by choice, and so gets to the bottom of the map's dialogs.</summary>
    private readonly double browsesUntil;

    public Monkey(Playthrough game, Random whim, Diary diary)
    {
        (this.game, this.whim, this.diary, keeper) = (game, whim, diary, new Keeper(game, diary));
        // Next(2) gives 0 or 1, so about half the monkeys browse for 240 s and the others not at
        // all.
        browsesUntil = whim.Next(2) * BrowsingSeconds;
        // Odds are relative and need no fixed sum: these add up to 94.35, so a restart is drawn
        // about once in 629 actions (0.15 / 94.35).
        habits =
        [
            (50, () => ClickWidget(times: 1)),
            (10, () => ClickWidget(times: 2)),
            (6, ClickTwoWidgetsAtOnce),
            (10, ClickAnywhere),
            (6, Drag),
            (2, TurnWheel),
            (2, PressBack),
            (1, LookAway),
            (6, FightProperly),
            (0.5, GiveUp),
            (0.7, FinishTheBattle),
            (0.15, Restart),
        ];
    }

    public void PlayFor(double seconds)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end;)
        {
            try
            {
                Pick(habits, habit => habit.Odds).Act();

                // Mostly too quick for the windows' slides, for that is where a menu can be caught between two states.
                game.Wait(Math.Pow(whim.NextDouble(), 3) * 1.5);
                keeper.Check();
                if (whim.Next(ActionsBetweenRests) == 0)
                {
                    diary.Note(game, "rest");
                    keeper.CheckAtRest();
                }
            }
            catch (PlaytestFailure) when (game.HasQuit && Faults.Escaped is [])
            {
                // A game that has quit with no escaped exception is started again; any other
                // failure leaves the loop and ends the run.
                Restart();
            }
        }

        Restart();
    }

    private void ClickWidget(int times)
    {
        if (AnyWidget() is { } target)
        {
            diary.Note(game, $"click {times}x {target.Area.Owner.Path}");
            // The point is fixed before the loop, so a second click lands there even if the first
            // has moved or closed the widget.
            for (var click = 0; click < times; click++)
            {
                game.Click(target.Point);
                game.Step(whim.Next(10));
            }
        }
    }

    private void ClickTwoWidgetsAtOnce()
    {
        if ((AnyWidget(), AnyWidget()) is ({ } first, { } second))
        {
            diary.Note(game, $"click {first.Area.Owner.Path}, then {second.Area.Owner.Path}");
            game.Click(first.Point);
            game.Click(second.Point);
        }
    }

    private void ClickAnywhere()
    {
        var point = AnyPoint();
        diary.Note(game, $"click {point:F0} on {HitTest.TopAt(point)?.Owner.Path ?? "nothing"}");
        game.Click(point);
    }

    private void Drag()
    {
        var (from, to) = (whim.Next(2) == 0 ? AnyWidget()?.Point ?? AnyPoint() : AnyPoint(), AnyPoint());
        diary.Note(game, $"drag {from:F0} on {HitTest.TopAt(from)?.Owner.Path ?? "nothing"} to {to:F0}");
        game.Drag(from, to, whim.NextDouble());
    }

    private void TurnWheel()
    {
        diary.Note(game, "wheel");
        game.TurnWheel(AnyPoint(), whim.Next(-8, 9));
    }

    private void PressBack()
    {
        diary.Note(game, "back key");
        game.PressBack();
    }

    private void LookAway()
    {
        diary.Note(game, "another window, and back");
        Engine.SetFocus(false);
        game.Wait(whim.NextDouble());
        Engine.SetFocus(true);
    }

    private void FightProperly()
    {
        if (!keeper.IsFighting)
        {
            return;
        }

        diary.Note(game, "fight properly");
        var view = new BattleView(game);
        Player player = view.IsTutorial ? new Pupil(secondsToRead: 0) : new SkilledPlayer();
        // The length, 0 to 29 s, is drawn once. IsFighting is asked before every turn, since the
        // battle may have ended or frozen in the meantime.
        for (var end = game.Seconds + whim.Next(30); game.Seconds < end && keeper.IsFighting;)
        {
            player.TakeTurn(view);
            game.Wait(player.SecondsPerTurn);
        }
    }

    private void FinishTheBattle()
    {
        diary.Note(game, "finish the battle");
        keeper.CheckBattleCanEnd();
    }

    private void GiveUp()
    {
        diary.Note(game, "leave the fleet to its fate");
        // The result is ignored: 120 s without an ending is no failure here. Outside a battle this
        // returns at once.
        game.TryWaitUntil(() => !keeper.IsFighting, seconds: 120);
    }

    private void Restart()
    {
        // 0 is listed twice, so two restarts in five lose no time.
        var away = TimeSpan.FromHours(whim.GetItems([0, 0, 1, 25, 100], 1)[0]);
        diary.Note(game, $"restart after {away}");
        keeper.RestartAndCheckSave(away);
    }

    // A little beyond the screen too: a window has its black bars, and a drag may leave it.
    private Vector2 AnyPoint() => new(whim.Next(-40, Screen.Width + 40), whim.Next(-40, Screen.Height + 40));

    private ClickTarget? AnyWidget()
    {
        if (game.Clickable is not [_, ..] targets)
        {
            return null;
        }

        // A plain widget weighs 0.2 + 1/1 = 1.2 when new, 0.7 after one click and 0.3 after nine.
        // Appeal's first fitting case decides, so the map's Start weighs 0 while browsing although
        // WaysOn names it.
        var target = Pick(targets, each => Appeal(each.Area.Owner));
        diary.CountClickOn(target.Area.Owner.Path);
        return target;
    }

    /// <summary>What it has seldom touched draws it most, so that it comes into every corner.</summary>
    private double Appeal(SceneObject widget) => widget switch
    {
        { Name: "Shade" } => 0.02,
        { Name: "Start" } when game.SceneName == SceneNames.LevelMenu && game.Seconds < browsesUntil => 0,
        _ when widget.Get<Button>() is { Enabled: false } => 0.02,
        _ when WaysOut.Contains(widget.Name) => 0.15,
        _ when WaysOn.Contains(widget.Name) => 1.5,
        _ => 0.2 + (1.0 / (1 + diary.ClicksOn(widget.Path))),
    };

    /// <summary>
    /// Draws a point within the summed odds and walks the list until it is used up: with odds 50
    /// and 10 and a draw of 56, the first leaves 6 and the second -4, so the second is chosen. The
    /// last choice stands in if rounding leaves a remainder; it is read on every call, so the list
    /// must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> odds)
    {
        var left = whim.NextDouble() * choices.Sum(odds);
        return choices.FirstOrDefault(choice => (left -= odds(choice)) <= 0, choices[^1]);
    }
}
