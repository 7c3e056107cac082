namespace com.quillmoor;

/// <summary>What one line of a stats table says.</summary>
public sealed class GenericStat
{
    public string StatName { get; set; } = "";

    public int StatValue { get; set; }

    /// <summary>"normal", or "time" for a duration in seconds.</summary>
    public string StatFormat { get; set; } = "normal";
}
