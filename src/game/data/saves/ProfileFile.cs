namespace com.quillmoor;

/// <summary>One profile's save file. The game plays on whatever the disk does, and nothing is destroyed without a copy.</summary>
/// <param name="isWhole">Whether the file as it is can be kept as the previous copy, every record of it trusted.</param>
internal sealed class ProfileFile(string name, Func<TagArchive, bool> isWhole)
{
    private int _openChanges;
    private bool _isCopyKept;
    private bool _isOffLimits;
    private Func<TagArchive, bool>? _canBeOpened;
    private SaveBatch? _batch;

    // What a failed write leaves in the batch goes out with the next one, so no checksum is ever stored without its record.
    // Once stored data has been given up, the file holds fresh records that stand in for it, and never becomes the previous copy.
    private SaveBatch Unwritten => _batch ??= new(name, archive => !_isCopyKept && isWhole(archive));

    // What decides, as the file is opened, which copy is the whole save.
    private Func<TagArchive, bool> CanBeOpened => _canBeOpened ?? isWhole;

    /// <summary>The record under a tag, or null when the game must go on with a fresh one.</summary>
    public T? Load<T>(string tag, string password) where T : class
    {
        if (_isOffLimits)
        {
            return null;
        }

        try
        {
            return SaveFile.Retried(
                () => SaveFile.Exists(SaveFile.Access(name, StoredName(tag))) ? SaveFile.Load<T>(Access(tag, password)) : null);
        }
        catch (InvalidDataException e)
        {
            Debug_Logger.Caught(e, $"{tag} is damaged");
            KeepCopy();
        }
        catch (IOException e)
        {
            LeaveAlone(e);
        }

        return null;
    }

    /// <summary>Adds a record to the change that is being made.</summary>
    public void Put<T>(T record, string tag, string password) => Unwritten.Put(record, Access(tag, password));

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
    /// copy can, the previous copy takes its place, so that every record comes from the same write; of a write cut between its
    /// renames, the draft takes it when the previous copy cannot be used whole and the draft can. A file that the disk will not
    /// let this be done to is left untouched until the next start: played on unchecked, it could lose its previous copy.
    /// </summary>
    public void TakeWholeGeneration(Func<TagArchive, bool> canBeOpened)
    {
        _canBeOpened = canBeOpened;
        try
        {
            // Each step can be taken again: a copy already kept aside is not kept twice, and a draft is written anew.
            SaveFile.Retried(() => SaveFile.TakePreviousUnlessWhole(name, canBeOpened));
        }
        catch (IOException e)
        {
            LeaveAlone(e);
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
        if (_isOffLimits)
        {
            return false;
        }

        try
        {
            // A whole previous copy is never among what goes: it takes the file's place first.
            if (CanListTags() || SaveFile.TakePreviousUnlessWhole(name, CanBeOpened))
            {
                return false;
            }

            SaveFile.KeepDamagedCopy(name, CanBeOpened);
            SaveFile.Delete(name);
            return true;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be checked");
            return false;
        }
    }

    /// <summary>
    /// Called before stored data is given up. One copy will do, as the first holds everything that is lost after it. If the next
    /// start would open the whole previous copy instead, nothing is given up: the file is left untouched until then, since the
    /// fresh records that would stand in, once written, would pass for the whole save.
    /// </summary>
    public void KeepCopy()
    {
        if (_isCopyKept || _isOffLimits)
        {
            return;
        }

        try
        {
            if (SaveFile.GivesWayToPrevious(name, CanBeOpened))
            {
                LeaveAlone($"It is damaged, and its previous copy, {Files.PreviousOf(name)}, is opened in its place at the next start.");
                return;
            }

            SaveFile.KeepDamagedCopy(name, CanBeOpened);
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
            Unwritten.Commit();
            return true;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The save file could not be written");
            return false;
        }
    }

    // The fresh records that now stand in must never replace the real ones, even if the disk recovers.
    private void LeaveAlone(IOException refusal)
    {
        Debug_Logger.Caught(refusal, "The save file is out of reach");
        LeaveAlone(refusal.Message);
    }

    private void LeaveAlone(string reason)
    {
        _isOffLimits = true;
        Console.Error.WriteLine($"{name} is left untouched, and progress will not be saved until the next start. {reason}");
    }

    private string Access(string tag, string password) => SaveFile.Access(name, password, StoredName(tag));

    /// <summary>The name under which a record's tag is kept in the file.</summary>
    internal static string StoredName(string tag) =>
        AesEncryptor.EncryptKeyIV(tag, GameConfigManager.GCM_Script.game_AESKey, GameConfigManager.GCM_Script.game_IVKey);
}
