namespace com.quillmoor;

/// <summary>A hull by its area. The bigger it is, the less margin it keeps for its size, or it would never find room.</summary>
internal enum HullClass
{
    Small,
    Large,
    Huge,
}
