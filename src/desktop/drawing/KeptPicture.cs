namespace Kelvarrin.Desktop;

/// <summary>
/// Whether a canvas that paints with the processor keeps its last picture and paints again only what changed. Off, it paints
/// every picture whole, which gives the same pixels at a greater cost.
/// </summary>
public static class KeptPicture
{
    public static bool IsUsed { get; set; } = true;

    /// <summary>The share of the last picture that was painted again, from 0 to 1.</summary>
    public static float LastShareRepainted { get; internal set; }
}
