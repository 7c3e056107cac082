namespace com.quillmoor;

/// <summary>Sits on a HUD anchor and moves the fleet's spawn point to the same place on screen.</summary>
public sealed class SpawnPosAdjuster : Component
{
    public Camera? uiCamera;
    public Camera? gameCamera;

    public static SpawnPosAdjuster PosAdjusterScript { get; private set; } = null!;

    public void AdjustPosition()
    {
        if (!uiCamera.Exists() || !gameCamera.Exists())
        {
            return;
        }

        var inField = gameCamera.ViewportToWorld(uiCamera.WorldToViewport(Owner.Position));
        GamePShipsManager.GamePS_Manager.set_SpawnPoint(MathF.Floor(inField.X));
    }

    protected override void OnCreated()
    {
        PosAdjusterScript = this;
        if (!gameCamera.Exists())
        {
            gameCamera = selectionManager.select_Mngr_Script.OrNull()?.gameCamera;
        }
    }
}
