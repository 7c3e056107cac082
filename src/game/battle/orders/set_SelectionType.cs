/*
 * A click stores cur_Type as the waiting order in the shared selectionManager, and the next tap on
 * the battlefield is read against it.
 */
namespace com.quillmoor;

/// <summary>An order button of a ship's panel.</summary>
public sealed class set_SelectionType : Component
{
    public SelectionType cur_Type = SelectionType.re_Move;

    public void OnClick()
    {
        // These two types leave the waiting order as it was.
        if (cur_Type is SelectionType.cannonFire or SelectionType.None)
        {
            return;
        }

        var selection = selectionManager.select_Mngr_Script;
        if (cur_Type == SelectionType.target_Select)
        {
            selection.show_Attack_Indicator();
            this.Tell("Tap on the enemy ship to target it.", Info_Type.Command);
        }

        selection.cur_Game_Selection = cur_Type;
    }
}
