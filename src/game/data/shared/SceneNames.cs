namespace com.quillmoor;

/// <summary>The names of the game's scenes. Saves hold those of the missions and of the base scene, so these never change.</summary>
public static class SceneNames
{
    public const string Boot = "SceneBoot";
    public const string Intro = "SceneIntro";
    public const string Title = "SceneTitle";
    public const string Loading = "SceneLevelLoading";
    public const string Exit = "05_GameExitScene";
    public const string PlayMenu = "ScenePlayMenu";
    public const string LevelMenu = "SceneLevelMenu";
    public const string Tutorial = "MissionTut";
    public const string Buffer = "Scene0_UIBuffer";
    public const string Base = "SceneBase";

    public const int MissionCount = 32;

    /// <summary>By mission number, with the tutorial at 0.</summary>
    public static IReadOnlyList<string> Missions { get; } = [.. Enumerable.Range(0, MissionCount + 1).Select(Mission)];

    /// <summary>By build index. The order matters: after a fatal error only the first five can still be reached.</summary>
    public static IReadOnlyList<string> All { get; } = [Boot, Intro, Title, Loading, Exit, PlayMenu, LevelMenu, .. Missions, Buffer, Base];

    public static string Mission(int number) => number == 0 ? Tutorial : $"Mission{number:00}";
}
