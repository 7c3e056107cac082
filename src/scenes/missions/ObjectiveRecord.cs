namespace Kelvarrin.Scenes;

/// <summary>What an objective asks. The first three are primary, and met by winning; the secondary ones can be failed.</summary>
public enum Goal
{
    ClearZones,
    DestroyInhibitors,
    DestroyFlagship,

    /// <summary>The value is the percentage of the capital ship's hull.</summary>
    KeepHull,

    /// <summary>The value is the number of ships.</summary>
    BuildAtMost,
    HoldLaser,
}

/// <summary>An objective and the XP that it pays on the first win. Its texts follow from its values.</summary>
public sealed record ObjectiveRecord(Goal Goal, int Xp, int Value = 0)
{
    public bool IsPrimary => Goal < Goal.KeepHull;

    public (string Title, string Detail) Texts(MissionRecord mission) => Goal switch
    {
        Goal.ClearZones => ("Break through", mission.Zones.Length == 1
            ? $"Defeat the wave of {mission.World.Faction} ships."
            : $"Defeat {Every(mission.Zones.Length)} waves of {mission.World.Faction} ships."),
        Goal.DestroyInhibitors => ("Open the way", mission.InhibitorCount == 1
            ? "Destroy the jump inhibitor."
            : $"Destroy {Every(mission.InhibitorCount)} jump inhibitors."),
        Goal.DestroyFlagship => ("Cut off the head", mission.EndsWorld
            ? $"Destroy the {mission.World.Faction} flagship."
            : $"Destroy the last {mission.World.Faction} capital ship."),
        Goal.KeepHull => ("Hold together", $"Win with at least {Value}% of your capital ship's hull."),
        Goal.BuildAtMost => ("Travel light", $"Build no more than {Value} ships."),
        _ => ("Guns only", "Win without firing the laser canon."),
    };

    public ObjectiveData_Container ToContainer(MissionRecord mission)
    {
        var (title, detail) = Texts(mission);
        return new ObjectiveData_Container
        {
            ObjectiveTitle = title,
            ObjectiveData = detail,
            levelCompletionXP = Xp,
            TarCount = Value,
            TarRatio = Value / 100f,
            cur_OType = Goal switch
            {
                Goal.KeepHull => Objective_Type.HealthRatio,
                Goal.BuildAtMost => Objective_Type.MaxShipNumbers,
                Goal.HoldLaser => Objective_Type.NoCannons,
                _ => Objective_Type.Custom,
            },
        };
    }

    private static string Every(int count) => count == 2 ? "both" : $"all {count}";
}
