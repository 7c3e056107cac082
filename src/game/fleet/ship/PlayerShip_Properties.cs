/*
 * Runs the life of one pooled player ship, from creation through each spawn. OnCreated does the
 * work that outlasts a single life: components, effect pools, boosts and fire cycles. OnSpawned
 * resets the ship, subscribes to three game events and starts two coroutines, one for the arrival
 * and one for check_Conditions. StopListening has to mirror those subscriptions and is called on
 * despawn. The ship's type decides whether it arrives by jump, with an effect, a sound and a
 * selector button.
 */
namespace com.quillmoor;

/// <summary>A pooled ship of the player's fleet: assault ship, fleet ship or capital ship.</summary>
public sealed partial class PlayerShip_Properties : ArmedWarship<Enemy_Properties>
{
    private const float ArrivalEffectSetback = 1.5f;

    private static readonly Gunnery FleetGunnery = new(
        MovingTarget: new(Drift: 7.5f, Heading: 45), StillTarget: new(Drift: 1.5f, Heading: 4.5f),
        PrimaryPause: 2.25f, SecondaryPause: 1.6f);

    public ShipID shipID;

    /// <summary>-1 for a ship that cannot be selected. On a capital ship it also picks the fleet's lanes.</summary>
    public int info_Display_Panel = -1;

    public float attckradius;
    public float phColChkCycle;
    public Template? spawnedEffect;
    public SceneObject? tierShips_SpawnerTrans;
    public Drawable? no_Selection_Sprite;
    public Drawable? selection_Sprite;

    public bool can_Move = true;
    public bool can_Repair;
    public bool flag_GameWon;
    public bool isWaiting4Path2Clear;

    public SplineWalker_GPL_Distance Walker = null!;
    public PlayerShip_Shields? _shieldHandler;
    public PlayerActivateHud? _shipHealthBarHandler;
    public TargetDetectorBase? _ship_TarDetect_Script;

    public PlayerShip_Properties() : base(FleetGunnery) => cur_FSM_State = Ship_FSM_States.idle;

    /// <summary>
    /// A ship without a target is scanned for again after 1.5 to 3 seconds in these states, and
    /// after 0.2 to 0.5 in the others.
    /// </summary>
    public override bool isProcessingMovement =>
        cur_FSM_State is Ship_FSM_States.idle or Ship_FSM_States.approachTarget or Ship_FSM_States.goingForReset;

    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    private bool IsAssaultShip => cur_Ship_Type is ShipType.tier1 or ShipType.tier2;
    private bool IsFleetShip => cur_Ship_Type is ShipType.tier3 or ShipType.tier4;
    /// <summary>
    /// A tier5 ship falls into none of the three groups, so it gets no jump, selector button or
    /// life bar handling.
    /// </summary>
    private bool IsCapitalShip => cur_Ship_Type == ShipType.tier6;

    public void set_Selection() => ShowSelected(true);

    public void set_DeSelection() => ShowSelected(false);

    public IEnumerator<Wait> _intializeShip()
    {
        if (IsCapitalShip || IsFleetShip)
        {
            ArriveByJump();
            yield return YieldResolver.EndOfFrame;
        }

        yield return Wait.Frame;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Walker = Owner.Require<SplineWalker_GPL_Distance>();
        ShipEffects.Reserve(destroyedEffect, SV.XplodeFxs_PoolCategory, count: 3, limit: 5);
        ShipEffects.Reserve(spawnedEffect, SV.RestMiscFxs_PoolCategory, count: 1, limit: 2);
        // Has to precede SetHitPoints, which copies the maximum values; otherwise bought hull and
        // shield would be missing until the next reset.
        ApplyBoughtBoosts();
        SetHitPoints(shipMaxHullValue, shipMaxShieldValue);
        ShareFireCycles();
    }

    protected override void OnSpawned()
    {
        // SetHitPoints leaves the ratio alone, so a new life is put back to full here.
        shipHealthRatio = 1;
        _resetShipData();
        // Has to follow the reset, which clears the flag; a ship spawned after the level has ended
        // would otherwise not know it.
        flag_GameWon = Mission.isLevelEnded;
        Dispatcher.Listen("GameWon4PS", OnGameWon);
        Dispatcher.Listen("GamePauseEvent", OnGamePaused);
        Dispatcher.Listen("GameAbortEvent", OnGameAbortEvent);
        Run(_intializeShip());
        Run(check_Conditions());
    }

    private void StopListening()
    {
        Dispatcher.StopListening("GameWon4PS", OnGameWon);
        Dispatcher.StopListening("GamePauseEvent", OnGamePaused);
        Dispatcher.StopListening("GameAbortEvent", OnGameAbortEvent);
    }

    private void OnGameWon(Message message)
    {
        flag_GameWon = true;
        message.Handled = true;
    }

    private void _resetShipData()
    {
        ResetForNextLife();
        SetHitPoints(shipMaxHullValue, shipMaxShieldValue);
        cached_Tar_Properties = null;
        can_Move = true;
        can_Repair = flag_GameWon = _isControlledManually = false;
        _rotSpeed = _pos_IdleTime = 0;
        _lastMovePos = Vector3.Zero;
    }

    private void ArriveByJump()
    {
        if (UIShipSelector.UI_SSScript.OrNull() is { } selector)
        {
            Run(cur_Ship_Type switch
            {
                ShipType.tier3 => selector.ActivateT3Button(this),
                ShipType.tier4 => selector.ActivateT4Button(this),
                _ => selector.ActivateMSButton(this),
            });
        }

        if (IsFleetShip)
        {
            this.Tell(SV.fleet_Ship_Arrived, Info_Type.InfoProgress);
        }

        if (Mission.isGameAdvanceMode)
        {
            // With a base factor of 2, a level factor of 0.5 and a tier score of 4, a fleet ship
            // gets 2 * (0.5 + 4 / 2) = 5, so its tier score is in effect added unscaled; a capital
            // ship gets 2 * 0.5 = 1.
            weaponBFactor = AdvancedWeaponFactor();
        }

        ShipEffects.Show(spawnedEffect, cur_ShipPos - Vector3.UnitX * ArrivalEffectSetback, Rotations.SideOn);
        Sound.Play(IsCapitalShip ? "Warp1" : "Warp2");
    }

    private void ShowSelected(bool selected)
    {
        // With either sprite missing, neither is touched; otherwise exactly one of the pair is on
        // afterwards.
        if (!selection_Sprite.Exists() || !no_Selection_Sprite.Exists())
        {
            return;
        }

        selection_Sprite.Enabled = selected;
        no_Selection_Sprite.Enabled = !selected;
    }
}
