namespace Kelvarrin.Platform;

/// <summary>The two random sources. Decoration has its own, so that what is drawn never changes a battle.</summary>
public static class Rng
{
    public static Random Game { get; private set; } = new();

    public static Random Decor { get; private set; } = new();

    /// <summary>A uniform draw that can give either end.</summary>
    public static float Range(this Random random, float min, float max)
    {
        const int Steps = 1 << 23;
        return min + ((max - min) * ((float)random.Next(Steps + 1) / Steps));
    }

    internal static void Seed(int seed)
    {
        Game = new Random(seed);
        Decor = new Random(~seed);
    }
}
