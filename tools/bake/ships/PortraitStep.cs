using SkiaSharp;

namespace Kelvarrin.Bake.Ships;

/// <summary>Busts of the officers, the bosses and the tutor, made and lit as the ships are. Each file is named after its sprite.</summary>
public sealed class PortraitStep() : Step("ships")
{
    private const string Folder = "content/art/portraits";
    private const string Atlas = "portraits";
    private const int Size = 512;
    private const int SmallSize = 192;
    private const int Canvas = 2 * Size;

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var wardrobe = sources.Json<Dictionary<string, Part>>($"{Folder}/wardrobe.json");
        foreach (string file in sources.Files($"{Folder}/busts"))
        {
            var bust = sources.Json<Bust>(file);
            string name = Path.GetFileNameWithoutExtension(file);
            var livery = bust.Livery ?? sources.Json<Faction>($"{ShipStep.Folder}/factions/{bust.Faction}.json").Livery;
            yield return new Job(name, Fingerprint.Of(bust, livery, wardrobe), output =>
            {
                var picture = Paint(new Layout(file, name, bust.Pieces, wardrobe, upright: true), livery);
                output.Sprite(Atlas, name, picture);
                output.Sprite(Atlas, $"{name}.small", picture.Shrunk(SmallSize, SmallSize));
            });
        }
    }

    public override IEnumerable<(string Name, Picture Sheet)> Sheets(Sources sources, Output made) =>
        [(Atlas, ContactSheet.Of(made.Sprites.Where(s => s.Pixels.Width == Size)
            .Select(s => (s.Name, s.Pixels.ToPicture().Shrunk(368, 368)))))];

    private static Picture Paint(Layout layout, Livery livery)
    {
        // A helmet has a few large plates where a hull has hundreds.
        float fineness = livery.Skin == Skin.Plates ? 0.5f : 1;
        var relief = new Relief(Canvas, Canvas, Canvas / 115f, livery, Lighting.Sun,
            pixel => new Vector2(-pixel.Y, MathF.Abs(pixel.X - Canvas / 2f)) * fineness);
        relief.Build(layout, SKMatrix.CreateScaleTranslation(Canvas / 100f, Canvas / 100f, Canvas / 2f, 0));
        var figure = Lighting.Light(relief, backlight: 1.8f, soot: 0.35f).Shrunk(Size, Size);
        var glow = Tint.Rgb(livery.Glow);
        return Picture.Shaded(Size, Size, (x, y) =>
        {
            // An aura lifts dark armour off a dark panel, and the chest sinks into shadow so that the face leads.
            var point = new Vector2(x, y) / Size;
            var aura = new Vector4(glow, 0.3f * Tint.Ramp(0.48f, 0.05f, Vector2.Distance(point, new Vector2(0.5f, 0.48f))));
            float light = 1 - 0.55f * Tint.Ramp(0.6f, 1.05f, point.Y), fade = Tint.Ramp(1, 0.93f, point.Y);
            return Tint.Over(figure[x, y] * new Vector4(light, light, light, fade), aura);
        });
    }
}
