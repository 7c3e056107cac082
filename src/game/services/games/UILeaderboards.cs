/*
 * Shows one board at a time in the rows of lbUIEntries, with _lb2Load deciding where RowAt looks.
 * Opening runs ResetUI, which hides the panel, and then OnArrived, which fills the rows and fades
 * it in; a tab press runs SwitchTo and ends in the same UpdateLBData. Both paths clear
 * _isInitialized first, since UpdateLBData refills the rows only while it is false.
 */
namespace com.quillmoor;

/// <summary>The leaderboards dialog: the XP board and the kills board, a tab each.</summary>
public sealed class UILeaderboards : SlideWindow
{
    private const int XPBoard = 1, KillsBoard = 2;
    private const float TabFadeSpeedUp = 1.5f;

    public SceneObject noLBDataErrorMsg = null!;
    public Grid lbDataGridObj = null!;
    public Panel lbDataHolderUIPanel = null!;
    public List<UILeaderBoardListing> lbUIEntries = [];

    private int _lb2Load = XPBoard;
    private bool _isInitialized;

    /// <summary>
    /// Dividing by the speed-up shortens the fade: an _elemTime of 0.3 gives 0.2 seconds.
    /// </summary>
    private float TabFadeSeconds => _elemTime / TabFadeSpeedUp;

    public override void ResetUI()
    {
        // Scores may have come in since the rows were filled, so every opening fills them again.
        _isInitialized = false;
        lbDataHolderUIPanel.Alpha = 0;
        base.ResetUI();
    }

    public void InitUI() => UpdateLBData();

    public void show_UILeaderBoards1() => SwitchTo(XPBoard);

    public void show_UILeaderBoards2() => SwitchTo(XPBoard);

    public void show_UILeaderBoards3() => SwitchTo(KillsBoard);

    public void UpdateLBData()
    {
        if (!_isInitialized)
        {
            LoadUPLBData();
        }

        Tween.Alpha(lbDataHolderUIPanel.Owner, TabFadeSeconds, 1, Ease.EaseOut);
    }

    public void LoadUPLBData()
    {
        _isInitialized = true;
        foreach (var (index, listing) in lbUIEntries.Index())
        {
            var row = RowAt(index);
            // A listing with no row behind it is hidden, so a shorter board shows no lines left
            // over from the other tab.
            listing.LBListingGo.SetActive(row is not null);
            if (row is not null)
            {
                listing.UpdateListing(
                    row.playerLoadedDisplayRank, row.playerLoadStatus, row.playerName, row.playerLoadedDisplayScoreInfo);
            }
        }

        lbDataGridObj.Reposition();
        // A missing first row is taken to mean an empty board.
        Tween.Alpha(noLBDataErrorMsg, TabFadeSeconds, RowAt(0) is null ? 1 : 0);
    }

    protected override void OnStarted() => ResetUI();

    protected override void OnArrived() => InitUI();

    private PlayerLeaderBoardData? RowAt(int index) => _lb2Load == KillsBoard
        ? GameCenterData_Handler.GCD_Handler.get_player_EnemKillCount_LBData(index)
        : GameCenterData_Handler.GCD_Handler.get_player_XPPoints_LBData(index);

    private void SwitchTo(int board)
    {
        _lb2Load = board;
        _isInitialized = false;
        Tween.Alpha(noLBDataErrorMsg, TabFadeSeconds, 0);
        // The refill waits for the end of the fade-out; done earlier, it would change the rows
        // while they are still in sight.
        Tween.Alpha(lbDataHolderUIPanel.Owner, TabFadeSeconds, 0, Ease.EaseIn).Then(UpdateLBData);
    }
}
