/*
 * Works out the player's level from XP and, when it differs from the level passed in, runs a
 * coroutine that grants boosts ship by ship and then hands the new level and ability point totals
 * to the data hub. The tier steps go one after another and add what they spent to _spndABPoints,
 * which the run resets at its start and copies to the hub at its end. isDataUpgrading stays true
 * for that whole time, so other code can poll it. The XP rows are loaded on first need and dropped
 * when the run ends.
 */
namespace com.quillmoor;

/// <summary>Brings a saved game to the second data version, in memory only.</summary>
/// <remarks>It grants every boost of every unlocked ship, so it must never run on a game that needs no migration.</remarks>
public sealed class DataUpgradeManager : Component
{
    private const int AbilityPointsPerLevel = 2;
    private const int UnknownLevel = -1;

    private List<XPDetailData> _gameXPDataList = [];
    private int _maxABPoints;
    private int _spndABPoints;

    public static DataUpgradeManager DUInstance { get; private set; } = null!;

    public bool isDataUpgrading { get; private set; }

    /// <summary>
    /// An empty list means not loaded yet, so the first use after the run has cleared it reads the
    /// table again.
    /// </summary>
    private List<XPDetailData> XPRows => _gameXPDataList.Count > 0
        ? _gameXPDataList
        : _gameXPDataList = DataTables.RecordsOf(XPDetailData.Schema.Name, key => new XPDetailData(key));

    public void checkIfDataUpgradeNeeded(int oldLevel, int xp)
    {
        var level = LevelFor(xp);
        if (level != oldLevel)
        {
            // Set before the run starts, so a caller that polls right after this call already sees
            // it.
            isDataUpgrading = true;
            Run(_internalDataUpgradation(level));
        }
    }

    public void refUpdatePlayerXPLvl4V2(ref int level, int xp) => level = LevelFor(xp);

    protected override void OnCreated() => DUInstance = this;

    private int LevelFor(int xp)
    {
        // Both ends of a range belong to it, and where ranges overlap the later row wins.
        var row = XPRows.FindLast(row => row.RangeMin_XP <= xp && xp <= row.RangeMax_XP);
        if (row is { Lvl: not UnknownLevel })
        {
            return row.Lvl;
        }

        // XP that no usable row covers is counted on from level 100 in steps of 3000: 175,498
        // gives 2999 / 3000, floored to 0, so level 100, while 175,499 gives 3000 / 3000, so level
        // 101. The double keeps the fraction for Floor; integer division would round towards zero
        // instead.
        double beyondTable = xp - (GameLevelDataManager.XPAtMaxLevel - 1);
        return GameDataManager.MaxXPLevel + (int)Math.Floor(beyondTable / GameLevelDataManager.XPPerLevelBeyondTable);
    }

    private IEnumerator<Wait> _internalDataUpgradation(int level)
    {
        // Both totals are fields that outlive a run, so they start afresh here. Level 60 allows 2
        // * 60 = 120 points; level 120 would allow 240 and is cut to 200.
        _spndABPoints = 0;
        _maxABPoints = Math.Min(GameDataManager.MaxAbilityPoints, AbilityPointsPerLevel * level);

        yield return Run(_refreshTier1Data());
        yield return Run(_refreshTier2Data());
        yield return Run(_refreshTier3Data());
        yield return Run(_refreshTier4Data());
        yield return Run(_refreshTier6Data());

        if (GameDataManager.GData_Manager.OrNull() is { } hub)
        {
            hub.game_DataUpgradeStatus = true;
            hub.cur_Exp_Level = level;
            hub.game_Ability_Points = _maxABPoints;
            hub.spend_Ability_Points = _spndABPoints;
            // The cur_Exp_Level setter copies the level to the header only if the mode has a saved
            // game; this line sets it without that condition.
            hub.gameHeader_PlayerXPLevel = level;
        }

        _gameXPDataList.Clear();
        isDataUpgrading = false;
    }

    private IEnumerator<Wait> _refreshTier1Data() => GrantBoosts(ShipID.PS_1_1, ShipID.PS_1_2, ShipID.PS_1_3);

    private IEnumerator<Wait> _refreshTier2Data() => GrantBoosts(ShipID.PS_2_1, ShipID.PS_2_2, ShipID.PS_2_3);

    private IEnumerator<Wait> _refreshTier3Data() => GrantBoosts(ShipID.PS_3_1, ShipID.PS_3_2, ShipID.PS_3_3);

    private IEnumerator<Wait> _refreshTier4Data() => GrantBoosts(ShipID.PS_4_1, ShipID.PS_4_2, ShipID.PS_4_3);

    private IEnumerator<Wait> _refreshTier6Data() => GrantBoosts(ShipID.PS_6_1, ShipID.PS_6_2, ShipID.PS_6_3);

    private IEnumerator<Wait> GrantBoosts(params ShipID[] ships)
    {
        if (GamePShipsUpgradeManager.GPSUpgrade_Manager.OrNull() is not { } fleet)
        {
            yield break;
        }

        foreach (var ship in ships)
        {
            // Ships that are locked or have no record are passed over without costing a frame.
            if (fleet.tierShipsUpgradeDataCollection.TryGetValue(ship, out var record) && record.is_UnLocked)
            {
                // The call's result is added as points spent; with no boost manager the ship adds
                // 0.
                _spndABPoints += GameBoostManager.boostMasterScript.OrNull()?.upgradeSaveData2V2(ship) ?? 0;
                yield return YieldResolver.EndOfFrame;
            }
        }
    }
}
