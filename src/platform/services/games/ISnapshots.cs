namespace Kelvarrin.Platform.Services;

/// <summary>Named copies of a saved game, kept with the player's account.</summary>
public interface ISnapshots
{
    /// <summary>Tells the player's devices apart in a snapshot's description.</summary>
    string DeviceId { get; }

    /// <summary>Opens the last good version. A missing snapshot is created, and holds no bytes.</summary>
    void Open(string name, Action<ServiceResult<Snapshot>> answer);

    byte[] Read(Snapshot snapshot);

    /// <summary>The bytes count only once they are committed.</summary>
    void Write(Snapshot snapshot, byte[] content);

    void CommitAndClose(Snapshot snapshot, SnapshotDetails details, Action<ServiceResult> answer);
}

/// <summary>An open snapshot.</summary>
public sealed class Snapshot(string name, byte[] content)
{
    public string Name { get; } = name;

    internal byte[] Content { get; set; } = content;
}

/// <summary>What a list of saved games would show of a snapshot.</summary>
public sealed record SnapshotDetails(string Description, long PlayedTime, long Progress, Texture? Cover);
