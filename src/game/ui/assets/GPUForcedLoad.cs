namespace com.quillmoor;

/// <summary>Draws each new pooled object once, out of sight, so that its first real appearance costs no hitch.</summary>
public sealed class GPUForcedLoad : Component
{
    private const int Side = 32;

    public Camera activeCamera = null!;

    private Texture? _rt;

    public static GPUForcedLoad GPU_LoadScript { get; private set; } = null!;

    public void ForceRender() => activeCamera.RenderOnce();

    public void disableLoadingCameraRT()
    {
        Pool.WarmUp -= ForceRender;
        activeCamera.Target = null;
        _rt?.Release();
        _rt = null;
        Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        GPU_LoadScript = this;
        activeCamera.Target = _rt = Texture.RenderTarget(Side, Side);
        Pool.WarmUp += ForceRender;
    }

    protected override void OnDestroyed()
    {
        if (_rt is not null)
        {
            disableLoadingCameraRT();
        }
    }
}
