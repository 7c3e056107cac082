/*
 * Runs the handler of the current state once per pass, then waits for the next physics loop. State
 * is kept in _EMPScript and is also written by the watch loop of the base class, so a pass may
 * find a state that no handler here chose. When Cruise returns true, the loop waits for
 * calculate_Movement before it looks at State again.
 */
using static com.quillmoor.Ship_FSM_States;

namespace com.quillmoor;

/// <summary>An enemy's state machine: flies it in, brings it up to the front, and sends it on when the fight is over.</summary>
public sealed partial class EnemyMovement_Brain : EnemyMovement_Curvy
{
    private bool _isResetMove;

    private SplineWalker_GEM_Distance Walker => _EMPScript.Walker;

    protected override void OnDespawned()
    {
        base.OnDespawned();
        _isResetMove = false;
    }

    protected override IEnumerator<Wait> _runShipBrain()
    {
        while (_EMPScript.IsInBattle)
        {
            // The continue skips the handlers and the physics wait, so a paused ship keeps its
            // state and looks again at the end of each frame.
            if (_EMPScript.IsGamePaused)
            {
                yield return YieldResolver.EndOfFrame;
                continue;
            }

            if (State != sleepState)
            {
                TrackInitialRun();
            }

            switch (State)
            {
                case sleepState:
                    yield return YieldResolver.NextFrame;
                    break;
                case idle:
                    if (Cruise())
                    {
                        yield return Run(calculate_Movement());
                    }

                    break;
                case resetCheckDone:
                    yield return Run(StandDown());
                    break;
                case war_ZoneReached:
                    HoldAtWarZone();
                    break;
                case forced_ZoneReached:
                    // The watch loop counts idling and checks for the war zone only once this flag
                    // is set, so a ship stopped short of its run needs it too.
                    _EMPScript.intial_Run_Over = true;
                    LookForTarget();
                    break;
                case resetTarget:
                    LookForTarget();
                    break;
                case attack:
                    Attack();
                    break;
                case readyShipForDocking:
                    Dock();
                    break;
                case approachTarget:
                    Approach();
                    break;
                case goingForReset:
                    FlyOn();
                    break;
            }

            yield return YieldResolver.NextPhysicsLoop;
        }
    }

    private void TrackInitialRun()
    {
        // This comes first so that a collider switched on here lets the run be judged in the same
        // pass.
        if (!_EMPScript.collider_Activated && _shipClearedZone)
        {
            _EMPScript.collider_Activated = true;
            EnemyShips?.activate_EnemShip(_EMPScript);
        }

        if (_EMPScript.collider_Activated && !_EMPScript.intial_Run_Over)
        {
            // Past the minimum cut-off the run ends only if it is being forced; past the maximum
            // it ends regardless.
            _EMPScript.intial_Run_Over = Walker.ismaxCutOffReached || (_forceShip2FinishInitialRun && Walker.isminCutOffReached);
        }
    }

    private void FlyTo(Vector3 point)
    {
        _EMPScript.canMove = true;
        // The point's own Z is replaced, which keeps the path at the ship's depth.
        Walker.update_CurveForChanges(point with { Z = _EMPScript.ship_Depth });
    }

    private void Halt()
    {
        _EMPScript.canMove = false;
        if (Walker.isInitialized)
        {
            Walker.reset_ShipPath();
        }
    }
}
