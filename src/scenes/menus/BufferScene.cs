/*
 * The sky goes in at 50 and the stage one higher, so that the streaks, shade and message lie over
 * it; UIBufferMenu gets the stage's bloom to work with.
 */
using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>An opaque cover over a mission that is being torn down.</summary>
public static class BufferScene
{
    private const int OverTheHud = 50;

    public static void Build(Scene scene)
    {
        MenuSky.AddForLoading(scene, OverTheHud);
        var stage = new MenuStage(scene, OverTheHud + 1);
        stage.Behind(Scenery.Streaks(600), Shade(0.4f), Vignette(UiRoot.HudHeight));
        stage.InFront(Group("Cover", Scenery.Arcs(640, Palette.Cyan.WithAlpha(0.5f)), Heading("Stand by").MenuSized())
            .Having(new UIBufferMenu { postProcessing = stage.Bloom }));
    }
}
