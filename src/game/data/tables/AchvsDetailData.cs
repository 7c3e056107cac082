/*
 * Gives typed access to one achievement's row: the key constants name the columns, Schema declares
 * their types, and the properties and resets pass the same constants to the TableRecord base.
 */
namespace com.quillmoor;

/// <summary>An achievement's target and texts, under its reference name.</summary>
public sealed class AchvsDetailData(string key) : TableRecord<AchvsDetailData>(Schema, key)
{
    public const string TarNumKey = "TarNum";
    public const string TitleKey = "Title";
    public const string DescriptionKey = "Description";

    /// <summary>
    /// A column's type is stated here and again in its property, as with Ints and Get&lt;int&gt;
    /// for TarNum, so change both together.
    /// </summary>
    public static readonly TableSchema Schema = new TableSchema("AchvsDetail")
        .Ints(TarNumKey)
        .Texts(TitleKey, DescriptionKey);

    public int TarNum { get => Get<int>(TarNumKey); set => Set(TarNumKey, value); }
    public string Title { get => Get<string>(TitleKey); set => Set(TitleKey, value); }
    public string Description { get => Get<string>(DescriptionKey); set => Set(DescriptionKey, value); }

    public void Reset_TarNum() => ResetField(TarNumKey);
    public void Reset_Title() => ResetField(TitleKey);
    public void Reset_Description() => ResetField(DescriptionKey);

    protected override AchvsDetailData Create(string key) => new(key);
}
