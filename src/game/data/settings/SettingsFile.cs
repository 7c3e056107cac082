using System.Text;

namespace com.quillmoor;

/// <summary>The settings file: one encrypted tag, apart from the save so that it belongs to no profile.</summary>
internal sealed class SettingsFile
{
    private const string _settingsData_File = "settings_GDF.bytes";
    private const string TagName = "tag_Player_MasterGameSettings";
    private const int KeyLength = 32;
    private const int IVLength = 16;

    private readonly string tag = AesEncryptor.EncryptKeyIV(
        TagName,
        DigestStart(BuildSettings.Current.ApplicationIdentifier, KeyLength),
        DigestStart(BuildSettings.Current.CompanyName, IVLength));

    // A file that the disk would not hand over may be perfectly good: this run's defaults must not replace it.
    private bool wasUnreadable;

    private string Access => SaveFile.Access(_settingsData_File, BuildSettings.Current.SettingsPassword, tag);

    /// <summary>The stored settings, or null if there are none to be had. A refusal of the disk is tried again a few times.</summary>
    public MasterGameSettings? Read()
    {
        try
        {
            return SaveFile.Retried(() =>
            {
                SaveFile.TakePreviousUnlessWhole(_settingsData_File, IsWhole);
                return SaveFile.Exists(SaveFile.Access(_settingsData_File, tag)) ? SaveFile.Load<MasterGameSettings>(Access) : null;
            });
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Debug_Logger.Caught(e, "The settings cannot be read");
            wasUnreadable = e is IOException;
            return null;
        }
    }

    public bool TryWrite(MasterGameSettings settings)
    {
        if (wasUnreadable)
        {
            return false;
        }

        try
        {
            var batch = new SaveBatch(_settingsData_File, IsWhole);
            batch.Put(settings, Access);
            batch.Commit();
            return true;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, "The settings cannot be written");
            return false;
        }
    }

    private bool IsWhole(TagArchive archive) =>
        !archive.Contains(tag) || archive.Get<MasterGameSettings>(tag, BuildSettings.Current.SettingsPassword) is not null;

    private static byte[] DigestStart(string text, int length) =>
        Encoding.UTF8.GetBytes(Extensions.GetSHA1HashData(text).PadRight(length, '0')[..length]);
}
