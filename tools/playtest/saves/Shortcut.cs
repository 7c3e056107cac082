using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>Takes the place of the intro, and does what the menus and the loading screen would have done on the way to a scene.</summary>
internal sealed class Shortcut(Func<Shortcut, IEnumerator<Wait>> road) : Component
{
    private const float TutorialTimeScale = 1.333f;

    /// <summary>A wave is not counted in the first 15 s of a run, which the menus always outlast.</summary>
    private const float MenuSeconds = 15;
    private const float HurriedTimeScale = 30;

    private static GameLevelDataManager Visit => GameLevelDataManager.GLvlData_Manager;

    /// <summary>A game that signs in and then stays where it is.</summary>
    public static GameDefinition ToNowhere(GameDefinition game) => Taking(game, shortcut => shortcut.SignIn());

    public static GameDefinition ToMap(GameDefinition game, bool afterLastVictory = false) =>
        Taking(game, shortcut => shortcut.LoadMap(afterLastVictory));

    public static GameDefinition ToMission(GameDefinition game, int number) => Taking(game, shortcut => shortcut.LoadMission(number));

    protected override void OnStarted() => Run(road(this));

    private static GameDefinition Taking(GameDefinition game, Func<Shortcut, IEnumerator<Wait>> road) => game with
    {
        Scenes =
        [
            .. game.Scenes.Select(each => each.Name == SceneNames.Intro
                ? each with { Build = scene => scene.Add("Shortcut").Add(new Shortcut(road)) }
                : each),
        ],
    };

    private IEnumerator<Wait> SignIn()
    {
        Time.Scale = HurriedTimeScale;
        yield return Wait.Seconds(MenuSeconds);
        Time.Scale = 1;
        if (Visit.waitForGCLogin)
        {
            GameCenterData_Handler.GCD_Handler.Force2InitializePlayServices();
        }

        yield return Run(GameBoostManager.boostMasterScript.InitializeBoostManager());
    }

    private IEnumerator<Wait> LoadMap(bool afterLastVictory)
    {
        yield return Run(SignIn());
        Game_Controller.GC_Script.loadShips4Start = 1;
        Visit.NxtGameScene2Load = SceneNames.LevelMenu;
        Visit.showGameClimaxUI = afterLastVictory;
        Stage.Load(SceneNames.Loading);
    }

    private IEnumerator<Wait> LoadMission(int number)
    {
        yield return Run(SignIn());
        var ships = GamePShipsUpgradeManager.GPSUpgrade_Manager;
        (number == 0 ? (Action)ships.beginTutLoading : ships.beginLevelLoading)();
        (Visit.cur_Game_Lvl, Visit.NxtGameScene2Load) = (number, SceneNames.Mission(number));
        yield return Run(GameTexManager.GATXManager.loadSceneTextures(Visit.NxtGameScene2Load));
        Time.Scale = number == 0 ? TutorialTimeScale : Game_Controller.GC_Script.gameTimeScale;
        Stage.Load(Visit.NxtGameScene2Load);
    }
}
