using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.quillmoor;

/// <summary>The build's keys, passwords and addresses, from <c>content/settings.json</c>.</summary>
public sealed record BuildSettings
{
    public const string AssetName = "content/settings.json";

    internal static readonly JsonSerializerOptions StrictJson = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    private static BuildSettings? current;

    public static BuildSettings Current => current ??= Parse(Assets.Require(AssetName));

    /// <summary>Only ever rises. It is compared as a number, so 1.10 comes before 1.9.</summary>
    public required float GameVersion { get; init; }

    // Frozen: a change hides the players' settings files.
    public required string CompanyName { get; init; }
    public required string ApplicationIdentifier { get; init; }
    public required string SettingsPassword { get; init; }

    // Frozen: a change hides the players' saves or makes them unreadable.
    public required string KeyString { get; init; }
    public required string GameKey { get; init; }
    public required string GameIV { get; init; }
    public required string HeaderText { get; init; }
    public required int KeyPassIterations { get; init; }

    // These lock only baked files, so they may change with any build.
    public required string RootKey { get; init; }
    public required string RootIV { get; init; }
    public required string RootPassword { get; init; }
    public required string GameConfigPassword { get; init; }
    public required string MissionKeyText { get; init; }
    public required string TextureKeyText { get; init; }
    public required string ScenePasswordBase { get; init; }
    public required string TexturePasswordBase { get; init; }
    public required string DataTablePassword { get; init; }
    public required string AdsAppKey { get; init; }

    // An empty address is never contacted.
    public required string SpreadsheetEndpoint { get; init; }
    public required string SpreadsheetId { get; init; }
    public required string SpreadsheetPassword { get; init; }
    public required string WorldClockUrl { get; init; }
    public required string PrivacyUrl { get; init; }
    public required string SocialUrl { get; init; }

    /// <exception cref="JsonException">A setting is missing, unknown or of the wrong type.</exception>
    public static BuildSettings Parse(byte[] json) =>
        JsonSerializer.Deserialize<BuildSettings>(json, StrictJson) ?? throw new JsonException($"{AssetName} is empty.");

    public static void Reset() => current = null;

    // The generated text would print every key.
    public override string ToString() => $"{ApplicationIdentifier} {GameVersion}";
}
