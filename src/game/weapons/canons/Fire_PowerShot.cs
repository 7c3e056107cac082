namespace com.quillmoor;

/// <summary>The HUD button of one space canon: locked, ready or cooling down.</summary>
public sealed class Fire_PowerShot : Component, IClickHandler
{
    public Image? powerSprite;
    public Image? lockedSprite;

    /// <summary>Its fill runs from 1 down to 0 during the cool-down.</summary>
    public Image? BuildIndicator;

    public PowerType p_Type;

    private float _coolTime;
    private float _coolTimeMax = 0.5f;

    public bool _isCoolCntDwn { get; private set; }

    public void OnClick()
    {
        if (PowerManager.PM_Script.canonFiring)
        {
            this.Tell("Commander canon controls are busy right now.", Info_Type.Warning);
        }
        else if (_coolTime <= 0f && !_isCoolCntDwn)
        {
            selectionManager.select_Mngr_Script.show_Attack_Indicator();
            this.Tell("Tap on the enemy Ship to fire the canon on it.", Info_Type.Command);
            selectionManager.select_Mngr_Script.cur_Game_Selection = SelectionType.cannonFire;
            PowerManager.PM_Script.fire_PowerCanon(p_Type, this);
        }
    }

    public void set_CoolDownTime()
    {
        (_isCoolCntDwn, _coolTime) = (true, _coolTimeMax);
        BuildIndicator?.FillAmount = 1f;
    }

    protected override void OnStarted() => Run(level_Setup());

    protected override void OnUpdate()
    {
        if (!_isCoolCntDwn || Game_Controller.GC_Script.cur_Game_State != GameState.GamePlaying)
        {
            return;
        }

        if (_coolTime > 0f)
        {
            _coolTime -= Time.Delta;
            BuildIndicator?.FillAmount = Maths.Clamp01(_coolTime / _coolTimeMax);
        }
        else
        {
            (_isCoolCntDwn, _coolTime) = (false, 0f);
            cooldown_Msg();
        }
    }

    private IEnumerator<Wait> level_Setup()
    {
        while (!CurrentLevel_Handler.instance.Exists())
        {
            yield return Wait.Frame;
        }

        if (PowerManager.PM_Script.OrNull() is { } canons && canons.IsUnlocked(p_Type))
        {
            _coolTimeMax = canons.RowOf(p_Type).coolDwn;
            BuildIndicator?.FillAmount = 0f;
            powerSprite?.Owner.SetActive(true);
            lockedSprite?.Owner.SetActive(false);
        }
        else if (p_Type != PowerType.None)
        {
            disable_PowerButton();
        }
    }

    private void disable_PowerButton()
    {
        lockedSprite?.Owner.SetActive(true);
        Owner.Require<HitArea>().Enabled = false;
        Owner.Require<GameButton>().SetState(ButtonState.Disabled, immediate: true);
    }

    private void cooldown_Msg()
    {
        var name = p_Type switch { PowerType.Laser => "Laser", PowerType.Lightning => "Thunder", PowerType.AntiMatter => "Void", _ => null };
        if (name is not null)
        {
            this.Tell($"Commander, {name} Canon is charged and ready to fire again.", Info_Type.Info);
        }
    }
}
