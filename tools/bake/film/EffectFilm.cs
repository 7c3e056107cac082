/*
 * Runs each effect in a rehearsal of the game and lays out its frames on a contact sheet. Of makes
 * one effect at a time, steps the engine to each of the Moments and calls Snap, which builds the
 * engine's draw list and picks out the pass aimed at the film. Draw then repeats that pass's calls
 * on a Skia canvas, so no graphics card is asked for the picture. Decoded textures are kept in one
 * dictionary for the whole run and freed at its end.
 */
using SkiaSharp;

namespace Kelvarrin.Bake;

/// <summary>
/// Plays the game's own pooled effects, one at a time over black, and takes frames of them as the battle would draw them,
/// before bloom. The effects sheet shows what they are made of; this shows what they become.
/// </summary>
public static class EffectFilm
{
    // Eight to a row of the sheet.
    private const int Cell = 224;
    private const double FrameSeconds = 1 / 60.0;

    /// <summary>Seconds of the effect's own time, at which a frame is taken.</summary>
    private static readonly float[] Moments = [0.03f, 0.08f, 0.16f, 0.3f, 0.5f, 0.8f, 1.2f, 1.8f];

    private static readonly Color Enemy = Color.Hex(0xff7a2a);

    /// <summary>Each effect with the half height of the view that holds it, in world units.</summary>
    private static readonly (string Name, Func<Template> Make, float Reach)[] Shots =
    [
        ("explosion 1", () => Explosions.OfTier(1, Enemy), 7),
        ("explosion 3", () => Explosions.OfTier(3, Enemy), 11),
        ("explosion 6", () => Explosions.OfTier(6, Enemy), 24),
        ("explosion boss", () => Explosions.OfBoss(Enemy), 34),
        ("hit", () => Effects.Hit(EffectArt.PlayerGlow), 4),
        ("heavy hit", () => Effects.Hit(Enemy, 2), 7),
        ("stray shot", Effects.BlastHit, 4),
        ("muzzle", () => Effects.MuzzleFlash(EffectArt.PlayerGlow, 2), 6),
        ("charge", () => Effects.Charge(EffectArt.PlayerGlow, 2), 6),
        ("shield break", () => Effects.ShieldBreak(Enemy, 6), 8),
        ("arrival", () => Effects.Arrival(Enemy, 6), 16),
        ("box taken", () => Effects.Collect(BoxKind.Energy), 8),
    ];

    /// <param name="readAsset">Gives the baked files.</param>
    public static Picture Of(Func<string, byte[]?> readAsset)
    {
        // Made before the stage, the camera or an effect is touched, and disposed of only after
        // the sheet has been put together.
        using var game = new Rehearsal(readAsset);
        var film = Texture.RenderTarget(Cell, Cell);
        var eye = Stage.Active.Add(new SceneObject("Film") { LocalPosition = new Vector3(0, 0, -20) });
        Stage.Keep(eye);
        // The mask lets in a single layer, so an effect's parts on other layers do not show.
        var camera = eye.Add(new Camera { Mask = 1 << EffectArt.GlowLayer, Order = int.MaxValue, Target = film, Background = Color.Black });
        var pictures = new Dictionary<Texture, SKImage>();
        List<(string, Picture)> frames = [];
        try
        {
            foreach (var (name, make, reach) in Shots)
            {
                // Size is half the view's height, so a reach of 7 fits 14 units into 224 pixels,
                // 16 pixels to a unit.
                camera.Size = reach;
                var effect = make().Create();
                Stage.Keep(effect);
                double played = 0;
                foreach (float moment in Moments)
                {
                    // Time moves in whole frames and carries on from one moment to the next, so
                    // Moments must be in rising order. A picture is taken at the first frame to
                    // reach its moment: 0.03 s is really two frames, 0.033 s, though the label
                    // gives the moment asked for.
                    for (; played < moment; played += FrameSeconds)
                    {
                        Engine.Frame(FrameSeconds);
                    }

                    frames.Add(($"{name}  {moment:0.00} s", Snap(film, pictures)));
                }

                effect.Destroy();
                // This frame falls between two effects and counts towards the time of neither.
                Engine.Frame(FrameSeconds);
            }
        }
        finally
        {
            // Runs even if an effect throws, as the images hold native memory.
            pictures.Values.ToList().ForEach(picture => picture.Dispose());
        }

        return ContactSheet.Of(frames);
    }

    private static Picture Snap(Texture film, Dictionary<Texture, SKImage> pictures)
    {
        var list = new DrawList();
        list.Build();
        // Single throws unless exactly one pass draws to the film, so a missing camera pass cannot
        // turn into a blank frame.
        var pass = list.Passes.ToArray().Single(pass => pass.Target == film);
        var calls = list.Calls.Slice(pass.FirstCall, pass.CallCount).ToArray();
        var vertices = list.Vertices.ToArray();
        return Picture.Drawn(Cell, Cell, canvas =>
        {
            canvas.Clear(SKColors.Black);
            foreach (var call in calls)
            {
                // Calls count in quads and vertices come four to a quad, hence the factor of 4. A
                // texture is decoded when first met and looked up after that; a call without one
                // passes null and is drawn in its vertex colours.
                Draw(canvas, call, vertices.AsSpan(call.FirstQuad * 4, call.QuadCount * 4), call.Texture is { } texture
                    ? pictures.TryGetValue(texture, out var known) ? known : pictures[texture] = Decode(texture)
                    : null);
            }
        });
    }

    private static SKImage Decode(Texture texture) =>
        SKImage.FromEncodedData(texture.ReadPng() ?? throw new InvalidOperationException($"{texture.Name} cannot be read."));

    private static void Draw(SKCanvas canvas, DrawCall call, ReadOnlySpan<Vertex> corners, SKImage? picture)
    {
        var size = picture is null ? Vector2.Zero : new Vector2(picture.Width, picture.Height);
        var positions = new SKPoint[corners.Length];
        var places = new SKPoint[corners.Length];
        var colours = new SKColor[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // Colours may be brighter than 1, so they are clamped before they become bytes. Skia
            // wants texture positions in pixels: a uv of 0.5 on an image 128 wide becomes 64.
            var (position, colour, uv) = (corners[i].Position, Vector4.Clamp(corners[i].Color, Vector4.Zero, Vector4.One) * 255, corners[i].Uv * size);
            positions[i] = new SKPoint(position.X, position.Y);
            places[i] = new SKPoint(uv.X, uv.Y);
            colours[i] = new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)colour.W);
        }

        // Each quad is cut into two triangles that share the diagonal from corner 0 to corner 2;
        // the second quad gives 4, 5, 6 and 4, 6, 7. The indices are 16-bit, which covers 16,384
        // quads in a call.
        var triangles = Enumerable.Range(0, corners.Length / 4)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (ushort)((quad * 4) + corner))).ToArray();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = call.Blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver,
            Shader = picture?.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear)),
        };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, places, colours, triangles);
        // Modulate multiplies the texture by the vertex colour, which is how a white sprite gets
        // its tint. The paint's own blend mode then decides how the result meets the canvas.
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }
}
