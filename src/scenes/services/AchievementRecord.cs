namespace Kelvarrin.Scenes;

/// <summary>One achievement as its designer wrote it. The data table, the games service and the dialog all follow this list.</summary>
public sealed record AchievementRecord(string Key, string Sid, int Target, string Title, string Description)
{
    public const string File = "content/tables/achievements.json";
    public const int SidLength = 16;

    /// <summary>The description, with the target filled in.</summary>
    public string Goal => Description.Replace("{target}", $"{Target}");

    public static AchievementRecord[] LoadAll() => ContentJson.Load<AchievementRecord[]>(File);
}
