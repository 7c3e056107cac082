namespace com.quillmoor;

/// <summary>The checker record: the checksums of the three player records, and the player's key pass.</summary>
public sealed class PlayerGameChkMaster
{
    public string playerID = SV.noValTag;
    public string rsrcsSavedDataHashKey = SV.noHashTag;
    public string playerGameMasterKey = SV.noHashTag;
    public string playerGCDataHashKey = SV.noHashTag;
    public string playerSavedDataHashKey = SV.noHashTag;
}
