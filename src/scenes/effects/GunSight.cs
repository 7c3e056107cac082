namespace Kelvarrin.Scenes;

/// <summary>While an order waits for its target the indicator has nothing to mark, so its picture rides on the pointer.</summary>
internal sealed class GunSight : Component
{
    private LayeredPicture Picture => field ??= Owner.Require<LayeredPicture>();

    protected override void OnLateUpdate()
    {
        var (selection, mark) = (selectionManager.select_Mngr_Script, Owner.Parent!.Position);
        var isAiming = selection.cur_Game_Selection is SelectionType.target_Select or SelectionType.cannonFire;
        Owner.Position = isAiming ? selection.gameCamera.ScreenToWorld(new Vector3(Input.Position, 0)) with { Z = mark.Z } : mark;

        // A click on a button or a window fires nothing.
        Picture.Enabled = !isAiming || HitTest.TopAt(Input.Position) is null;
    }
}
