/*
 * Offers one space canon as a HUD button. After the level handler exists, the setup looks the
 * canon up in PowerManager and either shows it as ready with its own cool-down or disables the
 * button. A tap doesn't fire at once: it switches the selection to cannon fire and hands the power
 * and this button to fire_PowerCanon. The cool-down begins when set_CoolDownTime is called, and
 * OnUpdate counts it down and announces the recharged canon.
 */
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
    /// <summary>
    /// Stands until Offer replaces it with the canon's own cool-down.
    /// </summary>
    private float _coolTimeMax = 0.5f;

    public bool _isCoolCntDwn { get; private set; }

    private static PowerManager? Canons => PowerManager.PM_Script.OrNull();

    public void OnClick()
    {
        // The flag belongs to the manager, so a shot from another canon also makes this button
        // refuse. A tap during this canon's own cool-down matches neither branch and passes
        // without a message.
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
        _isCoolCntDwn = true;
        _coolTime = _coolTimeMax;
        BuildIndicator?.FillAmount = 1f;
    }

    protected override void OnStarted() => Run(level_Setup());

    protected override void OnUpdate()
    {
        // Outside play the remaining time is held, not lost.
        if (!_isCoolCntDwn || !Game_Controller.IsPlaying)
        {
            return;
        }

        if (_coolTime > 0f)
        {
            _coolTime -= Time.Delta;
            // The clamp is needed because the last step can take the time below zero. With 2.5 of
            // 10 seconds left the fill is 0.25; the message follows one frame after the time has
            // run out.
            BuildIndicator?.FillAmount = Maths.Clamp01(_coolTime / _coolTimeMax);
        }
        else
        {
            _isCoolCntDwn = false;
            _coolTime = 0f;
            cooldown_Msg();
        }
    }

    private IEnumerator<Wait> level_Setup()
    {
        // Checks again each frame, since the level handler may not exist yet when this button
        // starts.
        while (!CurrentLevel_Handler.instance.Exists())
        {
            yield return Wait.Frame;
        }

        switch (p_Type)
        {
            case PowerType.Laser: _checkLaserPower(); break;
            case PowerType.Lightning: _checkLightningPower(); break;
            case PowerType.AntiMatter: _checkAntiMatter(); break;
        }
    }

    /// <summary>
    /// The pattern fails both for a missing manager and for a canon still locked; either way Offer
    /// receives null and disables the button.
    /// </summary>
    private void _checkLaserPower() => Offer(Canons is { _canon1Unlocked: true } canons ? canons.laser_Power : null);

    private void _checkLightningPower() => Offer(Canons is { _canon2Unlocked: true } canons ? canons.light_Power : null);

    private void _checkAntiMatter() => Offer(Canons is { _canon3Unlocked: true } canons ? canons.diss_Power : null);

    /// <param name="canon">Null for one that has not been earned.</param>
    private void Offer(CanonDetailData? canon)
    {
        if (canon is null)
        {
            disable_PowerButton();
            return;
        }

        _coolTimeMax = canon.coolDwn;
        BuildIndicator?.FillAmount = 0f;
        powerSprite?.Owner.SetActive(true);
        lockedSprite?.Owner.SetActive(false);
    }

    private void disable_PowerButton()
    {
        lockedSprite?.Owner.SetActive(true);
        // Switches off the hit area as well as setting the button's disabled state.
        Owner.Require<HitArea>().Enabled = false;
        Owner.Require<GameButton>().SetState(ButtonState.Disabled, immediate: true);
    }

    private void cooldown_Msg()
    {
        // The spoken names differ from the enum: Lightning is "Thunder" and AntiMatter is "Void".
        // Another power type yields null and cools down without a message.
        var name = p_Type switch
        {
            PowerType.Laser => "Laser",
            PowerType.Lightning => "Thunder",
            PowerType.AntiMatter => "Void",
            _ => null,
        };
        if (name is not null)
        {
            this.Tell($"Commander, {name} Canon is charged and ready to fire again.", Info_Type.Info);
        }
    }
}
