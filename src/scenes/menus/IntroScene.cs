using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>The maker's splash. It lasts only as long as the menus' pictures take to load.</summary>
public static class IntroScene
{
    public static void Build(Scene scene)
    {
        var intro = new UIGameIntro();
        var splash = LargePicture("splash", 960, 540);
        var shutters = Scenery.Shutters(Palette.Cyan.WithAlpha(0.12f), out intro.topShutter, out intro.lowerShutter);
        new MenuStage(scene).InFront(
            Group("Intro", shutters, splash.MenuSized().Faded(0).Keep(out intro.backGroundPanel)).Having(intro).WhenStarted(_ =>
            {
                intro.Run(intro._startUI());
                intro.Run(intro._startUIShutters());
            }));
    }
}
