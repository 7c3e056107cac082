/*
 * Stores a space canon's figures as a table record, where the properties, the schema and the reset
 * methods all reach a field through the same key constant.
 */
namespace com.quillmoor;

/// <summary>The blast and the cool-down, in game seconds, of one space canon.</summary>
public sealed class CanonDetailData(string key) : TableRecord<CanonDetailData>(Schema, key)
{
    public const string damageKey = "damage";
    public const string radiusKey = "radius";
    public const string coolDwnKey = "coolDwn";

    /// <summary>
    /// The type declared for a key must match the one its property reads: int for damage, float for
    /// radius and coolDwn.
    /// </summary>
    public static readonly TableSchema Schema = new TableSchema("CanonDetail").Ints(damageKey).Floats(radiusKey, coolDwnKey);

    public int damage { get => Get<int>(damageKey); set => Set(damageKey, value); }
    public float radius { get => Get<float>(radiusKey); set => Set(radiusKey, value); }
    public float coolDwn { get => Get<float>(coolDwnKey); set => Set(coolDwnKey, value); }

    public void Reset_damage() => ResetField(damageKey);
    public void Reset_radius() => ResetField(radiusKey);
    public void Reset_coolDwn() => ResetField(coolDwnKey);

    protected override CanonDetailData Create(string key) => new(key);
}
