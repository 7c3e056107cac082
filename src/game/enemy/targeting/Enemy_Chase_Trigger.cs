/*
 * Finds the player ship to attack, both on a timer and whenever Enemy_Properties loses its target
 * and calls _pckNxtTarget. A search picks a candidate list by the enemy's tier, scores each ship
 * in it and leaves the best in _tarObj. _ship2Target then decides whether that ship is worth a
 * change and passes it on through tar_Changer. The search state lives in fields rather than
 * locals, so overlapping searches affect each other.
 */
namespace com.quillmoor;

/// <summary>Chooses the player ship that an enemy attacks: one of its own weight if it can, near and damaged first.</summary>
public sealed class Enemy_Chase_Trigger : Component
{
    private const float _target_Factor = 1.5f;
    private const float SwitchMargin = 1.1f;
    private const float SleepPollSeconds = 0.15f;
    private const float Tier2ShareThatDrawsTier3 = 0.25f;

    private Enemy_Properties _EP_Script = null!;

    // Two searches that overlap share these: the later one starts afresh and so cuts the earlier one short.
    private int _indx;
    /// <summary>
    /// Null means that nothing has been scored yet in this search.
    /// </summary>
    private float? _refTarDist;
    private PlayerShip_Properties? _tarObj;

    public float _RefreshRate_Tar => Extensions.GetRandNum(2.5f, 4.5f, 0.1f);
    public float _RefreshRate_Moving => Extensions.GetRandNum(1.5f, 3f, 0.1f);
    public float _RefreshRate_No_Tar => Extensions.GetRandNum(0.2f, 0.5f, 0.05f);

    private static CurrentLevelEnemyShipsTarPool Fleet => CurrentLevelEnemyShipsTarPool.LvlEnemTargetPool;

    private bool IsXtraFleet => CurrentLevel_Handler.instance.is_Xtra_EnemFleet_On && _EP_Script.is_XtraFleetShip;

    /// <summary>
    /// Also reached by name through a broadcast in ReplaceLostTarget, so the method name must match
    /// that string.
    /// </summary>
    public void _pckNxtTarget() => Run(_fetch_NearestTar(IsXtraFleet));

    protected override void OnCreated()
    {
        _EP_Script = Owner.Require<Enemy_Properties>();
        _EP_Script._ship_TarDetect_Script = this;
    }

    protected override void OnSpawned() => Run(_runShipTargeting());

    private IEnumerator<Wait> _runShipTargeting()
    {
        while (!_EP_Script.ship_Despawning)
        {
            // With no targets or during a pause the loop only waits a frame, so it resumes
            // promptly; a sleeping ship is checked less often.
            if (Fleet.inRangeEnemCount == 0 || _EP_Script.IsGamePaused)
            {
                yield return YieldResolver.NextFrame;
            }
            else if (_EP_Script.cur_FSM_State == Ship_FSM_States.sleepState)
            {
                yield return YieldResolver.GetYielder(SleepPollSeconds);
            }
            else
            {
                yield return Run(_fetch_NearestTar(IsXtraFleet));
                yield return YieldResolver.GetYielder(SecondsToNextSearch());
            }
        }
    }

    private float SecondsToNextSearch()
    {
        // A ship with a target searches again after 2.5 to 4.5 seconds, one on the move without a
        // target after 1.5 to 3, and any other after 0.2 to 0.5.
        if (_EP_Script.is_TargetAvailable)
        {
            return _RefreshRate_Tar;
        }

        return _EP_Script.cur_FSM_State is Ship_FSM_States.idle or Ship_FSM_States.approachTarget or Ship_FSM_States.goingForReset
            ? _RefreshRate_Moving
            : _RefreshRate_No_Tar;
    }

