namespace com.quillmoor;

/// <summary>Moves a fleet ship along its lane, or the capital ship down the middle, one leg at a time.</summary>
public sealed partial class SlotMovement_Curvy : FleetMovement
{
    /// <summary>The lane that this ship has booked; the capital ship has none.</summary>
    private slotDetails? _curSlot;

    /// <summary>The length of one leg.</summary>
    private float _move_DistFrwd = 3f;

    /// <summary>The end of the next leg; zero while the ship ahead is too close.</summary>
    public Vector3 _frwd_Vectored_CNTR_Pos =>
        !IsCapitalShip && !_PSPScript.flag_GameWon && _shipChk4SafeMovFailed(_collider_Ship, _curShipPos, reset: false)
            ? Vector3.Zero
            : _curShipPos + (Vector3.UnitX * _move_DistFrwd);

    private bool IsTier3 => _PSPScript.cur_Ship_Type == ShipType.tier3;

    private bool IsCapitalShip => _PSPScript.cur_Ship_Type == ShipType.tier6;

    /// <summary>Hands over the booked lane. Call it after the spawn, which forgets the last one.</summary>
    public void set_SlotDetails(slotDetails lane) => _curSlot = lane;

    protected override void OnSpawned() => Run(_runCheck());

    protected override void OnDespawned()
    {
        base.OnDespawned();
        ForgetBlocker();
        _curSlot?.RemoveObject();
        _curSlot = null;
    }

    private IEnumerator<Wait> _runCheck()
    {
        _curSlot = null;
        _isTarAvailable = false;
        ForgetBlocker();

        yield return Run(MeasureHull());
        _calculate_RayCastDist();
        yield return YieldResolver.NextFrame;
        seed_Lnch_Pnt();
    }

    private void _calculate_RayCastDist()
    {
        _move_DistFrwd = _PSPScript.shipBoundSize.X * (IsTier3 ? 1f : 0.81f);
        _PSPScript.Walker.mDist = _move_DistFrwd;

        var lookAhead = _move_DistFrwd * 1.25f;
        _max_DistFrwd = _dist2Collider = lookAhead * lookAhead;
        if (IsTier3)
        {
            var sphere = Owner.Require<SphereCollider>();
            sphere.Radius = _move_DistFrwd;
            sphere.Center = new Vector3(0f, 0f, _move_DistFrwd * 0.5f);
        }

        var reach = _PSPScript.attckradius;
        _rayCast_DistCheckWarZone = _PSPScript.cur_Ship_Type switch
        {
            ShipType.tier3 => reach + 5f,
            ShipType.tier6 => Mission.isTutorial_Level ? reach : (reach * 1.2f) + 2.5f,
            _ => reach + 2.5f,
        };
    }

    private void seed_Lnch_Pnt()
    {
        Launch((_PSPScript.forward_RayCastCheckPos + (Vector3.UnitX * _move_DistFrwd)).SetZ(SV.playerShips_Depth));
        SampleShip();
        Run(_runShipBrain());

        // Only tier 3 shares its lanes.
        if (IsTier3)
        {
            Run(_shipColliderCalculations());
        }

        Run(_ship_OtherZonalCalculations());
    }
}
