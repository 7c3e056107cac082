namespace Kelvarrin.Scenes;

/// <summary>While an order waits for its target the indicator has nothing to mark, so its picture rides on the pointer.</summary>
internal sealed class GunSight : Component
{
    protected override void OnLateUpdate()
    {
        var (selection, mark) = (selectionManager.select_Mngr_Script, Owner.Parent!.Position);
        Owner.Position = selection.cur_Game_Selection is SelectionType.target_Select or SelectionType.cannonFire
            ? selection.gameCamera.ScreenToWorld(new Vector3(Input.Position, 0)) with { Z = mark.Z }
            : mark;
    }
}
