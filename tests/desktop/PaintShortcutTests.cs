using System.Numerics;

namespace Kelvarrin.Desktop.Tests;

/// <summary>
/// The quicker ways to paint eight pixels at once must give every pixel just what fetching each one's texels apart gives: for each
/// blend, near the edges of the texture, along rows and across them, flipped and tinted, in runs long and short.
/// </summary>
public sealed unsafe class PaintShortcutTests
{
    private const int Width = 203;
    private const int Height = 157;

    [Fact]
    public void Shortcuts_paint_every_pixel_as_the_plain_way_does()
    {
        var textures = new Dictionary<string, nint>
        {
            // Every third row clear, so that clear rows meet opaque ones.
            ["striped"] = Texture(96, 64, 1, (x, y, random) => y % 3 == 0 ? 0 : random),
            // An opaque disc with a soft edge, on clear texels that still have colour.
            ["sprite"] = Texture(64, 64, 2, (x, y, random) => Math.Clamp((int)(255 * (26 - new Vector2(x - 32, y - 32).Length()) / 4), 0, 255)),
            ["narrow"] = Texture(13, 7, 3, (x, y, random) => x % 4 == 0 ? 0 : random),
            ["one row"] = Texture(40, 1, 4, (x, y, random) => random),
        };
        var graded = new[] { new Vector4(1, 0.5f, 0.2f, 1), new Vector4(0.3f, 1, 0.8f, 0.5f), new Vector4(0.9f, 0.9f, 0.1f, 0.2f), new Vector4(0, 0.4f, 1, 0.9f) };
        var plain = new[] { Vector4.One, Vector4.One, Vector4.One, Vector4.One };

        // How many texels a pixel steps across and down, and the middle of the texture's part shown, in its width and height.
        var cases = new (string Texture, Vector2 Step, float Turn, Vector2 Middle, Vector4[] Tints, int Across)[]
        {
            ("striped", new(2, 2), 0, new(0.5f), plain, 1),
            ("striped", new(2.1f, 1.7f), 0, new(0.5f), graded, 1),
            ("striped", new(2.3f, 2), 0, new(0.5f), plain, 1),
            ("striped", new(-2, 2), 0, new(0.5f), graded, 1),
            ("striped", new(2, -2), 0, new(0.5f), plain, 1),
            ("striped", new(2, 2), 0.03f, new(0.5f), graded, 1),
            ("striped", new(1.7f, 0.6f), 0.5f, new(0.5f), plain, 1),
            ("striped", new(0.25f, 0.25f), 0, new(0.4f), graded, 1),
            ("striped", new(2, 2), 0, new(0.9f), graded, 1),
            ("striped", new(1.9f, 2.2f), 0, new(0.8f, 0.95f), plain, 7),
            ("striped", new(2.05f, 2), 0, new(0.6f), graded, 19),
            ("sprite", new(1, 1), 0, new(0.5f), plain, 1),
            ("sprite", new(0.3f, 0.3f), 0, new(0.45f), graded, 1),
            ("sprite", new(2, 2), 0, new(0.7f), plain, 1),
            ("sprite", new(2.2f, 2.2f), 0, new(0.5f), graded, 11),
            ("narrow", new(0.4f, 0.1f), 0, new(0.5f), graded, 1),
            ("narrow", new(2, 0.2f), 0, new(0.5f), plain, 3),
            ("one row", new(0.5f, 0.01f), 0, new(0.5f), graded, 1),
            ("one row", new(2, 0.1f), 0, new(0.5f), plain, 5),
        };
        var blends = new[] { Canvas.Mix, Canvas.Add, Canvas.Multiply, Canvas.Replace };
        var parts = new[] { new PixelRect(3, 0, 50, 40), new PixelRect(61, 5, 68, 105), new PixelRect(100, 30, Width, Height), new PixelRect(0, 60, 13, 157) };
        var quick = Frame();
        var plainly = Frame();
        var rasteriser = new Rasteriser();
        try
        {
            foreach (var shape in cases)
            {
                foreach (var blend in blends)
                {
                    foreach (var only in new[] { [new PixelRect(0, 0, Width, Height)], parts })
                    {
                        var texture = (SDL_Surface*)textures[shape.Texture];
                        Paint(rasteriser, quick, texture, new Brush(texture, blend), shape, only);
                        Paint(rasteriser, plainly, texture, new Brush(texture, blend, shortcuts: false), shape, only);
                        Assert.True(
                            new ReadOnlySpan<byte>((void*)quick->pixels, quick->pitch * Height).SequenceEqual(new ReadOnlySpan<byte>((void*)plainly->pixels, plainly->pitch * Height)),
                            $"{shape.Texture} stepping {shape.Step}, turned {shape.Turn}, at {shape.Middle}, {shape.Across} across, blend {blend}, {only.Length} parts");
                    }
                }
            }
        }
        finally
        {
            SDL_DestroySurface(quick);
            SDL_DestroySurface(plainly);
            foreach (var texture in textures.Values)
            {
                SDL_DestroySurface((SDL_Surface*)texture);
            }
        }
    }

    private static void Paint(
        Rasteriser rasteriser,
        SDL_Surface* frame,
        SDL_Surface* texture,
        in Brush brush,
        (string Texture, Vector2 Step, float Turn, Vector2 Middle, Vector4[] Tints, int Across) shape,
        PixelRect[] only)
    {
        var ground = new Span<uint>((void*)frame->pixels, frame->pitch / sizeof(uint) * Height);
        for (var i = 0; i < ground.Length; i++)
        {
            ground[i] = 0xff102030u + (uint)(i * 2654435761u >> 8 & 0x3f3f3f);
        }

        rasteriser.Aim(frame);
        var size = new Vector2(Width, Height);
        var cell = size / shape.Across;
        for (var i = 0; i < shape.Across; i++)
        {
            for (var j = 0; j < shape.Across; j++)
            {
                var centre = shape.Across == 1 ? size / 2 : cell * new Vector2(i + 0.5f, j + 0.5f) + new Vector2(0.3f, 0.6f);
                var half = shape.Across == 1 ? size * 0.45f : (cell * 0.4f) + (new Vector2(i % 3, j % 2) * 0.37f);
                var (along, down) = (new Vector2(MathF.Cos(shape.Turn), MathF.Sin(shape.Turn)) * half.X, new Vector2(-MathF.Sin(shape.Turn), MathF.Cos(shape.Turn)) * half.Y);
                var middle = shape.Middle + (new Vector2(i, j) * 0.013f);
                Vertex At(float x, float y, int corner) => new(
                    centre + (along * x) + (down * y), shape.Tints[corner], middle + (new Vector2(x, y) * half * shape.Step / new Vector2(texture->w, texture->h)));
                rasteriser.Add(brush, new PixelArea(Vector2.Zero, size), At(-1, 1, 0), At(-1, -1, 1), At(1, -1, 2), At(1, 1, 3));
            }
        }

        rasteriser.Finish(only);
    }

    private static SDL_Surface* Frame() => SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888);

    private static nint Texture(int width, int height, int seed, Func<int, int, int, int> alpha)
    {
        var texture = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var random = new Random(seed);
        for (var y = 0; y < height; y++)
        {
            var row = (uint*)((byte*)texture->pixels + (y * texture->pitch));
            for (var x = 0; x < width; x++)
            {
                row[x] = (uint)random.Next(1 << 24) | ((uint)alpha(x, y, random.Next(256)) << 24);
            }
        }

        return (nint)texture;
    }
}
