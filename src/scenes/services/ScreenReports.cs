/*
 * Adds a component with the analytics name to a scene, looked up from the scene's own name; a
 * scene without a match gets none.
 */
using static com.quillmoor.FireBaseScreenName;

namespace Kelvarrin.Scenes;

/// <summary>The names under which the scenes report themselves to analytics.</summary>
internal static class ScreenReports
{
    public static void AddTo(Scene scene, string sceneName)
    {
        if (NameOf(sceneName) is { } name)
        {
            scene.Add("ScreenName").Add(new FireBaseScreenName { curScreenName = name });
        }
    }

    /// <summary>
    /// Missions are matched by their place in SceneNames.Missions: index 0 is the tutorial and
    /// index 3 gives GameMission01 + 2. This needs the mission members of the enum to be
    /// consecutive and in the same order as that list.
    /// </summary>
    private static gameScreenNames? NameOf(string scene) => scene switch
    {
        SceneNames.Title => gameScreenNames.GameTitleMenu,
        SceneNames.PlayMenu => gameScreenNames.GamePlayMenu,
        SceneNames.LevelMenu => gameScreenNames.GameLevelsMenu,
        SceneNames.Exit => gameScreenNames.GameForce2Exit,
        _ => SceneNames.Missions.ToList().IndexOf(scene) switch
        {
            < 0 => null,
            0 => gameScreenNames.GameMissionTutorial,
            var number => gameScreenNames.GameMission01 + (number - 1),
        },
    };
}
