namespace Kelvarrin.Scenes;

/// <summary>Loaded on top of every mission but the tutorial: haze and old wreckage, which give the advance its depth.</summary>
public static class BaseScene
{
    // Few, for each one covers a quarter of the screen.
    private const int Wisps = 12;
    private const int Wrecks = 70;

    // The longest field and a view's width more at either end.
    private const float Left = -380;
    private const float Right = 420;

    public static void Build(Scene scene)
    {
        var scatter = new Random(Stage.Active.Index);
        var (haze, wreckage) = (EffectArt.Frames("smoke"), EffectArt.Frames("debris"));
        for (var i = 0; i < Wisps; i++)
        {
            Add(haze[i % haze.Length], size: scatter.Range(45, 90), Color.Hex(0x6f8fc8, 0.05f), Blend.Additive, spin: 0.4f);
        }

        // Small and dark, so that nobody takes a piece for a ship or a box.
        for (var i = 0; i < Wrecks; i++)
        {
            Add(wreckage[i % wreckage.Length], size: scatter.Range(0.8f, 2.6f), Color.Hex(0x59627a), Blend.Normal, spin: 12);
        }

        void Add(Sprite sprite, float size, Color tint, Blend blend, float spin)
        {
            var depth = scatter.Range(70, 170);
            var piece = scene.Add("Flotsam", new Vector3(scatter.Range(Left, Right), scatter.Range(-0.45f, 0.45f) * depth, depth));
            (piece.Layer, piece.EulerAngles) = (SV.spaceObjectsLayer, new Vector3(0, 0, scatter.Range(0, 360)));
            piece.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size), Tint = tint, Blend = blend });
            piece.Add(new SelectorBase { IsProjector = true, RotateDegreesPerSecond = scatter.Range(-spin, spin) });
        }
    }
}
