namespace Kelvarrin.Bake;

/// <summary>One kind of thing that the bake makes. Its code lives in <c>tools/bake/AREA/</c>.</summary>
public abstract class Step(string area)
{
    public string Area => area;

    /// <summary>Code outside the area's own folder and <c>painting/</c> that shapes the results: paths from the root.</summary>
    public virtual IEnumerable<string> OtherCode => [];

    /// <summary>Runs in every build, so it only reads and checks the sources; the work belongs inside the jobs.</summary>
    public abstract IEnumerable<Job> Jobs(Sources sources);

    /// <summary>Pictures for a person to judge the results by. By default, one sheet per atlas and one of the large pictures.</summary>
    public virtual IEnumerable<(string Name, Picture Sheet)> Sheets(Sources sources, Output made)
    {
        foreach (var atlas in made.Sprites.GroupBy(sprite => sprite.Atlas))
        {
            yield return (atlas.Key, ContactSheet.Of(atlas.Select(sprite => (sprite.Name, sprite.Pixels.ToPicture()))));
        }

        var pictures = made.Files.Where(file => file.Key.EndsWith(".png")).ToList();
        if (pictures.Count > 0)
        {
            yield return ("pictures", ContactSheet.Of(
                pictures.Select(file => (file.Key, Pixels.FromPng(file.Value).ToPicture().ShrunkToFit(600, 400)))));
        }
    }
}
