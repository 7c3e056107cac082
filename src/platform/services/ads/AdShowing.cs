namespace Kelvarrin.Platform.Services;

/// <summary>A placeholder ad on screen: what an overlay draws, and what its buttons do.</summary>
public sealed class AdShowing
{
    private readonly LocalAds ads;
    private readonly double start = Time.RealNow;

    internal AdShowing(LocalAds ads, AdUnit unit, AdPlacement placement, float? seconds) =>
        (this.ads, Unit, Placement, Seconds) = (ads, unit, placement, seconds);

    public AdUnit Unit { get; }

    public AdPlacement Placement { get; }

    /// <summary>The real seconds after which it ends by itself. The offerwall has none: it waits for the player.</summary>
    public float? Seconds { get; }

    public float? SecondsLeft => Seconds is { } whole ? MathF.Max(0, whole - (float)(Time.RealNow - start)) : null;

    /// <summary>A video that is closed before its end pays nothing.</summary>
    public void Close() => ads.Close(this);

    /// <summary>On the offerwall: earns the placement's reward amount, and closes the wall.</summary>
    public void FinishOffer() => ads.FinishOffer(this);
}
