/*
 * Carries out the order held in cur_Game_Selection and shows where it points with a single reused
 * marker. Attack and canon orders need a target and come in through trigger_Tar_Select and
 * trigger_PowerTap; stop, move and repair need none, so OnUpdate performs them on the next frame
 * of play. A completed order sets the selection back to None, which keeps it from running again.
 * OnUpdate also hides a marker left over once no order stands.
 */
namespace com.quillmoor;

// The orders, and the marker that shows where they point.
public sealed partial class selectionManager
{
    private const float IndicatorSeconds = 0.25f;

    public Template? target_indicator;

    private SceneObject? _attack_Indicator;
    /// <summary>
    /// True while the marker is on its timed showing. The order is already back to None by then,
    /// and without this flag OnUpdate would hide the marker at once.
    /// </summary>
    private bool _waitingForTrigger;

    /// <summary>
    /// The camera's position moved to the enemy ships' depth, so that the marker lies in their
    /// plane.
    /// </summary>
    private Vector3 _CamPos => Owner.Position.SetZ(SV.enemyShips_Depth);

    public void show_Attack_Indicator() => ShowIndicatorAt(_CamPos);

    /// <summary>Orders the selected ship to attack an enemy.</summary>
    public IEnumerator<Wait> trigger_Tar_Select(SceneObject enemySpriteObject)
    {
        if (_sel_PSP_Script is not { } ship)
        {
            this.Tell("Commander, currently no ship is selected!", Info_Type.Warning);
            Invalidate_Indicator();
        }
        else if (ship.check_ForRange(enemySpriteObject) && enemySpriteObject.GetInParents<Enemy_Properties>() is { } enemy)
        {
            ship.tar_Changer(enemy, isReTar: true);
            this.Tell(SV.ship_Retarget, Info_Type.Info);
            Sound.Play("Affirmative");
            Run(set_Trigger(enemy.cur_ShipPos.SetZ(SV.enemyShips_Depth)));
        }
        else
        {
            this.Tell("Commander, selected target is out of this ship's weapon range!", Info_Type.Warning);
            Sound.Play("Negative");
            Invalidate_Indicator();
        }

        // A refused order is used up too; the player has to give it again.
        cur_Game_Selection = SelectionType.None;
        yield return Wait.Frame;
    }

    /// <summary>Fires the armed canon at a point. With none armed the order stands, and the next tap tries again.</summary>
    public IEnumerator<Wait> trigger_PowerTap(Vector3 _firePos)
    {
        var point = _firePos.SetZ(SV.enemyShips_Depth);
        if (PowerManager.PM_Script.redyToFire)
        {
            PowerManager.PM_Script.Fire_Canon(point);
            cur_Game_Selection = SelectionType.None;
            this.Tell(SV.canon_Fired, Info_Type.Info);
        }

        // Sound and marker answer the tap even when nothing was fired.
        Sound.Play("CR");
        yield return Run(set_Trigger_PwerShot(point));
    }

    protected override void OnUpdate()
    {
        // Outside play, orders stay pending and the marker is left as it is.
        if (!Game_Controller.IsPlaying)
        {
            return;
        }

        switch (cur_Game_Selection)
        {
            case SelectionType.stop_Move: trigger_StopMove(); break;
            case SelectionType.re_Move: trigger_ReMove(); break;
            case SelectionType.repair: trigger_RepairMode(); break;
            case SelectionType.None when _attack_Indicator is { ActiveSelf: true } && !_waitingForTrigger:
                Invalidate_Indicator();
                break;
        }
    }

    private void trigger_StopMove()
    {
        _sel_PSP_Script?.can_Move = false;
        cur_Game_Selection = SelectionType.None;
    }

    private void trigger_ReMove()
    {
        _sel_PSP_Script?.can_Move = true;
        cur_Game_Selection = SelectionType.None;
    }

    private void trigger_RepairMode()
    {
        // Repair is a toggle, so a second order stops it. For any ship but a tier6 the order is
        // dropped silently.
        if (_sel_PSP_Script is { cur_Ship_Type: ShipType.tier6 } capitalShip)
        {
            capitalShip.can_Repair = !capitalShip.can_Repair;
        }

        cur_Game_Selection = SelectionType.None;
    }

    private IEnumerator<Wait> set_Trigger(Vector3 point)
    {
        // Set before the marker appears, so that OnUpdate cannot take it for a leftover.
        _waitingForTrigger = true;
        ShowIndicatorAt(point);
        yield return Wait.Seconds(IndicatorSeconds);
        Invalidate_Indicator();
    }

    private IEnumerator<Wait> set_Trigger_PwerShot(Vector3 point) => set_Trigger(point);

    private void ShowIndicatorAt(Vector3 point)
    {
        if (_attack_Indicator.Exists())
        {
            _attack_Indicator.Position = point;
            _attack_Indicator.SetActive(true);
        }
    }

    private void Invalidate_Indicator()
    {
        _attack_Indicator.OrNull()?.SetActive(false);
        _waitingForTrigger = false;
    }
}
