using System.Globalization;

namespace Kelvarrin.Platform.Services;

/// <summary>Asks the web service when an address is set, and otherwise answers with this machine's time.</summary>
public sealed class LocalWorldClock : LocalService, IWorldClock
{
    private const int LargestAnswerBytes = 64 * 1024;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    // Real uptime would turn the reward clock back after a reboot.
    public long MillisecondsSinceBoot => 0;

    public ClockRequest Request(string url)
    {
        var request = new ClockRequest();
        if (Failures.Take(nameof(Request)) is { } injected)
        {
            request.Finish("", injected.Message);
        }
        else if (string.IsNullOrEmpty(url))
        {
            var now = App.Clock.GetLocalNow().ToString("yyyy-MM-dd'T'HH:mmzzz", CultureInfo.InvariantCulture);
            request.Finish($$"""{"currentDateTime":"{{now}}"}""", "");
        }
        else
        {
            // Even starting a request can block, on a proxy or a name look-up.
            _ = Task.Run(() => Fetch(url, request));
        }

        return request;
    }

    private async Task Fetch(string url, ClockRequest request)
    {
        try
        {
            using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestAnswerBytes };
            request.Finish(await http.GetStringAsync(url), "");
        }
        catch (Exception e)
        {
            request.Finish("", $"{e.GetType().Name}: {e.Message}");
        }
    }
}
