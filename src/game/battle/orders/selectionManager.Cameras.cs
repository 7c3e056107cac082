namespace com.quillmoor;

// The battle's cameras: their zoom, their glow, and what a tap can pick through them.
public sealed partial class selectionManager
{
    // Attack spheres and zone volumes are left out: they would swallow taps and cancel orders.
    private const int PickableLayers = SV.PShips_Sprite_Mask | SV.EShipsDet_Spherecast_Mask | 1 << SV.resourceBoxLayer;
    private const float SecondsBeforePicking = 0.1f;

    public required Camera gameCamera;
    public Camera? gameWFXCamera;
    public Camera? ForeGroundObjCamera;
    public Camera? BackGroundSpaceCamera;

    /// <summary>Switched on at graphics level 2.</summary>
    public Bloom? plainGlow;

    /// <summary>Switched on at levels 3 and 4, for effects and boxes only.</summary>
    public Bloom? effectsGlow;

    /// <summary>Switched on at level 4.</summary>
    public Bloom? wideGlow;

    /// <summary>Whatever makes the background drift behind the camera.</summary>
    public Component? parallax;

    public Camera activeShipsCamera => gameCamera;

    public IEnumerator<Wait> update_ET_Cameras()
    {
        yield return Wait.Seconds(SecondsBeforePicking);
        Gestures.Camera = gameCamera;
        Gestures.PickMask = PickableLayers;
    }

    private void SetUpCameras()
    {
        var settings = Settings.setting_Instance;
        var level = settings.graphicsDetailLvl is >= 2 and <= 4 ? settings.graphicsDetailLvl : 1;
        ApplyZoom(settings.DynamicCameraZoom);
        ApplyGlow(level);
        parallax?.Enabled = true;
        CurrentLevel_Handler.instance.setLevelBrightness(level);
        foreach (var camera in new[] { gameCamera, gameWFXCamera, ForeGroundObjCamera, BackGroundSpaceCamera })
        {
            camera?.EventMask = 0;
        }
    }

    private void ApplyZoom(CameraZoom zoom)
    {
        if (zoom != CameraZoom.None)
        {
            gameCamera.Size = zoom == CameraZoom.ZoomLevel1 ? SV.CameraZoomValues2D.X : SV.CameraZoomValues2D.Y;
            gameWFXCamera?.Size = gameCamera.Size;
        }
    }

    private void ApplyGlow(int level)
    {
        plainGlow?.Enabled = level == 2;
        effectsGlow?.Mask = SV.Bloom_Mask;
        effectsGlow?.Enabled = level >= 3;
        wideGlow?.Wide = true;
        wideGlow?.Enabled = level == 4;
    }
}
