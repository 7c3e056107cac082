namespace com.quillmoor;

/// <summary>An assault ship's senses: its launch point, its safety distances and the next point on its way.</summary>
public abstract partial class PlayerMovement_SlotCurvy3 : FleetMovement
{
    private const float ShortestLeg = 5f;
    private const float LongestLeg = 7.5f;
    private const float WarZoneMargin = 2.5f;

    private SphereCollider _chk_S_Collider = null!;
    private Launch_Angle_Zones? _cur_LaunchZone_ObjectCache;

    /// <summary>The length of one leg, and of a look ahead.</summary>
    private float _minSafe_DistFrwd;

    /// <summary>The room that a standing ship needs to set off.</summary>
    private float _min_SafeDist;

    /// <summary>The room that a moving ship needs to keep going.</summary>
    private float _zone_SafeDist;

    /// <summary>One leg ahead; zero if that leg would be too short to fly.</summary>
    protected Vector3 _zone_MovePos
    {
        get
        {
            var ahead = LegEndFrom(_curShipPos);
            var longEnough = (_PSPScript.cur_Ship_Type, _curShipPos.GetSqrDistXY(ahead))
                is (ShipType.tier1, >= 1f) or (ShipType.tier2, >= 2.25f);
            return longEnough ? ahead : Vector3.Zero;
        }
    }

    protected Vector3 _frwd_Approach_Pos =>
        _PSPScript.flag_GameWon ? LegEndFrom(_curShipPos).SetZ(SV.playerShips_Depth) : _zone_MovePos;

    protected bool _pre_DataCheck => _min_SafeDist < collision_Dist && !_zone_MovePos.IsNear(Vector3.Zero);

    protected bool _ready4WarZoneMovement => _warZoneRatio >= ApproachRatio && _PSPScript.ship_Tier_Score switch
    {
        1 => _warZoneDist >= (_minSafe_DistFrwd * 0.5f) + _rayCast_DistCheckWarZone,
        2 => _warZoneDist >= (_minSafe_DistFrwd * 0.3f) + _rayCast_DistCheckWarZone,
        _ => false,
    };

    private bool IsTier1 => _PSPScript.cur_Ship_Type == ShipType.tier1;

    private bool IsTier2 => _PSPScript.cur_Ship_Type == ShipType.tier2;

    protected override void OnCreated()
    {
        base.OnCreated();
        _chk_S_Collider = Owner.Require<SphereCollider>();
    }

    protected override void OnSpawned() => Run(_intialize_Data());

    protected override void OnDespawned()
    {
        base.OnDespawned();
        ForgetBlocker();
        collision_Dist = _minSafe_DistFrwd;
        _cur_LaunchZone_ObjectCache?.hasLALaunchedShip = false;
        LeaveLaunchZone();
    }

    /// <summary>Asks the launch bay for a way out. Without one the ship sleeps on, and its brain asks again.</summary>
    protected IEnumerator<Wait> _getLaunchPosLocation()
    {
        var launchPoint = Vector3.Zero;
        if (Launch_Finder.motherShip_LaunchBayScript.OrNull() is { } bay && (IsTier1 || IsTier2))
        {
            _cur_LaunchZone_ObjectCache = IsTier1 ? bay.fetch_Tier1LaunchPoint(_PSPScript) : bay.fetch_Tier2LaunchPoint(_PSPScript);
            launchPoint = _cur_LaunchZone_ObjectCache?.zone_LaunchPos ?? Vector3.Zero;
        }

        yield return YieldResolver.EndOfFrame;
        if (!launchPoint.IsNear(Vector3.Zero))
        {
            Launch(launchPoint);
        }
    }

    private IEnumerator<Wait> _intialize_Data()
    {
        yield return Run(MeasureHull());
        _calculate_RayCastDist();
        yield return YieldResolver.NextFrame;

        SampleShip();
        LeaveLaunchZone();
        Run(_runShipBrain());
        Run(_shipColliderCalculations());
        Run(_ship_OtherZonalCalculations());
    }

    private void _calculate_RayCastDist()
    {
        var length = _PSPScript.shipBoundSize.X;
        _min_SafeDist = length * 0.85f;
        _zone_SafeDist = length * 0.65f;
        _minSafe_DistFrwd = Maths.Clamp(length, ShortestLeg, LongestLeg);
        _PSPScript.Walker.mDist = _minSafe_DistFrwd;
        _rayCast_DistCheckWarZone = _PSPScript.attckradius + WarZoneMargin;
        _chk_S_Collider.Radius = _minSafe_DistFrwd * (IsTier1 ? 0.65f : 1f);
        _chk_S_Collider.Center = new Vector3(0f, 0f, _min_SafeDist / (IsTier1 ? 2.75f : 2.25f));
    }

    private void LeaveLaunchZone()
    {
        _cur_LaunchZone_ObjectCache?.colliderShip = null;
        _cur_LaunchZone_ObjectCache = null;
    }

    private Vector3 LegEndFrom(Vector3 position) => position + (Vector3.UnitX * _minSafe_DistFrwd);
}
