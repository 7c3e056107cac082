using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvarrin.Platform.Services;

/// <summary>Appends one JSON line per event to a file beside the save, and sends nothing anywhere.</summary>
public sealed class LocalAnalytics : LocalService, IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions Json =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly List<byte> unwritten = [];

    /// <summary>Beyond this size the oldest lines go.</summary>
    public int LargestFileBytes { get; init; } = 128 * 1024;

    public void Send(string eventName, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        ThrowIfFailing(nameof(Send));
        var line = new
        {
            time = App.Clock.GetUtcNow().ToString("s", CultureInfo.InvariantCulture),
            @event = eventName,
            parameters = new OrderedDictionary<string, object>(parameters),
        };
        unwritten.AddRange(JsonSerializer.SerializeToUtf8Bytes(line, Json));
        unwritten.Add(LineEnd);

        // A mission's end reports dozens of events in one frame; they share a write.
        App.Post(Flush);
    }

    private void Flush()
    {
        if (unwritten.Count == 0)
        {
            return;
        }

        try
        {
            App.Files.Replace(FileName, NewestLines([.. App.Files.Read(FileName) ?? [], .. unwritten]));
        }
        catch (IOException e)
        {
            Faults.Caught(e, "Writing the analytics log");
        }

        unwritten.Clear();
    }

    private byte[] NewestLines(byte[] log) =>
        log.Length <= LargestFileBytes ? log : log[(Array.IndexOf(log, LineEnd, log.Length - LargestFileBytes - 1) + 1)..];
}
