/*
 * Keeps a build record and a ship count for each tier, both indexed by the tier's number, and the
 * reference to the capital ship on which building depends. The calls have an order: records,
 * Selected_Mothership and the spawn point first, then fillPSShipsPool and launch_MotherShips, and
 * only then orders through CreateShip. Losses are reported through update_ShipCount. At the end
 * levelEnd_Reset stops the builds and clears the counts, but keeps the records and the selection.
 */
namespace com.quillmoor;

/// <summary>The player's shipyard in battle: launches the capital ship, builds the fleet and keeps count of it.</summary>
public sealed partial class GamePShipsManager : Component
{
    /// <summary>Ships enter this far behind the left edge of the screen.</summary>
    private const float SpawnOffset = -15;

    private readonly int[] shipCounts = new int[ShipTiers.Count];
    private readonly ship_Upgrade_Details?[] records = new ship_Upgrade_Details?[ShipTiers.Count];

    public static GamePShipsManager GamePS_Manager { get; private set; } = null!;

    public capitalShip_ProdDetails? Selected_Mothership { get; set; }
    public PlayerShip_Properties? _motherShip_Script { get; private set; }
    public Vector3 _Spawn_Pt { get; private set; }

    /// <summary>
    /// Where this is true _motherShip_Script is not null, which the reads marked with ! rely on.
    /// </summary>
    public bool MSActive => _motherShip_Script.Exists() && _motherShip_Script.Owner.IsActive;
    public Vector3 mainShip_Position => _motherShip_Script.OrNull()?.cur_ShipPos ?? Vector3.Zero;
    public bool isMainShipMoving => _motherShip_Script.OrNull()?.isProcessingMovement ?? false;
    public bool mainShip_ReTarget => _motherShip_Script.OrNull()?.isControlledByPlayer ?? false;

    // The pool repairs a wreck when it takes it back, so these two must ask whether the ship is still out there.
    public float fetch_HealthRatio => MSActive && _motherShip_Script!.health > 0 ? _motherShip_Script.shipHealthRatio : 0;
    public bool noHitTaken => MSActive && _motherShip_Script!.health == _motherShip_Script.shipMaxHullValue;

    public bool checkIfMSBoundsOverlap(Bounds bounds) =>
        _motherShip_Script.Exists() && _motherShip_Script.shipBounds.Intersects(bounds);

    public int fetchShipCount(ShipType tier) => ShipTiers.IsTier(tier) ? shipCounts[(int)tier] : 0;

    /// <summary>The tier's production limit.</summary>
    public int check4_MSCount(ShipType tier, int _num) => LimitOf(tier);

    public void update_ShipBuildDetailData(ShipType sType, ship_Upgrade_Details? buildData)
    {
        if (!ShipTiers.IsTier(sType))
        {
            return;
        }

        // A null record takes the tier out of production, as CreateShip and fillPSShipsPool both
        // pass over it. The count restarts at 0 without an OnShipUpdate.
        records[(int)sType] = buildData;
        shipCounts[(int)sType] = 0;
    }

    public void set_SpawnPoint(float xPos)
    {
        // Only X is replaced; Y and Z are those that OnStarted stored, so call this after it. An
        // xPos of -20 gives a local X of -35, and _Spawn_Pt then takes the resulting world
        // position.
        Owner.LocalPosition = _Spawn_Pt with { X = xPos + SpawnOffset };
        _Spawn_Pt = Owner.Position;
    }

    /// <summary>Makes every ship that the mission can need, a tier a frame, so that none is made during the battle.</summary>
    public IEnumerator<Wait> fillPSShipsPool()
    {
        ShipType[] fillOrder = [ShipType.tier6, ShipType.tier1, ShipType.tier2, ShipType.tier3, ShipType.tier4];
        foreach (var tier in fillOrder)
        {
            if (records[(int)tier] is not { } record)
            {
                continue;
            }

            // LimitOf reads Selected_Mothership, so with none selected the size is 0 for tiers 1
            // to 4.
            var size = tier == ShipType.tier6 ? 1 : LimitOf(tier);
            Pool.Register(record.ship_LoadedPrefabObj, SV.Pships_PoolCategory, size);
            yield return YieldResolver.EndOfFrame;
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> launch_MotherShips()
    {
        if (records[(int)ShipType.tier6] is { } record)
        {
            _motherShip_Script = Spawn(record.ship_LoadedPrefabObj, EntryPoint(_Spawn_Pt.Y))?.Get<PlayerShip_Properties>();
            shipCounts[(int)ShipType.tier6] = 1;
        }
        else
        {
            Debug_Logger.Log("No ships to build");
        }

        yield return Wait.Frame;
    }

    /// <summary>Takes lost ships off the tier's count.</summary>
    public IEnumerator<Wait> update_ShipCount(ShipType sType, int count)
    {
        if (!ShipTiers.IsTier(sType))
        {
            yield break;
        }

        // The number lost is passed as a positive figure: 3 ships and a count of 2 leave 1. This
        // is an iterator, so nothing changes until it is run.
        ChangeCount(sType, -count);
        yield return YieldResolver.EndOfFrame;
    }

    public void levelEnd_Reset()
    {
        _motherShip_Script = null;
        _processShipBuilding = false;
        Array.Clear(shipCounts);
        // Keeps a build that is still waiting from launching later or changing the cleared counts.
        StopAllRoutines();
    }

    protected override void OnCreated()
    {
        GamePS_Manager = this;
        Stage.Keep(Owner);
    }

    protected override void OnStarted() => _Spawn_Pt = Owner.Position;

    private static SceneObject? Spawn(Template ship, Vector3 position) => Pool.Spawn(ship, position, ship.Sample.Rotation);

    private int LimitOf(ShipType tier) => tier == ShipType.tier5 ? 0 : Selected_Mothership?.LimitOf(tier) ?? 0;

    private Vector3 EntryPoint(float y) => new(_Spawn_Pt.X, y, SV.playerShips_Depth);

    private void ChangeCount(ShipType tier, int change)
    {
        // Changed before the event goes out, so that a listener calling fetchShipCount reads the
        // new number. The tier is not checked here; callers do that first.
        shipCounts[(int)tier] += change;
        Dispatcher.Send("OnShipUpdate", filter: ShipTiers.FilterOf(tier));
    }
}
