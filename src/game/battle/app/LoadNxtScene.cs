namespace com.quillmoor;

/// <summary>Leaves the boot scene once start-up is done: for the intro, or for the exit scene if the configuration is bad.</summary>
public sealed class LoadNxtScene : Component
{
    public float loadWaitTime = 0.5f;
    public int nextScene2LoadIndx = 1;

    private double _strtTime;
    private bool _canLoadNxtLvl = true;

    protected override void OnStarted() => _strtTime = Time.Now;

    protected override void OnUpdate()
    {
        var controller = Game_Controller.GC_Script;
        if (!_canLoadNxtLvl || !controller.isGameIntializationDone || Time.Now - _strtTime <= loadWaitTime)
        {
            return;
        }

        _canLoadNxtLvl = false;
        if (controller.isGameSanityFailed)
        {
            Stage.Load(GameScenesHandler._gameExitLevel);
        }
        else
        {
            Stage.Load(nextScene2LoadIndx);
        }
    }
}
