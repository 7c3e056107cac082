/*
 * Draws the button as offered or locked and keeps its numbers current. The loading routines call
 * ShowOffer or ShowLocked, ShowQueue follows each order placed or started, and RefreshCount and
 * ShowAvailability follow the messages about ships and gold. OnStarted must have fetched _Button
 * and _box_Collider before ShowLocked runs.
 */
namespace com.quillmoor;

// What the button shows.
public sealed partial class btn_ShipBuilder
{
    public Label mlabel = null!;
    public Label countLabel = null!;
    public Label queue_Count = null!;
    public Image _slider = null!;
    public Image lock_Object = null!;

    /// <summary>The pictures of the tier's first, second and third ship.</summary>
    public List<SceneObject> ship_Images = [];

    private Button _Button = null!;
    private HitArea _box_Collider = null!;

    private void ShowOffer(int shipNumber)
    {
        mlabel.Text = build_Cost.ToString();
        lock_Object.Owner.SetActive(false);
        queue_Count.Text = "";
        queue_Count.Owner.SetActive(true);
        if (shipNumber >= 1 && shipNumber <= ship_Images.Count)
        {
            set_Image(shipNumber);
        }
    }

    private void ShowLocked()
    {
        foreach (var picture in ship_Images)
        {
            picture.SetActive(false);
        }

        lock_Object.Owner.SetActive(true);
        _box_Collider.Enabled = false;
        _Button.SetState(ButtonState.Disabled, immediate: true);
        mlabel.Text = countLabel.Text = "locked";
        queue_Count.Owner.SetActive(false);
    }

    private void set_Image(int num)
    {
        // num counts from 1, so 2 shows the picture at index 1 and hides the others.
        for (var i = 0; i < ship_Images.Count; i++)
        {
            ship_Images[i].SetActive(i == num - 1);
        }
    }

    private void ShowQueue() => queue_Count.Text = production_Queue > 0 ? production_Queue.ToString() : "";

    private void RefreshCount()
    {
        cur_tier_Count = Shipyard.fetchShipCount(tier);
        countLabel.Text = $"{cur_tier_Count}/{tier_Max_Count}";
    }

    private void ShowAvailability()
    {
        // tier_Max_Count is 0 until a ship's details are loaded, so the button counts as
        // unavailable until then.
        var available = cur_tier_Count < tier_Max_Count && CanAfford;
        // The hit area doubles as the record of the last state shown, so the button is redrawn
        // only on a change.
        if (!_box_Collider.Exists() || _box_Collider.Enabled == available)
        {
            return;
        }

        _box_Collider.Enabled = _Button.Enabled = available;
        _Button.SetState(available ? ButtonState.Normal : ButtonState.Disabled, immediate: true);
    }
}
