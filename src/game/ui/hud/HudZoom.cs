namespace com.quillmoor;

/// <summary>How the screen's zoom level moves the HUD.</summary>
public static class HudZoom
{
    /// <summary>How far whatever sits at the top or bottom edge moves towards the middle.</summary>
    public static float Inset(CameraZoom zoom) => zoom switch
    {
        CameraZoom.ZoomLevel1 => SV.BASE_UIPosAdjst4_xxxhdpi.X,
        CameraZoom.ZoomLevel2 => SV.BASE_UIPosAdjst4_xxxhdpi.Y,
        CameraZoom.ZoomLevel3 => SV.BASE_UIPosAdjst4_xxxhdpi.Z,
        _ => 0,
    };
}
