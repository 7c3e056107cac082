namespace Kelvarrin.Scenes;

/// <summary>
/// Composes the picture. The camera comes to rest behind the front, which suits the march; but the enemy's heavy ships fight far
/// beyond it, so the view leans their way as the capital ship takes up its position. On the march the camera is the
/// faster, and the view hangs back for the ship.
/// </summary>
internal sealed class Framing(Camera camera) : Component
{
    /// <summary>As far as leaves the largest capital ship clear of the selector's buttons.</summary>
    private const float FullLean = 12;

    /// <summary>Any further back, and the next wave would arrive unseen.</summary>
    private const float FullHangBack = 14;

    /// <summary>How far left of the view's middle the capital ship is kept on the march.</summary>
    private const float ShipPlace = 32;

    /// <summary>The view starts to lean when the capital ship is this close to the front, and keeps pace with it from there.</summary>
    private const float LeanFrom = 42;

    /// <summary>Centres the field between the bars, of which the lower is the taller.</summary>
    private const float Drop = 1.5f;

    private const float EaseSeconds = 1.2f;

    private float lean;

    protected override void OnCreated() => camera.Shift = new Vector2(0, -Drop);

    protected override void OnUpdate()
    {
        // A canon's beam is aimed through the view.
        var fleet = GamePShipsManager.GamePS_Manager;
        if (Game_Controller.GC_Script.cur_Game_State != GameState.GamePlaying || PowerManager.PM_Script.canonFiring
            || fleet.mainShip_Position == Vector3.Zero)
        {
            return;
        }

        var shipX = fleet.mainShip_Position.X;
        var forBattle = LeanFrom - (CurrentLevel_Handler.instance.warZone_X_Pos - shipX);
        var forShip = shipX + ShipPlace - Owner.Position.X;
        lean = Maths.Lerp(lean, Math.Clamp(Math.Max(forBattle, forShip), -FullHangBack, FullLean), 1 - MathF.Exp(-Time.Delta / EaseSeconds));
        camera.Shift = new Vector2(lean, -Drop);
    }
}
