namespace com.quillmoor;

// Whether one write of the file can be used whole: the test that decides, before any record is loaded, which copy is opened.
public sealed partial class GameSaveProfileManager
{
    /// <summary>
    /// True when every record in the archive opens and passes its checksum, as loading would have it, so that none of them would be
    /// replaced by a fresh one. A record that was never written counts for nothing; one whose checksum is kept but which is not
    /// there, as when a write had to start from a file it could not open, makes the archive only a part of the save.
    /// </summary>
    internal static bool IsWholeGeneration(TagArchive archive, string playerId, bool validate)
    {
        bool Has(string tag) => archive.Contains(ProfileFile.StoredName(tag));
        T Get<T>(string tag, string password) => archive.Get<T>(ProfileFile.StoredName(tag), password);

        var hasRecords = Has(GameTag) || Has(ResourcesTag) || Has(ServiceTag);
        if (!Has(KeyStoreUtility.CheckerTag))
        {
            return !hasRecords;
        }

        try
        {
            var checker = Get<PlayerGameChkMaster>(KeyStoreUtility.CheckerTag, Config.gameHeaderDataPassKey);
            var keyPass = checker.playerGameMasterKey;
            if (!HashEncrypter.IsWellFormed(keyPass) || (validate && !HashEncrypter.ValidatePassword(playerId, keyPass)))
            {
                // A key pass that is there but cannot be used is given up at start, and the checker with it; only a fresh one is not.
                return !hasRecords && keyPass == SV.noHashTag;
            }

            var passwords = keyPass.Split(HashEncrypter.delimiter);
            var (servicePassword, gamePassword) = (passwords[HashEncrypter.SaltIndex], passwords[HashEncrypter.Pbkdf2Index]);
            return Passes<PlayerGCDataMaster>(ServiceTag, servicePassword, checker.playerGCDataHashKey)
                && Passes<PlayerGameDataMaster>(GameTag, gamePassword, checker.playerSavedDataHashKey, IsOlderVersion)
                && Passes<PlayerGameRsrcsMaster>(ResourcesTag, gamePassword, checker.rsrcsSavedDataHashKey);
        }
        catch (InvalidDataException)
        {
            return false;
        }

        bool Passes<T>(string tag, string password, string storedChecksum, Func<T, bool>? isExcused = null) where T : class =>
            Has(tag) ? IsTrusted(Get<T>(tag, password), storedChecksum, isExcused) : storedChecksum == SV.noHashTag;
    }

    // An older version of the game may have worked out its checksums differently.
    private static bool IsOlderVersion(PlayerGameDataMaster record) => record.currentGameVersion < RunningVersion;

    private static bool IsTrusted<T>(T record, string storedChecksum, Func<T, bool>? isExcused) where T : class =>
        storedChecksum != SV.noHashTag && (storedChecksum == ChecksumText(record) || isExcused?.Invoke(record) == true);
}
