using System.Text.Json;

namespace com.quillmoor;

/// <summary>The values that the bake works out for the boot scene's managers.</summary>
/// <param name="VersionConfigHash">For <see cref="Game_Controller"/>: the digest text of the root configuration.</param>
/// <param name="RootPassKey">The pass key of <see cref="GameRationaleManager"/>.</param>
/// <param name="GameConfigPassKey">The pass key of <see cref="GameConfigManager"/>.</param>
public sealed record BootValues(string VersionConfigHash, string RootPassKey, string GameConfigPassKey)
{
    public const string AssetName = "ConfigData/boot.json";

    public static BootValues Load() => JsonSerializer.Deserialize<BootValues>(Assets.Require(AssetName), BuildSettings.StrictJson)
        ?? throw new JsonException($"{AssetName} is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, BuildSettings.StrictJson);
}
