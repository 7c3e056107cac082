namespace com.quillmoor;

// Whose save file is open, and the passwords to it.
public sealed partial class GameConfigManager
{
    public const string GuestId = "Y:008589975";

    private const string _fileXtension = ".bytes";

    private ProfileFile? _file;
    private string _obbs_GCID_ENCR = "";
    private string _obbs_SGID_ENCR = "";

    public string playerGCID { get; private set; } = GuestId;

    /// <summary>The player id, encrypted into something that is safe as a file name.</summary>
    public string playerGameID { get; private set; } = "";

    public string playerSavedGameProfileID => playerGameID + _fileXtension;

    public string player_GCDataKey => AesEncryptor.DecryptKeyIV(_obbs_GCID_ENCR, game_AESKey, game_IVHeader);

    public string player_SavedGameKey => AesEncryptor.DecryptKeyIV(_obbs_SGID_ENCR, game_AESKey, game_IVHeader);

    internal ProfileFile ProfileFile
    {
        get
        {
            BindProfile();
            return _file!;
        }
    }

    /// <summary>Switches to the player's own file. What was won as a guest stays in the guest's.</summary>
    public void player_GCAthunticationDone(string playerId)
    {
        try
        {
            BindProfile();
            if (playerId == playerGCID)
            {
                return;
            }

            var records = GameSaveProfileManager.GSProfile_Manager;
            records.ReleaseRecords();
            OpenProfile(playerId, validate: true);
            records.load_PlayerSavedProfileData();
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "EXCEPTION====>While GCA Authentication");
        }
    }

    /// <summary>
    /// Opens the profile of the last player who signed in, or the guest's. Whoever wants a record before this component has
    /// started comes through here first, so nothing is ever loaded from, or made for, the wrong file.
    /// </summary>
    internal void BindProfile()
    {
        if (_file is not null)
        {
            return;
        }

        var lastPlayer = Settings.setting_Instance.OrNull()?.playerGMSLoginId;
        if (lastPlayer is null or SV.noValTag or GuestId)
        {
            OpenProfile(GuestId, validate: false);
            return;
        }

        OpenProfile(lastPlayer, validate: true);
        GameSaveProfileManager.GSProfile_Manager.OrNull()?.load_PlayerSavedProfileData();
    }

    private void OpenProfile(string playerId, bool validate)
    {
        playerGameID = AesEncryptor.EncryptIV(playerId, game_IVKey);
        playerGCID = playerId;
        // Whose file it is needs checking only once; a whole file is one whose every record is trusted.
        _file = new ProfileFile(
            playerSavedGameProfileID, archive => GameSaveProfileManager.IsWholeGeneration(archive, playerId, validate: false));
        _file.TakeWholeGeneration(archive => GameSaveProfileManager.IsWholeGeneration(archive, playerId, validate));
        _checkSavedFileHashCheckSumValue();
        KeyStoreUtility.load_PlayerProfile_ChkObj();
        _allocatePlayerGameIds(validate);
    }

    private void _checkSavedFileHashCheckSumValue() => ProfileFile.DiscardIfCorrupt();

    private void _allocatePlayerGameIds(bool validate)
    {
        var keyPass = KeyStoreUtility.getPlayerGameSavedKeyPass();
        if (!HashEncrypter.IsWellFormed(keyPass) || (validate && !HashEncrypter.ValidatePassword(playerGCID, keyPass)))
        {
            // The old key pass is the only way into the records stored under it.
            if (keyPass != SV.noHashTag)
            {
                ProfileFile.KeepCopy();
            }

            keyPass = HashEncrypter.HashPassword(playerGCID);
            KeyStoreUtility.setPlayerGameSavedKeyPass(keyPass);
        }

        var parts = keyPass.Split(HashEncrypter.delimiter);
        _obbs_GCID_ENCR = AesEncryptor.EncryptKeyIV(parts[HashEncrypter.SaltIndex], game_AESKey, game_IVHeader);
        _obbs_SGID_ENCR = AesEncryptor.EncryptKeyIV(parts[HashEncrypter.Pbkdf2Index], game_AESKey, game_IVHeader);
    }
}
