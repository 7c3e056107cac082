/*
 * Keeps the resources record in step with a JSON copy of it held inside the game record. Writing
 * the resources refreshes that copy through _saveRSRCS_Json2Master, and chkPlayerGameObjects4Save
 * goes the other way: when the record in memory no longer matches its stored checksum, the record
 * is rebuilt from the copy. The purchase order methods change memory only, so the resources must
 * be written before that check runs again, or the check takes the change back.
 */
using System.Text.Json;

namespace com.quillmoor;

// The resources record's guard, its JSON copy inside the game record, and the purchase orders.
public sealed partial class GameSaveProfileManager
{
    private const string ReviewRewardKey = "REVIEWREWARD";

    /// <summary>
    /// Public fields are skipped by default, hence IncludeFields. A null for a member declared
    /// non-nullable raises JsonException, which ParseJsonCopy turns into "no copy".
    /// </summary>
    private static readonly JsonSerializerOptions JsonCopyOptions = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public int Save_ProfileIAPOrderCount => _gameRsrcsMaster?.inGame_PurchaseOrders.Count ?? 0;

    /// <summary>Run before every change of resources: undoes any change that was made in memory without being written.</summary>
    public GameTaskStatus chkPlayerGameObjects4Save()
    {
        if (ChecksumText(playerRsrcMasterObj) != KeyStoreUtility.getPlayerSavedResoucesCheckSum())
        {
            _saveRSRC_Json2Disk();
        }

        return GameTaskStatus.ServiceCheckVerified;
    }

    /// <summary>The caller writes the resources next.</summary>
    public void updatePurchaseOrderId(string sku, string orderId)
    {
        var orders = playerRsrcMasterObj.inGame_PurchaseOrders;
        // Orders of one sku are joined: "A1" and then "B2" gives "A1|B2". IsOrderRecorded compares
        // the split parts, so "A1" is not found in "A12".
        orders[sku] = orders.TryGetValue(sku, out var earlier) ? $"{earlier}|{orderId}" : orderId;
    }

    public bool IsOrderRecorded(string sku, string orderId) =>
        playerRsrcMasterObj.inGame_PurchaseOrders.TryGetValue(sku, out var orders) && orders.Split('|').Contains(orderId);

    public bool canClaimReward4Review() => !playerRsrcMasterObj.inGame_PurchaseOrders.ContainsKey(ReviewRewardKey);

    /// <summary>The caller writes the resources next.</summary>
    public void updateClaimStatusReward4Review() => playerRsrcMasterObj.inGame_PurchaseOrders[ReviewRewardKey] = "CLAIMED";

    private PlayerGameRsrcsMaster StartFreshResources()
    {
        _gameRsrcsMaster = new PlayerGameRsrcsMaster { playerID = Config.playerGCID };
        _saveRSRC_MasterObject2Disk();
        return _gameRsrcsMaster;
    }

    private void _saveRSRCS_Json2Master()
    {
        // Tests the field, not playerMasterGameObj, which would load the game record or start a
        // fresh one.
        if (_gameDataMaster is null)
        {
            return;
        }

        _gameDataMaster.tag_playerGameSaveData = JsonSerializer.Serialize(_gameRsrcsMaster, JsonCopyOptions);
        PutGameRecord();
    }

    private void _saveRSRC_Json2Disk()
    {
        if (ParseJsonCopy(playerMasterGameObj.tag_playerGameSaveData) is { } restored)
        {
            // Must come before PutResources, which reads the record and its checksum from this
            // slot. The JSON copy needs no refresh, being the source.
            _gameRsrcsMaster = restored;
            File.AsOneChange(PutResources);
        }
        else
        {
            StartFreshResources();
        }
    }

    private static PlayerGameRsrcsMaster? ParseJsonCopy(string? json)
    {
        if (json is null or "" or SV.noValTag)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<PlayerGameRsrcsMaster>(json, JsonCopyOptions);
        }
        catch (JsonException e)
        {
            Debug_Logger.Caught(e, "---------ERROR OCCURED WHILE SESERIALIZING JSON--------------");
            return null;
        }
    }
}
