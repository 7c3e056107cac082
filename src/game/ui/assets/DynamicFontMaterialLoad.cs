namespace com.quillmoor;

/// <summary>The shared weights of text. All text is drawn alike, so a weight is no more than its face.</summary>
public static class DynamicFontMaterialLoad
{
    public static Font mat_OBB_Bold => Font.SemiBold;

    public static Font mat_OBB_Black => Font.Heading;

    public static Font mat_OBB_Medium => Font.Regular;

    public static Font mat_OBB_LabelBlack => Font.Heading;
}
