namespace Kelvarrin.Scenes;

/// <summary>The living sky behind the menus. It brings interface roots of its own, beneath all others.</summary>
public static class MenuSky
{
    private const int SkyOrder = -20;

    /// <param name="horizon">Adds the curve of a planet along the bottom third of the screen.</param>
    public static void Add(Scene scene, bool horizon = true)
    {
        AddSky(scene).Add(new UITextureLoader { curType = UITextureLoader.LoadType.BG });
        if (horizon)
        {
            AddPicture(UiRoot.Create(scene, "Horizon", UiRoot.HudHeight, SkyOrder + 1))
                .Add(new UITextureLoader { curType = UITextureLoader.LoadType.FG });
        }
    }

    /// <param name="order">Of its root, for a sky that must cover another scene's interface.</param>
    public static void AddForLoading(Scene scene, int order = SkyOrder) =>
        AddSky(scene, drift: 0.12f, order).Require<Image>().Sprite = Sprites.Picture("loading");

    private static SceneObject AddSky(Scene scene, float drift = 0.03f, int order = SkyOrder)
    {
        var root = UiRoot.Create(scene, "Sky", UiRoot.HudHeight, order);
        root.Owner.Add(new Starfield(seed: 0) { Drift = drift, SortingLayer = SortingLayer.Effects });
        return AddPicture(root);
    }

    private static SceneObject AddPicture(UiRoot root) => root.Owner.AddChild("Picture").Add(new Image { Size = root.Size }).Owner;
}
