using SkiaSharp;

namespace Kelvarrin.Bake.ScreenKit;

/// <summary>A piece of glass with cut corners and a lit edge: a panel, a button's plate, a track. In screen units.</summary>
internal sealed record Pane(Vector2 Size)
{
    /// <summary>How deep each corner is cut, clockwise from the top left.</summary>
    public float[] Cuts { get; init; } = [0, 0, 0, 0];

    /// <summary>An outline in place of the cut box.</summary>
    public string? Shape { get; init; }

    /// <summary>The nine-slice border; 0 for a picture that stretches whole.</summary>
    public int Slice { get; init; }

    public string Fill { get; init; } = "#00000000";

    public string Edge { get; init; } = "#00000000";

    public float EdgeWidth { get; init; } = 1.5f;

    /// <summary>Light that seeps in from the edge.</summary>
    public string Seep { get; init; } = "#00000000";

    public float SeepWidth { get; init; } = 5;

    /// <summary>Glowing lines on top. Whatever must keep its shape lies inside the slice border.</summary>
    public string? Trim { get; init; }

    public string TrimColor { get; init; } = "#8fe8ff";

    public float TrimWidth { get; init; } = 3;

    /// <summary>Blurs the outline, for a piece that is drawn turned.</summary>
    public float Softness { get; init; }

    /// <summary>Whether it also has a button's other three looks.</summary>
    public bool Button { get; init; }

    private string Outline => Shape ?? FormattableString.Invariant(
        $"""
        M0 {Cuts[0]} L{Cuts[0]} 0 H{Size.X - Cuts[1]} L{Size.X} {Cuts[1]}
        V{Size.Y - Cuts[2]} L{Size.X - Cuts[2]} {Size.Y} H{Cuts[3]} L0 {Size.Y - Cuts[3]} Z
        """);

    public IEnumerable<(string Suffix, Picture Picture)> Looks()
    {
        var idle = Paint(pressed: false);
        yield return ("", idle);
        if (Button)
        {
            yield return (".hover", Recolored(idle, Brightened));
            yield return (".pressed", Recolored(Paint(pressed: true), color => color.Lit(-0.18f)));
            yield return (".disabled", Recolored(idle, Drained));
        }
    }

    /// <summary>Dark plates gain the most, so that white text still reads on the bright ones.</summary>
    private static Vector4 Brightened(Vector4 color) =>
        new(color.AsVector3() * (1.6f - 0.58f * Math.Max(color.X, color.Z)), color.W);

    private static Vector4 Drained(Vector4 color) =>
        new(new Vector3(0.03f, 0.05f, 0.08f) + new Vector3(0.34f, 0.42f, 0.52f) * (color.X + color.Y + color.Z) / 3, color.W);

    private static Picture Recolored(Picture picture, Func<Vector4, Vector4> change) =>
        Picture.Shaded(picture.Width, picture.Height, (x, y) => change(picture[x, y]));

    private Picture Paint(bool pressed)
    {
        var body = Mask(canvas => canvas.Draw(Outline));
        body = Softness > 0 ? body.Blurred(Softness * KitStep.Density) : body;
        var edge = Mask(canvas => canvas.Draw(Outline, 2 * EdgeWidth));
        var seep = edge.Blurred(SeepWidth * KitStep.Density);
        var trim = Mask(canvas => canvas.Draw(Trim, TrimWidth));
        var shine = trim.Blurred(3 * KitStep.Density);
        var (fills, edges, seepColor, trimColor) = (Ink.Colors(Fill), Ink.Colors(Edge), Tint.Rgba(Seep), Tint.Rgba(TrimColor));
        float brightest = Math.Max(seep[body.Width / 2, 0], 0.01f);
        return Picture.Shaded(body.Width, body.Height, (x, y) =>
        {
            float down = (float)y / (body.Height - 1);
            var color = Tint.Over(seepColor.Faded(seep[x, y] / brightest), fills.At(pressed ? 1 - down : down));
            color = Tint.Over(edges.At(down).Faded(edge[x, y]), color).Faded(body[x, y]);
            return Tint.Over(trimColor.Faded(trim[x, y] + 0.8f * shine[x, y] * body[x, y]), color);
        });
    }

    private Field Mask(Action<SKCanvas> draw) => Field.Drawn((int)Size.X * KitStep.Density, (int)Size.Y * KitStep.Density, canvas =>
    {
        canvas.Scale(KitStep.Density);
        draw(canvas);
    });
}
