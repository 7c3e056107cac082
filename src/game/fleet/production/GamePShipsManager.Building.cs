/*
 * Turns an order into a ship: CreateShip checks the order and takes the gold, then CreateUnit
 * waits out the build time, claims a place in the count and launches. Tiers 1 and 2 leave from the
 * capital ship after a survey of its launch zones; tiers 3 and 4 enter at the spawn point, on a
 * lane from SlotManager. The capital ship is checked again after the waits, since it may be lost
 * meanwhile.
 */
namespace com.quillmoor;

// One build, from the payment to the launch. Gold is never refunded; a place in the count always is.
public sealed partial class GamePShipsManager
{
    private bool _processShipBuilding;

    private bool CapitalShipLives => fetch_HealthRatio > 0;

    public void CreateShip(ShipType type, int s_Count)
    {
        if (type is < ShipType.tier1 or > ShipType.tier4 || records[(int)type] is not { } record)
        {
            return;
        }

        var treasury = CurrentLevelData_Handler.LvlData_Handler;
        // Both tests come before the payment. With no capital ship selected LimitOf gives 0, so an
        // order at a count of 0 is turned down.
        if (!treasury.rsrc_Check(record.ship_BuildCost) || fetchShipCount(type) >= LimitOf(type))
        {
            return;
        }

        _processShipBuilding = true;
        treasury.consume_Rsrcs(record.ship_BuildCost);
        Run(type switch
        {
            ShipType.tier1 => CreateUnitTier1(record.ship_LoadedPrefabObj, record.time_To_Build),
            ShipType.tier2 => CreateUnitTier2(record.ship_LoadedPrefabObj, record.time_To_Build),
            _ => CreateUnit(record.ship_LoadedPrefabObj, record.time_To_Build, type),
        });
    }

    private IEnumerator<Wait> CreateUnitTier1(Template ship, float creationTime) => CreateUnit(ship, creationTime, ShipType.tier1);

    private IEnumerator<Wait> CreateUnitTier2(Template ship, float creationTime) => CreateUnit(ship, creationTime, ShipType.tier2);

    private IEnumerator<Wait> CreateUnit(Template ship, float creationTime, ShipType tier)
    {
        if (!MSActive)
        {
            yield break;
        }

        yield return YieldResolver.GetYielder(creationTime);
        if (!_processShipBuilding || !CapitalShipLives)
        {
            yield break;
        }

        // The place is claimed before the waits below, so that an order made in the meantime sees
        // it taken.
        ChangeCount(tier, +1);
        yield return YieldResolver.EndOfFrame;

        bool launched;
        if (tier is ShipType.tier1 or ShipType.tier2)
        {
            Sound.Play("ConstructEnd1");
            if (MSActive)
            {
                yield return SurveyLaunchZones(tier);
            }

            // Asked again because the survey takes time; a true answer also means that
            // _motherShip_Script is there to read.
            launched = CapitalShipLives && Spawn(ship, _motherShip_Script!.launchPoint_Pos).Exists();
        }
        else
        {
            launched = MSActive && LaunchOnLane(ship, tier);
        }

        if (launched)
        {
            CurrentLevel_Objectives.CLO_Script.incr_LevelShipsBuild(tier);
        }
        else
        {
            ChangeCount(tier, -1);
        }
    }

    private static Wait SurveyLaunchZones(ShipType tier)
    {
        var bay = Launch_Finder.motherShip_LaunchBayScript;
        return bay.Run(tier == ShipType.tier1 ? bay.take_PosSnapTier1() : bay.take_PosSnapTier2());
    }

    private bool LaunchOnLane(Template ship, ShipType tier)
    {
        var lane = SlotManager.slotManagerScript.fetchSlotForMovement(_motherShip_Script!.info_Display_Panel, tier);
        if (lane is null || Spawn(ship, EntryPoint(lane.moveSlotLoc)) is not { } spawned)
        {
            return false;
        }

        // Booked only once the spawn has succeeded, so a failed one leaves the lane's count alone.
        // The ship's movement gives the place back in OnDespawned, through the lane handed over
        // here.
        lane.AddObject();
        spawned.GetInChildren<SlotMovement_Curvy>()!.set_SlotDetails(lane);
        Sound.Play("ConstructEnd2");
        return true;
    }
}
