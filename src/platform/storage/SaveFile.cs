namespace Kelvarrin.Platform.Storage;

/// <summary>Tagged, encrypted values in the player's data folder, addressed by access strings.</summary>
/// <remarks>
/// Each write keeps what the file held before as its previous copy (<see cref="Files.PreviousOf"/>), in the same format, so that a
/// damaged file can give way to the whole state before it.
/// Two failures are kept apart. <see cref="InvalidDataException"/>: the data is bad and will stay so.
/// <see cref="IOException"/>: the disk refused just now, and the file may be perfectly good.
/// </remarks>
public static class SaveFile
{
    private const int Attempts = 3;

    /// <summary>
    /// Takes a step that reads or changes the folder, again if the disk refuses it, a few times in all; the last refusal is thrown.
    /// Each step given must be one that can be taken again from wherever a refusal left it.
    /// </summary>
    public static T Retried<T>(Func<T> step)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return step();
            }
            catch (IOException) when (attempt < Attempts)
            {
                // The disk may let it through the next time.
            }
        }
    }

    /// <summary>The access string of a value.</summary>
    public static string Access(string file, string password, string tag) => $"{file}?encrypt=true&password={password}&tag={tag}";

    /// <summary>The access string that asks whether a tag exists.</summary>
    public static string Access(string file, string tag) => $"{file}?tag={tag}";

    /// <summary>Whether a file exists or, when the access string names a tag, whether the file exists and holds it.</summary>
    public static bool Exists(string access)
    {
        var address = SaveAddress.Parse(access);
        return Folder.ReadLatest(address.File) is { } bytes && (address.Tag is null || TagArchive.Parse(bytes).Contains(address.Tag));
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

    /// <summary>Removes the file and its previous copy.</summary>
    public static void Delete(string file)
    {
        Folder.Delete(file);
        Folder.Delete(Files.PreviousOf(file));
    }

    /// <summary>
    /// Keeps the file aside before it is given up, and its previous copy too unless that copy can be used whole, as
    /// <paramref name="isWhole"/> judges it (by default, any copy that opens): a whole previous copy is not given up, so it stays
    /// where it is and is not called damaged.
    /// </summary>
    public static void KeepDamagedCopy(string file, Func<TagArchive, bool>? isWhole = null)
    {
        Folder.KeepDamagedCopy(file);
        if (Folder.Read(Files.PreviousOf(file)) is { } previous && !IsWhole(previous, isWhole ?? (_ => true)))
        {
            Folder.KeepDamagedCopy(Files.PreviousOf(file));
        }
    }

    /// <summary>
    /// Whether the next start would open the previous copy in place of the file, as <see cref="TakePreviousUnlessWhole"/> would:
    /// the file cannot be used whole, as <paramref name="isWhole"/> judges it, while its previous copy can.
    /// </summary>
    public static bool GivesWayToPrevious(string file, Func<TagArchive, bool> isWhole) =>
        Folder.Read(file) is { } latest && !IsWhole(latest, isWhole)
        && Folder.Read(Files.PreviousOf(file)) is { } previous && IsWhole(previous, isWhole);

    /// <summary>
    /// Makes sure that the file can be used whole, as <paramref name="isWhole"/> judges it: if it is damaged while its previous copy
    /// is whole, the previous copy takes its place, and the damaged file is kept aside. A file moved aside by a write that did not
    /// finish gives way to its previous copy if that is whole, or else to the draft of that write, the newest whole write. Beside a
    /// file that is damaged or missing, a whole draft that does not open is kept aside, as the next write would write over it.
    /// </summary>
    /// <returns>Whether another copy took the file's place.</returns>
    public static bool TakePreviousUnlessWhole(string file, Func<TagArchive, bool> isWhole)
    {
        if (Folder.Read(file) is not { } latest)
        {
            return TakeWholeOfCutWrite(file, isWhole);
        }

        if (IsWhole(latest, isWhole))
        {
            return false;
        }

        // A whole draft beside a damaged file is a write that died before its first rename, newer than what opens now.
        var previous = Folder.Read(Files.PreviousOf(file));
        if (previous is null || !IsWhole(previous, isWhole))
        {
            KeepWholeDraft(file, Folder.Read(Files.DraftOf(file)), isWhole, opens: null);
            return false;
        }

        Folder.KeepDamagedCopy(file);
        KeepWholeDraft(file, Folder.Read(Files.DraftOf(file)), isWhole, opens: previous);
        TakePrevious(file, previous);
        return true;
    }

    /// <summary>
    /// Before a missing file is written afresh. Unless a write of it was cut short after moving it aside, it was removed, and its
    /// previous copy is not what the writes to come grow from: they would replace it, so it is kept aside first.
    /// </summary>
    public static void KeepPreviousOfRemoved(string file, Func<TagArchive, bool> isWhole)
    {
        if (Folder.Read(Files.DraftOf(file)) is not null || Folder.Read(Files.PreviousOf(file)) is not { } previous)
        {
            return;
        }

        if (IsWhole(previous, isWhole))
        {
            Folder.KeepWholeCopy(Files.PreviousOf(file), file, $"{file} is missing, so it is started afresh");
        }
        else
        {
            Folder.KeepDamagedCopy(Files.PreviousOf(file));
        }
    }

    // The file is missing. A draft beside it is the newest write, which died between its renames, or before the one rename of a
    // file's first write. The previous copy opens if it is whole, and else a whole draft; a whole draft that does not open is kept
    // aside first, and if neither is whole, both are kept aside as damaged. With no draft, the file was removed, and starts afresh.
    private static bool TakeWholeOfCutWrite(string file, Func<TagArchive, bool> isWhole)
    {
        var draftName = Files.DraftOf(file);
        if (Folder.Read(draftName) is not { } draft)
        {
            return false;
        }

        var previous = Folder.Read(Files.PreviousOf(file));
        if (previous is not null && IsWhole(previous, isWhole))
        {
            KeepWholeDraft(file, draft, isWhole, opens: previous);
            TakePrevious(file, previous);
            return true;
        }

        if (IsWhole(draft, isWhole))
        {
            Folder.Rename(draftName, file);
            Console.Error.WriteLine(
                $"{file} is missing after a write that did not finish, and it has no whole previous copy; {draftName} is used.");
            return true;
        }

        Folder.KeepDamagedCopy(draftName);
        Folder.KeepDamagedCopy(Files.PreviousOf(file));
        return false;
    }

    // The next write of the file writes over its draft, as read just now: a whole one that differs from what opens is kept aside.
    private static void KeepWholeDraft(string file, byte[]? draft, Func<TagArchive, bool> isWhole, byte[]? opens)
    {
        if (draft is not null && !draft.AsSpan().SequenceEqual(opens) && IsWhole(draft, isWhole))
        {
            var instead = opens is null ? $"{file} is damaged" : "the one before it is used";
            Folder.KeepWholeCopy(Files.DraftOf(file), file, $"The last write of {file} did not finish, and {instead}");
        }
    }

    private static void TakePrevious(string file, byte[] previous)
    {
        Folder.Replace(file, previous);
        Console.Error.WriteLine($"{file} could not be used whole; its previous copy, {Files.PreviousOf(file)}, is used instead.");
    }

    /// <summary>
    /// Makes the previous copy the same as the file, so that neither of them lacks what was just written; of use before something
    /// that cannot be undone. Nothing is done if the file is not an archive, nor if it cannot be used whole, as
    /// <paramref name="isWhole"/> judges it, while its previous copy can: that copy is what the next start opens.
    /// </summary>
    /// <returns>Whether both copies now hold what the file holds.</returns>
    public static bool KeepInBothCopies(string file, Func<TagArchive, bool> isWhole)
    {
        if (Folder.Read(file) is not { } latest || !IsWhole(latest, _ => true)
            || (!IsWhole(latest, isWhole) && Folder.Read(Files.PreviousOf(file)) is { } previous && IsWhole(previous, isWhole)))
        {
            return false;
        }

        Folder.Replace(Files.PreviousOf(file), latest);
        return true;
    }

    internal static IFiles Folder => App.Files;

    internal static TagArchive Open(string file) => Folder.ReadLatest(file) is { } bytes ? TagArchive.Parse(bytes) : new TagArchive();

    private static bool IsWhole(byte[] bytes, Func<TagArchive, bool> isWhole)
    {
        try
        {
            return isWhole(TagArchive.Parse(bytes));
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
