namespace Kelvarrin.Bake;

/// <summary>A sky as it is written down; content/art/space/skies.json explains the fields.</summary>
public sealed record Sky(string[] Gas, string Accent, Vector2 Heart, float Tilt, float Brightness = 0.74f);

/// <summary>Paints a sky: folded gas lit from within, dark dust in front of it, and the farthest stars.</summary>
internal sealed class Nebula(Sky sky, int seed)
{
    public const int Width = 1760;
    public const int Height = 990;

    private const int FarStars = 4400;
    private const float LightStep = 14;

    // The folds are broad, so they are worked out on a coarse grid.
    private const int Coarse = 4;

    private readonly Gradient gas = new(sky.Gas);
    private readonly Vector3 accent = Tint.Rgb(sky.Accent);
    private readonly Matrix3x2 toBand = Matrix3x2.CreateRotation(float.DegreesToRadians(-sky.Tilt));

    public Picture Paint()
    {
        Field foldX = Broad(1.1f, 4, 10), foldY = Broad(1.1f, 4, 20), second = Broad(0.6f, 2, 30);
        var body = Field.Shaded(Width, Height, (x, y) => Noise.Fractal((PointAt(x, y) + FoldAt(x, y) * 0.34f) * 1.6f, 7, seed, 0.6f));
        var dust = Field.Shaded(Width, Height, (x, y) => DustAt(PointAt(x, y) + FoldAt(x, y) * 0.2f));
        var picture = Picture.Shaded(Width, Height, (x, y) =>
        {
            var (p, fold) = (PointAt(x, y), FoldAt(x, y));
            var inBand = Vector2.Transform(p + fold * 0.9f - sky.Heart, toBand);
            float band = MathF.Exp(-inBand.Y * inBand.Y * 2.6f - inBand.X * inBand.X * 0.17f);
            float heart = MathF.Exp(-Vector2.DistanceSquared(p + fold * 0.4f, sky.Heart) * 3.2f);

            var color = Gas(body[x, y], Facing(body, x, y), band, heart);
            float other = Tint.Ramp(-0.25f, 0.35f, second.Sample((float)x / Coarse, (float)y / Coarse) - body[x, y] * 0.7f);
            color += accent * other * MathF.Max(0, 0.4f - 1.3f * body[x, y]) * (0.35f + 0.65f * band) * (1 - 0.7f * heart);

            // Dust hides the gas, and the edges that it turns to the heart catch the light.
            float edge = MathF.Exp(-MathF.Abs(dust[x, y] - 0.07f) * 15) * MathF.Max(0, Facing(dust, x, y)) * (0.3f * band + heart);
            color = Vector3.Lerp(gas.At(0.02f), color, Clearness(dust[x, y])) + gas.At(0.9f) * (1.5f * edge + 0.1f * heart * heart);
            return new Vector4(color * sky.Brightness, 1);
        });
        AddStars(picture, dust);
        return picture;

        Vector2 FoldAt(float x, float y) => new(foldX.Sample(x / Coarse, y / Coarse), foldY.Sample(x / Coarse, y / Coarse));
    }

    /// <summary>Keeps the dark slopes from showing as bands. A regular pattern packs smaller than noise.</summary>
    public static Picture Dithered(Picture picture) => Picture.Shaded(picture.Width, picture.Height, (x, y) =>
        picture[x, y] + new Vector4(new Vector3((((x ^ y) & 1) * 2 + (y & 1) - 1.5f) / 4 / 255), 0));

    private static float Clearness(float dust) => 1 - 0.8f * Tint.Ramp(0.02f, 0.25f, dust);

    private static Vector2 PointAt(int x, int y) => new Vector2(x - Width / 2, y - Height / 2) / (Height / 2);

    private Field Broad(float fineness, int octaves, int salt) => Field.Shaded(Width / Coarse + 2, Height / Coarse + 2, (x, y) =>
        Noise.Fractal(PointAt(x * Coarse, y * Coarse) * fineness, octaves, seed + salt));

    /// <summary>The heart has blown the dust near it away.</summary>
    private float DustAt(Vector2 p) =>
        Noise.Fractal(p * 1.2f, 7, seed + 40, 0.6f) - 0.24f * MathF.Exp(-Vector2.DistanceSquared(p, sky.Heart) * 5);

    /// <summary>How much a cloud thins out towards the heart, which is how squarely it is lit.</summary>
    private float Facing(Field cloud, int x, int y)
    {
        var way = sky.Heart - PointAt(x, y);
        way *= LightStep / (way.Length() + 0.15f);
        return cloud[x, y] - cloud.Sample(x + way.X, y + way.Y);
    }

    private Vector3 Gas(float body, float facing, float band, float heart)
    {
        float threads = MathF.Exp(-MathF.Abs(body - 0.05f) * 14);
        float thickness = (0.04f + 0.42f * band + 0.42f * heart) * (0.78f + 1.6f * body + 0.1f * threads + 0.9f * facing);
        return gas.At(MathF.Tanh(thickness * 1.1f));
    }

    private void AddStars(Picture picture, Field dust)
    {
        var random = new Random(seed);
        for (int star = 0; star < FarStars; star++)
        {
            var at = new Vector2(2 + random.NextSingle() * (Width - 5), 2 + random.NextSingle() * (Height - 5));
            var color = Vector3.Lerp(new Vector3(0.65f, 0.78f, 1), new Vector3(1, 0.86f, 0.7f), random.NextSingle());
            float light = (0.07f + 0.5f * MathF.Pow(random.NextSingle(), 7)) * Clearness(dust[(int)at.X, (int)at.Y]);
            for (int i = 0; i < 16; i++)
            {
                int x = (int)at.X - 1 + i % 4, y = (int)at.Y - 1 + i / 4;
                picture[x, y] += new Vector4(color * light * MathF.Exp(-Vector2.DistanceSquared(new Vector2(x, y), at) * 1.5f), 0);
            }
        }
    }
}
