using static Kelvarrin.Scenes.Kit;

namespace Kelvarrin.Scenes;

/// <summary>A band along the bottom of a menu, through which the tips pass.</summary>
public static class TipsStrip
{
    private const float Height = 64;

    /// <param name="menu">The tips move on only while this panel is fully shown.</param>
    public static SceneObject Build(Panel menu)
    {
        var tips = MenuTexts.Load().Tips.Select(Tip).ToList();
        return Space(Screen.Width, Height).Named("Tips")
            .With([Block(Screen.Width, Height, Palette.Night.WithAlpha(0.72f)), Divider(Screen.Width).At(0, Height / 2), .. tips])
            .Having(new GameTipsUpdater { parentPanelHolder = menu, tipsHolderObj = tips })
            .MenuSized().At(Pivots.Bottom, 0, 0);
    }

    private static SceneObject Tip(string text) =>
        Row(Tag("Tip").Tinted(Palette.Amber), Line(text, TextLook.Body with { Size = 24 })).Hidden();
}
