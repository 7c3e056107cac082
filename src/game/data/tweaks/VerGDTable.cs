namespace com.quillmoor;

/// <summary>Announces the current version of the remote tweak table.</summary>
public struct VerGDTable
{
    public float docVersion;

    /// <summary>The digest that the tweak rows must have, encrypted with the game key.</summary>
    public string crossValue;
}
