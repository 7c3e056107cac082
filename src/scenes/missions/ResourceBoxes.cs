namespace Kelvarrin.Scenes;

/// <summary>The boxes that enemies drop, in three sizes.</summary>
internal static class ResourceBoxes
{
    public static CurrentLevelRsrcSpawnHandler Handler() => new()
    {
        rsrcBox_S = Box("BoxSmall", BoxKind.Metal, scale: 0.85f),
        rsrcBox_M = Box("BoxMedium", BoxKind.Energy, scale: 1),
        rsrcBox_XL = Box("BoxLarge", BoxKind.Ammo, scale: 1.25f),
        rsrcBox_S_FX = Effects.Collect(BoxKind.Metal),
        rsrcBox_M_FX = Effects.Collect(BoxKind.Energy),
        rsrcBox_XL_FX = Effects.Collect(BoxKind.Ammo),
    };

    private static Template Box(string name, BoxKind look, float scale) => new(name, () =>
    {
        var box = new SceneObject(name) { Layer = SV.resourceBoxLayer, Tag = SV.rsrcBoxGO_Tag, LocalScale = new Vector3(scale) };
        BoxLooks.Add(box, look);

        // Larger than the crate, so that a hurried tap still gets it.
        box.Add(new SphereCollider(BoxLooks.Size));
        box.Add(new RsrcBoxAnimator { animateRotation = false, scaleMin = 1, scaleMax = 1.1f });
        return box;
    });
}
