namespace Kelvarrin.Playtest;

/// <summary>The folder into which the tours put their pictures.</summary>
internal sealed class Album(string folder, int width)
{
    /// <summary>Long enough for a window to slide in and for its buttons to light up.</summary>
    private const double SettleSeconds = 1.8;

    public int Count { get; private set; }

    public void Take(Playthrough game, string name, double after = SettleSeconds)
    {
        game.Wait(after);
        game.Screenshot(Path.Combine(folder, $"{name}.png"), width, width * Screen.Height / Screen.Width);
        Console.Error.WriteLine(name);
        Count++;
    }
}
