namespace Kelvarrin.Bake.ScreenKit;

/// <summary>An achievement's badge: a metal frame, a field of enamel, a glyph, and stars for its rank in a series.</summary>
internal sealed record Medal(string Frame, string Enamel, string? Glyph = null, int Stars = 0)
{
    private const float StarSpacing = 3.6f;

    public IEnumerable<Layer> Layers() =>
    [
        new() { Emblem = $"medal.{Frame}" },
        new() { Fill = "M12 3.6L19.3 7.8V16.2L12 20.4L4.7 16.2V7.8Z", Colors = $"{Enamel} #0a1020", Bevel = -0.3f },
        .. Device(),
        .. Enumerable.Range(0, Stars).Select(star => new Layer
        {
            Glyph = "star",
            At = [12 + (star - (Stars - 1) / 2f) * StarSpacing, 20.2f, 0.19f],
            Colors = "#fff6c8 #ffb020",
            Halo = "#000000",
        }),
    ];

    private Layer[] Device() =>
        Glyph is null ? [] : [new() { Glyph = Glyph, At = [12, 11.8f, 0.47f], Colors = "#ffffff #c4d4e6", Bevel = 0.4f, Halo = "#000000" }];
}
