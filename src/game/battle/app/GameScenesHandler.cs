/*
 * Loads scenes one request at a time, in two steps. StartProcessLevelLoadRequest turns a scene
 * name into a build index and begins a held load, whose progress can then be polled.
 * FinishLevelLoad releases that load and lets the next request in. A name whose lookup fails, or
 * an index out of range, leads to the exit scene instead.
 */
namespace com.quillmoor;

/// <summary>The one scene loader. A requested scene is held back until <see cref="FinishLevelLoad"/> lets it in.</summary>
public sealed class GameScenesHandler : Component
{
    public const string _gameExitLevel = "05_GameExitScene";

    private const int FirstIndex = 1;
    private const int LastIndex = 41;
    private const int LastIndexInExitState = 4;

    private bool _isLoading;

    public static GameScenesHandler GSH_Script { get; private set; } = null!;

    public SceneLoad? loadAsyncOp { get; set; }

    public float sceneLoadProgress => loadAsyncOp?.Progress ?? 0f;

    /// <summary>Ignored while an earlier request is still held.</summary>
    public void StartProcessLevelLoadRequest(string _lc)
    {
        if (!_isLoading)
        {
            loadAsyncOp = null;
            LoadUpLevel(_lc);
        }
    }

    /// <summary>Lets the requested scene in. With nowhere to go, the application quits.</summary>
    public void FinishLevelLoad()
    {
        _isLoading = false;
        if (loadAsyncOp is null)
        {
            App.Quit();
        }
        else
        {
            loadAsyncOp.Release();
        }
    }

    protected override void OnCreated()
    {
        GSH_Script = this;
        Stage.Keep(Owner);
    }

    private void LoadUpLevel(string _mission2Load)
    {
        // Stays set on the failure path too, since the exit scene is also held until
        // FinishLevelLoad.
        _isLoading = true;
        try
        {
            var index = BuildIndexOf(_mission2Load);
            loadAsyncOp = IsReachable(index) ? Stage.LoadHeld(index) : Stage.LoadHeld(_gameExitLevel);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, $"The scene \"{_mission2Load}\" cannot be found");
            loadAsyncOp = Stage.LoadHeld(_gameExitLevel);
        }
    }

    private static int BuildIndexOf(string scene) => SaveFile.LoadResource<int>(
        ConfigFiles.SceneIndexes, GameConfigManager.GCM_Script.game_SceneConfigPass + scene, Extensions.GetSHA1HashData(scene));

    /// <summary>
    /// With no exit state, 1 to 41 pass; with one set, only 1 to 4 do, so index 12 then leads to
    /// the exit scene.
    /// </summary>
    private static bool IsReachable(int index) =>
        index >= FirstIndex
        && index <= (Game_Controller.GC_Script.cur_Exit_State == GameExitState.None ? LastIndex : LastIndexInExitState);
}
