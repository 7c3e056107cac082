/*
 * Steps a player's beam from a routine started at each spawn. In the attack state it runs
 * _updateLaser once a frame; otherwise it stops the beam and looks again after the idle interval.
 * The routine ends when the ship is despawning, or when the base class stops all routines on
 * despawn.
 */
namespace com.quillmoor;

/// <summary>A player ship's beam, on a direct child of the ship.</summary>
public sealed class Laser_Canon_PlayerShips : ShipBeam
{
    private const float IdleCheckSeconds = 1.5f;

    private PlayerShip_Properties _PSP_Script = null!;

    protected override bool IsLockedOn => _PSP_Script.locked_OnTarget;

    protected override float BoostFactor => _PSP_Script.weaponBFactor;

    protected override Warship? Target => _PSP_Script.is_TargetAvailable ? _PSP_Script.cached_Tar_Properties : null;

    protected override float GrowthRate => LaserGrowSpeed;

    /// <summary>
    /// Taken from the clock, so the scroll doesn't depend on the frame rate: at time 3 and speed
    /// 2.5, 7.5 leaves an offset of 0.5.
    /// </summary>
    protected override float NextTextureOffset() => (float)(Time.Now * ScrollSpeed % 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        _PSP_Script = Owner.Parent!.Require<PlayerShip_Properties>();
        UpdateLaserBeamTiling();
    }

    protected override void OnSpawned()
    {
        base.OnSpawned();
        Run(_checkLaserFire());
    }

    private void UpdateLaserBeamTiling()
    {
        InnerLaserLineRender.Tiling = innerLaserTileAmount;
        OuterLaserLineRender.Tiling = outerLaserTileAmount;
    }

    private IEnumerator<Wait> _checkLaserFire()
    {
        while (!_PSP_Script.ship_Despawning)
        {
            if (_PSP_Script.cur_FSM_State == Ship_FSM_States.attack)
            {
                _updateLaser();
                yield return YieldResolver.EndOfFrame;
            }
            else
            {
                StopLaserFire();
                // A ship that starts attacking just after this check waits up to 1.5 seconds for
                // its beam, and the recharge doesn't advance meanwhile.
                yield return YieldResolver.GetYielder(IdleCheckSeconds);
            }
        }
    }
}
