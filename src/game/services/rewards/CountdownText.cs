using System.Globalization;

namespace com.quillmoor;

/// <summary>A text with hours, minutes and seconds in it. It is asked for every frame, and made anew once a second.</summary>
internal sealed class CountdownText(string format)
{
    private long _seconds = long.MinValue;
    private string _text = "";

    public string For(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds != _seconds)
        {
            _seconds = seconds;
            // A claim in a day's last second waits a little over a day, which shows as 24 hours and more.
            _text = string.Format(CultureInfo.InvariantCulture, format, (int)left.TotalHours, left.Minutes, left.Seconds);
        }

        return _text;
    }
}
