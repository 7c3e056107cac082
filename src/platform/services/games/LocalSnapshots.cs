/*
 * Keeps snapshots on disk through one StateFile per name, so a name that was never stored opens
 * with empty content instead of an error. Open reads the file into a Snapshot, Read and Write
 * touch that object in memory, and CommitAndClose is the step that stores it with its details.
 * Open and CommitAndClose do their disk work at once and post the answer for a later frame.
 */
namespace Kelvarrin.Platform.Services;

/// <summary>Keeps each snapshot in a file of its own, which outlives a lost or damaged save.</summary>
public sealed class LocalSnapshots : LocalService, ISnapshots
{
    public string DeviceId => LocalAccount.Load().DeviceId.ToString("N");

    public void Open(string name, Action<ServiceResult<Snapshot>> answer) =>
        Answer(nameof(Open), answer, () => new Snapshot(name, FileOf(name).Read().Content));

    public byte[] Read(Snapshot snapshot)
    {
        ThrowIfFailing(nameof(Read));
        return [.. snapshot.Content];
    }

    public void Write(Snapshot snapshot, byte[] content)
    {
        ThrowIfFailing(nameof(Write));
        // Copies the bytes, as Read does, so a caller that goes on using its array cannot change
        // what a later commit stores.
        snapshot.Content = [.. content];
    }

    public void CommitAndClose(Snapshot snapshot, SnapshotDetails details, Action<ServiceResult> answer) =>
        Answer(nameof(CommitAndClose), answer, () => FileOf(snapshot.Name).Write(new Committed
        {
            Description = details.Description,
            PlayedTime = details.PlayedTime,
            Progress = details.Progress,
            Cover = details.Cover?.Name,
            Content = snapshot.Content,
        }));

    private static StateFile<Committed> FileOf(string name) => StateFile<Committed>.OfAccount($"snapshot-{name}");

    private sealed class Committed
    {
        public string Description { get; init; } = "";

        public long PlayedTime { get; init; }

        public long Progress { get; init; }

        public string? Cover { get; init; }

        public byte[] Content { get; init; } = [];
    }
}
