/*
 * Flows labelled pictures left to right and wraps them into rows of a fixed-width sheet. The first
 * pass only measures and places, because the sheet's height is known once the last picture has its
 * place; labels and pictures are then drawn from that list.
 */
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>Labelled pictures in rows on the colour of deep space.</summary>
public static class ContactSheet
{
    private const int Gap = 12;
    private const int LabelHeight = 18;

    public static Picture Of(IEnumerable<(string Label, Picture Picture)> items, int width = 1920, string backdrop = "#0b1020")
    {
        using var typeface = SKTypeface.FromFile(Sources.Font("regular"));
        using var font = new SKFont(typeface, 13);
        var placed = new List<(string Label, Picture Picture, int X, int Y)>();
        int x = Gap, top = Gap, bottom = Gap;
        foreach (var (label, picture) in items)
        {
            int cell = Math.Max(picture.Width, (int)font.MeasureText(label));
            // The first cell of a row never wraps, so one wider than the sheet leaves no empty row
            // above it. With cells of 600 in 1920, x runs 12, 624, 1236, and the fourth would end
            // past the edge.
            if (x > Gap && x + cell + Gap > width)
            {
                (x, top) = (Gap, bottom);
            }

            placed.Add((label, picture, x, top));
            x += cell + Gap;
            // The tallest cell so far decides where the next row starts and, in the end, the
            // sheet's height.
            bottom = Math.Max(bottom, top + LabelHeight + picture.Height + Gap);
        }

        var sheet = Picture.Drawn(width, bottom, canvas =>
        {
            canvas.Clear(SKColor.Parse(backdrop));
            using var ink = new SKPaint { Color = SKColor.Parse("#8090a8"), IsAntialias = true };
            placed.ForEach(item => canvas.DrawText(item.Label, item.X, item.Y + font.Size, SKTextAlign.Left, font, ink));
        });
        placed.ForEach(item => sheet.Draw(item.Picture, item.X, item.Y + LabelHeight));
        return sheet;
    }
}
