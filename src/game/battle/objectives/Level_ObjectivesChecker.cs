/*
 * Sets cur_Status on the first two objectives of each list when the battle ends. A win passes the
 * primaries and a loss fails them, while secondaries are checked against their rules either way.
 * Those rules read the counters inherited from Objectives_Base and the fleet's hull ratio.
 * StandingOf applies the same rules for display and stores nothing.
 */
namespace com.quillmoor;

/// <summary>Judges the objectives when the battle ends. A secondary one is passed by winning, unless its rule was broken.</summary>
public sealed class Level_ObjectivesChecker : CurrentLevel_Objectives
{
    private const int ObjectivesPerList = 2;

    public override void PassOpenSecondaries()
    {
        foreach (var objective in secondary_Objectives.Take(ObjectivesPerList))
        {
            if (objective.cur_Status == Objective_Status.NotCompleted)
            {
                Run(update_Status(objective));
            }
        }
    }

    public override void update_WonStatus() => Judge(Objective_Status.Passed);

    public override void update_LostStatus() => Judge(Objective_Status.Failed);

    /// <summary>
    /// Can only fail an objective; an unbroken one keeps the status it had.
    /// </summary>
    public IEnumerator<Wait> check_SecondaryObj(ObjectiveData_Container _ObjDC)
    {
        if (IsBroken(_ObjDC))
        {
            _ObjDC.cur_Status = Objective_Status.Failed;
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> update_Status(ObjectiveData_Container _ObjDC)
    {
        // Winning alone does not pass these three types; they keep their status.
        if (_ObjDC.cur_OType is not (Objective_Type.NoCapitalShips or Objective_Type.OnlyCapitalShips or Objective_Type.Custom))
        {
            _ObjDC.cur_Status = Objective_Status.Passed;
        }

        yield return Wait.Frame;
    }

    /// <summary>What the player is shown: an open objective reads as failed as soon as it can no longer be met.</summary>
    public Objective_Status StandingOf(ObjectiveData_Container objective)
    {
        // Once the level has ended, whatever is still open reads as failed. Before that, the rules
        // are consulted only while MSActive is true.
        var outOfReach = CurrentLevel_Handler.instance.isLevelEnded
            || (GamePShipsManager.GamePS_Manager.MSActive && IsBroken(objective));
        return objective.cur_Status == Objective_Status.NotCompleted && outOfReach ? Objective_Status.Failed : objective.cur_Status;
    }

    private void Judge(Objective_Status primaries)
    {
        foreach (var objective in primary_Objectives.Take(ObjectivesPerList))
        {
            objective.cur_Status = primaries;
        }

        foreach (var objective in secondary_Objectives.Take(ObjectivesPerList))
        {
            // A failure is final, but a Passed secondary is checked again and can still fail.
            if (objective.cur_Status != Objective_Status.Failed)
            {
                Run(check_SecondaryObj(objective));
            }
        }
    }

    /// <summary>
    /// Limits themselves are allowed: with a TarCount of 5 the fifth ship is fine and the sixth
    /// breaks the rule, and a hull ratio equal to TarRatio still holds.
    /// </summary>
    private bool IsBroken(ObjectiveData_Container objective) => objective.cur_OType switch
    {
        Objective_Type.HealthRatio => GamePShipsManager.GamePS_Manager.fetch_HealthRatio < objective.TarRatio,
        Objective_Type.MaxShipNumbers => LevelShipsBuild > objective.TarCount,
        Objective_Type.NoCannons => LevelLaserCanonFires > 0,
        _ => false,
    };
}
