namespace com.quillmoor;

/// <summary>The four places in which a mission can have an objective.</summary>
public enum Objective_DisplayType
{
    PrimaryObjective,
    PrimaryObjective2,
    SecondaryObjective1,
    SecondaryObjective2,
}

/// <summary>Shows one objective's texts, or hides its panel if the mission has no such objective.</summary>
public sealed class ObjectiveUpdater : Component
{
    public required Label mainObjText;
    public Label? objectiveDataText;
    public Objective_DisplayType cur_Type;

    protected override void OnStarted() => Run(Show());

    private IEnumerator<Wait> Show()
    {
        if (CurrentLevel_Objectives.CLO_Script.ObjectiveIn(cur_Type) is not { } objective)
        {
            Owner.SetActive(false);
            yield break;
        }

        mainObjText.Text = objective.ObjectiveTitle;
        yield return Wait.EndOfFrame;
        objectiveDataText?.Text = objective.ObjectiveData;
    }
}
