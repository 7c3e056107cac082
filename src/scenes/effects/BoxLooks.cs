namespace Kelvarrin.Scenes;

/// <summary>What a resource box holds.</summary>
public enum BoxKind
{
    Energy,
    Ammo,
    Metal,
}

/// <summary>Dresses the resource boxes.</summary>
public static class BoxLooks
{
    /// <summary>The side of the crate in world units; its halo is about twice as wide.</summary>
    public const float Size = 4.2f;

    public static Color ColorOf(BoxKind kind) =>
        Color.Hex(kind switch { BoxKind.Energy => 0x39e6ff, BoxKind.Ammo => 0xff7a38, _ => 0x8dff7a });

    /// <summary>Draws the box on its own object, which must face the camera: unturned, or turned about z only.</summary>
    public static Drawable Add(SceneObject box, BoxKind kind) => box.Add(new LayeredPicture(
        new Coat("glow", Size * 3.6f, Size * 3.6f, Color.Black.WithAlpha(0.8f)) { Blend = Blend.Normal },
        new Coat("flare", Size * 4.4f, Size * 4.4f, ColorOf(kind).Paled(0.3f)) { Spin = -18, Pulse = 0.15f },
        new Coat("glow", Size * 2.8f, Size * 2.8f, ColorOf(kind).WithAlpha(0.6f)) { Pulse = 0.12f },
        new Coat("dial", Size * 1.7f, Size * 1.7f, ColorOf(kind).WithAlpha(0.8f)) { Spin = 35 },
        new Coat($"box.{kind.ToString().ToLowerInvariant()}", Size, Size, Color.White) { Blend = Blend.Normal, Pulse = 0.03f })
    { SortingLayer = SortingLayer.Foreground });
}
