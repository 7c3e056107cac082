namespace com.quillmoor;

/// <summary>The hull of a player ship: leads from its collider to the ship, and offers the ship to the enemy as a target.</summary>
public sealed class impact_Detector : Component
{
    private const int LaunchHullDrop = 15;
    private const int LaunchThrusterDrop = 30;

    public int org_Order = -50;
    public List<thrusterInfo> thrusterSprites = [];

    private SpriteRenderer? _2dShipSprite;

    public PlayerShip_Properties PSP_Reference { get; private set; } = null!;

    private bool IsAssaultShip => PSP_Reference.cur_Ship_Type is ShipType.tier1 or ShipType.tier2;

    /// <summary>Sent by name, by a canon's blast.</summary>
    public void PoweShotDamage(int dmg) => PSP_Reference.applyDamage2Ship(dmg);

    protected override void OnCreated()
    {
        _2dShipSprite = Owner.Get<SpriteRenderer>();
        PSP_Reference = Owner.Parent!.Require<PlayerShip_Properties>();
        PSP_Reference.ship_Collider = Owner.Require<Collider>();
        PSP_Reference.shipSprite_TransformObj = Owner;
    }

    protected override void OnSpawned()
    {
        if (IsAssaultShip)
        {
            Run(StayBeneathTheCapitalShip());
        }

        if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull() is { } registry)
        {
            Run(registry.add_EnemyShip(PSP_Reference));
        }
    }

    protected override void OnDespawned()
    {
        StopAllRoutines();
        if (IsAssaultShip)
        {
            SetLowered(false);
        }
    }

    private IEnumerator<Wait> StayBeneathTheCapitalShip()
    {
        SetLowered(true);
        while (GamePShipsManager.GamePS_Manager.checkIfMSBoundsOverlap(PSP_Reference.shipBounds))
        {
            yield return YieldResolver.EndOfFrame;
        }

        SetLowered(false);
    }

    private void SetLowered(bool lowered)
    {
        _2dShipSprite?.Order = org_Order - (lowered ? LaunchHullDrop : 0);
        foreach (var (thruster, oldOrder) in thrusterSprites)
        {
            thruster.Order = oldOrder - (lowered ? LaunchThrusterDrop : 0);
        }
    }
}

/// <summary>An engine flame and its usual sorting order.</summary>
public sealed record thrusterInfo(Drawable thruster, int oldOrder);
