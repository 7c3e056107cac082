/*
 * Turns JSON into typed content and back through one shared set of options. Load decodes the asset
 * as UTF-8 and hands the text to Parse, which reports a JSON mistake as a ContentException with
 * the file and the place. Write uses the same options, so enums and points come out in the form
 * that Parse takes.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvarrin.Scenes;

/// <summary>Reads content strictly: an unknown, repeated or missing field is an error. Comments and trailing commas are fine.</summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(), new PointConverter() },
    };

    /// <param name="file">Only names the source in errors.</param>
    public static T Parse<T>(string json, string file)
    {
        try
        {
            // Only the JSON literal null gets as far as this exception; a text with nothing in it
            // makes the serializer throw and goes to the catch below.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(file, "$", "The file is empty.");
        }
        catch (JsonException e)
        {
            // The path reads like $.guns[2].speed; where the serializer knows none, the root
            // stands in.
            throw new ContentException(file, e.Path ?? "$", e.Message);
        }
    }

    /// <summary>Reads a file that ships with the game, such as "content/weapons.json".</summary>
    public static T Load<T>(string file) => Parse<T>(Text(file), file);

    public static string Text(string file) => System.Text.Encoding.UTF8.GetString(Assets.Require(file));

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Points are written <c>[x, y]</c>.</summary>
    private sealed class PointConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// Exactly two numbers match, so [1], [1, 2, 3] and null all throw. The serializer adds the
        /// path to the exception, which lets Parse name the field.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is two numbers: [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
