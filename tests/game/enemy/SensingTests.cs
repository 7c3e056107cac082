using System.Runtime.CompilerServices;
using com.quillmoor;

namespace Kelvarrin.Tests;

public sealed class SensingTests
{
    private const float Gap = 0.3f;

    /// <summary>
    /// At a crowded front a ship sits inside the checker boxes of the ships around it. Those boxes, and its own hull and box,
    /// all meet the sensing casts at their start; the hull just ahead must still be seen for what it is, or the ship flies onto it.
    /// </summary>
    [Fact]
    public void A_ship_inside_the_boxes_of_its_neighbours_still_sees_the_hull_just_ahead()
    {
        using var arena = Arena.Empty();
        var ship = Arena.Spawn("otak_1", beyond: 40, y: 0);
        Enemy_Properties[] around = [.. Enumerable.Range(0, 3).Select(_ => Arena.Spawn("otak_1", beyond: 60, y: 20))];
        arena.Game.Step();
        arena.Game.Step();

        var (length, box) = (ship.shipBoundSize.X, ship.shipCheckerBox.Size);
        var here = ship.cur_ShipPos;
        var behind = box.X / 2 - Gap;
        Assert.True(behind > length + Gap, "The flanking ships' boxes reach over the ship without their hulls touching it.");
        Vector3[] places = [here - new Vector3(length + Gap, 0, 0), here + new Vector3(behind, box.Y / 4, 0), here + new Vector3(behind, -box.Y / 4, 0)];
        foreach (var (other, place) in around.Zip(places))
        {
            Hold(other, place, Ship_FSM_States.attack);
            Assert.True(other.shipCheckerBox.Bounds.Contains(here));
        }

        var brain = Hold(ship, here, Ship_FSM_States.idle);
        ship.collider_Activated = true;
        var sweep = Sweep(brain);
        for (var step = 0; step < 100 && !HasSwept(brain); step++)
        {
            sweep.MoveNext();
        }

        var ahead = Zones(brain)[0];
        Assert.Same(around[0], ahead.collider_Info);
        Assert.False(ahead.curZone_Clear2Move);
    }

    /// <summary>Puts a ship on a spot, in a state, with none of its own routines running.</summary>
    private static EnemyMovement_Curvy Hold(Enemy_Properties ship, Vector3 place, Ship_FSM_States state)
    {
        var brain = ship.Owner.Require<EnemyMovement_Curvy>();
        brain.StopAllRoutines();
        ship.Owner.Require<Enemy_Chase_Trigger>().StopAllRoutines();
        ship.canMove = false;
        ship.Owner.Position = place;
        ship.cur_FSM_State = state;
        HasSwept(brain) = false;
        return brain;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "_shipColliderCalculations")]
    private static extern IEnumerator<Wait> Sweep(EnemyMovement_Curvy brain);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_isZoneDataUpdated")]
    private static extern ref bool HasSwept(EnemyMovement_Curvy brain);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_ship_RaycastData")]
    private static extern ref Dictionary<float, zoneDirDataHandler> Zones(EnemyMovement_Curvy brain);
}
