namespace Kelvarrin.Playtest;

/// <summary>A calendar that moves only with the frames played, or when told to.</summary>
public sealed class VirtualClock(DateTimeOffset start) : TimeProvider
{
    private TimeSpan elapsed;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + elapsed;

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(TimeSpan by) => elapsed += by;
}
