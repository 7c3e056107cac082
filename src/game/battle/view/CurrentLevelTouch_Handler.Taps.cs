/*
 * Turns a tap into an action by matching the waiting order in selectionManager against the layer
 * of the object picked. An enemy is fired at or targeted, while a resource box or a player's ship
 * responds only when no order is waiting. An order that needs an enemy and gets something else is
 * cancelled with a message.
 */
namespace com.quillmoor;

// What a tap means depends on the order that is waiting for it.
public sealed partial class CurrentLevelTouch_Handler
{
    private static selectionManager Selection => selectionManager.select_Mngr_Script;

    private void _handleTouchAction(Gesture tap)
    {
        // Set before the pick is checked, so a tap on nothing also holds off the automatic follow.
        _waitBfrFallBack = SV.waitBeforeAutoPOVChange;
        if (tap.Picked.OrNull() is not { } picked)
        {
            return;
        }

        var isEnemy = picked.Layer is SV.enemy_ShipSpriteLayer or SV.enemy_ColliderLayer;
        switch (Selection.cur_Game_Selection)
        {
            case SelectionType.cannonFire when isEnemy:
                var point = Selection.activeShipsCamera.ScreenToWorld(new Vector3(tap.Position, SV.enemyShips_Depth));
                Run(Selection.trigger_PowerTap(point));
                break;
            case SelectionType.cannonFire:
                CancelOrder(SV.canon_Fired_Invalid);
                break;
            // The guard covers both orders, so an enemy can be targeted without pressing the
            // button first.
            case SelectionType.target_Select or SelectionType.None when isEnemy:
                Run(Selection.trigger_Tar_Select(picked.Parent ?? picked));
                break;
            case SelectionType.target_Select:
                CancelOrder(SV.Invalid_Target);
                break;
            case SelectionType.None when picked is { Layer: SV.resourceBoxLayer, Tag: SV.rsrcBoxGO_Tag }:
                CurrentLevelRsrcSpawnHandler.lvlRsrcsSpawner.activateRsrcBox(picked);
                break;
            case SelectionType.None when picked.Layer == SV.player_ShipSpriteLayer && picked.Get<impact_Detector>() is { } hull:
                Run(Selection.check_Agnst_Raycast(hull.PSP_Reference));
                break;
        }
    }

    /// <summary>
    /// Back to None, so the next tap is read as a plain selection.
    /// </summary>
    private void CancelOrder(string reason)
    {
        this.Tell(reason, Info_Type.Command);
        Selection.cur_Game_Selection = SelectionType.None;
    }
}
