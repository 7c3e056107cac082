/*
 * Stops a build whose keys, passwords or version numbers have a shape that the game could not use.
 * Check runs down the settings in order, and the first to break its rule ends it with a
 * ContentException that names the settings asset and the JSON path of the property. RequireLength
 * and IsTableKey count characters, and as they also insist on ASCII, that count equals the number
 * of bytes.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using com.quillmoor;

namespace Kelvarrin.Bake;

/// <summary>A key of the wrong size fails the build, rather than a player's first save.</summary>
public static class SettingsRules
{
    public static void Check(BuildSettings settings)
    {
        RequireLength(settings.KeyString, [32]);
        RequireLength(settings.GameKey, [16, 24, 32]);
        RequireLength(settings.RootKey, [16, 24, 32]);
        RequireLength(settings.GameIV, [16]);
        RequireLength(settings.RootIV, [16]);
        RequireLength(settings.HeaderText, [16]);
        RequireLength(settings.SettingsPassword, [16]);
        Require(IsTableKey(settings.MissionKeyText), nameof(settings.MissionKeyText), "It needs 32 or more ASCII characters.");
        Require(IsTableKey(settings.TextureKeyText), nameof(settings.TextureKeyText), "It needs 32 or more ASCII characters.");
        Require(settings.KeyPassIterations > 0, nameof(settings.KeyPassIterations), "It must be above 0.");
        Require(settings.GameVersion >= 1, nameof(settings.GameVersion), "It must be 1 or more.");
        Require(Extensions.GetSHA1HashData(settings.ApplicationIdentifier).Length >= AesEncryptor.keySize,
            nameof(settings.ApplicationIdentifier), "Its digest text is too short to be the settings file's key.");
    }

    private static bool IsTableKey(string text) => Ascii.IsValid(text) && text.Length >= AesEncryptor.keySize;

    /// <summary>
    /// The compiler fills in expression with the text of the first argument, so "settings.GameKey"
    /// gives "GameKey", reported as "$.gameKey". Pass the property itself: a local variable would
    /// put its own name in the error.
    /// </summary>
    private static void RequireLength(string text, int[] lengths, [CallerArgumentExpression(nameof(text))] string expression = "") =>
        Require(Ascii.IsValid(text) && lengths.Contains(text.Length), expression.Split('.')[^1],
            $"It needs {string.Join(" or ", lengths)} ASCII characters.");

    private static void Require(bool holds, string property, string problem)
    {
        if (!holds)
        {
            throw new ContentException(BuildSettings.AssetName, "$." + JsonNamingPolicy.CamelCase.ConvertName(property), problem);
        }
    }
}
