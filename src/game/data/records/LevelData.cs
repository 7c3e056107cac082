namespace com.quillmoor;

/// <summary>What the player has achieved in one mission of one play mode.</summary>
public sealed class LevelData
{
    /// <summary>Counts wins only.</summary>
    public int levelPlayedCount;

    /// <summary>Each loss adds more the further the fleet had got.</summary>
    public int levelLostPlayCount;

    public bool isLevelCleared;
    public bool isLevelNoHitTaken;
    public bool isLevelNoHitRegistered;
    public bool isPrimaryObjective1Cleared;
    public bool isPrimaryObjective2Cleared;
    public bool isSecondaryObjective1Cleared;
    public bool isSecondaryObjective2Cleared;

    public override int GetHashCode() => levelPlayedCount ^ levelLostPlayCount ^ Checksum.Of(
        isLevelCleared ^ isLevelNoHitTaken ^ isLevelNoHitRegistered ^ isPrimaryObjective1Cleared ^ isPrimaryObjective2Cleared);
}
