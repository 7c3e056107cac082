/*
 * Tests the bakery on real files in a temporary folder, with one small step that paints a swatch
 * for each content file. The tests write sources, call Bake and compare the names it returns,
 * which are those of the jobs that ran, with what is on disk. xUnit makes a new instance for each
 * test, so folder and step are not shared between them, and Dispose removes the folder.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Kelvarrin.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("kelvarrin-bake").FullName;
    private readonly SwatchStep step = new();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Only_what_changed_is_painted_again()
    {
        Swatch("a", "#ff0000");
        Swatch("b", "#00ff00");
        Assert.Equal(["a", "b"], Bake());
        // The write time shows that a.txt was left alone on disk, which the list of painted names
        // alone would not prove.
        var written = File.GetLastWriteTimeUtc(Baked("a.txt"));
        Assert.Empty(Bake());

        Swatch("b", "#0000ff");
        Assert.Equal(["b"], Bake());
        Assert.Equal(written, File.GetLastWriteTimeUtc(Baked("a.txt")));

        // Editing a file in the folder named after the step makes all its results out of date,
        // though no content changed.
        Write("tools/bake/swatches/Painter.cs", "// edited");
        Assert.Equal(["a", "b"], Bake());
    }

    [Fact]
    public void Stale_results_are_removed_and_lost_ones_come_back()
    {
        Swatch("a", "#ff0000");
        Swatch("b", "#00ff00");
        Bake();
        File.Delete(Baked("a.txt"));
        // Nothing is painted, yet the lost file returns, so the bakery must restore it from a kept
        // result.
        Assert.Empty(Bake());
        Assert.True(File.Exists(Baked("a.txt")));

        File.Delete(Path.Combine(root, "content/b.json"));
        Bake();
        Assert.False(File.Exists(Baked("b.txt")));
    }

    [Fact]
    public void Each_sprite_is_where_its_atlas_says()
    {
        // The last colour is half transparent, so the test also covers alpha through the PNG and
        // back.
        string[] colours = ["#ff0000", "#00ff00", "#0000ff80"];
        Array.ForEach(colours, colour => Swatch(colour[1..], colour));
        Bake();

        var page = Pixels.FromPng(File.ReadAllBytes(Baked("atlases/swatches.png"))).ToPicture();
        var sprites = JsonElement.Parse(File.ReadAllText(Baked("atlases/swatches.json"))).GetProperty("sprites");
        Assert.All(colours, colour =>
        {
            int Read(string key) => sprites.GetProperty(colour[1..]).GetProperty(key).GetInt32();
            Assert.Equal(Tint.Rgba(colour), page[Read("x"), Read("y")]);
            // Checks the far corner as well as the near one; the last pixel inside is at x + w -
            // 1, so a wrong size or an overlap is noticed.
            Assert.Equal(Tint.Rgba(colour), page[Read("x") + Read("w") - 1, Read("y") + Read("h") - 1]);
        });
    }

    [Fact]
    public void A_misspelt_field_names_its_file_and_key()
    {
        // The comment and the trailing comma are accepted, so the unknown key is the only mistake
        // here.
        Write("content/a.json", """{ "colour": "#ff0000", /* comments are fine */ "color": 1, }""");
        // The error may arrive wrapped in others, so the innermost one is checked.
        var mistake = Assert.IsType<ContentException>(Assert.ThrowsAny<Exception>(Bake).GetBaseException());
        Assert.Equal(("content/a.json", "$.color"), (mistake.File, mistake.Key));
    }

    private string[] Bake()
    {
        // Cleared first, because the step outlives a run and would otherwise report earlier
        // paintings again. Bakery and Sources are new each time.
        step.Painted.Clear();
        new Bakery(new Sources(root)).Bake([step]);
        // The bag keeps no order, so the names are sorted to compare reliably.
        return [.. step.Painted.Order()];
    }

    private string Baked(string path) => Path.Combine(root, "artifacts/baked", path);

    private void Swatch(string name, string colour) => Write($"content/{name}.json", $$"""{ "colour": "{{colour}}" }""");

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
        File.WriteAllText(Path.Combine(root, path), text);
    }

    private sealed record Recipe(string Colour);

    private sealed class SwatchStep() : Step("swatches")
    {
        public ConcurrentBag<string> Painted { get; } = [];

        public override IEnumerable<Job> Jobs(Sources sources) => sources.Files("content").Select(file =>
        {
            var (name, recipe) = (Path.GetFileNameWithoutExtension(file), sources.Json<Recipe>(file));
            // The name is added inside the job's work, not while jobs are listed, so a skipped job
            // leaves no trace.
            return new Job(name, recipe, output =>
            {
                Painted.Add(name);
                output.Text($"{name}.txt", recipe.Colour);
                // The height grows with the name, 11 for "a" and 18 for an eight-letter one, so
                // the atlas has to pack sprites of unequal size.
                output.Sprite("swatches", name, Picture.Shaded(70, 10 + name.Length, (_, _) => Tint.Rgba(recipe.Colour)));
            });
        });
    }
}
