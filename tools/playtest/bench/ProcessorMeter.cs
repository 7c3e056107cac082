namespace Kelvarrin.Playtest;

/// <summary>What a stretch of time cost the whole process: its processor time as a share of one core, and its pictures a second.</summary>
/// <param name="Repainted">The mean share of a picture that was painted again.</param>
internal readonly record struct ProcessorShare(double Cores, double PicturesASecond, double Repainted)
{
    public object ToReport() =>
        new { cores = Math.Round(Cores, 3), pictures = Math.Round(PicturesASecond, 1), repainted = Math.Round(Repainted, 3) };
}

/// <summary>Reads the process's processor time and the wall clock at marks, and gives the share between any two of them.</summary>
internal sealed class ProcessorMeter
{
    private readonly List<(double Wall, double Processor, int Pictures, double Repainted)> marks = [];
    private readonly long started = System.Diagnostics.Stopwatch.GetTimestamp();

    public double Seconds => System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;

    /// <param name="repainted">The sum of the shares of all pictures so far that were painted again.</param>
    public void Mark(int pictures, double repainted = 0) =>
        marks.Add((Seconds, Environment.CpuUsage.TotalTime.TotalSeconds, pictures, repainted));

    /// <summary>Between the first marks at or after each of two times.</summary>
    public ProcessorShare Between(double from, double to)
    {
        var (first, last) = (marks.First(mark => mark.Wall >= from), marks.Last(mark => mark.Wall <= to));
        var (wall, pictures) = (last.Wall - first.Wall, last.Pictures - first.Pictures);
        var repainted = pictures == 0 ? 0 : (last.Repainted - first.Repainted) / pictures;
        return new ProcessorShare((last.Processor - first.Processor) / wall, pictures / wall, repainted);
    }
}
