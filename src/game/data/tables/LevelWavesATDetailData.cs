/*
 * Gives typed access to one mission's row of damage factors, nine hard and nine normal. The values
 * live in the TableRecord base under the string keys below; the properties and resets only pass
 * their key on to it. KeyFor builds the key that names a row, and Schema tells the base which
 * columns a row has.
 */
namespace com.quillmoor;

/// <summary>A mission's damage factor for each wave: W is the hard one, NW the normal one.</summary>
public sealed class LevelWavesATDetailData(string key) : TableRecord<LevelWavesATDetailData>(Schema, key)
{
    /// <summary>
    /// The constant ties together a column's schema entry, property and reset. The string is also
    /// the column's name in the table, so it must change along with the data, while the constant's
    /// own name is free to change.
    /// </summary>
    public const string W1Key = "W1";
    public const string W2Key = "W2";
    public const string W3Key = "W3";
    public const string W4Key = "W4";
    public const string W5Key = "W5";
    public const string W6Key = "W6";
    public const string W7Key = "W7";
    public const string W8Key = "W8";
    public const string W9Key = "W9";
    /// <summary>
    /// The normal factors mirror W1 to W9 wave by wave: NW3 and W3 are two factors for the same
    /// wave 3. SV.levelWaveThrehold.X, which is 3, is the fail index from which the hard ones
    /// apply.
    /// </summary>
    public const string NW1Key = "NW1";
    public const string NW2Key = "NW2";
    public const string NW3Key = "NW3";
    public const string NW4Key = "NW4";
    public const string NW5Key = "NW5";
    public const string NW6Key = "NW6";
    public const string NW7Key = "NW7";
    public const string NW8Key = "NW8";
    public const string NW9Key = "NW9";

    /// <summary>
    /// The columns are declared as floats, in step with Get&lt;float&gt; in the properties. A tenth
    /// wave would need its two keys here, as well as two properties and two resets.
    /// </summary>
    public static readonly TableSchema Schema = new TableSchema("LevelWavesATDetail")
        .Floats(W1Key, W2Key, W3Key, W4Key, W5Key, W6Key, W7Key, W8Key, W9Key)
        .Floats(NW1Key, NW2Key, NW3Key, NW4Key, NW5Key, NW6Key, NW7Key, NW8Key, NW9Key);

    /// <summary>
    /// Nothing here limits the range of a factor; the setter hands on whatever it is given.
    /// </summary>
    public float W1 { get => Get<float>(W1Key); set => Set(W1Key, value); }
    public float W2 { get => Get<float>(W2Key); set => Set(W2Key, value); }
    public float W3 { get => Get<float>(W3Key); set => Set(W3Key, value); }
    public float W4 { get => Get<float>(W4Key); set => Set(W4Key, value); }
    public float W5 { get => Get<float>(W5Key); set => Set(W5Key, value); }
    public float W6 { get => Get<float>(W6Key); set => Set(W6Key, value); }
    public float W7 { get => Get<float>(W7Key); set => Set(W7Key, value); }
    public float W8 { get => Get<float>(W8Key); set => Set(W8Key, value); }
    public float W9 { get => Get<float>(W9Key); set => Set(W9Key, value); }
    public float NW1 { get => Get<float>(NW1Key); set => Set(NW1Key, value); }
    public float NW2 { get => Get<float>(NW2Key); set => Set(NW2Key, value); }
    public float NW3 { get => Get<float>(NW3Key); set => Set(NW3Key, value); }
    public float NW4 { get => Get<float>(NW4Key); set => Set(NW4Key, value); }
    public float NW5 { get => Get<float>(NW5Key); set => Set(NW5Key, value); }
    public float NW6 { get => Get<float>(NW6Key); set => Set(NW6Key, value); }
    public float NW7 { get => Get<float>(NW7Key); set => Set(NW7Key, value); }
    public float NW8 { get => Get<float>(NW8Key); set => Set(NW8Key, value); }
    public float NW9 { get => Get<float>(NW9Key); set => Set(NW9Key, value); }

    /// <summary>
    /// The number is not padded: 3 gives Game_Lvl_3 and 12 gives Game_Lvl_12. LevelWavesDetailData
    /// uses the bare number, so the keys of the two tables cannot be exchanged.
    /// </summary>
    public static string KeyFor(int tableIndex) => $"Game_Lvl_{tableIndex}";

    /// <summary>
    /// Each reset touches one column, so putting a whole mission back takes all eighteen calls.
    /// </summary>
    public void Reset_W1() => ResetField(W1Key);
    public void Reset_W2() => ResetField(W2Key);
    public void Reset_W3() => ResetField(W3Key);
    public void Reset_W4() => ResetField(W4Key);
    public void Reset_W5() => ResetField(W5Key);
    public void Reset_W6() => ResetField(W6Key);
    public void Reset_W7() => ResetField(W7Key);
    public void Reset_W8() => ResetField(W8Key);
    public void Reset_W9() => ResetField(W9Key);
    public void Reset_NW1() => ResetField(NW1Key);
    public void Reset_NW2() => ResetField(NW2Key);
    public void Reset_NW3() => ResetField(NW3Key);
    public void Reset_NW4() => ResetField(NW4Key);
    public void Reset_NW5() => ResetField(NW5Key);
    public void Reset_NW6() => ResetField(NW6Key);
    public void Reset_NW7() => ResetField(NW7Key);
    public void Reset_NW8() => ResetField(NW8Key);
    public void Reset_NW9() => ResetField(NW9Key);

    /// <summary>
    /// Lets the generic base make a record of this type, since a type parameter cannot be
    /// constructed with an argument. Only the key is passed on here, no column values.
    /// </summary>
    protected override LevelWavesATDetailData Create(string key) => new(key);
}
