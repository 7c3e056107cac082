using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A menu scene's two layers: scenery that may glow and streak, and over it the interface, which stays sharp.</summary>
public sealed class MenuStage
{
    private readonly SceneObject scenery;
    private readonly SceneObject front;

    public MenuStage(Scene scene, int order = 0)
    {
        var back = UiRoot.Create(scene, "Scenery", UiRoot.HudHeight, order);
        back.Camera.Background = Palette.Night;
        scenery = back.Owner;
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
