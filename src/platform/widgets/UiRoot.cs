namespace Kelvarrin.Platform.Widgets;

/// <summary>
/// The top of a tree of widgets, with its own camera. The origin is the middle of the screen, y points up, and one world unit
/// is one UI unit. A root of a higher order is drawn over, and clicked before, one of a lower.
/// </summary>
public sealed class UiRoot : Component
{
    public const int Layer = 5;
    public const float MenuHeight = 1440;
    public const float HudHeight = 1080;

    /// <summary>Interface cameras draw after all those that show the world.</summary>
    private const int FirstCameraOrder = 100;

    internal static readonly UiRect WholeScreen = new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));

    private static readonly List<UiRoot> active = [];

    private UiRoot(Camera camera) => Camera = camera;

    public Camera Camera { get; }

    /// <summary>The whole screen, in UI units.</summary>
    public Vector2 Size => new Vector2(Screen.Aspect, 1) * Camera.Size * 2;

    /// <summary>The living roots, bottom first.</summary>
    internal static IReadOnlyList<UiRoot> Active => active;

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Owner.Position.XY())
        * Matrix3x2.CreateScale(Screen.Height / Size.Y)
        * Matrix3x2.CreateTranslation(WholeScreen.Center);

    /// <summary>Adds a root to a scene; build the interface under its <see cref="Component.Owner"/>.</summary>
    public static UiRoot Create(Scene scene, string name, float height, int order = 0)
    {
        var owner = new SceneObject(name) { Layer = Layer };
        var camera = owner.Add(new Camera { Size = height / 2, Mask = 1 << Layer, Order = FirstCameraOrder + order });
        var root = owner.Add(new UiRoot(camera));
        owner.Add(new UiPainter(root));
        scene.Add(owner);
        return root;
    }

    /// <summary>The root that an object is under, if any.</summary>
    public static UiRoot? Of(SceneObject node) => node.GetInParents<UiRoot>();

    /// <summary>Every component of a kind that is not hidden or faded out, bottom first. Not for per-frame use.</summary>
    public static IEnumerable<T> Shown<T>() where T : Component =>
        active.SelectMany(root => new VisibleSet<T>().Under(root).ToArray()).Select(placed => placed.Item);

    /// <summary>Makes an object from a template at its parent's origin, unturned, unscaled and on the parent's layer.</summary>
    public static SceneObject AddChild(SceneObject parent, Template template)
    {
        var child = template.Build();
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        child.Layer = parent.Layer;
        return parent.Attach(child);
    }

    public Vector2 ToScreen(Vector3 uiPoint) => Vector2.Transform(uiPoint.XY(), WorldToScreen);

    public Vector3 FromScreen(Vector2 screenPoint) => Camera.ScreenToWorld(new Vector3(screenPoint, 0));

    /// <summary>The UI point that lies over a point of the world as another camera shows it.</summary>
    public Vector3 FromWorld(Vector3 worldPoint, Camera seenBy) => FromScreen(seenBy.WorldToScreen(worldPoint).XY());

    protected override void OnEnabled() => active.Insert(active.FindLastIndex(other => other.Camera.Order <= Camera.Order) + 1, this);

    protected override void OnDisabled() => active.Remove(this);
}
