using System.Numerics;
using Kelvarrin.Platform;

namespace Kelvarrin.Desktop.Tests;

/// <summary>
/// A canvas that starts its changed cells from a kept still layer must paint just what painting each picture whole would, while the
/// strokes that change sink and rise through the list, so that its split moves and paired strokes cross it both ways.
/// </summary>
public sealed unsafe class StillLayerTests : IDisposable
{
    // A fifth of the game's screen: small and quick, yet many cells.
    private const int Width = 384;
    private const int Height = 216;

    private static readonly Vector2 Screen = new(1920, 1080);

    private readonly GameWindow host = GameWindow.Unseen(Width, Height);
    private readonly SDL_Window* keptWindow = SDL_CreateWindow("kept", Width, Height, 0);
    private readonly SDL_Window* wholeWindow = SDL_CreateWindow("whole", Width, Height, 0);
    private readonly ProcessorCanvas kept;
    private readonly ProcessorCanvas whole;
    private readonly Texture sky = Noise(64, 36, seed: 1, alpha: 255);
    private readonly Texture sprite = Noise(32, 32, seed: 2, alpha: 140);
    private readonly Texture glow = Texture.RenderTarget(96, 54);

    public StillLayerTests()
    {
        (kept, whole) = (new ProcessorCanvas(keptWindow), new ProcessorCanvas(wholeWindow));
    }

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
        SDL_DestroyWindow(keptWindow);
        SDL_DestroyWindow(wholeWindow);
        host.Dispose();
    }

    [Fact]
    public void Changes_that_sink_and_rise_through_the_list_leave_each_picture_as_a_whole_paint_would()
    {
        // Four groups of sprites, from the bottom of the list to the top; in each phase one of them drifts, or the glow does.
        var random = new Random(7);
        var groups = Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 4).Select(_ => Sprite(random)).ToArray()).ToArray();
        var glowAt = new Vector2(600, 500);
        var shares = new List<float>();
        for (var picture = 0; picture < 160; picture++)
        {
            var phase = picture / 12 % 6;
            if (phase < 4)
            {
                groups[phase] = [.. groups[phase].Select(placed => placed with { At = placed.At + new Vector2(random.Next(-40, 41), random.Next(-30, 31)) })];
            }
            else if (phase == 4)
            {
                glowAt += new Vector2(37, -11);
            }

            // Now and then a whole layer comes or goes, and the still layer is lost or painted anew.
            var withVeil = picture % 50 < 45;
            foreach (var canvas in (ProcessorCanvas[])[kept, whole])
            {
                Paint(canvas, groups, glowAt, withVeil);
            }

            var inParts = Read(kept, isKept: true);
            shares.Add(KeptPicture.LastShareRepainted);
            Assert.True(inParts.SequenceEqual(Read(whole, isKept: false)), $"picture {picture} differs");
        }

        Assert.True(shares.Count(share => share < 0.5f) > shares.Count / 2, string.Join(" ", shares.Select(share => $"{share:F2}")));
    }

    private static Placed Sprite(Random random) =>
        new(new Vector2(random.Next(100, 1800), random.Next(100, 1000)), random.Next(100, 220), random.NextSingle() * 6);

    private static Texture Noise(int width, int height, int seed, byte alpha)
    {
        var texture = Texture.Blank(width, height);
        var pixels = texture.Pixels!;
        new Random(seed).NextBytes(pixels);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = alpha;
        }

        texture.MarkChanged();
        return texture;
    }

    private static Vertex[] Quad(Placed placed, Vector4 tint)
    {
        var (cos, sin) = (MathF.Cos(placed.Turn), MathF.Sin(placed.Turn));
        return [.. ((Vector2[])[new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)]).Select(corner => new Vertex(
            placed.At + new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos) * placed.Size / 2,
            tint,
            (corner + Vector2.One) / 2))];
    }

    private static Vertex[] Whole(Vector2 from, Vector2 to, Vector4 tint) =>
    [
        new(new(from.X, to.Y), tint, new(0, 1)), new(from, tint, Vector2.Zero), new(new(to.X, from.Y), tint, new(1, 0)), new(to, tint, Vector2.One),
    ];

    private static byte[] Read(ProcessorCanvas canvas, bool isKept)
    {
        KeptPicture.IsUsed = isKept;
        try
        {
            var pixels = canvas.ReadPixels();
            var bytes = new ReadOnlySpan<byte>((void*)pixels->pixels, pixels->pitch * pixels->h).ToArray();
            SDL_DestroySurface(pixels);
            return bytes;
        }
        finally
        {
            KeptPicture.IsUsed = true;
        }
    }

    private void Paint(ProcessorCanvas canvas, Placed[][] groups, Vector2 glowAt, bool withVeil)
    {
        var white = Vector4.One;
        canvas.BeginFrame();
        canvas.DrawInto(glow, Screen);
        canvas.Clear(new Color(0, 0, 0));
        canvas.DrawQuads(sprite, Canvas.Add, Quad(new Placed(glowAt, 400, 0.3f), white));
        canvas.DrawInto(null);
        canvas.Clear(new Color(0.1f, 0.2f, 0.3f));
        canvas.DrawQuads(sky, Canvas.Mix, Whole(Vector2.Zero, Screen, white));
        Draw(groups[0], Canvas.Add);
        canvas.DrawQuads(sky, Canvas.Mix, Whole(new(0, 200), Screen, new(1, 0.8f, 0.6f, 0.5f)));
        Draw(groups[1], Canvas.Mix);
        canvas.Cover(glow, Canvas.Add, brightness: 0.8f);
        if (withVeil)
        {
            canvas.DrawQuads(null, Canvas.Mix, Whole(Vector2.Zero, Screen, new(0, 0, 0, 0.3f)));
        }

        Draw(groups[2], Canvas.Mix);
        canvas.DrawQuads(sky, Canvas.Multiply, Whole(new(300, 0), new(1600, 1080), white));
        Draw(groups[3], Canvas.Add);

        void Draw(Placed[] group, SDL_BlendMode blend)
        {
            foreach (var placed in group)
            {
                canvas.DrawQuads(sprite, blend, Quad(placed, new(1, 1, 1, 0.9f)));
            }
        }
    }

    private readonly record struct Placed(Vector2 At, float Size, float Turn);
}
