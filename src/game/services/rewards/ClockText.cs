using System.Globalization;

namespace com.quillmoor;

/// <summary>Local times, and the round-trip texts in which the reward timers are saved.</summary>
internal static class ClockText
{
    private const string FMT = "O";

    public static DateTime DeviceTime => App.Clock.GetLocalNow().DateTime;

    public static DateTime ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, App.Clock.LocalTimeZone).DateTime;

    public static string Write(DateTime time) =>
        new DateTimeOffset(time, App.Clock.LocalTimeZone.GetUtcOffset(time)).ToString(FMT, CultureInfo.InvariantCulture);

    /// <summary>Null for a time that is absent or unreadable: either way its timer starts afresh.</summary>
    public static DateTime? Read(string text)
    {
        if (!DateTime.TryParseExact(text, FMT, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time))
        {
            return null;
        }

        return time.Kind == DateTimeKind.Utc ? ToLocal(time) : time;
    }
}
