namespace Kelvarrin.Platform.Services;

/// <summary>The local services need no network, so this reports a verified one until it is told otherwise.</summary>
public sealed class LocalConnectivity(NetworkStatus initial = NetworkStatus.Verified) : IConnectivity
{
    public NetworkStatus Status { get; private set; } = initial;

    public void StartWatching() => Announce();

    public void ChangeTo(NetworkStatus status)
    {
        if (status != Status)
        {
            Status = status;
            Announce();
        }
    }

    private static void Announce() => App.Post(() => Dispatcher.Send(IConnectivity.ChangedMessage));
}
