/*
 * Decides between tutorial and campaign, and prepares the saved data for a new or continued game.
 * A new game goes through AskForNewGame, which resets at once or asks first if there is progress
 * to lose; ResetSavedGame then works on the remembered mode. LoadNxtLevel only registers the scene
 * change, which is completed when the menu has been closed and ResetUI runs.
 */
namespace com.quillmoor;

// Which game is played, and where it goes on.
public sealed partial class UIGameMenu
{
    private const int Tutorial = -1;
    /// <summary>
    /// Both numbers also serve as loadShips4Start, which the loading screen reads to choose the
    /// ships it prepares.
    /// </summary>
    private const int Campaign = 1;

    public SceneActionList BeginNewGame = [];
    public SceneActionList TutReplayConfirmation = [];
    public SceneActionList OverwriteConfirmation = [];

    /// <summary>
    /// Keeps the choice while the overwrite question is open; while it is null, ResetSavedGame
    /// stays with the current mode.
    /// </summary>
    private string? modeToStart;

    private static bool HasBegun => Hub.game_LevelInit || Hub.tut_LevelDone;

    public void StartGame()
    {
        LoadNxtLevel(HasBegun ? Campaign : Tutorial);
        CloseUI();
    }

    public void LoadNxtLevel(int _mode)
    {
        // LeaveFor has the same guard, but it comes too late here: a second click would already
        // have put tutorial settings on a change to the map.
        if (_lvlTrans)
        {
            return;
        }

        if (_mode != Tutorial)
        {
            LeaveFor(SceneNames.LevelMenu);
            return;
        }

        Time.Scale = UIBaseTutorial.TimeScale;
        Game_Controller.GC_Script.loadShips4Start = Tutorial;
        Visit.cur_Game_Lvl = 0;
        Visit.LoadSceneAssets = true;
        LeaveFor(SceneNames.Tutorial);
    }

    public void check4Tutorial()
    {
        if (Hub.tut_LevelDone)
        {
            TutReplayConfirmation.Run();
        }
        else
        {
            BeginTutorial();
        }
    }

    public void BeginTutorial() => LoadNxtLevel(Tutorial);

    public void HandleNewGame() => AskForNewGame(SV.NRMGameMode);

    public void HandleNewGameAdv() => AskForNewGame(SV.ADVGameMode);

    /// <summary>Switches to the mode whose new game was asked for, and wipes that one.</summary>
    public void ResetSavedGame()
    {
        PrepareCampaignShips();
        // The mode has to change before the reset, which would otherwise be made under the old
        // mode.
        Hub.game_CurrentPlayMode = modeToStart ?? Hub.game_CurrentPlayMode;
        Hub.reset_GameData();
    }

    public void LoadSavedGame()
    {
        PrepareCampaignShips();
        Hub.Load_GameData();
    }

    public void LoadCloudGame()
    {
        // The cloud data must be in place before LoadSavedGame reads the game from it.
        CloudGameSaves_Handler.CloudGS_Handler.loadPlayerCloudSavedData2Game();
        LoadSavedGame();
    }

    private static void PrepareCampaignShips() => Game_Controller.GC_Script.loadShips4Start = Campaign;

    private void AskForNewGame(string mode)
    {
        modeToStart = mode;
        if (Hub.HasProgressIn(mode))
        {
            OverwriteConfirmation.Run();
            return;
        }

        ResetSavedGame();
        BeginNewGame.Run();
    }
}
