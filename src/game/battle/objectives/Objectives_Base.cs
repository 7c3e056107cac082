/*
 * Counts what happens in one battle, as totals and by ship tier, and adds the tiers to the
 * player's lifetime lists at its end. The incr methods feed the counters during play, and
 * subclasses read some of them to judge objectives. Nothing here sets a counter back to zero, so
 * saveCurLevelStats should run once per battle; a second run would add the same ships again.
 */
namespace com.quillmoor;

/// <summary>The statistics of one battle.</summary>
public class Objectives_Base : Component
{
    // Both by tier, from tier 1.
    private readonly int[] enemiesDestroyed = new int[6];
    private readonly int[] shipsBuilt = new int[4];

    public int _canonFireCount { get; private set; }

    public int LevelLaserCanonFires { get; private set; }

    public int LevelThunderCanonFires { get; private set; }

    public int LevelVoidCanonFires { get; private set; }

    public int LevelEnemyKilled { get; private set; }

    public int ShipDestroyedByCanon { get; private set; }

    public int EnemShieldDestroyed { get; private set; }

    public int LevelShipsBuild { get; private set; }

    /// <summary>This is the mission's first win with the capital ship's hull whole.</summary>
    public bool is_IronShip { get; set; }

    public void incr_SpaceCanon_FireCount(PowerType p)
    {
        // Counts a shot of any type, so it can exceed the sum of the three counters below.
        _canonFireCount++;
        switch (p)
        {
            case PowerType.Laser: LevelLaserCanonFires++; break;
            case PowerType.Lightning: LevelThunderCanonFires++; break;
            case PowerType.AntiMatter: LevelVoidCanonFires++; break;
        }
    }

    public void incr_LevelEnemyKilled(ShipType sType)
    {
        LevelEnemyKilled++;
        Count(enemiesDestroyed, sType);
    }

    public void incr_LevelShipsBuild(ShipType sType)
    {
        LevelShipsBuild++;
        Count(shipsBuilt, sType);
    }

    public void incr_ShieldDestroyed() => EnemShieldDestroyed++;

    public void incr_ShipDestroyedByCanon() => ShipDestroyedByCanon++;

    /// <summary>Adds this battle to the player's lifetime statistics.</summary>
    public IEnumerator<Wait> saveCurLevelStats()
    {
        var hub = GameDataManager.GData_Manager;
        var (built, destroyed) = (Sum(hub.PlayerShipStats, shipsBuilt), Sum(hub.EnemShipStats, enemiesDestroyed));
        hub.EnemShipStats = destroyed;
        hub.PlayerShipStats = built;
        // The new totals are already stored, so an exception from analytics is logged without
        // costing the player any statistics.
        try
        {
            AnalyticsManager.instanceAM.OrNull()?.updateShipBuildInfo(built);
            AnalyticsManager.instanceAM.OrNull()?.updateShipDestroyedInfo(destroyed);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Error occured while updating Lvl Ships Analytics");
        }

        yield return Wait.Frame;
    }

    private static void Count(int[] byTier, ShipType tier)
    {
        // The cast turns a negative tier into a huge number, so one comparison guards both ends. A
        // value of 4 fits the six enemy tiers but not the four built ones, where only the total
        // rises.
        if ((uint)tier < byTier.Length)
        {
            byTier[(int)tier]++;
        }
    }

    /// <summary>
    /// The result is as long as the battle's array, and missing lifetime entries count as zero: [5,
    /// 2] plus [1, 0, 3, 0] gives [6, 2, 3, 0].
    /// </summary>
    private static List<int> Sum(List<int> lifetime, int[] battle) =>
        [.. battle.Select((count, tier) => lifetime.ElementAtOrDefault(tier) + count)];
}
