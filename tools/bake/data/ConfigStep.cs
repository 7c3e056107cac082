/*
 * Builds the locked game and root configurations, the boot values that lead to them, and two
 * tables with an entry per scene. A reader goes the opposite way to Make: the boot values hold the
 * root password, the root record holds the key and IV for the game password, and the game record
 * holds what opens the root's own encrypted fields. Passwords, keys and checksums must therefore
 * come from the same settings in one go.
 */
using com.quillmoor;
using static com.quillmoor.AesEncryptor;
using static com.quillmoor.KeyText;

namespace Kelvarrin.Bake;

/// <summary>The four encrypted configuration resources, and the values with which the boot scene checks and opens them.</summary>
public sealed class ConfigStep() : Step("data")
{
    public override IEnumerable<string> OtherCode =>
    [
        "src/platform/storage", "src/game/data/config", "src/game/data/records", "src/game/data/saves",
        "src/game/data/shared/SceneNames.cs", "src/scenes/missions/MissionPictures.cs", "src/scenes/missions/Worlds.cs",
    ];

    public override IEnumerable<Job> Jobs(Sources sources)
    {
        var settings = sources.Json<BuildSettings>(BuildSettings.AssetName);
        // Runs before the job is handed out, so settings that break a rule stop the step before it
        // writes anything.
        SettingsRules.Check(settings);
        yield return new Job("configuration", settings, output => Make(settings, output));
    }

    // Each link vouches for the one before it, so each is made from that one's finished bytes.
    private static void Make(BuildSettings settings, Output output)
    {
        var game = Locked(GameConfig(settings), ConfigFiles.GameTag, settings.GameConfigPassword);
        var root = Locked(RootConfig(settings, game), ConfigFiles.RootTag, settings.RootPassword);
        var boot = new BootValues(
            VersionConfigHash: Extensions.GetSHA1HashData(root),
            RootPassKey: settings.RootPassword,
            GameConfigPassKey: EncryptKeyIV(settings.GameConfigPassword, ToBytes(settings.RootKey), ToBytes(settings.RootIV)));

        // The arrays written are the very ones that were hashed above. Locking a record a second
        // time for the file would risk bytes that no longer match the checksum.
        output.File(ConfigFiles.Game, game);
        output.File(ConfigFiles.Root, root);
        output.File(BootValues.AssetName, boot.ToBytes());
        // The index is taken before the boot scene is dropped, so the others keep their place in
        // SceneNames.All. Filtering first would shift each scene that comes after it.
        output.File(ConfigFiles.SceneIndexes, SceneTable(settings.ScenePasswordBase,
            SceneNames.All.Select((name, index) => (name, index)).Where(scene => scene.name != SceneNames.Boot)));
        output.File(ConfigFiles.SceneTextures, SceneTable(settings.TexturePasswordBase,
            SceneNames.Missions.Select((name, number) => (name, MissionPictures.Rows(number)))));
    }

    private static GameConfigData GameConfig(BuildSettings settings) => new()
    {
        game_SecretIV = settings.GameIV,
        game_SecretKey = settings.GameKey,
        game_HeaderSecretKey = settings.HeaderText,
        game_ScenePassKey = EncryptKeyIV(settings.ScenePasswordBase, ToTableKey(settings.MissionKeyText), ToBytes(settings.RootIV)),
        game_ScenesTexPassKey = EncryptKeyIV(settings.TexturePasswordBase, ToTableKey(settings.TextureKeyText), ToBytes(settings.RootIV)),
    };

    /// <summary>
    /// The checksum covers the finished archive, so the game configuration must be locked before
    /// this record can be made.
    /// </summary>
    private static GameRationaleConfigData RootConfig(BuildSettings settings, byte[] gameConfig) => new()
    {
        gameConfigCheckSum = Extensions.GetSHA1HashData(gameConfig),
        gameBaseScene4AdsVer = EncryptKeyIV(SceneNames.Base, ToBytes(settings.GameKey), ToBytes(settings.HeaderText)),
        gameAdsPublisherIDKey = EncryptKeyIV(settings.AdsAppKey, ToBytes(settings.GameKey), ToBytes(settings.HeaderText)),
        rationale_SecretIV = settings.RootIV,
        rationale_SecretKey = settings.RootKey,
    };

    private static byte[] Locked<T>(T record, string tag, string password)
    {
        var archive = new TagArchive();
        archive.Put(tag, password, record);
        return archive.ToBytes();
    }

    /// <summary>
    /// Each entry has the hash of its scene name as its tag and the base followed by that name as
    /// its password. With the base "abc", the scene "Menu" is locked with "abcMenu", so an entry
    /// can be found and opened only by someone who knows the scene's name.
    /// </summary>
    private static byte[] SceneTable<T>(string passwordBase, IEnumerable<(string Scene, T Value)> entries)
    {
        var archive = new TagArchive();
        foreach (var (scene, value) in entries)
        {
            archive.Put(Extensions.GetSHA1HashData(scene), passwordBase + scene, value);
        }

        return archive.ToBytes();
    }
}
