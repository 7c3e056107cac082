namespace com.quillmoor;

/// <summary>What a <see cref="DeviceChecker"/> does to its object.</summary>
public enum DC_Function
{
    View,
    Scale,
}

/// <summary>Hides its object on a low-end device, or enlarges it on a wide screen.</summary>
public sealed class DeviceChecker : Component
{
    private const float WideScreenScale = 1.1f;

    public DC_Function c_Func;

    protected override void OnStarted()
    {
        switch (c_Func, Settings.setting_Instance.OrNull())
        {
            case (DC_Function.View, { lowEndDeviceCheck: true }):
                Owner.SetActive(false);
                break;
            case (DC_Function.Scale, { scale2Adjust: true }):
                Owner.LocalScale = new Vector3(WideScreenScale);
                break;
        }
    }
}
