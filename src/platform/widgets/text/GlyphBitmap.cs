namespace Kelvarrin.Platform.Widgets;

/// <summary>A glyph's coverage in rows from the top, and where its bottom left corner lies from the pen.</summary>
internal sealed class GlyphBitmap(int width, int height, int left, int bottom)
{
    public int Width => width;

    public int Height => height;

    public Vector2 Corner => new(left, bottom);

    public byte[] Coverage { get; private set; } = new byte[width * height];

    /// <summary>Fattens the shape by a soft-edged disc, which makes its outline.</summary>
    public void Spread(float radius)
    {
        var spread = new byte[Coverage.Length];
        var reach = (int)MathF.Ceiling(radius);
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                Stamp(spread, dx, dy, Math.Clamp(radius + 1 - MathF.Sqrt(dx * dx + dy * dy), 0, 1));
            }
        }

        Coverage = spread;
    }

    private void Stamp(byte[] onto, int dx, int dy, float strength)
    {
        for (var y = Math.Max(0, dy); y < Math.Min(height, height + dy); y++)
        {
            for (var x = Math.Max(0, dx); x < Math.Min(width, width + dx); x++)
            {
                onto[y * width + x] = Math.Max(onto[y * width + x], (byte)(Coverage[(y - dy) * width + x - dx] * strength));
            }
        }
    }
}
