namespace Kelvarrin.Desktop;

/// <summary>
/// What the game says outside its window: why it will not start, or its help. That goes to the standard streams, and on
/// Windows, where the game is a windowed program and has no console to show them, to a message box as well.
/// </summary>
internal sealed class Messages(TextWriter output, TextWriter error, Messages.Box? box)
{
    private const string Title = "Kelvarrin";

    /// <summary>Shows a text to the player, and returns once it has been dismissed.</summary>
    public delegate void Box(string text, bool isRefusal);

    public static Messages ForThisSystem() => new(Console.Out, Console.Error, OperatingSystem.IsWindows() ? ShowMessageBox : null);

    /// <summary>Says in one line why the game will not run, and returns the exit code for it.</summary>
    public int Refuse(string reason)
    {
        error.WriteLine($"kelvarrin: {reason}");
        box?.Invoke(reason, isRefusal: true);
        return 1;
    }

    public void Tell(string text)
    {
        output.Write(text);
        box?.Invoke(text.TrimEnd(), isRefusal: false);
    }

    // The message box needs neither a window nor the video subsystem, so it works when neither could be started.
    private static unsafe void ShowMessageBox(string text, bool isRefusal)
    {
        var kind = isRefusal ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION;
        SDL_ShowSimpleMessageBox(kind, Title, text, null);
    }
}
