namespace Kelvarrin.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
public sealed class StereoFilter(int rate, float resonance = 0.707f)
{
    private readonly float damping = 1f / resonance;
    private float slope, scale;
    private Vector2 bandState, lowState;

    public StereoFilter TunedTo(float hz)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz / rate, 0.45f));
        scale = 1f / (1f + slope * (slope + damping));
        return this;
    }

    public (Vector2 Low, Vector2 Band, Vector2 High) Next(Vector2 input)
    {
        // Left to decay in silence, the states would reach the tiny numbers that a processor is very slow with.
        input += new Vector2(1e-12f);
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        (bandState, lowState) = (2f * band - bandState, 2f * low - lowState);
        return (low, band, input - damping * band - low);
    }
}
