/*
 * Keeps one fan of launch zones for each of two tiers and books zones in it for ships that ask for
 * a way out. A snapshot routine measures a tier's zones from the capital ship's launch point,
 * spread over several frames, and a zone has no launch position until it has been measured. The
 * fans open and close with the capital ship's spawn and despawn, and a static reference lets
 * assault ships reach the bay.
 */
namespace com.quillmoor;

/// <summary>The capital ship's launch bay: finds each new assault ship a free way out, in a fan ahead of the bow.</summary>
public sealed class Launch_Finder : Component
{
    private const float ProbeLength = 125f;
    private const float SpawnTriggerToWarZone = 15f;

    private readonly LaunchFan tier1 = new(LaunchRules.Tier1);
    private readonly LaunchFan tier2 = new(LaunchRules.Tier2);

    private PlayerShip_Properties _PSPScript = null!;

    private bool _intialPhaseOver;
    private bool _adjust_Tier4_Ships;

    public static Launch_Finder motherShip_LaunchBayScript { get; private set; } = null!;

    public IReadOnlyList<Launch_Angle_Zones> ZoneLaunchData_T1 => tier1.Zones;

    public IReadOnlyList<Launch_Angle_Zones> ZoneLaunchData_T2 => tier2.Zones;

    public Launch_Angle_Zones? fetch_Tier1LaunchPoint(PlayerShip_Properties _tarShip) => Book(tier1, _tarShip);

    public Launch_Angle_Zones? fetch_Tier2LaunchPoint(PlayerShip_Properties _tarShip) => Book(tier2, _tarShip);

    public IEnumerator<Wait> take_PosSnapTier1() => TakeSnapshot(tier1);

    public IEnumerator<Wait> take_PosSnapTier2() => TakeSnapshot(tier2);

    public int get_TopCount(ShipType _sType) => FanOf(_sType).FreeAbove;

    public int get_BottomCount(ShipType _sType) => FanOf(_sType).FreeBelow;

    /// <summary>The capital ship has regrouped for the first time.</summary>
    public void reset_LaunchZones() => _intialPhaseOver = true;

    protected override void OnCreated()
    {
        motherShip_LaunchBayScript = this;
        _PSPScript = Owner.Require<PlayerShip_Properties>();
    }

    protected override void OnSpawned()
    {
        tier1.Open();
        tier2.Open();
        _adjust_Tier4_Ships |= GameDataManager.GData_Manager.lvl_Tier4_Ships > 0 && CurrentLevel_Handler.instance.can_WarpSpawn;
    }

    protected override void OnDespawned()
    {
        tier1.Close();
        tier2.Close();
    }

    private LaunchFan FanOf(ShipType tier) => tier == ShipType.tier1 ? tier1 : tier2;

    /// <summary>
    /// A launch point at y 0 counts as above. The null given while the capital ship is despawning
    /// leaves the asking ship asleep, and its brain asks again.
    /// </summary>
    private Launch_Angle_Zones? Book(LaunchFan fan, PlayerShip_Properties ship) =>
        _PSPScript.ship_Despawning ? null : fan.Book(ship, bayIsAbove: _PSPScript.launchPoint_Y_Pos >= 0f);

    /// <summary>Measures a tier's zones before a launch, one full measurement to a frame.</summary>
    private IEnumerator<Wait> TakeSnapshot(LaunchFan fan)
    {
        if (_PSPScript.ship_Despawning)
        {
            yield break;
        }

        // One range serves the whole pass, so the zones are measured against the same distance
        // although the pass takes several frames.
        var check_Range = _check_WarZone_Distance();
        yield return Wait.Frame;

        for (var i = 0; i < fan.Zones.Count; i++)
        {
            // A zone whose occupant can be followed is not measured and costs no frame.
            if (!fan.Survey.FollowOccupant(fan.Zones[i], _PSPScript.launchPointStatic))
            {
                fan.Survey.Measure(fan.Zones[i], _PSPScript.launchPointStatic, check_Range);
                yield return YieldResolver.EndOfFrame;
            }
        }
    }

    /// <summary>The distance to the war zone's line or, with none in sight, a distance that suits the capital ship.</summary>
    private float _check_WarZone_Distance()
    {
        var start = _PSPScript.launchPointStatic;
        if (Physics.Raycast(start, Vector3.UnitX, ProbeLength, 1 << SV.war_ZoneLayer, out var hit))
        {
            return hit.Distance;
        }

        // Tried only when the first ray misses. The hit is extended by a fixed 15, so a hit at 40
        // gives 55.
        if (Physics.Raycast(start, Vector3.UnitX, ProbeLength, 1 << SV.tiggerSpawnLayer, out hit))
        {
            return hit.Distance + SpawnTriggerToWarZone;
        }

        var leaveRoomForTier4 = _intialPhaseOver && _adjust_Tier4_Ships;
        // The switch binds tighter than the product, so it picks only the factor. With an attack
        // radius of 20, leaving room for tier 4 gives 32 outside the war zone and 26 inside;
        // otherwise it is 23 and 18.
        return _PSPScript.attckradius * (leaveRoomForTier4, _PSPScript.checked_In_WarZone) switch
        {
            (true, true) => 1.3f,
            (true, false) => 1.6f,
            (false, true) => 0.9f,
            (false, false) => 1.15f,
        };
    }
}
