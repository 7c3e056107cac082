namespace Kelvarrin.Platform.Storage;

/// <summary>The byte that stands before each stored value. Saves depend on these numbers.</summary>
internal enum ValueKind : byte
{
    Nothing = 1,
    Int = 2,
    Long = 3,
    Float = 4,
    Bool = 5,
    Text = 6,
    Enum = 7,
    List = 8,
    Map = 9,
    TextTable = 10,
    Record = 11,
}
