namespace Kelvarrin.Scenes;

/// <summary>A menu's two layers before its sky: scenery that may glow and streak, and the interface, which stays sharp.</summary>
public sealed class MenuStage
{
    private readonly SceneObject scenery;
    private readonly SceneObject front;

    public MenuStage(Scene scene, int order = 0)
    {
        scenery = UiRoot.Create(scene, "Scenery", UiRoot.HudHeight, order).Owner;
        Bloom = scenery.Add(new Bloom { Strength = 0.14f, Wide = true, Enabled = false });
        front = UiRoot.Create(scene, "Interface", UiRoot.MenuHeight, order + 1).Owner;
    }

    /// <summary>Off until a screen finds that the device can afford it.</summary>
    public Bloom Bloom { get; }

    public RadialBlur AddBlur() => scenery.Add<RadialBlur>();

    /// <summary>Scenery is measured in pixels of the screen.</summary>
    public void Behind(params IEnumerable<SceneObject> pieces) => scenery.With(pieces);

    public void InFront(params IEnumerable<SceneObject> pieces) => front.With(pieces);
}
