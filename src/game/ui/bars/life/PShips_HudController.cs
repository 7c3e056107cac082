/*
 * Gives the base life bar its player ship, and a tilt that is the negated X angle of that ship's
 * object.
 */
namespace com.quillmoor;

/// <summary>The life bar over a player ship.</summary>
public sealed class PShips_HudController : HudController
{
    private PlayerShip_Properties _PSP_Script = null!;

    public PlayerShip_Properties set_PSP_Properties { set => _PSP_Script = value; }

    protected override Warship? Ship => _PSP_Script;

    protected override float Tilt => -_PSP_Script.Owner.EulerAngles.X;
}
