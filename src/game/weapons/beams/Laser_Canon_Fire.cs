/*
 * Steps an enemy's beam from the frame update: in the attack state control goes to _updateLaser,
 * and on leaving that state a firing beam is stopped. The recharge therefore stands still outside
 * the attack state. OnCreated must find the parent's Enemy_Properties before any update, since the
 * lock, target and boost overrides read it.
 */
namespace com.quillmoor;

/// <summary>An enemy ship's beam, on a direct child of the ship. It is drawn wider than its stated widths.</summary>
public sealed class Laser_Canon_Fire : ShipBeam
{
    private const float LeastTiles = 3f;
    private const float SheathToCore = 1.2f;

    private Enemy_Properties _EMP_Script = null!;
    private float _matOffset;

    protected override bool IsLockedOn => _EMP_Script.locked_OnTarget;

    protected override float BoostFactor => _EMP_Script.weaponBFactor;

    protected override Warship? Target => _EMP_Script.is_TargetAvailable ? _EMP_Script.cached_Tar_Properties : null;

    /// <summary>
    /// A LaserFireTime of 1 gives 5 width units a second, 1.2 gives 3, and from 1.5 up it is
    /// LaserGrowSpeed, but at least 2.
    /// </summary>
    protected override float GrowthRate => _normalizedLsrGrowthRate;

    /// <summary>The shorter a beam, the faster it must reach its full width.</summary>
    private float _normalizedLsrGrowthRate => LaserFireTime switch
    {
        <= 1f => 5f,
        < 1.5f => 3f,
        _ => MathF.Max(LaserGrowSpeed, 2f),
    };

    protected override float NextTextureOffset()
    {
        // Advances by a fixed step per call, not by elapsed time, and restarts from 0 once it has
        // reached 1.
        _matOffset = _matOffset >= 1f ? 0f : _matOffset + SV.offsetRoundOff;
        return -_matOffset;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _EMP_Script = Owner.Parent!.Require<Enemy_Properties>();
        _UpdateLaserBeamTiling();
        OuterLaserEndWidth = MathF.Max(OuterLaserEndWidth, SheathToCore * InnerLaserEndWidth);
        OuterLaserStartWidth = MathF.Max(OuterLaserStartWidth, SheathToCore * InnerLaserStartWidth);
        InnerLaserLineRender.WidthMultiplier = InnerLaserEndWidth < 0.6f ? 1.5f : 1.25f;
        // Must follow the widening above, whose result it tests: an inner end of 0.6 lifts an
        // outer end of 0.5 to 0.72, which is below 0.75 and so gets 2.5.
        OuterLaserLineRender.WidthMultiplier = OuterLaserEndWidth < 0.75f ? 2.5f : 2f;
    }

    protected override void OnUpdate()
    {
        if (_EMP_Script.cur_FSM_State == Ship_FSM_States.attack)
        {
            _updateLaser();
        }
        else if (LaserFiring)
        {
            StopLaserFire();
        }
    }

    private void _UpdateLaserBeamTiling()
    {
        InnerLaserLineRender.Tiling = MathF.Max(LeastTiles, innerLaserTileAmount);
        OuterLaserLineRender.Tiling = MathF.Max(LeastTiles, outerLaserTileAmount);
    }
}
