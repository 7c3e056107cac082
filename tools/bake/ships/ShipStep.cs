/*
 * Plans one bake job for each ship and lays out contact sheets of the results. Jobs reads the
 * designs and sets up a Yard for the player and one for each faction; a Yard joins a side's livery
 * and parts with a design to make a job. The painting happens later, in the job's callback, which
 * paints the ship, measures its hull from that picture and hands both to the output. Sheets works
 * only from sprites already made.
 */
namespace Kelvarrin.Bake.Ships;

/// <summary>The player's fleet, and each faction's six tiers, boss and jump inhibitor.</summary>
public sealed class ShipStep() : Step("ships")
{
    public const string Folder = "content/art/ships";

    /// <summary>Twice what the battle shows on a 1920x1080 screen.</summary>
    private const float PixelsPerUnit = 36;

    private const float Oversampling = 1.5f;
    private const string FleetAtlas = "fleet";
    private const string ShowcaseAtlas = "fleet-large";
    private const string PosterAtlas = "poster";

    /// <summary>The ship that fills half of the title screen.</summary>
    private const string Flagship = "PS_6_1";
    private const float PosterPixelsPerUnit = 72;

    public override IEnumerable<string> OtherCode => ["src/scenes/content/HullShape.cs"];

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var fittings = sources.Json<Dictionary<string, Part>>($"{Folder}/fittings.json");
        var inhibitor = sources.Json<Design>($"{Folder}/inhibitor.json");
        var fleet = sources.Json<Fleet>($"{Folder}/fleet.json");
        var player = new Yard(FleetAtlas, $"{Folder}/fleet.json", fleet.Livery, fittings, fleet.Parts);
        var jobs = fleet.Ships.Select(ship => player.Build(ship.Key, ship.Value)).ToList();

        foreach (string file in sources.Files($"{Folder}/factions"))
        {
            var faction = sources.Json<Faction>(file);
            // The file name serves as both the atlas name and the prefix of each ship's name.
            string name = Path.GetFileNameWithoutExtension(file);
            var yard = new Yard(name, file, faction.Livery, fittings, faction.Parts);
            jobs.Add(yard.Build($"{name}_boss", faction.Boss));
            // A family's tiers can be shared by several factions, each building them with its own
            // livery and parts.
            var tiers = sources.Json<Design[]>($"{Folder}/families/{faction.Family}.json");
            // Tiers are numbered from 1, so the first design in the array becomes name_1.
            jobs.AddRange(tiers.Select((tier, i) => yard.Build($"{name}_{i + 1}", tier)));
            jobs.AddRange((faction.Ships ?? []).Select(ship => yard.Build($"{name}_{ship.Key}", ship.Value)));
            jobs.Add(yard.Build($"{name}_inhibitor", inhibitor));
        }

        return jobs;
    }

    public override IEnumerable<(string Name, Picture Sheet)> Sheets(Sources sources, Output made)
    {
        static (string, Picture) Scaled(AtlasSprite sprite, float scale) =>
            (sprite.Name, sprite.Pixels.ToPicture().Shrunk((int)(sprite.Pixels.Width * scale), (int)(sprite.Pixels.Height * scale)));

        // Made into a list because it is gone through twice, first for the pages and then for the
        // single sheets.
        var inBattle = made.Sprites.Where(sprite => sprite.Atlas is not (ShowcaseAtlas or PosterAtlas))
            .GroupBy(sprite => sprite.Atlas).ToList();
        // Five atlases go on a page at half size, so twelve would make pages of 5, 5 and 2.
        foreach (var (page, sides) in inBattle.Chunk(5).Index())
        {
            yield return ($"battle-{page + 1}", ContactSheet.Of(sides.SelectMany(side => side).Select(s => Scaled(s, 0.5f))));
        }

        yield return ("large", ContactSheet.Of(made.Sprites.Where(s => s.Name.EndsWith(".large")).Select(s => Scaled(s, 0.75f))));
        foreach (var side in inBattle)
        {
            yield return (side.Key, ContactSheet.Of(side.Select(sprite => Scaled(sprite, 1))));
        }
    }

    /// <summary>Builds the ships of one side, whose own parts take the place of common fittings of the same name.</summary>
    private sealed class Yard(string atlas, string file, Livery livery, Dictionary<string, Part> fittings, Dictionary<string, Part> own)
    {
        /// <summary>
        /// Covers what all ships of the side share. Build adds the design to it, so changing the
        /// livery or a part changes every fingerprint in the yard, while changing a design alters
        /// only its own.
        /// </summary>
        private readonly string stock = Fingerprint.Of(atlas, livery, fittings, own);
        /// <summary>
        /// UnionBy keeps the first of two equal keys, so own must come before fittings.
        /// </summary>
        private readonly Dictionary<string, Part> parts = own.UnionBy(fittings, part => part.Key).ToDictionary();

        public Job Build(string name, Design design) => new(name, Fingerprint.Of(stock, design), output =>
        {
            var layout = new Layout(file, name, design.Pieces, parts);
            var painter = new ShipPainter(layout, design.Size, livery, mirrored: atlas != FleetAtlas);
            // Ships under 8 units long are painted at 3 times the size instead of 1.5, then shrunk
            // to the same scale, which gives their fine details more samples.
            var picture = painter.Paint(PixelsPerUnit, design.Size.X < 8 ? 2 * Oversampling : Oversampling);
            // Must be given the scale the picture was painted at, since the outline is read from
            // its pixels.
            var hull = painter.Measure(picture, PixelsPerUnit);
            output.Sprite(atlas, name, picture, PixelsPerUnit);
            output.Row(HullShape.File, name, hull);
            if (atlas == FleetAtlas)
            {
                var large = Showcase.Paint(painter, hull);
                output.Sprite(ShowcaseAtlas, $"{name}.large", large);
                // Multiplied before dividing, as 3 / 10 alone is 0 in whole numbers. The result is
                // 240 by 120.
                output.Sprite(ShowcaseAtlas, $"{name}.small", large.Shrunk(Showcase.Width * 3 / 10, Showcase.Height * 3 / 10));
            }

            if (name == Flagship)
            {
                // Painted afresh at the larger scale instead of enlarging the battle picture.
                output.Sprite(PosterAtlas, $"{name}.poster", painter.Paint(PosterPixelsPerUnit, Oversampling), PosterPixelsPerUnit);
            }
        });
    }
}
