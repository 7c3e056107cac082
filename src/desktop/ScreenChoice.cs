using System.Text;

namespace Kelvarrin.Desktop;

/// <summary>
/// Whether the game fills the whole screen or sits in a window, as the player left it. It is a file of its own in the data folder,
/// beside the settings, so that their record keeps its format. A file that is missing or damaged means a window.
/// </summary>
public sealed class ScreenChoice(string dataFolder)
{
    public const string FileName = "screen.txt";

    private const string WholeScreen = "whole screen";
    private const string Window = "window";

    private readonly DiskFiles folder = new(dataFolder);

    public bool IsWholeScreen()
    {
        try
        {
            return folder.Read(FileName) is { } content && Encoding.UTF8.GetString(content).Trim() == WholeScreen;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Replaces the file whole, so that a crash leaves either choice but never half of one.</summary>
    public void Keep(bool wholeScreen)
    {
        try
        {
            folder.Replace(FileName, Encoding.UTF8.GetBytes($"{(wholeScreen ? WholeScreen : Window)}\n"));
        }
        catch (IOException e)
        {
            // The game plays on as it is; only the next start opens as before.
            Console.Error.WriteLine($"kelvarrin: cannot keep the choice of the whole screen: {e.Message}");
        }
    }
}
