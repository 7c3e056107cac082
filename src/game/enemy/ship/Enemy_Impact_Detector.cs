/*
 * Registers the hull's collider and transform with its Enemy_Properties on creation, and passes
 * damage on to it. Each spawn hides the picture again until EnableRenderer is called, except on an
 * inhibitor, whose picture is left as it is.
 */
namespace com.quillmoor;

/// <summary>An enemy's hull: links the collider to its ship, and stays unseen until the ship launches.</summary>
public sealed class Enemy_Impact_Detector : Component
{
    public Enemy_Properties _EMP_Properties = null!;

    private Drawable? _ship_Renderer;

    public Enemy_Properties EMP_Refrence => _EMP_Properties;
    public Drawable? ship_SpriteRenderer => _ship_Renderer ??= Owner.Get<Drawable>();

    public void EnableRenderer() => Show(true);

    public void PoweShotDamage(int damage) => _EMP_Properties.applyDamage2Ship(damage);

    protected override void OnCreated()
    {
        // A reference assigned beforehand wins; otherwise the parent must exist and carry the
        // component.
        if (!_EMP_Properties.Exists())
        {
            _EMP_Properties = Owner.Parent!.Require<Enemy_Properties>();
        }

        _EMP_Properties.ship_Collider = Owner.Require<Collider>();
        _EMP_Properties.shipSprite_TransformObj = Owner;
    }

    protected override void OnSpawned()
    {
        if (!_EMP_Properties.IsInhibitor)
        {
            Show(false);
        }
    }

    private void Show(bool visible)
    {
        // A hull without a drawable is allowed, and nothing happens.
        if (ship_SpriteRenderer is { } picture)
        {
            picture.Enabled = visible;
        }
    }
}
