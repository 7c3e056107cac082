/*
 * Builds one square picture from layers, the first lying at the back. The public Paint starts the
 * private one at the middle of the picture; that one calls itself for a layer that names an emblem
 * and hands any other to Coat. Coat draws the shape as a mask, then lays the halo and the shaded
 * body onto the shared picture. Names are looked up by plain index, so layers should pass Knows
 * first.
 */
namespace Kelvarrin.Bake.ScreenKit;

/// <summary>Paints icons from layers of glyphs, each with its gradient, bevel and halo.</summary>
internal sealed record EmblemPainter(Dictionary<string, Glyph> Glyphs, Dictionary<string, Layer[]> Emblems)
{
    private const float HaloReach = 0.55f;

    public bool Knows(Layer layer) =>
        (layer.Glyph is null || Glyphs.ContainsKey(layer.Glyph)) && (layer.Emblem is null || Emblems.ContainsKey(layer.Emblem));

    public Picture Paint(IEnumerable<Layer> layers, int size)
    {
        var picture = new Picture(size, size);
        Paint(picture, layers, new Vector2(size / 2f), size / Glyph.Grid);
        return picture;
    }

    private void Paint(Picture picture, IEnumerable<Layer> layers, Vector2 middle, float scale)
    {
        foreach (var layer in layers)
        {
            // At counts grid units from the parent's corner, so [12, 12] lands on the parent's
            // middle. At size 160 the scale is 6.67, and an At of 18 lies 6 units, or 40 pixels,
            // past the middle at 80.
            var place = middle + (new Vector2(layer.At[0], layer.At[1]) - new Vector2(Glyph.Grid / 2)) * scale;
            if (layer.Emblem is { } emblem)
            {
                Paint(picture, Emblems[emblem], place, scale * layer.At[2]);
            }
            else
            {
                Coat(picture, layer, place, scale * layer.At[2]);
            }
        }
    }

    private void Coat(Picture picture, Layer layer, Vector2 middle, float scale)
    {
        var mask = Field.Drawn(picture.Width, picture.Height, canvas =>
        {
            canvas.Translate(middle.X, middle.Y);
            canvas.Scale(scale);
            canvas.Translate(-Glyph.Grid / 2, -Glyph.Grid / 2);
            (layer.Glyph is { } name ? Glyphs[name] : layer).Draw(canvas);
        });
        if (layer.Halo is { } halo)
        {
            picture.Draw(mask.Blurred(HaloReach * scale).Colored(Tint.Rgba(halo)));
        }

        // An index divided by the width gives a row, so the gradient spans the painted rows alone.
        // An empty mask gives rows 0 and 1, which keeps the division below from being by zero.
        float top = Array.FindIndex(mask.Values, cover => cover > 0) / mask.Width;
        float bottom = Array.FindLastIndex(mask.Values, cover => cover > 0) / mask.Width + 1;
        float bevel = layer.Bevel * scale;
        // The blur takes the bevel's size only; its sign returns in Lit, where a negative bevel
        // swaps the bright and dark sides.
        var height = bevel == 0 ? mask : mask.Blurred(Math.Abs(bevel) * 0.6f);
        var colors = Ink.Colors(layer.Colors);
        picture.Draw(Picture.Shaded(mask.Width, mask.Height, (x, y) => mask[x, y] == 0
            ? default
            : colors.At((y - top) / (bottom - top)).Lit(height.Facing(x, y) * bevel * 1.25f).Faded(mask[x, y])));
    }
}
