/*
 * Parses the colours once, then blends linearly between the two stops around a share.
 */
namespace Kelvarrin.Bake;

/// <summary>Colours evenly spaced from 0 to 1.</summary>
internal sealed class Gradient(string[] colors)
{
    private readonly Vector3[] stops = [.. colors.Select(Tint.Rgb)];

    public Vector3 At(float share)
    {
        // Stays below the last stop so that the next index exists: five stops give 3.9996 at most.
        // Needs two colours.
        float place = Math.Clamp(share, 0, 0.9999f) * (stops.Length - 1);
        return Vector3.Lerp(stops[(int)place], stops[(int)place + 1], place - (int)place);
    }
}
