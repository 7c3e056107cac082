namespace com.quillmoor;

/// <summary>What the snapshot is being opened for.</summary>
public enum SnapShotOperation
{
    ReadSnapShot,
    WriteSnapShot,
}
