namespace com.quillmoor;

/// <summary>The tech tree of one ship, and that ship's flags in the current saved game.</summary>
public sealed class ShipTierBoostDataCollection
{
    public const int QueryOperation = 0;
    public const int BuyOperation = 1;

    public int ship_Num;
    public ShipID curBoostShipID;
    public ShipType curShipTier = ShipType.None;

    /// <summary>The ship of the same tier that the tab moves on to once this tree is complete.</summary>
    public ShipID nxt_TierID2Unlock;

    /// <summary>The ships that this one waits for while it is locked.</summary>
    public List<ShipID> preqUpgradeRequired = [];

    public List<BoostDataItem> curTierBoostItemList = [];

    private CachedShipTierBoostData? _es2BoostDataItem;

    public Dictionary<BoostType, BoostDataItem> curTierBoostItems =>
        field is { Count: > 0 } ? field : field = curTierBoostItemList.ToDictionary(item => item.upgradeboostType);

    /// <summary>The saved game's own record, changed in place. Taking it brings the items' statuses up to date.</summary>
    public CachedShipTierBoostData? _cachedBoostDataItem
    {
        get
        {
            readTierSavedBoostData();
            return _es2BoostDataItem;
        }
    }

    public bool isShipUnlocked => _cachedBoostDataItem is { isShipUnlocked: 1 };

    public bool _isBoostRsrchdPending(BoostType type) => BoostFlags.HasFlag(type) && _cachedBoostDataItem?.FlagOf(type) == 0;

    public BoostDataItem? fetchShipBoostUpgradeItem(BoostType type) => curTierBoostItems.GetValueOrDefault(type);

    public bool isBoostPreqUpgradesDone(BoostType type) =>
        _cachedBoostDataItem is not null
        && fetchShipBoostUpgradeItem(type) is { } item
        && !item.preRsrchModuleList.Exists(_isBoostRsrchdPending);

    public bool isCurTierAllUpgradesDone() =>
        _cachedBoostDataItem is not null && !curTierBoostItemList.Exists(item => _isBoostRsrchdPending(item.upgradeboostType));

    /// <summary>Takes the ship's record and sets the statuses from it. False if it was held already, or cannot be had.</summary>
    public bool readTierSavedBoostData()
    {
        if (_es2BoostDataItem is { hasBeenInitializedBySaveManagerCode: true } || !GameDataManager.GData_Manager.Exists())
        {
            return false;
        }

        try
        {
            var record = GameDataManager.GData_Manager.fetch_ShipTierBoostData(curBoostShipID);
            record.hasBeenInitializedBySaveManagerCode = true;
            _es2BoostDataItem = record;
            SetStatusesFrom(record);
            return true;
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, $"The boosts of {curBoostShipID} cannot be read");
            return false;
        }
    }

    /// <summary>Lets go of a record whose saved game is no longer the current one.</summary>
    public void DropRecord() => _es2BoostDataItem = null;

    /// <summary>Asks whether a boost is bought, or buys it. Buying tests no price.</summary>
    public bool isPlayerShipBoostDataUpdated(int operation, BoostType type)
    {
        if (_cachedBoostDataItem is not { } record || !BoostFlags.HasFlag(type) || fetchShipBoostUpgradeItem(type) is not { } item)
        {
            return false;
        }

        return operation switch
        {
            QueryOperation => record.FlagOf(type) == 1,
            BuyOperation => Buy(item, record),
            _ => false,
        };
    }

    public void _save_ShipUpgradeInfoProgress()
    {
        if (ShipTiers.IsTier(curShipTier))
        {
            GameDataManager.GData_Manager.save_ShipUpdate((int)curShipTier + 1, ship_Num);
        }
    }

    /// <summary>Grants the whole tree free of charge, in memory only, and returns what it is worth in command points.</summary>
    public int forceUpdateShipBoostData()
    {
        if (_cachedBoostDataItem is not { } record)
        {
            return 0;
        }

        foreach (var item in curTierBoostItemList.Where(item => BoostFlags.HasFlag(item.upgradeboostType)))
        {
            Grant(item, record);
        }

        return curTierBoostItemList.Sum(item => BoostDataItem.Whole(item.boostUpgradeCosts.X));
    }

    private void SetStatusesFrom(CachedShipTierBoostData record)
    {
        var tiersShip = GamePShipsUpgradeManager.GPSUpgrade_Manager.OrNull()?.fetch_TierUnlocked_ShipID(curShipTier);
        foreach (var item in curTierBoostItemList)
        {
            if (item.upgradeboostType != BoostType.UnlockNextTierShip)
            {
                item.boostUpgradeStatus =
                    _isBoostRsrchdPending(item.upgradeboostType) ? BoostStatus.NotUpgradedYet : BoostStatus.Purchased;
            }
            else if (tiersShip == curBoostShipID)
            {
                // This is how the starter ships come to be unlocked.
                Grant(item, record);
            }
            else
            {
                item.boostUpgradeStatus = BoostStatus.NotUpgradedYet;
            }
        }
    }

    private bool Buy(BoostDataItem item, CachedShipTierBoostData record)
    {
        if (record.FlagOf(item.upgradeboostType) != 0)
        {
            return false;
        }

        // The charge writes the game record too, so it comes last: the boost and its price reach the file together.
        GameSaveProfileManager.GSProfile_Manager.SaveAsOneChange(() =>
        {
            if (item.upgradeboostType == BoostType.UnlockNextTierShip)
            {
                _save_ShipUpgradeInfoProgress();
                Grant(item, record);
                GamePShipsUpgradeManager.GPSUpgrade_Manager.make_Ship_Upgradation(curShipTier, curBoostShipID);
            }
            else
            {
                Grant(item, record);
            }

            GameDataManager.GData_Manager.consumeRsrcsOnUpgrade(item.boostUpgradeCosts);
        });
        return true;
    }

    private static void Grant(BoostDataItem item, CachedShipTierBoostData record)
    {
        record.FlagOf(item.upgradeboostType) = 1;
        item.boostUpgradeStatus = BoostStatus.Purchased;
    }
}
