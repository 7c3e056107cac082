namespace Kelvarrin.Desktop;

/// <summary>Something outside the game keeps it from running. The message is one line, written for the player.</summary>
public sealed class HostException(string message) : Exception(message)
{
    internal static HostException FromSdl(string whatFailed) => new($"{whatFailed}: {SDL_GetError()}");
}
