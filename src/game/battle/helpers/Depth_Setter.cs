namespace com.quillmoor;

/// <summary>Puts its object at its depth whenever it is enabled.</summary>
public sealed class Depth_Setter : Component
{
    public const float DefaultDepth = -3.25f;

    public depth_TarType cur_Type = depth_TarType.fxs_E;
    public float z_Depth = DefaultDepth;

    /// <summary>The depth of a class of objects; null for None.</summary>
    public static float? DepthOf(depth_TarType type) => type switch
    {
        depth_TarType.fxs_P => SV.fxs_Depth_P,
        depth_TarType.fxs_E => SV.fxs_Depth_E,
        depth_TarType.weapons_E => SV.weapons_Depth_E,
        depth_TarType.weapons_P => SV.weapons_Depth_P,
        _ => null,
    };

    protected override void OnEnabled()
    {
        z_Depth = DepthOf(cur_Type) ?? z_Depth;
        Owner.Position = Owner.Position.SetZ(z_Depth);
    }
}
