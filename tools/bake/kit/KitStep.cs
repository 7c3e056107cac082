/*
 * Reads the kit's content files and turns them into jobs that each write pictures or sprites. One
 * EmblemPainter, holding all glyphs and emblems, serves the glyph, emblem, medal and mark jobs, so
 * the names in the layers are checked before any job is handed out. The painting itself runs
 * later, inside the lambdas, and nearly all sprites go into the one atlas at the same density.
 */
namespace Kelvarrin.Bake.ScreenKit;

/// <summary>Paints what the screens are made of: glass, buttons, icons, medals and the logos.</summary>
public sealed class KitStep() : Step("kit")
{
    public const string Atlas = "kit";

    /// <summary>Pixels to a screen unit.</summary>
    public const int Density = 2;

    private const string Folder = "content/art/kit";
    /// <summary>
    /// These sizes are in pixels: at a Density of 2, 56 pixels cover 28 screen units.
    /// </summary>
    private const int SmallIcon = 56;
    private const int GlyphSize = 112;
    private const int EmblemSize = 160;
    private const int MedalSize = 192;
    private const int BundleSize = 320;

    /// <summary>
    /// As an iterator it reads nothing until it is enumerated, and a stray name then throws before
    /// the first job comes out.
    /// </summary>
    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var panes = sources.Json<Dictionary<string, Pane>>($"{Folder}/panes.json");
        var glyphs = sources.Json<Dictionary<string, Glyph>>($"{Folder}/glyphs.json");
        var emblems = sources.Json<Dictionary<string, Layer[]>>($"{Folder}/emblems.json");
        var medals = sources.Json<Medal[]>($"{Folder}/medals.json");
        var logo = sources.Json<Logo>($"{Folder}/logo.json");
        var painter = new EmblemPainter(glyphs, emblems);
        RequireKnown("emblems.json", painter, emblems.Values.SelectMany(layers => layers));
        // A medal's layers name their frame as an emblem and its glyph and stars as glyphs, so a
        // wrong frame in medals.json is caught here too.
        RequireKnown("medals.json", painter, medals.SelectMany(medal => medal.Layers()));

        yield return new Job("logo", logo, output => output.Picture("logo", logo.Paint()));
        yield return new Job("panes", panes, output => PaintPanes(output, panes));
        yield return new Job("lights", "", Lights.Paint);
        yield return new Job("glyphs", painter, output => PaintGlyphs(output, painter));
        yield return new Job("emblems", painter, output => PaintEmblems(output, painter));
        yield return new Job("medals", new { painter, medals }, output => PaintMedals(output, painter, medals));
        yield return new Job("marks", painter, output => PaintMarks(output, painter));
    }

    private static void RequireKnown(string file, EmblemPainter painter, IEnumerable<Layer> layers)
    {
        if (layers.FirstOrDefault(layer => !painter.Knows(layer)) is { } stray)
        {
            // Knows turns down only a layer that names a glyph or an emblem, so one of the two is
            // not null here.
            throw new ContentException($"{Folder}/{file}", stray.Glyph ?? stray.Emblem!, "No glyph or emblem has this name.");
        }
    }

    private static void PaintPanes(Output output, Dictionary<string, Pane> panes)
    {
        foreach (var (name, pane) in panes)
        {
            // Slice is in screen units and the border in pixels: a slice of 12 gives 24 on all
            // four sides, and 0 gives no border at all.
            int[]? border = pane.Slice > 0 ? [.. Enumerable.Repeat(pane.Slice * Density, 4)] : null;
            foreach (var (suffix, picture) in pane.Looks())
            {
                output.Sprite(Atlas, name + suffix, picture, Density, border);
            }
        }
    }

    private static void PaintGlyphs(Output output, EmblemPainter painter)
    {
        foreach (string name in painter.Glyphs.Keys)
        {
            AddIcon(output, name, painter.Paint([new Layer { Glyph = name, Colors = "#ffffff #d4e6f4" }], GlyphSize));
        }
    }

    private static void PaintEmblems(Output output, EmblemPainter painter)
    {
        foreach (var (name, layers) in painter.Emblems)
        {
            // The prefix of the name alone picks the larger size, so renaming a bundle's emblem
            // also changes its resolution.
            AddIcon(output, name, painter.Paint(layers, name.StartsWith("bundle.") ? BundleSize : EmblemSize));
        }
    }

    private static void PaintMedals(Output output, EmblemPainter painter, Medal[] medals)
    {
        // Numbers count from 0 by place in medals.json, so moving a medal there renames the
        // sprites of those around it.
        foreach (var (number, medal) in medals.Index())
        {
            AddIcon(output, $"achievement.{number}", painter.Paint(medal.Layers(), MedalSize));
        }
    }

    private static void PaintMarks(Output output, EmblemPainter painter)
    {
        output.Picture("splash", Splash.Paint(painter));
        // The emblem and glyph names in this method are fixed in code and do not pass through
        // RequireKnown, so the content files must keep them.
        output.Picture("icon", painter.Paint(painter.Emblems["crest"], 256));
        output.Sprite(Atlas, "UI-SPR_Icon_Purchase", painter.Paint([new Layer { Glyph = "upgrades" }], 96), Density);
        output.Sprite(Atlas, "UI-SPR_Icon_Store", painter.Paint([new Layer { Glyph = "store" }], 96), Density);
    }

    /// <summary>Drawn at under half its size a picture sparkles, so each icon has a small twin.</summary>
    private static void AddIcon(Output output, string name, Picture picture)
    {
        // Glyphs, emblems and medals all come through here and share the names under "icon.", so a
        // name must be unique across them.
        output.Sprite(Atlas, $"icon.{name}", picture, Density);
        output.Sprite(Atlas, $"icon.{name}.small", picture.Shrunk(SmallIcon, SmallIcon), Density);
    }
}
