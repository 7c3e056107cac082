/*
 * Shows the briefing dialog for the mission in cur_Game_Lvl. OpenUI4Mission fills the labels and
 * remembers the mission, OpenMissionUI shows its content and slides the dialog in, and the buttons
 * come on only when the fade is done. CloseUI turns them off, tells the listener and slides the
 * dialog out, after which ResetUI hides the content. The mission index ties these steps together,
 * since Content is looked up through it.
 */
namespace com.quillmoor;

/// <summary>The briefing: what the chosen mission pays, and whether there is fuel to fly it.</summary>
public sealed partial class UIController4Missions : Component
{
    private const int ShortSupplyDigits = 3;

    public SceneObject closePoint = null!;
    public SceneObject openPoint = null!;
    public SceneObject dialogBox = null!;
    public Action<bool>? MissionUIListner;
    public Label? lblFuelRsrcs;
    public Label missionXPLbl = null!;
    public Label missionResourcesLbl = null!;
    public Label missionUIHeaderLbl = null!;
    public GameButton uimissionCloseBtn = null!;
    public GameButton uimissionStartBtn = null!;
    public Dictionary<int, SceneObject> GameMissionsData = [];
    public float _panelTime = 1.2f;
    public float _elemTime = 0.9f;

    /// <summary>
    /// Stays at -1 until a mission with known content and reward is opened; until then Content is
    /// null and the calls on it do nothing.
    /// </summary>
    private int _activemissionIndx = -1;

    public static UIController4Missions Instance { get; private set; } = null!;

    public Panel curCachedPanel => field ??= Owner.Require<Panel>();

    private static int Fuel => GameDataManager.GData_Manager.game_PlayerHyperFuelCells;

    private DialogSlide Slide => new(Owner, dialogBox, closePoint, openPoint);

    private SceneObject? Content => _activemissionIndx > 0 ? GameMissionsData.GetValueOrDefault(_activemissionIndx) : null;

    public void OpenUI4Mission()
    {
        var mission = GameLevelDataManager.GLvlData_Manager.cur_Game_Lvl;
        missionUIHeaderLbl.Text = $"MISSION {mission}";
        if (mission > 0 && GameMissionsData.ContainsKey(mission) && MissionReward.Of(mission) is { } reward)
        {
            // Must come before the index changes, because Content would then mean the new mission
            // and the old one would stay visible.
            Content?.SetActive(false);
            _activemissionIndx = mission;
            var supply = $"{reward.Supply}";
            // Up to three digits get a space behind them: 250 becomes "250 ", while 1200 stays as
            // it is.
            missionResourcesLbl.Text = supply.Length <= ShortSupplyDigits ? supply + " " : supply;
            missionXPLbl.Text = $"{reward.XP}";
        }

        lblFuelRsrcs?.Text = $"{Fuel}";
        OpenMissionUI();
    }

    public void OpenMissionUI()
    {
        // Hides the content and puts the dialog in its resting place, so it has to run before the
        // content is switched on below.
        ResetUI();
        dialogBox.SetActive(true);
        Content?.SetActive(true);
        disableMissionsUIControls();
        Run(Opening());
    }

    public void CloseUI()
    {
        // At once, unlike other dialogs: start and close must not both be pressed.
        disableMissionsUIControls();
        MissionUIListner?.Invoke(true);
        Run(Closing());
    }

    public void ResetUI()
    {
        Content?.SetActive(false);
        Slide.Rest();
    }

    /// <summary>
    /// Runs when the opening fade ends. Start depends on the fuel at that moment, so with 0 cells
    /// the player can only close the briefing or, if one is available, watch a video.
    /// </summary>
    public void enableMissionsUIControls()
    {
        uimissionCloseBtn.setButtonState(true);
        uimissionStartBtn.setButtonState(Fuel > 0);
        setWatchAd4Reward_Btn_State = areRewardVideoAvailable;
    }

    public void disableMissionsUIControls()
    {
        setWatchAd4Reward_Btn_State = false;
        uimissionCloseBtn.setButtonState(false);
        uimissionStartBtn.setButtonState(false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed() => Video.Stop();

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.EndOfFrame;
        Slide.In(_panelTime, _elemTime).Fade.Then(enableMissionsUIControls);
    }

    private IEnumerator<Wait> Closing()
    {
        yield return Wait.EndOfFrame;
        var (fade, move) = Slide.Out(_panelTime, _elemTime);
        // The content is hidden only after the fade, so it stays in view while the dialog leaves.
        fade.Then(ResetUI);
        move.Then(disableMissionsUIControls);
    }
}
