using System.Text.Json;

namespace Kelvarrin.Bake;

/// <summary>What the game reads just as it was written: the typefaces, and the JSON that is not a source of art or sound.</summary>
public sealed class CopyStep() : Step("data")
{
    public override IEnumerable<Job> Jobs(Sources sources)
    {
        foreach (string name in Sources.Typefaces)
        {
            byte[] font = File.ReadAllBytes(Sources.Font(name));
            yield return new Job($"font {name}", font, output => output.File($"fonts/{name}.ttf", font));
        }

        foreach (string path in sources.Files("content").Where(p => !p.StartsWith("content/art/") && !p.StartsWith("content/sound/")))
        {
            string json = sources.Text(path);
            yield return new Job(path, json, output =>
            {
                ContentJson.Parse<JsonElement>(json, path);
                output.Text(path, json);
            });
        }
    }
}
