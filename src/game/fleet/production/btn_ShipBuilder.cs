/*
 * Lets the player order ships of one tier and starts them one by one as gold and cool time allow.
 * OnStarted fetches the components, then either loads the tier's ship through _OnActive or shows
 * the button locked until activate_CurButton. OnClick only lengthens the queue; _btn_Updater turns
 * orders into ships through StartNextBuild. The queue and the cool time are fields and outlive a
 * stopped routine, so OnEnabled can resume production. The mothership must be selected before
 * loading, because the tier's maximum comes from it.
 */
namespace com.quillmoor;

/// <summary>A tier's build button: queues orders and feeds them to production one at a time.</summary>
public sealed partial class btn_ShipBuilder : Component, IClickHandler
{
    /// <summary>Added to the touch area's width and height on small screens.</summary>
    private const float FingerRoom = 40;

    public ShipType tier;
    public int max_Queue_Length;
    public bool Intialize_Self;

    private ship_Upgrade_Details? SUD_Object;
    private bool _loadingDone;
    private float _buildTimeMax = 0.5f;
    private float _coolTime;
    private Routine production;

    public int build_Cost { get; private set; } = 100;
    public int production_Queue { get; private set; }
    public int cur_tier_Count { get; private set; }
    public int tier_Max_Count { get; private set; }

    private static GamePShipsManager Shipyard => GamePShipsManager.GamePS_Manager;
    private static CurrentLevel_Handler Mission => CurrentLevel_Handler.instance;

    private string _filterTxt => ShipTiers.FilterOf(tier);
    private bool CanAfford => CurrentLevelData_Handler.LvlData_Handler.resources >= build_Cost;
    private bool HasWork => _coolTime > 0 || production_Queue > 0;

    /// <summary>Places an order. The gold is taken only when its build starts.</summary>
    public void OnClick()
    {
        // A running cool time stands for one ship more: with a maximum of 5, 3 ships counted, 1
        // queued and a running cool time make 5, and the click is ignored.
        var spokenFor = cur_tier_Count + production_Queue + (_coolTime > 0 ? 1 : 0);
        // CanAfford checks the price of one ship, not of the whole queue; orders beyond the gold
        // at hand wait in _btn_Updater.
        if (!Shipyard.MSActive || production_Queue >= max_Queue_Length || !CanAfford || spokenFor >= tier_Max_Count)
        {
            return;
        }

        production_Queue++;
        ShowQueue();
        KeepProducing();
    }

    /// <summary>Opens a button that started locked.</summary>
    public void activate_CurButton() => _OnActive();

    protected override void OnStarted()
    {
        _box_Collider = Owner.Require<HitArea>();
        _Button = Owner.Require<Button>();
        if (Settings.setting_Instance.OrNull() is { resizeBtnBox: true })
        {
            _box_Collider.Size = _box_Collider.Bounds.Size + new Vector2(FingerRoom);
        }

        if (Intialize_Self)
        {
            _OnActive();
        }
        else
        {
            Run(disable_ShipProduction());
        }
    }

    // Hiding the button stops its routines; showing it picks up where they left off.
    protected override void OnEnabled()
    {
        // Before OnStarted there is no hit area and nothing to load; later, loading that was cut
        // off by hiding starts over.
        if (!_loadingDone && _box_Collider.Exists())
        {
            Run(StartLoading());
        }

        KeepProducing();
    }

    protected override void OnDestroyed()
    {
        Dispatcher.StopListening(CurrentLevelData_Handler.GoldChangedMessage, OnRsrcChange);
        Dispatcher.StopListening("OnShipUpdate", _filterTxt, OnShipCountChange);
    }

    private void _OnActive()
    {
        _loadingDone = false;
        Dispatcher.Listen(CurrentLevelData_Handler.GoldChangedMessage, OnRsrcChange);
        Dispatcher.Listen("OnShipUpdate", _filterTxt, OnShipCountChange);
        Run(StartLoading());
    }

    private void OnRsrcChange(Message message)
    {
        ShowAvailability();
        message.Handled = true;
    }

    private void OnShipCountChange(Message message)
    {
        RefreshCount();
        ShowAvailability();
        message.Handled = true;
    }

    private IEnumerator<Wait> StartLoading()
    {
        var allowed = tier is ShipType.tier1 or ShipType.tier2 || Mission.can_WarpSpawn;
        var records = GamePShipsUpgradeManager.GPSUpgrade_Manager;
        SUD_Object = allowed ? records.fetch_Latest_Tier_Ship(tier, Mission.isTutorial_Level) : null;
        yield return Run(SUD_Object is null ? disable_ShipProduction() : load_ShipDetails(SUD_Object));

        // Set before the tutorial hides the button, because hiding ends this routine; otherwise
        // OnEnabled would load and hide the button again at each showing.
        _loadingDone = true;

        // The tutorial shows each button when it comes to explain it.
        if (Mission.isTutorial_Level)
        {
            Owner.SetActive(false);
        }
    }

    private IEnumerator<Wait> load_ShipDetails(ship_Upgrade_Details ship)
    {
        // The limit must be known before RefreshCount prints it, and the cost before ShowOffer
        // does.
        fetch_Max_Count();
        build_Cost = ship.ship_BuildCost;
        _buildTimeMax = ship.time_To_Build;
        ShowOffer(ship.ship_Num);
        RefreshCount();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Without a mothership the limit is 0, and OnClick then takes no order.
    /// </summary>
    private void fetch_Max_Count() => tier_Max_Count = Shipyard.Selected_Mothership?.LimitOf(tier) ?? 0;

    private IEnumerator<Wait> disable_ShipProduction()
    {
        ShowLocked();
        yield return Wait.Frame;
    }

    private void KeepProducing()
    {
        // A second updater beside the first would run the cool time down twice as fast.
        if (HasWork && !production.IsRunning)
        {
            production = Run(_btn_Updater());
        }
    }

    private IEnumerator<Wait> _btn_Updater()
    {
        while (HasWork)
        {
            if (_coolTime > 0)
            {
                _coolTime -= Time.PhysicsStep;
                _slider.FillAmount = _coolTime / _buildTimeMax;
            }
            else if (CanAfford)
            {
                // HasWork holds and the cool time is over, so at least one order is waiting and
                // the queue cannot fall below 0. Without enough gold the loop simply tries again
                // at the next step.
                StartNextBuild();
            }

            yield return YieldResolver.FixedUpdate;
        }
    }

    private void StartNextBuild()
    {
        Shipyard.CreateShip(tier, 1);
        production_Queue--;
        _coolTime = _buildTimeMax;
        _slider.FillAmount = 1;
        ShowQueue();
    }
}
