/*
 * Ties an enemy ship, found on the parent object at creation, to the life bar that LifeBarOwner
 * makes or reuses. The bar is shown when EnableRenderer is called.
 */
namespace com.quillmoor;

/// <summary>Gives an enemy ship its life bar as it shows itself.</summary>
public sealed class activateHud : LifeBarOwner
{
    private Enemy_Properties _EMPScript = null!;

    protected override Warship Ship => _EMPScript;

    protected override (int Hull, int Shield) Maximums => (_EMPScript.shipMaxHull, _EMPScript.shipMaxShield);

    public void EnableRenderer() => ShowBar();

    protected override void OnCreated()
    {
        _EMPScript = Owner.Parent!.Require<Enemy_Properties>();
        _EMPScript._shipHealthBarHandler = this;
    }

    protected override HudController Bind(SceneObject bar)
    {
        var controller = bar.Require<EShips_HudController>();
        // Must come before IntializeChild, which reads the ship's type to pick a size mark.
        controller.set_EMP_Properties = _EMPScript;
        return controller;
    }
}
