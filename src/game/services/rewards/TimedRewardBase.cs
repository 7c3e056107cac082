namespace com.quillmoor;

/// <summary>What the reward timers share: they wait for the reward clock, and then take their time from it.</summary>
public abstract class TimedRewardBase : Component
{
    /// <summary>A countdown is over once it would show no more than this.</summary>
    public static readonly TimeSpan LastSecond = TimeSpan.FromSeconds(1);

    /// <summary>Run once the clock is ready and the timer has made its first check.</summary>
    public SceneActionList onInitialize = [];

    public bool IsReady { get; private set; }

    public DateTime ClockTime =>
        IsReady && WorldClockManager.Instance.Exists() ? WorldClockManager.Instance.worldClockDate : ClockText.DeviceTime;

    protected static GameDataManager Hub => GameDataManager.GData_Manager;

    public IEnumerator<Wait> InitializeTimer()
    {
        while (WorldClockManager.Instance.OrNull() is not { IsWorldClockIntialized: true })
        {
            yield return Wait.Frame;
        }

        IsReady = true;
        LoadTimer();
        onInitialize.Run();
    }

    protected override void OnStarted() => Run(InitializeTimer());

    protected abstract void LoadTimer();

    /// <summary>Makes a claim and saves it in one write, so that no reward is ever stored without its timer.</summary>
    protected static void SaveClaim(Action claim)
    {
        var profile = GameSaveProfileManager.GSProfile_Manager;
        profile.SaveAsOneChange(() =>
        {
            claim();
            Hub.game_LevelInit = true;
            profile.save_PlayerProfile_GOObj(true);
        });
    }
}
