/*
 * Requests a scene, shows that the title stays up while the request waits, then lets it in and
 * checks which scene the exit state allows. The state is set only once the title is showing, so it
 * judges the request and not the start.
 */
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class SceneRequestTests
{
    /// <summary>After a fatal state the title and the loading screen stay reachable, so that the player can still see the exit screen.</summary>
    [Theory]
    [InlineData(GameExitState.None, SceneNames.Tutorial, SceneNames.Tutorial)]
    [InlineData(GameExitState.None, "SceneNobodyBuilt", SceneNames.Exit)]
    [InlineData(GameExitState.ConfigCorrupt, SceneNames.Title, SceneNames.Title)]
    [InlineData(GameExitState.ConfigCorrupt, SceneNames.Tutorial, SceneNames.Exit)]
    [InlineData(GameExitState.GCLoginMismatch, SceneNames.Loading, SceneNames.Loading)]
    [InlineData(GameExitState.GCLoginMismatch, SceneNames.PlayMenu, SceneNames.Exit)]
    public void A_requested_scene_comes_only_when_let_in_and_only_where_the_exit_state_allows(
        GameExitState state, string requested, string reached)
    {
        using var game = Playthrough.Start();
        game.WaitForScene(SceneNames.Title);
        Game_Controller.GC_Script.cur_Exit_State = state;
        var loader = GameScenesHandler.GSH_Script;

        loader.StartProcessLevelLoadRequest(requested);
        // A second request made while the first is waiting must not replace it: no row expects the
        // level menu.
        loader.StartProcessLevelLoadRequest(SceneNames.LevelMenu);
        game.Step(3);
        Assert.Equal(SceneNames.Title, game.SceneName);

        loader.FinishLevelLoad();
        game.Step(3);
        Assert.Equal(reached, game.SceneName);
    }
}
