namespace com.quillmoor;

/// <summary>What belongs to this visit and is never saved: the chosen mission, the loading screen's orders, the XP curve.</summary>
public sealed class GameLevelDataManager : Component
{
    // Beyond the table, every level is as long as the last one in it.
    public const int XPAtMaxLevel = 172_500;
    public const int XPPerLevelBeyondTable = 3000;

    private List<string> _xP_DetailKeys = [];
    private XPDetailData? _curLvlData;

    public static GameLevelDataManager GLvlData_Manager { get; private set; } = null!;

    /// <summary>The mission chosen or being played: -1 before the first choice, 0 after quitting one.</summary>
    public int cur_Game_Lvl { get; set; } = -1;

    public string NxtGameScene2Load { get; set; } = "";

    // One-shot requests: whoever carries one out clears it.
    public bool UnloadUnsedAssets { get; set; }
    public bool LoadSceneAssets { get; set; }
    public bool showGameClimaxUI { get; set; }
    public bool uploadData2GC { get; set; }

    public int lastPlayed_Game_Lvl => GameDataManager.GData_Manager.cur_Mission_Level;

    /// <summary>True until an attempt to sign in has ended, however it went.</summary>
    public bool waitForGCLogin => GameCenterData_Handler.GCD_Handler.OrNull() is { isPLayServicesAuthDone: false };

    public void resetLvlData() => cur_Game_Lvl = 0;

    public int XP_At_CurLevel(int level) => RowOf(level)?.RangeMin_XP ?? StartWithoutRow(level);

    public int XP_To_NxtLevel(int level) => RowOf(level)?.RangeMax_XP ?? StartWithoutRow(level) + XPPerLevelBeyondTable - 1;

    /// <summary>Marks the records for writing at a mission's end; a win that counts also moves the campaign on.</summary>
    public void save_GameProgress(bool lastLvlUpdate, int sceneIndex)
    {
        if (lastLvlUpdate)
        {
            AdvanceCampaign(GameDataManager.GData_Manager);
        }

        GameSaveProfileManager.GSProfile_Manager.Save_ProfileGameData = true;
        GameSaveProfileManager.GSProfile_Manager.Save_ProfileGCGameData = true;
    }

    protected override void OnCreated() => GLvlData_Manager = this;

    protected override void OnStarted() => _xP_DetailKeys = DataTables.KeysOf(XPDetailData.Schema.Name);

    private void AdvanceCampaign(GameDataManager hub)
    {
        if (cur_Game_Lvl > lastPlayed_Game_Lvl)
        {
            hub.cur_Mission_Level = cur_Game_Lvl;
        }

        if (hub.cur_Mission_Level == GameDataManager.MissionsPerMode && !hub.has_PlyerCompletedCurrentGame)
        {
            showGameClimaxUI = true;
            hub.has_PlayerFinishedNormalMode = true;
            hub.has_PlyerCompletedCurrentGame = true;
        }
    }

    private XPDetailData? RowOf(int level)
    {
        var key = XPDetailData.KeyFor(level);
        if (!_xP_DetailKeys.Contains(key))
        {
            return null;
        }

        return _curLvlData?.Lvl == level ? _curLvlData : _curLvlData = new XPDetailData(key);
    }

    private static int StartWithoutRow(int level) =>
        XPAtMaxLevel + XPPerLevelBeyondTable * (level < GameDataManager.MaxXPLevel ? level : level - GameDataManager.MaxXPLevel);
}
