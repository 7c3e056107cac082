namespace Kelvarrin.Platform.Services;

/// <summary>Sources of time that the player cannot set.</summary>
public interface IWorldClock
{
    /// <summary>0 where the system does not tell.</summary>
    long MillisecondsSinceBoot { get; }

    /// <summary>Asks a web service for the time. The request always ends, with an error if need be.</summary>
    ClockRequest Request(string url);
}

/// <summary>A web request under way, to be polled once a frame.</summary>
public sealed class ClockRequest
{
    public bool IsDone { get; private set; }

    /// <summary>Empty unless the request failed.</summary>
    public string Error { get; private set; } = "";

    public string Body { get; private set; } = "";

    /// <summary>Ends the request in a later frame. Any thread may call it.</summary>
    public void Finish(string body, string error) => App.Post(() => (Body, Error, IsDone) = (body, error, true));
}
