namespace com.quillmoor;

/// <summary>The battle pieces. A member's name is its clip's name.</summary>
public enum AudioTrack
{
    CBT_ML,
    CBT_A,
    CBT_B,
    CBT_BOSS,
}
