using System.Text;

namespace com.quillmoor;

/// <summary>What a leaderboard and an achievement share: their names, and a place in the games-service record.</summary>
public abstract class GamesServiceEntry
{
    /// <summary>What the games service calls it.</summary>
    public string ID = "";

    /// <summary>Exactly 16 ASCII characters. With <see cref="Ref_Name"/> it forms the save key, so neither may ever change.</summary>
    public string SID = "";

    public string Ref_Name = "";

    private PlayerGCDataMaster? boundRecord;
    private bool _hasAnalyticsData;

    public string _aesEncodedTag =>
        field ??= AesEncryptor.EncryptKeyIV(Ref_Name, GameConfigManager.GCM_Script.game_AESKey, Encoding.UTF8.GetBytes(SID));

    protected static IGamesService Service => App.Services.Games;

    protected static GameDataManager Hub => GameDataManager.GData_Manager;

    protected static bool IsServiceAvailable => GameCenterData_Handler.GCD_Handler.is_PlayerGameCenterAvailable;

    /// <summary>Prepared for the profile that is open now. A late sign-in opens another, whose entries have to be fetched anew.</summary>
    protected bool _isInitialzed => boundRecord is not null && boundRecord == Hub._GCenter_MasterInstance;

    public void OnUpdateAnalyticsData(Message message)
    {
        if (_hasAnalyticsData && _isInitialzed && AnalyticsManager.instanceAM.OrNull() is { } analytics)
        {
            ReportTo(analytics);
        }

        _hasAnalyticsData = false;
        message.Handled = true;
    }

    protected static void MarkForSaving() => GameSaveProfileManager.GSProfile_Manager.Save_ProfileGCGameData = true;

    protected abstract void ReportTo(AnalyticsManager analytics);

    protected void BindToOpenProfile()
    {
        _hasAnalyticsData &= _isInitialzed;
        boundRecord = Hub._GCenter_MasterInstance;
        Dispatcher.Listen(GameCenterData_Handler.AnalyticsMessage, OnUpdateAnalyticsData);
    }

    protected void NoteProgress()
    {
        _hasAnalyticsData = true;
        MarkForSaving();
    }
}
