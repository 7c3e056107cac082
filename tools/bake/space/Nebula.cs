namespace Kelvarrin.Bake;

/// <summary>A sky as it is written down; content/art/space/skies.json explains the fields.</summary>
public sealed record Sky(string[] Gas, string Accent, Vector2 Heart, float Tilt, float Brightness = 1);

/// <summary>Paints a sky: folded gas lit from within, dark dust in front of it, and the farthest stars.</summary>
internal sealed class Nebula(Sky sky, int seed)
{
    public const int Width = 1920;
    public const int Height = 1080;

    private const int FarStars = 5200;

    // The folds are broad, so they are worked out on a coarse grid.
    private const int Coarse = 4;

    private readonly Gradient gas = new(sky.Gas);
    private readonly Vector3 accent = Tint.Rgb(sky.Accent);
    private readonly Matrix3x2 toBand = Matrix3x2.CreateRotation(float.DegreesToRadians(-sky.Tilt));

    public Picture Paint()
    {
        Field foldX = Broad(1.1f, 4, 10), foldY = Broad(1.1f, 4, 20), second = Broad(0.6f, 2, 30);
        var clear = new Field(Width, Height);
        var picture = Picture.Shaded(Width, Height, (x, y) =>
        {
            float u = (float)x / Coarse, v = (float)y / Coarse;
            var fold = new Vector2(foldX.Sample(u, v), foldY.Sample(u, v));
            return new Vector4(Shade(PointAt(x, y), fold, second.Sample(u, v), out clear[x, y]), 1);
        });
        AddStars(picture, clear);
        return picture;
    }

    /// <summary>Half a step of noise either way, or the dark slopes would show as bands.</summary>
    public static Picture Dithered(Picture picture) => Picture.Shaded(picture.Width, picture.Height, (x, y) =>
        picture[x, y] + new Vector4(new Vector3((Noise.Cell(x, y, 1) - 0.5f) / 255), 0));

    private static Vector2 PointAt(int x, int y) => new Vector2(x - Width / 2, y - Height / 2) / (Height / 2);

    private Field Broad(float fineness, int octaves, int salt) => Field.Shaded(Width / Coarse + 1, Height / Coarse + 1, (x, y) =>
        Noise.Fractal(PointAt(x * Coarse, y * Coarse) * fineness, octaves, seed + salt));

    private Vector3 Shade(Vector2 p, Vector2 fold, float second, out float clear)
    {
        var q = p + fold * 0.42f;
        var inBand = Vector2.Transform(p + fold * 0.9f - sky.Heart, toBand);
        float band = MathF.Exp(-inBand.Y * inBand.Y * 2.1f - inBand.X * inBand.X * 0.16f);
        float heart = MathF.Exp(-Vector2.DistanceSquared(q, sky.Heart) * 3.2f);
        float body = Noise.Fractal(q * 1.5f, 7, seed, 0.58f);
        float threads = MathF.Exp(-MathF.Abs(body - 0.05f) * 9);
        float thickness = (0.1f + 0.42f * band + 0.3f * heart) * (0.85f + 1.35f * body + 0.14f * threads);

        var color = gas.At(thickness * sky.Brightness);
        color += accent * Tint.Ramp(-0.08f, 0.5f, second + fold.X * 0.5f) * MathF.Max(0, 0.5f - 1.1f * body) * (0.35f + 0.65f * band) * sky.Brightness;

        // Dust hides the gas, and its thin edges catch the light.
        float dust = Noise.Fractal((p + fold * 0.25f) * 1.25f + new Vector2(7), 7, seed + 40, 0.6f) - 0.25f * heart * heart;
        clear = 1 - 0.78f * Tint.Ramp(0.03f, 0.24f, dust);
        float edge = MathF.Exp(-MathF.Abs(dust - 0.04f) * 22) * (0.25f * band + heart);
        return Vector3.Lerp(gas.At(0.03f), color, clear) + gas.At(0.85f) * (0.075f * edge + 0.06f * heart * heart);
    }

    private void AddStars(Picture picture, Field clear)
    {
        var random = new Random(seed);
        for (int star = 0; star < FarStars; star++)
        {
            var at = new Vector2(2 + random.NextSingle() * (Width - 5), 2 + random.NextSingle() * (Height - 5));
            var color = Vector3.Lerp(new Vector3(0.65f, 0.78f, 1), new Vector3(1, 0.86f, 0.7f), random.NextSingle());
            float light = (0.07f + 0.5f * MathF.Pow(random.NextSingle(), 7)) * clear[(int)at.X, (int)at.Y];
            for (int i = 0; i < 16; i++)
            {
                int x = (int)at.X - 1 + i % 4, y = (int)at.Y - 1 + i / 4;
                picture[x, y] += new Vector4(color * light * MathF.Exp(-Vector2.DistanceSquared(new Vector2(x, y), at) * 1.5f), 0);
            }
        }
    }
}
