using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>
/// Fails the build on a sprite, picture or sound that the game asks for and the bake did not make. In play it would only be
/// a gap on the screen, or silence.
/// </summary>
public static class NameCheck
{
    public static void Run(Sources sources)
    {
        var baked = BakedFolder.Of(sources);
        using var turn = baked.Lock();
        if (Missing(sources, Assets.FromFolder(baked.Folder)) is [_, ..] missing)
        {
            throw new AggregateException(missing.Select(wanted => new ContentException(
                wanted.File, wanted.Name, $"The game asks for this {$"{wanted.Kind}".ToLowerInvariant()}, but it is not baked.")));
        }
    }

    private static List<Wanted> Missing(Sources sources, Func<string, byte[]?> readAsset)
    {
        using var rehearsal = new Rehearsal(readAsset);
        Faults.Guard(rehearsal.Play);

        // Some content is read by the game alone, so this is where its mistakes first show.
        if (Faults.Escaped.Select(fault => fault.Exception).OfType<ContentException>().FirstOrDefault() is { } mistake)
        {
            throw mistake;
        }

        IEnumerable<Wanted> wanted =
        [
            .. sources.Files("src", "*.cs").SelectMany(file => WrittenNames.In(file, sources.Text(file))),
            .. OfMissions(),
            .. (Sound_SetUpHandler.SSH_Script.OrNull()?.soundString ?? []).Concat(Sound.UnknownNames)
                .Select(name => new Wanted(AssetKind.Sound, name, "content/sound")),
            .. Sprites.Missing
                .Select(name => new Wanted(name.EndsWith(".png") ? AssetKind.Picture : AssetKind.Sprite, name, "content/art")),
        ];
        return [.. wanted.Where(each => !IsBaked(each)).DistinctBy(each => each.Name)];
    }

    private static IEnumerable<Wanted> OfMissions()
    {
        foreach (var mission in Missions.All)
        {
            string file = Missions.FileOf(mission.Number);
            yield return new Wanted(AssetKind.Sound, CurrentLevel_Handler.MusicFolder + mission.Music, file);
            var pictures = MissionPictures.Rows(mission.Number);
            for (int row = 0; row < pictures.GetLength(0); row++)
            {
                yield return new Wanted(AssetKind.Picture, pictures[row, 1], file);
            }
        }
    }

    private static bool IsBaked(Wanted wanted) => wanted.Kind switch
    {
        AssetKind.Sprite => Sprites.Find(wanted.Name) is not null,
        AssetKind.Picture => Texture.Load(wanted.Name) is not null,
        _ => Sound.Exists(wanted.Name),
    };
}
