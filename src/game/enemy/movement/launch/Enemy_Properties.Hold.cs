namespace com.quillmoor;

// A ship that may not launch yet drifts away from the battle, unseen, in search of a free spot.
public sealed partial class Enemy_Properties
{
    private const float NoLimit = float.PositiveInfinity;

    public int maxWtIndx => Mission.isLastEnemyWave ? 12 : 15;

    /// <summary>The ship has drifted far enough to be put back on its spawn point.</summary>
    public bool canResetIncrDistance => cur_ShipPos.X - _spawnPoint.X > Drift.Longest || cur_ShipPos.X >= Drift.FarLimit;

    private static bool IsScreenXtraWide => GameTexManager.GATXManager.OrNull()?.isXtraWide == true;

    private (float Step, float Longest, float FarLimit) Drift => cur_Ship_Type switch
    {
        ShipType.tier1 => (0.25f, 12.5f, 290),
        ShipType.tier2 => (0.5f, 15, 295),
        ShipType.tier3 => (0.75f, 17.5f, 300),
        ShipType.tier4 => (1, 20, IsScreenXtraWide ? 307.5f : 305),
        ShipType.tier5 => (1.25f, 25, IsScreenXtraWide ? 315 : 310),
        ShipType.tier6 => (0, 30, NoLimit),
        _ => (0, NoLimit, NoLimit),
    };

    /// <summary>A heavy ship that has waited long at the end of the field tries its luck on the other side.</summary>
    private bool WantsToJump =>
        cur_ShipPos.X >= (IsScreenXtraWide ? 305 : 300) && cur_ShipPos.Y != 0 && ship_Tier_Score > 3 && _wtIdx > maxWtIndx;

    /// <summary>One hold step.</summary>
    public IEnumerator<Wait> _inr_StaticShipPos()
    {
        if (WantsToJump)
        {
            var (landingY, seedY) = cur_ShipPos.Y > 0 ? (-45f, -28f) : (25f, 6f);
            yield return Run(verifyLaunchPos(cur_ShipPos with { Y = landingY }, ship_SeedPos with { Y = seedY }));
            if (posVerified4Launch)
            {
                JumpTo(landingY);
                yield return YieldResolver.NextFrame;
                yield break;
            }
        }

        DriftAway();
        yield return YieldResolver.NextFrame;
    }

    private void JumpTo(float y)
    {
        _wtIdx = 0;
        _spawnPoint.Y = y;
        Owner.LocalPosition = Owner.LocalPosition with { Y = y };
    }

    private void DriftAway()
    {
        var startsOver = Mission.isLastEnemyWave && canResetIncrDistance;
        var start = startsOver ? _spawnPoint : cur_ShipPos;
        _wtIdx = startsOver ? 0 : _wtIdx + 1;
        Owner.Position = start with { X = MathF.Min(Drift.FarLimit, start.X + Drift.Step) };
    }
}
