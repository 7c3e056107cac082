namespace Kelvarrin.Platform.Services;

/// <summary>How much is known about the way to the outside services.</summary>
public enum NetworkStatus
{
    Offline,

    /// <summary>There is a network, but nothing has got through it yet.</summary>
    Reachable,
    Verified,
}

/// <summary>Watches whether the outside services can be reached.</summary>
public interface IConnectivity
{
    /// <summary>Sent through the dispatcher when the status is first known, and whenever it changes.</summary>
    const string ChangedMessage = "OnInternetStateChange";

    NetworkStatus Status { get; }

    void StartWatching();
}
