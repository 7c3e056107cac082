namespace Kelvarrin.Platform.Widgets;

/// <summary>Marks the object, under a <see cref="UiRoot"/>, that parents whatever floats over things in the world.</summary>
public sealed class HudRoot : Component
{
    /// <summary>Null while no scene has one.</summary>
    public static HudRoot? Current { get => field.OrNull(); private set; }

    public Camera Camera => UiRoot.Of(Owner)!.Camera;

    public SceneObject AddChild(Template template) => UiRoot.AddChild(Owner, template);

    protected override void OnCreated() => Current = this;
}
