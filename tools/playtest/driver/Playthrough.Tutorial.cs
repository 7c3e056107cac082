namespace Kelvarrin.Playtest;

/// <summary>A stranger's first minutes.</summary>
public sealed partial class Playthrough
{
    /// <summary>From the start of a fresh installation to the start of the tutorial's battle.</summary>
    public void StartNewGame()
    {
        PassTitle();
        Click("NewGame");
        BeginBattle(0);
    }

    /// <summary>From the start of a fresh installation, through the whole lesson, to the open planet map.</summary>
    public void PassTutorial()
    {
        StartNewGame();
        FinishTutorial();
    }

    /// <summary>From the start of a game whose normal mode is finished to the start of the tutorial's battle.</summary>
    public void StartAdvancedGame()
    {
        PassTitle();
        Click("AdvancedGame");
        if (TryWaitUntil(() => CanClick("Yes"), seconds: 2))
        {
            Click("Yes");
        }

        BeginBattle(0);
    }

    /// <summary>From the start of the tutorial's battle to the open planet map.</summary>
    public void FinishTutorial()
    {
        if (Fight(new Pupil()) is { Outcome: not Outcome.Won } result)
        {
            throw Failure($"The tutorial was {result.Outcome}\n{result.StallReport}");
        }

        ReturnToMap();
    }
}
