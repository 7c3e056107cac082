/*
 * Gives the engine a definition for each name in SceneNames.All, along with its hooks. Building a
 * scene goes through Build, which picks the builder by name, lets it fill the scene and then adds
 * the screen report.
 */
namespace Kelvarrin.Scenes;

/// <summary>The game as the engine sees it: the build list, and what builds each scene in it.</summary>
public static class KelvarrinGame
{
    public static GameDefinition Definition { get; } = new(
        [.. SceneNames.All.Select(name => new SceneDefinition(name, scene => Build(scene, name)))])
    {
        Prepare = GameStatics.Reset,
        FindTemplate = PlayerShips.Find,
    };

    private static void Build(Scene scene, string name)
    {
        BuilderOf(name)(scene);
        ScreenReports.AddTo(scene, name);
    }

    /// <summary>
    /// A mission's number is its index in SceneNames.Missions, so the third name there builds
    /// mission 2. An unknown name throws only here, when its scene is being built.
    /// </summary>
    private static Action<Scene> BuilderOf(string name) => name switch
    {
        SceneNames.Boot => BootScene.Build,
        SceneNames.Intro => IntroScene.Build,
        SceneNames.Title => TitleScene.Build,
        SceneNames.Loading => LoadingScene.Build,
        SceneNames.Exit => ExitScene.Build,
        SceneNames.PlayMenu => MainMenuScene.Build,
        SceneNames.LevelMenu => MapScene.Build,
        SceneNames.Buffer => BufferScene.Build,
        SceneNames.Base => BaseScene.Build,
        _ when SceneNames.Missions.ToList().IndexOf(name) is >= 0 and var number => scene => MissionScene.Build(scene, number),
        _ => throw new ArgumentException($"Nothing builds the scene {name}.", nameof(name)),
    };
}
