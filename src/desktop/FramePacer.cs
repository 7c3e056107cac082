using System.Diagnostics;

namespace Kelvarrin.Desktop;

/// <summary>Holds the game to its frame rate by sleeping, whatever the monitor does.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastDue;

    /// <summary>Sleeps until the next frame is due and gives the seconds that it stands for.</summary>
    public double WaitForNextFrame()
    {
        var period = 1.0 / App.TargetFrameRate;
        var now = clock.Elapsed.TotalSeconds;
        var early = lastDue + period - now;
        if (early > 0)
        {
            SDL_DelayNS((ulong)(early * 1e9));
        }

        // A frame that is a little late counts as on time, which keeps motion even. After a hitch none are made up for.
        var seconds = early > -period ? period : now - lastDue;
        lastDue += seconds;
        return seconds;
    }
}
