namespace Kelvarrin.Playtest;

/// <summary>What a stretch of time cost the whole process: its processor time as a share of one core, and its pictures a second.</summary>
internal readonly record struct ProcessorShare(double Cores, double PicturesASecond)
{
    public object ToReport() => new { cores = Math.Round(Cores, 3), pictures = Math.Round(PicturesASecond, 1) };
}

/// <summary>Reads the process's processor time and the wall clock at marks, and gives the share between any two of them.</summary>
internal sealed class ProcessorMeter
{
    private readonly List<(double Wall, double Processor, int Pictures)> marks = [];
    private readonly long started = System.Diagnostics.Stopwatch.GetTimestamp();

    public int Count => marks.Count;

    public double Seconds => System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;

    public void Mark(int pictures) =>
        marks.Add((Seconds, Environment.CpuUsage.TotalTime.TotalSeconds, pictures));

    /// <summary>Between the first marks at or after each of two times.</summary>
    public ProcessorShare Between(double from, double to)
    {
        var (first, last) = (marks.First(mark => mark.Wall >= from), marks.Last(mark => mark.Wall <= to));
        var wall = last.Wall - first.Wall;
        return new ProcessorShare((last.Processor - first.Processor) / wall, (last.Pictures - first.Pictures) / wall);
    }
}
