using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The maker's splash. It lasts only as long as the menus' pictures take to load.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        var intro = new UIGameIntro();
        var shutters = Scenery.Shutters(Palette.Cyan.WithAlpha(0.12f), out intro.topShutter, out intro.lowerShutter);
        new MenuStage(scene).InFront(
            Group("Intro", shutters, Splash().Faded(1).Keep(out intro.backGroundPanel)).Having(intro).WhenStarted(_ =>
            {
                intro.Run(intro._startUI());
                intro.Run(intro._startUIShutters());
            }));
    }

    /// <summary>The boot scene shows it too, so that the window is never blank.</summary>
    public static SceneObject Splash() => LargePicture("splash", 960, 540).MenuSized();
}
