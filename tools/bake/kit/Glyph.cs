using SkiaSharp;

namespace Kelvarrin.Bake.ScreenKit;

/// <summary>A shape on a grid of 24: filled and drawn, then cut and slit, then topped.</summary>
internal record Glyph
{
    public const float Grid = 24;

    public string? Fill { get; init; }

    public string? Line { get; init; }

    public string? Cut { get; init; }

    public string? Slit { get; init; }

    public string? Top { get; init; }

    /// <summary>Of lines; slits are a little finer.</summary>
    public float Width { get; init; } = 2;

    /// <summary>Repeats the shape so many times around the middle.</summary>
    public int Spin { get; init; } = 1;

    public bool Mirror { get; init; }

    public void Draw(SKCanvas canvas)
    {
        Coat(canvas, Fill, 0, SKBlendMode.SrcOver);
        Coat(canvas, Line, Width, SKBlendMode.SrcOver);
        Coat(canvas, Cut, 0, SKBlendMode.DstOut);
        Coat(canvas, Slit, Width * 0.75f, SKBlendMode.DstOut);
        Coat(canvas, Top, 0, SKBlendMode.SrcOver);
    }

    private void Coat(SKCanvas canvas, string? data, float width, SKBlendMode blend)
    {
        canvas.Save();
        for (int turn = 0; turn < Spin; turn++)
        {
            canvas.Draw(data, width, blend);
            canvas.RotateDegrees(360f / Spin, Grid / 2, Grid / 2);
        }

        if (Mirror)
        {
            canvas.Scale(-1, 1, Grid / 2, 0);
            canvas.Draw(data, width, blend);
        }

        canvas.Restore();
    }
}

/// <summary>One coat of an emblem: a shape of its own, a named glyph, or another whole emblem.</summary>
internal sealed record Layer : Glyph
{
    public string? Glyph { get; init; }

    public string? Emblem { get; init; }

    /// <summary>Where the middle of its grid lies, and its scale.</summary>
    public float[] At { get; init; } = [12, 12, 1];

    /// <summary>From the top of the shape to its bottom.</summary>
    public string Colors { get; init; } = "#ffffff";

    /// <summary>The width of its lit edge; a negative one sinks the shape in.</summary>
    public float Bevel { get; init; }

    /// <summary>The colour of a halo or a shadow behind it.</summary>
    public string? Halo { get; init; }
}
