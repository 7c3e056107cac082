using System.Diagnostics;

namespace Kelvarrin.Playtest;

/// <summary>What a stretch of frames cost. Times are by the wall clock, in milliseconds.</summary>
internal sealed record FrameCosts(double Median, double P99, double Worst, double Mean, long Bytes, int DrawCalls, int Quads);

/// <summary>Times whole frames: the simulation and the draw list, or for a spectator all from one picture to the next.</summary>
internal sealed class FrameMeter(Playthrough game, Spectator? spectator)
{
    private readonly DrawList list = new();

    public FrameCosts Measure(int frames)
    {
        var times = new double[frames];
        var (drawCalls, quads) = (0, 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Step();
            if (spectator is null)
            {
                list.Build();
            }
            else
            {
                spectator.ShowFrame();
            }

            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            (drawCalls, quads) = (Math.Max(drawCalls, list.Calls.Length), Math.Max(quads, list.Vertices.Length / 4));
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new FrameCosts(times[frames / 2], times[frames * 99 / 100], times[^1], times.Average(), allocated / frames, drawCalls, quads);
    }
}
