using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

// Keeps track of the friendly ships nearby, and decides how often to look for one in the way.
public abstract partial class FleetMovement
{
    private const float LowHealthRatio = 0.3f;
    private const float HaltedScanPause = 0.45f;
    private const float FightingScanPause = 2f;
    private const float WoundedScanPause = 1f;

    /// <summary>The friendly ships inside the trigger sphere by their hulls, oldest contact first.</summary>
    protected readonly OrderedDictionary<Collider, PlayerShip_Properties> _inRangeColliderData = [];

    /// <summary>Seconds between two looks ahead while no enemy is about.</summary>
    protected abstract float QuietScanPause { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        // A contact can still be delivered in the step that returned this ship; it must not be carried into the next life.
        if (!Owner.IsActive || other.Owner.Layer != SV.player_ShipSpriteLayer || other == _PSPScript.ship_Collider
            || !KeepsClearOf(other.Owner.Tag) || _inRangeColliderData.ContainsKey(other))
        {
            return;
        }

        if (CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool.OrNull()?.fetchKeyData(other) is { } ship)
        {
            _inRangeColliderData.Add(other, ship);
        }
        else
        {
            Debug_Logger.Log($"On Trigger Error>>>>>>>>>{other.Owner.Name}+++++{other.Owner.Layer}");
        }
    }

    protected override void OnTriggerExit(Collider other) => _inRangeColliderData.Remove(other);

    /// <summary>Whether a hull with this tag is one that the ship must not run into.</summary>
    protected abstract bool KeepsClearOf(string hullTag);

    /// <summary>Looks for a friendly ship in the way.</summary>
    protected abstract void ScanAhead();

    /// <summary>Looks ahead as often as the ship's state calls for, and never in the thick of a fight.</summary>
    protected IEnumerator<Wait> _shipColliderCalculations()
    {
        while (!_PSPScript.ship_Despawning)
        {
            var enemiesAbout = Enemies.inRangeEnemCount > 0;
            if (_PSPScript.IsGamePaused || State == sleepState)
            {
                yield return YieldResolver.EndOfFrame;
            }
            else if (enemiesAbout && _PSPScript.checked_In_WarZone)
            {
                yield return YieldResolver.NextFrame;
            }
            else
            {
                ScanAhead();
                yield return YieldResolver.EndOfFrame;
                yield return YieldResolver.GetYielder(enemiesAbout ? BattleScanPause() : QuietScanPause);
            }
        }
    }

    /// <summary>Whether a blocker is parked at the squared distance it was last seen at, give or take 1.5 %.</summary>
    protected bool IsUnchanged(PlayerShip_Properties? blocker, Vector3 from, float lastSquaredDistance) =>
        blocker.Exists() && blocker.Owner.IsActive && !blocker.isProcessingMovement && !blocker.ship_Despawning
        && _inRangeColliderData.ContainsValue(blocker)
        && blocker.cur_ShipPos.GetSqrDistXY(from) / lastSquaredDistance is > 0.985f and < 1.015f;

    /// <summary>A ship that goes back to the pool raises no exit, so it has to be dropped here.</summary>
    protected void ForgetDepartedShips()
    {
        for (var i = _inRangeColliderData.Count - 1; i >= 0; i--)
        {
            var ship = _inRangeColliderData.GetAt(i).Value;
            if (!ship.Owner.IsActive)
            {
                _inRangeColliderData.RemoveAt(i);
                OnShipDeparted(ship);
            }
        }
    }

    protected virtual void OnShipDeparted(PlayerShip_Properties ship) { }

    private float BattleScanPause()
    {
        if (_PSPScript.isProcessingMovement)
        {
            return _PSPScript.phColChkCycle;
        }

        if (!_passiveShipState)
        {
            return HaltedScanPause;
        }

        return _PSPScript.shipHealthRatio > LowHealthRatio ? FightingScanPause : WoundedScanPause;
    }
}
