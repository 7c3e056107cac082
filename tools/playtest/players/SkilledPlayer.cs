using com.quillmoor;

namespace Kelvarrin.Playtest;

/// <summary>
/// Acts at most three times a second: sends on a capital ship held back on its way in, fires the canons, builds to a plan, collects
/// every box and picks targets.
/// </summary>
public sealed class SkilledPlayer : Player
{
    /// <summary>With fewer small craft than this before it, the capital ship takes all the fire.</summary>
    private const int LeastScreen = 4;

    /// <summary>A shot is fired only if at least this share of its damage finds something to break.</summary>
    private const float WorthwhileShare = 0.9f;

    private const int TurnsBetweenOrders = 6;

    private int turnsSinceOrder;

    public override double SecondsPerTurn => 0.3;

    public override void TakeTurn(BattleView battle)
    {
        turnsSinceOrder++;
        _ = FollowLesson(battle) || SendOn(battle) || FireCanon(battle) || Build(battle) || battle.Boxes.Any(battle.Tap) || PickTarget(battle);
    }

    // Only a Stop order holds a capital ship that has yet to reach the front, and nothing else will send it on.
    private static bool SendOn(BattleView battle)
    {
        if (battle.CapitalShip is not { can_Move: false, intial_Run_Over: false, cur_FSM_State: Ship_FSM_States.idle } held)
        {
            return false;
        }

        return battle.Selected == held ? battle.Press("Move") : battle.Tap(held.Owner);
    }

    private bool FireCanon(BattleView battle)
    {
        var canons = PowerManager.PM_Script;
        var charged = battle.CanonButtons.Where(button => canons.IsUnlocked(button.p_Type) && !button._isCoolCntDwn);
        foreach (var button in canons.canonFiring ? [] : charged)
        {
            if (BestShot(battle, canons.RowOf(button.p_Type)) is not null && battle.Press(button))
            {
                battle.Wait(SecondsPerTurn);
                battle.Tap((BestShot(battle, canons.RowOf(button.p_Type)) ?? battle.Targets.FirstOrDefault())?.Owner);
                return true;
            }
        }

        return false;
    }

    private static Enemy_Properties? BestShot(BattleView battle, CanonDetailData canon)
    {
        var targets = battle.Targets.ToList();
        var best = targets.MaxBy(Worth);
        return best is not null && Worth(best) >= canon.damage * WorthwhileShare ? best : null;

        // A blast spares neither fleet.
        int Worth(Warship aim) => Harm(targets, aim.cur_ShipPos) - 2 * Harm(battle.Fleet, aim.cur_ShipPos);

        int Harm(IEnumerable<Warship> ships, Vector3 point) => ships
            .Where(ship => ship.ship_Collider.ClosestPoint(point).GetDistXY(point) <= canon.radius)
            .Sum(ship => Math.Min(canon.damage, ship.health + ship.shield));
    }

    /// <summary>A screen first; then the tier that is furthest from its limit, saving up for it if need be.</summary>
    private static bool Build(BattleView battle)
    {
        var needsScreen = battle.BuildButtons.Take(2).Sum(Ordered) < LeastScreen;
        var wanted = battle.BuildButtons
            .Where(button => HasRoom(button) && button.production_Queue == 0 && (!needsScreen || button.tier <= ShipType.tier2))
            .Where(button => !needsScreen || button.build_Cost <= battle.Gold)
            .MinBy(button => ((float)Ordered(button) / button.tier_Max_Count, -(int)button.tier));
        return wanted is not null && wanted.build_Cost <= battle.Gold && battle.Press(wanted);
    }

    /// <summary>The capital ship goes for whatever has the most guns for the least hull.</summary>
    private bool PickTarget(BattleView battle)
    {
        if (battle.CapitalShip is not { } capital || turnsSinceOrder < TurnsBetweenOrders)
        {
            return false;
        }

        turnsSinceOrder = 0;
        if (battle.Selected != capital)
        {
            return battle.Tap(capital.Owner);
        }

        return !capital.isControlledByPlayer && battle.Tap(battle.Targets
            .Where(enemy => enemy is { IsInhibitor: false, intial_Run_Over: true } && capital.check_ForRange(enemy.Owner))
            .MaxBy(enemy => (float)(enemy.ship_Tier_Score * enemy.ship_Tier_Score) / (enemy.health + enemy.shield))?.Owner);
    }
}
