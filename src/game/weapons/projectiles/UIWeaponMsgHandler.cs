namespace com.quillmoor;

/// <summary>Shows a label for a moment where a shot has missed. A label is free at alpha 0 and shown at alpha 1.</summary>
public sealed class UIWeaponMsgHandler : Component
{
    private const float ShownSeconds = 1.5f;

    public Camera? msgUICamera;
    public Camera? gameCamera;
    public List<wpnMsgDetail> wpnMsgDetailCollection = [];

    private int _lblActiveCount;

    public static UIWeaponMsgHandler Wpn_MsgHandler { get; private set; } = null!;

    public void showWpnLblOnPosition(Vector3 _proPos)
    {
        if (_proPos.IsNear(default) || !msgUICamera.Exists() || !gameCamera.Exists()
            || wpnMsgDetailCollection.Find(static label => label.msgLbl.Alpha == 0f) is not { } free)
        {
            return;
        }

        free.msgLbl.Alpha = 1f;
        free.weaponMsgPos = _proPos;
        free.activeTimer = ShownSeconds;
        Place(free);
        _lblActiveCount++;
    }

    protected override void OnCreated()
    {
        Wpn_MsgHandler = this;
        gameCamera ??= selectionManager.select_Mngr_Script.OrNull()?.gameCamera;
        wpnMsgDetailCollection.ForEach(label => label.msgLbl.Alpha = 0f);
    }

    protected override void OnUpdate()
    {
        if (_lblActiveCount <= 0 || !Game_Controller.IsPlaying)
        {
            return;
        }

        foreach (var label in wpnMsgDetailCollection)
        {
            if (label.msgLbl.Alpha == 1f)
            {
                CountDown(label);
            }
        }
    }

    private void CountDown(wpnMsgDetail label)
    {
        label.activeTimer -= Time.Delta;
        if (label.activeTimer <= 0f)
        {
            label.msgLbl.Alpha = 0f;
            label.weaponMsgPos = default;
            label.activeTimer = 0f;
            _lblActiveCount--;
        }
        else if (CurrentLevelTouch_Handler.LvlTouchHandler.isCameraOnMove)
        {
            Place(label);
        }
    }

    private void Place(wpnMsgDetail label) =>
        label.msgTransObj.Position = msgUICamera!.ViewportToWorld(gameCamera!.WorldToViewport(label.weaponMsgPos)).SetZ(0f);
}

/// <summary>One miss label, and the place in the battle that it marks.</summary>
public sealed class wpnMsgDetail
{
    public required Label msgLbl;
    public float activeTimer;
    public Vector3 weaponMsgPos;

    public SceneObject msgTransObj => msgLbl.Owner;
}
