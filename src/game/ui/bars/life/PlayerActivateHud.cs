/*
 * Ties a player ship to the life bar that LifeBarOwner makes or reuses. Creation finds the ship on
 * the parent object and registers this handler with it; each spawn then shows the bar.
 */
namespace com.quillmoor;

/// <summary>Gives a player ship its life bar as it leaves the pool.</summary>
public sealed class PlayerActivateHud : LifeBarOwner
{
    private PlayerShip_Properties _PSP_Script = null!;

    protected override Warship Ship => _PSP_Script;

    protected override (int Hull, int Shield) Maximums => (_PSP_Script.shipMaxHullValue, _PSP_Script.shipMaxShieldValue);

    protected override void OnCreated()
    {
        _PSP_Script = Owner.Parent!.Require<PlayerShip_Properties>();
        _PSP_Script._shipHealthBarHandler = this;
    }

    protected override void OnSpawned() => ShowBar();

    protected override HudController Bind(SceneObject bar)
    {
        var controller = bar.Require<PShips_HudController>();
        // The controller's Tilt reads the ship unchecked, so it is set before the bar becomes
        // active.
        controller.set_PSP_Properties = _PSP_Script;
        return controller;
    }
}
