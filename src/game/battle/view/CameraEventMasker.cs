namespace com.quillmoor;

/// <summary>Gives a camera its event mask, and its size for the zoom level.</summary>
public sealed class CameraEventMasker : Component
{
    /// <summary>The smallest size or field of view allowed.</summary>
    public float maxARatio = -1f;

    public required Camera camera2Process;
    public int cameraEventMask;
    public bool adjustCameraARatio;

    protected override void OnCreated()
    {
        camera2Process.EventMask = cameraEventMask;
        if (!adjustCameraARatio || Settings.setting_Instance.DynamicCameraZoom == CameraZoom.None)
        {
            return;
        }

        var entry = Settings.setting_Instance.DynamicCameraZoom - CameraZoom.ZoomLevel1;
        if (camera2Process.Orthographic)
        {
            camera2Process.Size = MathF.Max(maxARatio, SV.CameraZoomValues2DUI[entry]);
        }
        else
        {
            camera2Process.FieldOfView = MathF.Max(maxARatio, SV.CameraZoomValues3D[entry]);
        }
    }
}
