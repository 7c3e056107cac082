namespace Kelvarrin.Platform.Services;

/// <summary>Brief lines for the player, from a service that has no screen of its own.</summary>
public sealed class Notices
{
    public event Action<string>? Raised;

    public void Raise(string text) => App.Post(() => Raised?.Invoke(text));
}
