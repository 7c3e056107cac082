/*
 * On creation, puts the picture stored under texKey on this object's sprite renderer; the lookup
 * happens once, so GameTexManager must have loaded the mission's textures by then.
 */
namespace com.quillmoor;

/// <summary>Shows one of the mission's loaded pictures behind the battle.</summary>
public sealed class BackGroundUpdater : Component
{
    private const int Order = -4;

    public string texKey = "";

    protected override void OnCreated()
    {
        var renderer = Owner.Require<SpriteRenderer>();
        renderer.SortingLayer = SortingLayer.BackGroundSpace;
        renderer.Order = Order;
        renderer.Texture = GameTexManager.GATXManager.loadBGTexture(texKey);
    }

    protected override void OnDestroyed() => Owner.Destroy();
}
