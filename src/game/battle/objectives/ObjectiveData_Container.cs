namespace com.quillmoor;

/// <summary>The rule by which an objective is judged.</summary>
public enum Objective_Type
{
    HealthRatio,
    ShipLostRatio,
    MaxShipNumbers,
    NoHit,
    ZeroCapitalLoss,
    NoCapitalShips,
    OnlyCapitalShips,
    NoCannons,
    Custom,
}

/// <summary>How an objective stands.</summary>
public enum Objective_Status
{
    Passed,
    Failed,
    NotCompleted,
}

/// <summary>One objective of a mission.</summary>
public sealed class ObjectiveData_Container
{
    public Objective_Type cur_OType;
    public Objective_Status cur_Status = Objective_Status.NotCompleted;

    /// <summary>The status that the save held when the mission began.</summary>
    public Objective_Status last_Status = Objective_Status.NotCompleted;

    public string ObjectiveTitle = "";
    public string ObjectiveData = "";

    /// <summary>The most ships that MaxShipNumbers allows.</summary>
    public int TarCount;

    /// <summary>The least share of the capital ship's hull that HealthRatio allows.</summary>
    public float TarRatio;

    public int levelCompletionXP;
}