    private IEnumerator<Wait> _fetch_NearestTar(bool _xtraFleet)
    {
        // Cleared first, or a search that finds nothing would offer the previous winner again.
        _refTarDist = null;
        _tarObj = null;

        if (CandidatesFor(_xtraFleet) is { } candidates)
        {
            // Counting down means that a ship removed from a place already visited does not shift
            // the ones still to come.
            for (_indx = candidates.Count - 1; _indx >= 0; _indx--)
            {
                // The list can shrink while the search waits between frames, so the index is
                // checked again; a null candidate is then skipped below.
                var candidate = _indx < candidates.Count ? candidates[_indx] : null;
                if (!candidate.Exists() || candidate.ship_Despawning)
                {
                    continue;
                }

                if (!WouldBeAStepDown(candidate))
                {
                    Consider(candidate);
                }

                // A ship that already has a target is in no hurry: it spreads the search over frames.
                if (_EP_Script.is_TargetAvailable)
                {
                    yield return YieldResolver.EndOfFrame;
                }
            }
        }
        else if (_EP_Script.cached_Tar_Properties != Fleet.inSceneMotherShip)
        {
            // Reached only if the mother ship is not yet the target; otherwise _tarObj stays null
            // and the current target is kept.
            _tarObj = Fleet.inSceneMotherShip;
        }

        _ship2Target();
        yield return Wait.Frame;
    }

    /// <summary>The ships to choose from; none when a capital ship goes straight for the player's.</summary>
    private List<PlayerShip_Properties>? CandidatesFor(bool xtraFleet)
    {
        var tier = _EP_Script.ship_Tier_Score;
        // From tier 5 up, enemies prefer fleet ships; an extra-fleet ship of lower tier does so
        // only while inRange_HTierShipCount is 0.
        var huntsFleetShips = tier >= 5
            || (xtraFleet && CurrentLevelPlayerShipsTarPool.LvlPShipsTarPool.inRange_HTierShipCount == 0);
        if (huntsFleetShips && Fleet.HasFleetShips)
        {
            return Fleet.inSceneFleetShips;
        }

        // Checked after the fleet ships, so a tier-6 enemy turns to the mother ship only when no
        // fleet ship is at the front.
        if (tier == 6 && Fleet.HasMotherShip)
        {
            return null;
        }

        // Tier 3 joins the hunt for tier-2 ships once a quarter of them are present, such as 2 of
        // 8. If none is at the front, the choice falls back to all listed ships.
        var huntsTier2 = tier >= 4 || (tier == 3 && Fleet.inRangeTier2ShipRatio >= Tier2ShareThatDrawsTier3);
        return huntsTier2 && Fleet.HasTier2Ships ? Fleet.inSceneTier2Ships : Fleet.inSceneEnemShips;
    }

    /// <summary>Only a tier-1 enemy lets go of a tier-2 ship for a tier-1 ship.</summary>
    private bool WouldBeAStepDown(PlayerShip_Properties candidate) =>
        candidate.ship_Tier_Score == 1
        && _EP_Script.ship_Tier_Score >= 2
        && _EP_Script.cached_Tar_Properties.OrNull()?.ship_Tier_Score == 2;

    private void Consider(PlayerShip_Properties candidate)
    {
        var distance = Vector3.DistanceSquared(candidate.cur_ShipPos, _EP_Script.cur_ShipPos);
        var score = candidate.TarChecFactorNorm(distance, _target_Factor);
        // The lowest score wins. Comparing with null gives false, so the first candidate is
        // accepted; on a tie the one seen first stays, which is the later arrival because the list
        // is read from its end.
        if (score >= _refTarDist)
        {
            return;
        }

        _refTarDist = score;
        _tarObj = candidate;
    }

    private void _ship2Target()
    {
        // Checked at the end because the winner may have left the battle while the search was
        // spread over frames.
        if (_tarObj is not { IsInBattle: true } best)
        {
            return;
        }

        // A ship without a target takes the best one at once; one that has a target changes only
        // for a clear gain, which stops it from swinging between two ships at similar range.
        if (!_EP_Script.is_TargetAvailable || IsClearlyNearerThanTarget(best))
        {
            _EP_Script.tar_Changer(best);
        }
    }

    /// <summary>
    /// If distance_To_Target is 100, a rival at a squared distance of 90 wins, since 90 times 1.1
    /// is 99, but one at 91 does not, at 100.1.
    /// </summary>
    private bool IsClearlyNearerThanTarget(PlayerShip_Properties ship) =>
        ship != _EP_Script.cached_Tar_Properties
        && _EP_Script.distance_To_Target > _EP_Script.forward_RayCastCheckPos.GetSqrDistXY(ship.cur_ShipPos) * SwitchMargin;
}
