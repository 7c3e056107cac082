namespace com.quillmoor;

/// <summary>A bar on the UI layer that can follow an object of the game world.</summary>
public abstract class UIProgressBarBase : ProgressBarBase
{
    public SceneObject? anchorObject;
    public Camera? anchorCamera;

    /// <summary>The share of its own size by which the bar is shifted left and up; a half centres it.</summary>
    public Vector2 anchorOffset = new(0.5f, 0.5f);

    /// <summary>Follow the object's world position as it is, without projecting it.</summary>
    public bool anchor3d;

    private Image[] sprites = [];
    private Camera? guiCamera;
    private Vector2 bounds;
    private bool cachedVisible = true;

    public bool IsVisible => !anchorObject.Exists() || !anchorCamera.Exists()
        || Vector3.Dot(anchorObject.Position - anchorCamera.Owner.Position, anchorCamera.Owner.Forward) >= 0;

    public static void SetEnabled(Image? sprite, bool enabled) => sprite.OrNull()?.Enabled = enabled;

    public void RecalculateBounds()
    {
        sprites = [.. Owner.GetAllInChildren<Image>()];
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var sprite in sprites)
        {
            var size = sprite.Size * sprite.Owner.LocalScale.XY();
            (min, max) = (Vector2.Min(min, size), Vector2.Max(max, size));
        }

        bounds = max - min;
    }

    public void UpdateVisible()
    {
        if (IsVisible == cachedVisible)
        {
            return;
        }

        cachedVisible = !cachedVisible;
        foreach (var sprite in sprites)
        {
            SetEnabled(sprite, cachedVisible);
        }
    }

    protected override void OnStarted()
    {
        guiCamera = HudRoot.Current?.Camera;
        RecalculateBounds();
    }

    protected override void OnLateUpdate()
    {
        if (!anchorObject.Exists() || !anchorCamera.Exists())
        {
            return;
        }

        if (anchor3d)
        {
            Owner.Position = anchorObject.Position;
        }
        else if (guiCamera.Exists())
        {
            Owner.Position = guiCamera.ScreenToWorld(anchorCamera.WorldToScreen(anchorObject.Position)) with { Z = 0 };
        }
        else
        {
            return;
        }

        if (anchorOffset.X > 0 || anchorOffset.Y > 0)
        {
            var shift = bounds * Owner.LocalScale.XY() * anchorOffset;
            Owner.LocalPosition += new Vector3(-shift.X, shift.Y, 0);
        }
    }
}
