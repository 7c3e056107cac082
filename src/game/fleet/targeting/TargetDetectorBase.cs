namespace com.quillmoor;

/// <summary>Picks its parent ship's target, the near and the wounded first: every few seconds, and at once when one is lost.</summary>
public abstract class TargetDetectorBase : Component
{
    /// <summary>The weight of an enemy's health against the logarithm of its squared distance.</summary>
    private const float _target_Factor = 1.5f;

    private const float NoScore = -1f;
    private const float SwitchRatio = 1.1f;
    private const float StandbyPause = 0.15f;

    protected PlayerShip_Properties _PSP_Script = null!;

    // Both kinds of scan share these, so that an on-demand scan cuts short a periodic one whose findings are out of date.
    protected Enemy_Properties? _tarObj;
    private float _refTarDist = NoScore;
    private int _indx;

    public static float _RefreshRate_Tar => Extensions.GetRandNum(2.5f, 5f, 0.1f);

    public static float _RefreshRate_Moving => Extensions.GetRandNum(1.5f, 3f, 0.1f);

    public static float _RefreshRate_No_Tar => Extensions.GetRandNum(0.2f, 0.5f, 0.05f);

    protected static CurrentLevelPlayerShipsTarPool Enemies => CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool;

    protected Enemy_Properties? CurrentTarget => _PSP_Script.is_TargetAvailable ? _PSP_Script.cached_Tar_Properties : null;

    /// <summary>Finds the ship a new target, inside the call.</summary>
    public void pckNxtTarget2Attack()
    {
        if (Enemies.inSceneEnemShips.Count > 0)
        {
            _fetch_NearestTar();
        }
        else
        {
            TakeNearestStaticTarget();
        }
    }

    protected override void OnCreated()
    {
        _PSP_Script = Owner.Parent!.Require<PlayerShip_Properties>();
        _PSP_Script._ship_TarDetect_Script = this;
    }

    protected override void OnSpawned() => Run(_startShipDetector());

    /// <summary>The on-demand scan of the registered ships.</summary>
    protected virtual void _fetch_NearestTar() => TakeBestInPlay(lowestTier: 0);

    /// <summary>Whether the periodic scan looks at an enemy at all.</summary>
    protected virtual bool IsWorthALook(Enemy_Properties enemy) => true;

    /// <summary>Whether the periodic scan prefers an enemy to its best so far, whatever their scores.</summary>
    protected virtual bool Outranks(Enemy_Properties enemy) => false;

    /// <summary>Turning takes time, so a new target has to be clearly nearer.</summary>
    protected virtual bool ShouldSwitch(Enemy_Properties current, Enemy_Properties candidate) =>
        _PSP_Script.distance_To_Target > _PSP_Script.forward_RayCastCheckPos.GetSqrDistXY(candidate.cur_ShipPos) * SwitchRatio;

    /// <summary>Scans every ship in play of at least the given tier. False if there is none.</summary>
    protected bool TakeBestInPlay(int lowestTier)
    {
        var any = AnyInPlay(lowestTier);
        if (any)
        {
            TakeBestOf(Enemies.inSceneEnemShips, lowestTier);
        }

        return any;
    }

    protected void TakeBestOf(IReadOnlyList<Enemy_Properties> enemies, int lowestTier = 0)
    {
        for (BeginScan(enemies); _indx >= 0; _indx--)
        {
            if (IsInPlay(enemies[_indx], lowestTier))
            {
                Weigh(enemies[_indx], outranks: false);
            }
        }

        _validate2AttackTarget();
    }

    private static bool IsInPlay(Enemy_Properties enemy, int lowestTier = 0) =>
        enemy.Exists() && enemy.collider_Activated && enemy.ship_Tier_Score >= lowestTier;

    private static bool AnyInPlay(int lowestTier = 0)
    {
        var enemies = Enemies.inSceneEnemShips;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (IsInPlay(enemies[i], lowestTier))
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerator<Wait> _startShipDetector()
    {
        while (!_PSP_Script.ship_Despawning)
        {
            if (Enemies.waveEnemCount == 0 || _PSP_Script.IsGamePaused)
            {
                yield return YieldResolver.NextFrame;
                continue;
            }

            if (_PSP_Script.isControlledByPlayer || _PSP_Script.cur_FSM_State == Ship_FSM_States.sleepState)
            {
                yield return YieldResolver.GetYielder(StandbyPause);
                continue;
            }

            var enemies = Enemies.inSceneEnemShips;
            if (enemies.Count == 0)
            {
                TakeNearestStaticTarget();
            }
            else if (AnyInPlay())
            {
                // One enemy a frame; the list can shrink in between.
                for (BeginScan(enemies); _indx >= 0; _indx--)
                {
                    if (_indx < enemies.Count && enemies[_indx] is var enemy && IsInPlay(enemy) && IsWorthALook(enemy))
                    {
                        Weigh(enemy, Outranks(enemy));
                    }

                    yield return YieldResolver.EndOfFrame;
                }

                _validate2AttackTarget();
            }

            yield return YieldResolver.GetYielder(DrawPause());
        }
    }

    private float DrawPause() =>
        _PSP_Script.is_TargetAvailable ? _RefreshRate_Tar
        : _PSP_Script.isProcessingMovement ? _RefreshRate_Moving : _RefreshRate_No_Tar;

    private void BeginScan(IReadOnlyList<Enemy_Properties> enemies) =>
        (_tarObj, _refTarDist, _indx) = (null, NoScore, enemies.Count - 1);

    private void Weigh(Enemy_Properties enemy, bool outranks)
    {
        var score = enemy.TarChecFactorNorm(SquaredDistanceTo(enemy), _target_Factor);
        if (outranks || score < _refTarDist || _refTarDist == NoScore)
        {
            (_tarObj, _refTarDist) = (enemy, score);
        }
    }

    private void TakeNearestStaticTarget()
    {
        var targets = Enemies.inSceneEnemJH;
        if (targets.Count == 0)
        {
            return;
        }

        _tarObj = targets[0];
        for (var i = 1; i < targets.Count; i++)
        {
            if (SquaredDistanceTo(targets[i]) < SquaredDistanceTo(_tarObj))
            {
                _tarObj = targets[i];
            }
        }

        _validate2AttackTarget();
    }

    private float SquaredDistanceTo(Enemy_Properties enemy) => enemy.cur_ShipPos.GetSqrDistXY(_PSP_Script.cur_ShipPos);

    /// <summary>Hands the best candidate to the ship, unless it is better off with the target that it has.</summary>
    private void _validate2AttackTarget()
    {
        if (!_tarObj.Exists() || _tarObj.ship_Despawning || !_tarObj.Owner.IsActive)
        {
            return;
        }

        if (CurrentTarget is not { } current || (current != _tarObj && ShouldSwitch(current, _tarObj)))
        {
            _PSP_Script.tar_Changer(_tarObj, false);
        }
    }
}
