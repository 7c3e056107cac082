namespace Kelvarrin.Platform;

/// <summary>
/// Shows the layers of its mask, looking along +z; it never turns, and cuts off nothing by depth. Screen points are pixels and
/// viewport points fractions, both from the bottom left, with the distance in front of the camera as their z.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>From its object to the middle of its view, in world units.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>One bit for each object layer that it draws.</summary>
    public int Mask { get; set; } = AllLayers;

    /// <summary>The layers whose objects may get pointer events through it.</summary>
    public int EventMask { get; set; } = AllLayers;

    /// <summary>Cameras draw from the lowest order to the highest, each over the last.</summary>
    public int Order { get; set; }

    /// <summary>What it covers the picture with before it draws, if anything.</summary>
    public Color? Background { get; set; }

    /// <summary>The render target that it draws into instead of the screen.</summary>
    public Texture? Target { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    public Projection Projection
    {
        get
        {
            var halfHeight = Orthographic ? Size : MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
            return new Projection(Owner.Position + new Vector3(Shift, 0), PixelSize, PixelHeight / (2 * halfHeight), !Orthographic);
        }
    }

    internal bool WantsOneRender { get; set; }

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public bool Sees(int layer) => (Mask & (1 << layer)) != 0;

    /// <summary>Draws with the next picture even if the camera is switched off.</summary>
    public void RenderOnce() => WantsOneRender = true;

    public Vector3 WorldToScreen(Vector3 world) => new(Projection.ToPixels(world), world.Z - Owner.Position.Z);

    public Vector3 ScreenToWorld(Vector3 screen) => Projection.ToWorld(new Vector2(screen.X, screen.Y), screen.Z);

    public Vector3 ScreenToViewport(Vector3 screen) => screen / new Vector3(PixelSize, 1);

    public Vector3 ViewportToScreen(Vector3 viewport) => viewport * new Vector3(PixelSize, 1);

    public Vector3 WorldToViewport(Vector3 world) => ScreenToViewport(WorldToScreen(world));

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(ViewportToScreen(viewport));
}
