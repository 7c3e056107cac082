/*
 * Checks rasterised pixels by drawing quads in a real game and reading the screenshot back.
 * PictureOf builds a scene with one camera and one Drawing, which hands its batch to the test's
 * callback, then saves a PNG and returns the red channel. The callback runs whenever the game
 * draws, so it should give the same quads each time.
 */
using static SDL.SDL3;

namespace Kelvarrin.Tests;

public sealed class PictureTests
{
    // Neither side is a multiple of the pixels that are painted at once.
    private const int Width = 333;
    private const int Height = 187;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 300)]
    [InlineData(30, 1)]
    public void Translucent_pieces_that_meet_cover_every_pixel_once(float degrees, float size)
    {
        var picture = PictureOf(batch =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var (across, up) = (new Vector3(cos, sin, 0) * size, new Vector3(-sin, cos, 0) * size);
            // An 8 by 8 grid around the origin, from -4 to 4 times the size on both axes, which
            // covers the view even when turned by 30 degrees.
            for (var i = 0; i < 64; i++)
            {
                var corner = across * (i % 8 - 4) + up * (i / 8 - 4);
                batch.Add(null, Quad.Spanning(corner, across, up), UvRect.Whole, Color.White.WithAlpha(0.5f));
            }
        });

        // Half-transparent white over black gives about 127.5. A pixel covered twice would reach
        // about 191, and a gap would stay at 0.
        Assert.All(picture.Cast<byte>(), red => Assert.InRange(red, 126, 129));
    }

    [Theory]
    [InlineData(64, Blend.Normal)]
    [InlineData(600, Blend.Additive)]
    [InlineData(2000, Blend.Normal)]
    public void A_texture_is_stretched_smoothly_over_the_whole_screen(int side, Blend blend)
    {
        var ramp = Texture.Blank(side, side);
        // Red rises along both axes: with side 64 the first texel is 2 and the last is 253. Alpha
        // is full.
        for (var i = 0; i < side * side; i++)
        {
            (ramp.Pixels![i * 4], ramp.Pixels[i * 4 + 3]) = ((byte)(255f * (i % side + i / side + 1) / (2 * side) + 0.5f), 255);
        }

        var screen = Quad.Around(Vector3.Zero, Vector3.UnitX * 2 * Screen.Aspect, Vector3.UnitY * 2);
        // Over a black background additive and normal blending give the same result, so one
        // expectation serves both.
        var picture = PictureOf(batch => batch.Add(ramp, screen, UvRect.Whole, Color.White, blend));

        for (var i = 0; i < picture.Length; i++)
        {
            var (x, y) = (i % picture.GetLength(0), i / picture.GetLength(0));
            // The same ramp evaluated at the pixel's centre, so the top left pixel should be about
            // 0.5.
            Assert.Equal(255 * ((x + 0.5) / picture.GetLength(0) + (y + 0.5) / picture.GetLength(1)) / 2, picture[x, y], tolerance: 2.5);
        }
    }

    /// <returns>The red of each pixel.</returns>
    private static unsafe byte[,] PictureOf(Action<QuadBatch> draw)
    {
        using var game = Playthrough.Start(new() { Game = new GameDefinition([new("Only", Build)]) });
        var path = Path.Combine(game.DataFolder, "picture.png");
        game.Screenshot(path, Width, Height);

        var surface = SDL_LoadPNG(path);
        // The first index is x, so GetLength(0) is the width for callers.
        var reds = new byte[surface->w, surface->h];
        for (var i = 0; i < reds.Length; i++)
        {
            byte red;
            SDL_ReadSurfacePixel(surface, i % surface->w, i / surface->w, &red, null, null, null);
            reds[i % surface->w, i / surface->w] = red;
        }

        // SDL owns this memory outside the garbage collector; the reds were copied out first.
        SDL_DestroySurface(surface);
        return reds;

        void Build(Scene scene)
        {
            scene.Add("Camera").Add(new Camera { Size = 1, Background = Color.Black });
            scene.Add("Drawing").Add(new Drawing(draw));
        }
    }

    private sealed class Drawing(Action<QuadBatch> draw) : Drawable
    {
        protected override void Draw(QuadBatch batch) => draw(batch);
    }
}
