namespace com.quillmoor;

/// <summary>One profile's save file. The game plays on whatever the disk does, and nothing is destroyed without a copy.</summary>
/// <param name="isWhole">Whether the file as it is can be kept as the previous copy, every record of it trusted.</param>
internal sealed class ProfileFile(string name, Func<TagArchive, bool> isWhole)
{
    private const int ReadAttempts = 3;

    // What a failed write leaves in the batch goes out with the next one, so no checksum is ever stored without its record.
    private readonly SaveBatch _unwritten = new(name, isWhole);
    private int _openChanges;
    private bool _isCopyKept;
    private bool _isOffLimits;
    private Func<TagArchive, bool>? _canBeOpened;

    /// <summary>The record under a tag, or null when the game must go on with a fresh one.</summary>
    public T? Load<T>(string tag, string password) where T : class
    {
        for (var attempt = 1; !_isOffLimits; attempt++)
        {
            try
            {
                return SaveFile.Exists(SaveFile.Access(name, StoredName(tag))) ? SaveFile.Load<T>(Access(tag, password)) : null;
            }
            catch (InvalidDataException e)
            {
                Debug_Logger.Caught(e, $"{tag} is damaged");
                KeepCopy();
                return null;
            }
            catch (IOException e)
            {
                if (attempt == ReadAttempts)
                {
                    LeaveAlone(e);
                }
            }
        }

        return null;
    }

    /// <summary>Adds a record to the change that is being made.</summary>
    public void Put<T>(T record, string tag, string password) => _unwritten.Put(record, Access(tag, password));

    /// <summary>Writes all that the action puts in one step, or with the enclosing change if there is one. False if that failed.</summary>
    public bool AsOneChange(Action change)
    {
        _openChanges++;
        try
        {
            change();
        }
        finally
        {
            _openChanges--;
        }

        return _openChanges > 0 || Commit();
    }

    /// <summary>
    /// Before anything is loaded: if the file cannot be used whole, as <paramref name="canBeOpened"/> judges it, and its previous
    /// copy can, the previous copy takes its place, so that every record comes from the same write.
    /// </summary>
    public void TakeWholeGeneration(Func<TagArchive, bool> canBeOpened)
    {
        _canBeOpened = canBeOpened;
        try
        {
            SaveFile.TakePreviousUnlessWhole(name, canBeOpened);
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be checked");
        }
    }

    /// <summary>
    /// Gives the previous copy all that was written, before a step that cannot be undone. False if that failed, or if the file is
    /// not whole while its previous copy is, for then the next start opens that copy, which must stay as it is.
    /// </summary>
    public bool KeepInBothCopies()
    {
        if (_isOffLimits)
        {
            return false;
        }

        try
        {
            return SaveFile.KeepInBothCopies(name, isWhole);
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be copied");
            return false;
        }
    }

    /// <summary>Sets aside a file whose tags cannot be listed, unless its previous copy can take its place; says whether it did.</summary>
    public bool DiscardIfCorrupt()
    {
        try
        {
            // A whole previous copy that a refused read kept from taking the file's place is taken now, before anything goes.
            if (CanListTags() || (_canBeOpened is not null && SaveFile.TakePreviousUnlessWhole(name, _canBeOpened)))
            {
                return false;
            }

            SaveFile.KeepDamagedCopy(name);
            SaveFile.Delete(name);
            return true;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be checked");
            return false;
        }
    }

    /// <summary>Called before stored data is given up. One copy will do, as the first holds everything that is lost after it.</summary>
    public void KeepCopy()
    {
        if (_isCopyKept)
        {
            return;
        }

        try
        {
            SaveFile.KeepDamagedCopy(name);
            _isCopyKept = true;
        }
        catch (IOException e)
        {
            LeaveAlone(e);
        }
    }

    private bool CanListTags()
    {
        try
        {
            SaveFile.Tags(name);
            return true;
        }
        catch (InvalidDataException e)
        {
            Debug_Logger.Caught(e, "The save file is damaged");
            return false;
        }
    }

    private bool Commit()
    {
        if (_isOffLimits)
        {
            return false;
        }

        try
        {
            _unwritten.Commit();
            return true;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be written");
            return false;
        }
    }

    // The fresh records that now stand in must never replace the real ones, even if the disk recovers.
    private void LeaveAlone(IOException reason)
    {
        _isOffLimits = true;
        Debug_Logger.Caught(reason, "The save file is out of reach");
        Console.Error.WriteLine($"{name} is left untouched, and progress will not be saved until the next start. {reason.Message}");
    }

    private string Access(string tag, string password) => SaveFile.Access(name, password, StoredName(tag));

    /// <summary>The name under which a record's tag is kept in the file.</summary>
    internal static string StoredName(string tag) =>
        AesEncryptor.EncryptKeyIV(tag, GameConfigManager.GCM_Script.game_AESKey, GameConfigManager.GCM_Script.game_IVKey);
}
