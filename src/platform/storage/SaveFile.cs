namespace Kelvarrin.Platform.Storage;

/// <summary>Tagged, encrypted values in the player's data folder, addressed by access strings.</summary>
/// <remarks>
/// Two failures are kept apart. <see cref="InvalidDataException"/>: the data is bad and will stay so.
/// <see cref="IOException"/>: the disk refused just now, and the file may be perfectly good.
/// </remarks>
public static class SaveFile
{
    /// <summary>The access string of a value.</summary>
    public static string Access(string file, string password, string tag) => $"{file}?encrypt=true&password={password}&tag={tag}";

    /// <summary>The access string that asks whether a tag exists.</summary>
    public static string Access(string file, string tag) => $"{file}?tag={tag}";

    /// <summary>Whether a file exists or, when the access string names a tag, whether the file exists and holds it.</summary>
    public static bool Exists(string access)
    {
        var address = SaveAddress.Parse(access);
        return Folder.Read(address.File) is { } bytes && (address.Tag is null || TagArchive.Parse(bytes).Contains(address.Tag));
    }

    public static IReadOnlyList<string> Tags(string file) => Open(file).Tags;

    public static T Load<T>(string access)
    {
        var (file, tag, password) = SaveAddress.ParseRecord(access);
        return Open(file).Get<T>(tag, password);
    }

    /// <summary>Reads a value from a read-only file among the game's assets.</summary>
    public static T LoadResource<T>(string asset, string password, string tag) =>
        TagArchive.Parse(Assets.Require(asset)).Get<T>(tag, password);

    /// <summary>Adds or replaces one tag and leaves the others as they are. For several at once, see <see cref="SaveBatch"/>.</summary>
    public static void Save<T>(T value, string access)
    {
        var batch = new SaveBatch(SaveAddress.Parse(access).File);
        batch.Put(value, access);
        batch.Commit();
    }

    public static void Delete(string file) => Folder.Delete(file);

    public static void KeepDamagedCopy(string file) => Folder.KeepDamagedCopy(file);

    internal static IFiles Folder => App.Files;

    internal static TagArchive Open(string file) => Folder.Read(file) is { } bytes ? TagArchive.Parse(bytes) : new TagArchive();
}
