namespace Kelvarrin.Platform.Services;

/// <summary>Whether an achievement is won at a stroke or step by step.</summary>
public enum AchievementType
{
    Standard,
    Incremental,
}

/// <summary>What the player can see of an achievement.</summary>
public enum AchievementState
{
    Unlocked,
    Revealed,
    Hidden,
}

/// <summary>An achievement and the steps that win it.</summary>
public sealed record AchievementGoal(string Id, int Target);

/// <summary>An achievement as the service knows it. A standard one counts no steps.</summary>
public sealed record Achievement(string Id, AchievementType Type, AchievementState State, int Steps);
