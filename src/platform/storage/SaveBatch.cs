namespace Kelvarrin.Platform.Storage;

/// <summary>Changes to several tags of one file, which reach the disk together or not at all.</summary>
/// <param name="isWhole">Judges whether the file as it is can be kept as the previous copy; by default, any file that opens.</param>
public sealed class SaveBatch(string file, Func<TagArchive, bool>? isWhole = null)
{
    private TagArchive changes = new();

    public string File => file;

    /// <summary>Takes the value as it is now; later changes to it are not seen.</summary>
    public void Put<T>(T value, string access)
    {
        var address = SaveAddress.ParseRecord(access);
        if (address.File != file)
        {
            throw new ArgumentException($"This batch writes {file}, not {address.File}.", nameof(access));
        }

        changes.Put(address.Tag, address.Password, value);
    }

    /// <summary>A failure is reported on standard error and raised; the changes then stay for the next commit.</summary>
    public void Commit()
    {
        if (changes.Tags.Count == 0)
        {
            return;
        }

        try
        {
            var (archive, isLatestWhole) = OpenOrStartAfresh();
            archive.PutAll(changes);
            SaveFile.Folder.ReplaceKeepingPrevious(file, archive.ToBytes(), isLatestWhole);
            changes = new TagArchive();
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Could not save {file}; it is left as it was. {e.Message}");
            throw;
        }
    }

    // Only a whole file becomes the previous copy: a damaged one never pushes a whole one out. A file begun afresh first keeps aside
    // the previous copy that the write after it would push out.
    private (TagArchive Archive, bool IsLatestWhole) OpenOrStartAfresh()
    {
        var latest = SaveFile.Folder.Read(file);
        try
        {
            if (latest is null)
            {
                SaveFile.KeepPreviousOfRemoved(file, IsWhole);
                return (SaveFile.Open(file), false);
            }

            var archive = TagArchive.Parse(latest);
            return (archive, IsWhole(archive));
        }
        catch (InvalidDataException)
        {
            SaveFile.Folder.KeepDamagedCopy(file);
            return (new TagArchive(), false);
        }
    }

    private bool IsWhole(TagArchive archive)
    {
        try
        {
            return isWhole?.Invoke(archive) ?? true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }
}
