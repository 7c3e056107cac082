/*
 * Supplies the base life bar with an enemy ship and its tilt, and lights one of three size marks
 * beside it. The ship must be set through set_EMP_Properties first, because the mark and the tilt
 * read it without a null check.
 */
namespace com.quillmoor;

/// <summary>The life bar over an enemy ship, with a mark for the ship's size.</summary>
public sealed class EShips_HudController : HudController
{
    public SceneObject UISprite_S_Ind = null!;
    public SceneObject UISprite_M_Ind = null!;
    public SceneObject UISprite_XL_Ind = null!;

    private Enemy_Properties _EMP_Script = null!;

    public Enemy_Properties set_EMP_Properties { set => _EMP_Script = value; }

    protected override Warship? Ship => _EMP_Script;

    protected override float Tilt => _EMP_Script.cur_ShipEulerAngle.X;

    /// <summary>
    /// The guarded arm must stay above the plain tier4 one: a tier4 ship with both flags true gets
    /// the XL mark, otherwise M.
    /// </summary>
    private SceneObject? SizeMark => _EMP_Script.cur_Ship_Type switch
    {
        ShipType.tier1 or ShipType.tier2 => UISprite_S_Ind,
        ShipType.tier4 when _EMP_Script.is_XtraFleetShip && CurrentLevel_Handler.instance.is_Xtra_EnemFleet_On => UISprite_XL_Ind,
        ShipType.tier3 or ShipType.tier4 => UISprite_M_Ind,
        ShipType.tier5 or ShipType.tier6 => UISprite_XL_Ind,
        _ => null,
    };

    public override IEnumerator<Wait> IntializeChild()
    {
        SizeMark?.SetActive(true);
        return base.IntializeChild();
    }

    public override void DeactivateBar()
    {
        // Clearing all three works even if the ship's type has changed since one was lit.
        UISprite_S_Ind.SetActive(false);
        UISprite_M_Ind.SetActive(false);
        UISprite_XL_Ind.SetActive(false);
        base.DeactivateBar();
    }
}
