namespace com.quillmoor;

/// <summary>Holds every ship's tech tree, keeps them in step with the saved game and saves what is bought.</summary>
public sealed class GameBoostManager : Component
{
    public List<ShipTierBoostDataCollection> ship_UpgradeBoostDataList = [];

    private bool _saveData2Disk;

    public static GameBoostManager boostMasterScript { get; private set; } = null!;

    /// <summary>The load has been started.</summary>
    public bool isInitialized { get; private set; }

    public Dictionary<ShipID, ShipTierBoostDataCollection> ship_UpgradeBoostDataDict =>
        field is { Count: > 0 } ? field : field = ship_UpgradeBoostDataList.ToDictionary(tree => tree.curBoostShipID);

    /// <summary>Loads one tree a frame. A tree that it does not reach loads itself when it is first asked.</summary>
    public IEnumerator<Wait> InitializeBoostManager()
    {
        isInitialized = true;
        foreach (var tree in ship_UpgradeBoostDataList)
        {
            _saveData2Disk |= tree.readTierSavedBoostData();
            yield return Wait.EndOfFrame;
        }

        check2PersistBoostData();
    }

    public void check2PersistBoostData()
    {
        if (_saveData2Disk)
        {
            _saveData2Disk = false;
            GameSaveProfileManager.GSProfile_Manager.save_PlayerProfile_GOObj();
        }
    }

    public bool checkShipBoostStatus(ShipID ship, BoostType boost) => Apply(ShipTierBoostDataCollection.QueryOperation, ship, boost);

    /// <summary>Buys a boost. The caller has made sure that the player can pay.</summary>
    public void saveBoostUpgrade(ShipID ship, BoostType boost) =>
        _saveData2Disk |= Apply(ShipTierBoostDataCollection.BuyOperation, ship, boost);

    public ShipTierBoostDataCollection? fetchTierTechTreeInfo(ShipID ship) => ship_UpgradeBoostDataDict.GetValueOrDefault(ship);

    public bool checkAssaultShipsPreqShipsUnlockStatus(List<ShipID> ships) =>
        ships.TrueForAll(ship => fetchTierTechTreeInfo(ship) is { isShipUnlocked: true });

    public bool checkFleetShipsPreqShipsUnlockStatus(List<ShipID> ships) =>
        ships.TrueForAll(ship => fetchTierTechTreeInfo(ship)?.isCurTierAllUpgradesDone() ?? false);

    /// <summary>An assault ship waits for other ships to be unlocked; a larger one, for them to be fully upgraded.</summary>
    public bool ArePrerequisiteShipsDone(ShipTierBoostDataCollection tree) =>
        tree.isShipUnlocked || (tree.curShipTier is ShipType.tier1 or ShipType.tier2
            ? checkAssaultShipsPreqShipsUnlockStatus(tree.preqUpgradeRequired)
            : checkFleetShipsPreqShipsUnlockStatus(tree.preqUpgradeRequired));

    public int upgradeSaveData2V2(ShipID ship) => fetchTierTechTreeInfo(ship)?.forceUpdateShipBoostData() ?? 0;

    protected override void OnCreated()
    {
        boostMasterScript = this;
        Stage.Keep(Owner);
    }

    protected override void OnStarted() => GameDataManager.GData_Manager.OrNull()?.SavedGameReplaced += ReloadTrees;

    protected override void OnDestroyed() => GameDataManager.GData_Manager.OrNull()?.SavedGameReplaced -= ReloadTrees;

    private bool Apply(int operation, ShipID ship, BoostType boost) =>
        fetchTierTechTreeInfo(ship)?.isPlayerShipBoostDataUpdated(operation, boost) ?? false;

    private void ReloadTrees()
    {
        foreach (var tree in ship_UpgradeBoostDataList)
        {
            tree.DropRecord();
            if (isInitialized)
            {
                _saveData2Disk |= tree.readTierSavedBoostData();
            }
        }
    }
}
