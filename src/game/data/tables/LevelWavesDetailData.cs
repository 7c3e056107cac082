/*
 * Gives typed access to one mission's row of starting gold, AI assistance, factors, thresholds and
 * light levels. Every property reads and writes the TableRecord base under a string key, so this
 * class has no fields of its own for the values. Schema declares the columns and their types for
 * the base, and KeyFor turns a table index into the row's key. A new column needs a key constant,
 * a schema entry, a property and a reset that agree with each other.
 */
namespace com.quillmoor;

/// <summary>A mission's economy and difficulty.</summary>
/// <remarks>
/// RSRCS is the starting gold, VAL4AI the level of AI assistance, XPF the XP factor and PWB the player-power factor.
/// STH1 and STH2 are the fleet-strength thresholds of the gold modifier, W1 to W9 its base for each wave.
/// BRV1 to BRV4 are the intensity of the main light at each graphics level.
/// </remarks>
public sealed class LevelWavesDetailData(string key) : TableRecord<LevelWavesDetailData>(Schema, key)
{
    public const string RSRCSKey = "RSRCS";
    public const string VAL4AIKey = "VAL4AI";
    public const string XPFKey = "XPF";
    public const string PWBKey = "PWB";
    public const string STH1Key = "STH1";
    public const string STH2Key = "STH2";
    /// <summary>
    /// LevelWavesATDetailData has columns with these same names, but there they are damage factors.
    /// Here they are the base of the gold modifier, so take the constant from the class whose
    /// record is being read.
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
    /// The digit stands for a graphics level, not a wave.
    /// </summary>
    public const string BRV1Key = "BRV1";
    public const string BRV2Key = "BRV2";
    public const string BRV3Key = "BRV3";
    public const string BRV4Key = "BRV4";

    /// <summary>
    /// Only RSRCS and VAL4AI are whole numbers; the other seventeen columns are floats. The groups
    /// follow the order of the keys above, which makes a missing column easy to spot.
    /// </summary>
    public static readonly TableSchema Schema = new TableSchema("LevelWavesDetail")
        .Ints(RSRCSKey, VAL4AIKey)
        .Floats(XPFKey, PWBKey, STH1Key, STH2Key)
        .Floats(W1Key, W2Key, W3Key, W4Key, W5Key, W6Key, W7Key, W8Key, W9Key)
        .Floats(BRV1Key, BRV2Key, BRV3Key, BRV4Key);

    /// <summary>
    /// Gold is an int, so a result worked out with the float factors has to be rounded or cast
    /// before it is stored here.
    /// </summary>
    public int RSRCS { get => Get<int>(RSRCSKey); set => Set(RSRCSKey, value); }
    public int VAL4AI { get => Get<int>(VAL4AIKey); set => Set(VAL4AIKey, value); }
    public float XPF { get => Get<float>(XPFKey); set => Set(XPFKey, value); }
    public float PWB { get => Get<float>(PWBKey); set => Set(PWBKey, value); }
    public float STH1 { get => Get<float>(STH1Key); set => Set(STH1Key, value); }
    public float STH2 { get => Get<float>(STH2Key); set => Set(STH2Key, value); }
    /// <summary>
    /// One property for each wave and no lookup by number: code that has a wave number must choose
    /// the property or build the key, such as W4 for wave 4.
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
    public float BRV1 { get => Get<float>(BRV1Key); set => Set(BRV1Key, value); }
    public float BRV2 { get => Get<float>(BRV2Key); set => Set(BRV2Key, value); }
    public float BRV3 { get => Get<float>(BRV3Key); set => Set(BRV3Key, value); }
    public float BRV4 { get => Get<float>(BRV4Key); set => Set(BRV4Key, value); }

    /// <summary>
    /// The key is the index alone, so 7 gives the string 7, where LevelWavesATDetailData.KeyFor
    /// gives Game_Lvl_7 for the same index.
    /// </summary>
    public static string KeyFor(int tableIndex) => $"{tableIndex}";

    /// <summary>
    /// The resets work column by column: resetting W1 leaves W2 to W9 and the thresholds STH1 and
    /// STH2 as they are.
    /// </summary>
    public void Reset_RSRCS() => ResetField(RSRCSKey);
    public void Reset_VAL4AI() => ResetField(VAL4AIKey);
    public void Reset_XPF() => ResetField(XPFKey);
    public void Reset_PWB() => ResetField(PWBKey);
    public void Reset_STH1() => ResetField(STH1Key);
    public void Reset_STH2() => ResetField(STH2Key);
    public void Reset_W1() => ResetField(W1Key);
    public void Reset_W2() => ResetField(W2Key);
    public void Reset_W3() => ResetField(W3Key);
    public void Reset_W4() => ResetField(W4Key);
    public void Reset_W5() => ResetField(W5Key);
    public void Reset_W6() => ResetField(W6Key);
    public void Reset_W7() => ResetField(W7Key);
    public void Reset_W8() => ResetField(W8Key);
    public void Reset_W9() => ResetField(W9Key);
    public void Reset_BRV1() => ResetField(BRV1Key);
    public void Reset_BRV2() => ResetField(BRV2Key);
    public void Reset_BRV3() => ResetField(BRV3Key);
    public void Reset_BRV4() => ResetField(BRV4Key);

    /// <summary>
    /// The base calls for new records through this method, because generic code cannot call a
    /// constructor that takes a key. The result is a separate object under the given key.
    /// </summary>
    protected override LevelWavesDetailData Create(string key) => new(key);
}
