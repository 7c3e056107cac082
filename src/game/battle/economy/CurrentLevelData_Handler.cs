namespace com.quillmoor;

/// <summary>The mission's gold, which the code calls resources, and its count of waves. Neither outlasts the mission.</summary>
public sealed partial class CurrentLevelData_Handler : Component
{
    public const string GoldChangedMessage = "OnGameRsrcsChanged";

    private const int SmallestCoin = 5;

    public UIRsrcHandler? uiRsrcUpdater;

    public static CurrentLevelData_Handler LvlData_Handler { get; private set; } = null!;

    public int resources { get; private set; }

    public int curWaveCount { get; set; }

    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    public void Initialize_Rsrcs(int rsrc)
    {
        resources = rsrc;
        uiRsrcUpdater.OrNull()?.Update_Rsrc(resources, true);

        // Or a ship that the starting gold cannot buy would look available until the first coin changes hands.
        Dispatcher.Send(GoldChangedMessage);
        LoadExperience();
        ShowWaveProgress();
        GUI_PlayerXP.GUI_Xp_Script.OrNull()?.UpdateExpBar(true);
    }

    public bool rsrc_Check(int need) => resources >= need;

    /// <summary>Has no lower bound: ask <see cref="rsrc_Check"/> first.</summary>
    public void consume_Rsrcs(int need)
    {
        if (Game_Controller.IsPlaying)
        {
            ChangeGold(-need);
        }
    }

    /// <summary>A kill's reward, paid at the end of the frame. With <paramref name="_mod"/> the mission's modifiers apply.</summary>
    public IEnumerator<Wait> UpdateResources(int rs, int xpts, bool _mod)
    {
        yield return Wait.EndOfFrame;
        _add_Rsrc(_mod ? Maths.FloorToInt(Mission.game_Currency_Modifier * rs) : rs);
        RewardXP(xpts, _mod);
    }

    public IEnumerator<Wait> UpdateResources(int xpts, bool _mod)
    {
        yield return Wait.EndOfFrame;
        RewardXP(xpts, _mod);
    }

    public void _add_Rsrc(int rs)
    {
        if (Game_Controller.IsPlaying)
        {
            boostResources(rs);
        }
    }

    /// <summary>Credits gold in any state of the game, rounded up to whole coins.</summary>
    public void boostResources(int _val) => ChangeGold(Maths.CeilToInt((float)_val / SmallestCoin) * SmallestCoin);

    public void incr_LevelProgress()
    {
        curWaveCount++;
        if (Mission.Exists() && curWaveCount == Mission.max_WaveNum)
        {
            Mission.isLastEnemyWave = true;
        }

        ShowWaveProgress();
    }

    protected override void OnCreated()
    {
        LvlData_Handler = this;
        Dispatcher.Listen(WaveSpawner.AbortMessage, OnAborted);
    }

    protected override void OnDisabled() => SettleBeforeLeaving();

    protected override void OnDestroyed() => Dispatcher.StopListening(WaveSpawner.AbortMessage, OnAborted);

    private void OnAborted(Message message) => SettleBeforeLeaving();

    private void ChangeGold(int amount)
    {
        resources += amount;
        Dispatcher.Send(GoldChangedMessage);
        uiRsrcUpdater.OrNull()?.Update_Rsrc(resources, false);
    }

    private void ShowWaveProgress()
    {
        if (UIProgressHandler.UIP_Script.OrNull() is { } progress)
        {
            Run(progress.UpdateWaveSlider(curWaveCount));
        }
    }
}
