/*
 * Records the camera's aspect in the shared Settings and, where scale2Adjust allows it, turns the
 * pixel size into the DynamicCameraZoom that CameraEventMasker reads.
 */
namespace com.quillmoor;

/// <summary>Chooses the zoom level that suits the screen.</summary>
public sealed class CameraAspectManager : Component
{
    private const int CompactHeight = 700;

    public required Camera toCheckCamera;

    protected override void OnStarted()
    {
        var settings = Settings.setting_Instance;
        settings.game_ASRatio = toCheckCamera.Aspect;
        if (!settings.scale2Adjust)
        {
            return;
        }

        // Both sides must exceed an arm's limits and the first match wins, so larger screens come
        // first: 2560 by 1440 gives ZoomLevel3, 2560 by 1080 only ZoomLevel2.
        settings.DynamicCameraZoom = (toCheckCamera.PixelWidth, toCheckCamera.PixelHeight) switch
        {
            ( > 2500, > 1400) => CameraZoom.ZoomLevel3,
            ( > 2100, > 1000) => CameraZoom.ZoomLevel2,
            ( > 1900, > 1000) => CameraZoom.ZoomLevel1,
            _ => CameraZoom.None,
        };
        if (settings.DynamicCameraZoom == CameraZoom.None)
        {
            settings.resizeBtnBox = toCheckCamera.PixelHeight <= CompactHeight;
        }
    }
}
