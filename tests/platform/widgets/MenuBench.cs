/*
 * Steps a sandboxed engine by hand so that widget tests can build boxes and buttons and click on
 * them. The constructor runs one frame before it creates Root on the active stage. Click goes
 * through Drag, which turns positions in Root's units into screen positions, queues the input and
 * runs the frame that handles it.
 */
namespace Kelvarrin.Tests;

/// <summary>An empty menu in a running engine, with a pointer that is aimed in UI units.</summary>
public sealed class MenuBench : IDisposable
{
    private readonly Sandbox sandbox = new(Assets.FromFolder(AppContext.BaseDirectory));

    public MenuBench()
    {
        Step();
        Root = UiRoot.Create(Stage.Active, "Menu", UiRoot.MenuHeight);
    }

    public UiRoot Root { get; }

    /// <summary>
    /// The box is 200 by 100 around its position, so boxes made with the defaults overlap and a
    /// default Click falls on them all.
    /// </summary>
    public SceneObject Box(SceneObject? parent = null, float x = 0, float y = 0)
    {
        var box = (parent ?? Root.Owner).AddChild("Box", new Vector3(x, y, 0));
        box.Add(new Image { Solid = true, Size = new Vector2(200, 100) });
        return box;
    }

    public Button Button(Action clicked, SceneObject? parent = null, float y = 0)
    {
        var box = Box(parent, y: y);
        box.Add<HitArea>();
        return box.Add(new Button { Clicked = [clicked] });
    }

    public void Click(float x = 0, float y = 0) => Drag(new Vector2(x, y), new Vector2(x, y));

    /// <summary>Presses and releases within one frame.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.Queue(PointerAction.Press, Root.ToScreen(new Vector3(from, 0)));
        Input.Queue(PointerAction.Release, Root.ToScreen(new Vector3(to, 0)));
        Step();
    }

    public void Step(int frames = 1) => sandbox.Step(frames);

    public void Dispose()
    {
        // The density is static and outlives the sandbox, so a test that changes it would
        // otherwise affect the next.
        Screen.PixelDensity = 1;
        sandbox.Dispose();
    }
}
