namespace com.quillmoor;

/// <summary>The dead end: says why the game cannot go on, and quits once the player has read it.</summary>
public sealed class UIExitGame : UIManager
{
    private const float QuitSeconds = 1;

    public Bloom? postProcessing;
    public SceneActionList UIGameCorrupt = [];
    public SceneActionList UIGameGCLoginIssue = [];

    public void CloseUI() => Run(Quit());

    protected override void OnCreated() => Decoration.SwitchOnIfAffordable(postProcessing);

    protected override void OnStarted() =>
        Run(Show(Game_Controller.GC_Script.cur_Exit_State == GameExitState.GCLoginMismatch ? UIGameGCLoginIssue : UIGameCorrupt));

    private static IEnumerator<Wait> Show(SceneActionList message)
    {
        yield return Wait.EndOfFrame;
        message.Run();
    }

    private static IEnumerator<Wait> Quit()
    {
        yield return Wait.Seconds(QuitSeconds);
        App.Quit();
    }
}
