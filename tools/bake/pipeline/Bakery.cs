/*
 * Turns steps into baked files by way of a cache keyed by content. Bake plans the jobs, stops if
 * the folder already matches their joint fingerprint, runs what the cache lacks, then plans and
 * runs atlas jobs over the resulting sprites and replaces the folder's files. The order matters:
 * atlases can only be planned once the jobs' archives can be listed. WriteSheets takes the same
 * plan and cache but writes preview pictures elsewhere. Results pass between stages through the
 * cache, not in memory.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Kelvarrin.Bake;

/// <summary>Runs the jobs that the cache lacks, packs their sprites into atlases and brings the baked folder up to date.</summary>
public sealed class Bakery(Sources sources)
{
    private const string PaintingCode = "tools/bake/painting";
    private const string PipelineCode = "tools/bake/pipeline";

    private readonly Cache cache = new(sources.FullPath("artifacts/bake-cache"));
    private readonly BakedFolder baked = BakedFolder.Of(sources);

    public void Bake(IReadOnlyList<Step> steps)
    {
        // Held until the method returns, so the check and the replacement happen under one lock.
        using var turn = baked.Lock();
        string packerCode = Fingerprint.OfCode(sources, PipelineCode, PaintingCode);
        // Planning runs in parallel, but the order of the steps is kept because the fingerprint
        // below is taken over the keys in sequence.
        var jobs = steps.AsParallel().AsOrdered().SelectMany(Plan).ToList();
        // Each key already covers its job's code, name and input, so this changes when any job
        // does or when the packer's code does.
        string fingerprint = Fingerprint.Of([packerCode, .. jobs.Select(job => job.Key)]);
        if (baked.Holds(fingerprint))
        {
            return;
        }

        RunMissing(jobs);
        var made = jobs.Select(job => new Made(job, cache.List(job.Key))).ToList();
        var atlases = PlanAtlases(made, packerCode);
        RunMissing(atlases);
        made.AddRange(atlases.Select(job => new Made(job, cache.List(job.Key))));
        baked.Replace(fingerprint, Gather(made, atlases.Select(atlas => atlas.Job.Name)));
    }

    public void WriteSheets(IReadOnlyList<Step> steps, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var step in steps)
        {
            var jobs = Plan(step);
            RunMissing(jobs);
            foreach (var (name, sheet) in step.Sheets(sources, Load(jobs)))
            {
                string path = Path.Combine(folder, $"{step.Area}-{name}.png");
                File.WriteAllBytes(path, Pixels.From(sheet).ToPng());
                Console.WriteLine(path);
            }
        }
    }

    private List<Planned> Plan(Step step)
    {
        // Of the pipeline, only the output touches the pixels that a job makes.
        var outputCode = sources.Files(PipelineCode, "Output.cs");
        // An edit to any of this code gives all jobs of the step new keys, and so makes them run
        // again. Code that a step uses from elsewhere must be named in its OtherCode.
        string code = Fingerprint.OfCode(sources, [$"tools/bake/{step.Area}", PaintingCode, .. outputCode, .. step.OtherCode]);
        return [.. step.Jobs(sources).Select(job => new Planned(step.Area, job, Fingerprint.Of(code, job.Name, job.Input)))];
    }

    private void RunMissing(List<Planned> jobs)
    {
        var missing = jobs.Where(job => !cache.Has(job.Key)).ToList();
        var clock = Stopwatch.StartNew();
        int done = 0;
        // Without buffering, a thread takes one job at a time, so a slow job does not hold up
        // others queued behind it.
        var oneAtATime = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            Run(job);
            int count = Interlocked.Increment(ref done);
            // Prints only when another tenth is complete. Of 25 jobs the third prints, as 30 / 25
            // is 1 and 20 / 25 is 0. Each thread uses its own count from the increment, so no step
            // is reported twice.
            if (count * 10 / missing.Count > (count - 1) * 10 / missing.Count)
            {
                Console.WriteLine($"bake: {count}/{missing.Count} after {clock.Elapsed.TotalSeconds:0.0} s ({job})");
            }
        });
    }

    private void Run(Planned job)
    {
        var output = new Output();
        try
        {
            job.Job.Make(output);
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new InvalidOperationException($"{job}: {e.Message}", e);
        }

        // Reached only if Make succeeded, so a failed job leaves no archive and is tried again in
        // the next bake.
        cache.Store(job.Key, output);
    }

    private List<Planned> PlanAtlases(List<Made> made, string code)
    {
        var sprites = made.SelectMany(m => m.Contents.Sprites.Select(sprite => (m.Job, Sprite: sprite))).ToList();
        // Sprite names must be unique across all atlases, not just within one.
        RequireUnique("sprite", sprites.Select(s => (s.Sprite.Name, s.Job)));
        return [.. sprites.GroupBy(s => s.Sprite.Atlas).Select(atlas =>
        {
            // The input is the keys of the jobs behind the sprites, so a changed job leads to a
            // repacked atlas. Pixels are read only if the atlas has to be made.
            var job = new Job(atlas.Key, atlas.Select(s => s.Job.Key).ToList(), output =>
                AtlasPacker.Pack(atlas.Key, [.. atlas.Select(s => cache.ReadSprite(s.Job.Key, s.Sprite))], output));
            return new Planned("atlas", job, Fingerprint.Of(code, job.Name, job.Input));
        })];
    }

    /// <summary>
    /// Maps each path to a function that yields its bytes. The map must be complete, because
    /// BakedFolder.Replace deletes files that it does not name.
    /// </summary>
    private Dictionary<string, Func<byte[]>> Gather(List<Made> made, IEnumerable<string> atlases)
    {
        var listed = made.SelectMany(m => m.Contents.Files.Select(path => (Path: path, m.Job))).ToList();
        RequireUnique("file", listed);
        // Several jobs may add rows to one table, but a key may occur only once in it.
        RequireUnique("row", made.SelectMany(m => m.Contents.Rows.Select(row => ($"{row.Path}: {row.Key}", m.Job))));

        // The bytes are read from the cache when Replace calls the function, not while the map is
        // built.
        var files = listed.ToDictionary(file => file.Path, Func<byte[]> (file) => () => cache.ReadFile(file.Job.Key, file.Path));
        files["atlases/index.json"] = () => Encoding.UTF8.GetBytes(ContentJson.Write(atlases.Order(StringComparer.Ordinal)));
        foreach (var table in made.SelectMany(m => m.Contents.Rows).GroupBy(row => row.Path))
        {
            // Joins the rows of all jobs into one JSON object. The key is encoded here, but
            // row.Json goes in as it is and must already be valid JSON.
            string members = string.Join(",\n", table.Select(row => $"{ContentJson.Write(row.Key)}: {row.Json}"));
            files[table.Key] = () => Encoding.UTF8.GetBytes($"{{\n{members}\n}}\n");
        }

        return files;
    }

    /// <summary>
    /// Merges the cached results of a step's jobs into one Output, pixels included, as if a single
    /// job had made them all.
    /// </summary>
    private Output Load(List<Planned> jobs)
    {
        var all = new Output();
        foreach (var job in jobs)
        {
            var contents = cache.List(job.Key);
            contents.Files.ForEach(path => all.File(path, cache.ReadFile(job.Key, path)));
            all.Sprites.AddRange(contents.Sprites.Select(sprite => cache.ReadSprite(job.Key, sprite)));
            all.Rows.AddRange(contents.Rows);
        }

        return all;
    }

    private static void RequireUnique(string kind, IEnumerable<(string Name, Planned Job)> items)
    {
        if (items.GroupBy(item => item.Name).FirstOrDefault(group => group.Count() > 1) is { } twins)
        {
            string makers = string.Join(" and ", twins.Select(twin => twin.Job));
            throw new ContentException("content", twins.Key, $"This {kind} is made by {makers}.");
        }
    }

    private sealed record Planned(string Area, Job Job, string Key)
    {
        public override string ToString() => $"{Area} {Job.Name}";
    }

    private sealed record Made(Planned Job, Cache.Contents Contents);
}
