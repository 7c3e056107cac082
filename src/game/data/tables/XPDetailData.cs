/*
 * Holds one XP level per record of the XPDetail table, with properties and resets that reach the
 * integers through the keys listed in Schema. The two bounds are stored separately: the setters
 * here do not compare them.
 */
namespace com.quillmoor;

/// <summary>The least and the greatest total XP of one XP level.</summary>
public sealed class XPDetailData(string key) : TableRecord<XPDetailData>(Schema, key)
{
    public const string LvlKey = "Lvl";
    public const string RangeMin_XPKey = "RangeMin_XP";
    public const string RangeMax_XPKey = "RangeMax_XP";

    public static readonly TableSchema Schema = new TableSchema("XPDetail")
        .Ints(LvlKey, RangeMin_XPKey, RangeMax_XPKey);

    public int Lvl { get => Get<int>(LvlKey); set => Set(LvlKey, value); }
    public int RangeMin_XP { get => Get<int>(RangeMin_XPKey); set => Set(RangeMin_XPKey, value); }
    public int RangeMax_XP { get => Get<int>(RangeMax_XPKey); set => Set(RangeMax_XPKey, value); }

    /// <summary>
    /// Level 3 gives Level_3. The key comes from the argument, not from the Lvl field, which is set
    /// separately.
    /// </summary>
    public static string KeyFor(int level) => $"Level_{level}";

    public void Reset_Lvl() => ResetField(LvlKey);
    public void Reset_RangeMin_XP() => ResetField(RangeMin_XPKey);
    public void Reset_RangeMax_XP() => ResetField(RangeMax_XPKey);

    protected override XPDetailData Create(string key) => new(key);
}
