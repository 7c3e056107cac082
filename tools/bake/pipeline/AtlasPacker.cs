/*
 * Turns the sprites of one atlas into a PNG page and a JSON table of where each one lies. Pack
 * tries Shelve at a range of widths, keeps the cheapest layout that fits, then pastes each sprite
 * and describes it at the same corner. Corners point at the sprite itself, inside its gutter. The
 * list must hold at least one sprite.
 */
using System.Text.Json.Nodes;

namespace Kelvarrin.Bake;

/// <summary>Lays sprites out on shelves, tallest first, and writes the atlas with its table.</summary>
public static class AtlasPacker
{
    /// <summary>Every graphics card in use takes a texture of this size.</summary>
    private const int LargestSide = 4096;

    /// <summary>Each sprite's edge is repeated this far, so that filtering never picks up a neighbour.</summary>
    private const int Gutter = 2;

    public static void Pack(string atlas, List<AtlasSprite> sprites, Output output)
    {
        // The table stores one pixelsPerUnit for the whole atlas, so the sprites must agree on it.
        if (sprites.Find(sprite => sprite.PixelsPerUnit != sprites[0].PixelsPerUnit) is { } odd)
        {
            throw new InvalidOperationException($"{odd.Name} and {sprites[0].Name} differ in their pixels per unit.");
        }

        // Names break ties in height, so the layout does not depend on the order in which sprites
        // arrive.
        var order = sprites.OrderByDescending(s => s.Pixels.Height).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
        // Tries 32 widths, from 128 to 4096. The cost is the area plus 64 times the longer side,
        // which favours squares: 512 x 512 costs 294912, and 1024 x 256 with the same area costs
        // 327680.
        var layout = Enumerable.Range(1, LargestSide / 128).Select(step => Shelve(order, step * 128))
            .Where(tried => tried.Width <= LargestSide && tried.Height <= LargestSide)
            .MinBy(tried => tried.Width * tried.Height + 64 * Math.Max(tried.Width, tried.Height))
            ?? throw new InvalidOperationException($"The sprites do not fit into {LargestSide} x {LargestSide}: split the atlas.");

        var page = new Pixels(layout.Width, layout.Height, new byte[layout.Width * layout.Height * 4]);
        var table = new JsonObject();
        // Corners come in the order of the sorted list, so that list must be zipped here, not the
        // one passed in.
        foreach (var (sprite, (x, y)) in order.Zip(layout.Corners))
        {
            page.Paste(sprite.Pixels, x, y, Gutter);
            table[sprite.Name] = Describe(sprite, x, y);
        }

        output.File($"atlases/{atlas}.png", page.ToPng());
        output.Text($"atlases/{atlas}.json", new JsonObject
        {
            ["width"] = page.Width,
            ["height"] = page.Height,
            ["pixelsPerUnit"] = sprites[0].PixelsPerUnit,
            ["sprites"] = table,
        }.ToJsonString());
    }

    private static Layout Shelve(List<AtlasSprite> sprites, int widthLimit)
    {
        var corners = new List<(int, int)>();
        int x = 0, top = 0, width = 0, height = 0;
        foreach (var sprite in sprites)
        {
            int w = sprite.Pixels.Width + 2 * Gutter, h = sprite.Pixels.Height + 2 * Gutter;
            // The next shelf starts below everything placed so far. A sprite wider than the limit
            // is still placed, so the layout can exceed it; Pack checks the real size.
            if (x + w > widthLimit)
            {
                (x, top) = (0, height);
            }

            corners.Add((x + Gutter, top + Gutter));
            x += w;
            (width, height) = (Math.Max(width, x), Math.Max(height, top + h));
        }

        return new Layout(width, height, corners);
    }

    private static JsonObject Describe(AtlasSprite sprite, int x, int y)
    {
        var entry = new JsonObject { ["x"] = x, ["y"] = y, ["w"] = sprite.Pixels.Width, ["h"] = sprite.Pixels.Height };
        if (sprite.Border is { } border)
        {
            entry["border"] = new JsonArray(border[0], border[1], border[2], border[3]);
        }

        if (sprite.Pivot is { } pivot)
        {
            entry["pivot"] = new JsonArray(pivot.X, pivot.Y);
        }

        return entry;
    }

    private sealed record Layout(int Width, int Height, List<(int X, int Y)> Corners);
}
