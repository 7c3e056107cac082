/*
 * Ties each ship to a button and each tier's ships to places in the column. Arrive lists the ship,
 * finds its button and slides it in; Remove slides it out and moves the later ships up a place.
 * The dictionary keeps its entries when ships go, whereas a tier's list holds just the ships
 * present. Taps on a ship and on a button both end in PressOnly, which leaves one button down at
 * most.
 */
namespace com.quillmoor;

/// <summary>The column of buttons for the capital ship and the fleet ships, kept in step with the selection in the field.</summary>
public sealed class UIShipSelector : Component
{
    private const float _buttonOpenPos = 39;
    private const float _buttonClosePos = -300;
    private const float CapitalShipY = -95;
    private const float CapitalShipDelay = 1.5f;

    private static readonly float[] _pos2IndexMap3 = [95, 155, 215, 275];
    private static readonly float[] _pos2IndexMap4 = [-160, -220, -280];

    // Ships come back from the pool, and each keeps its button for the whole mission.
    private readonly OrderedDictionary<PlayerShip_Properties, btn_ShipSelector> _mappedDataDict = [];

    public btn_ShipSelector MSSelector = null!;
    public List<btn_ShipSelector> Tier3Selectors = [];
    public List<btn_ShipSelector> Tier4Selectors = [];

    public static UIShipSelector UI_SSScript { get; private set; } = null!;

    private TierSlots Tier3 => field ??= new(Tier3Selectors, _pos2IndexMap3, []);

    private TierSlots Tier4 => field ??= new(Tier4Selectors, _pos2IndexMap4, []);

    public IEnumerator<Wait> ActivateMSButton(PlayerShip_Properties toAdd)
    {
        // Mapped before the delay, so a tap on the ship can already press the button while it
        // waits to slide in.
        _mappedDataDict[toAdd] = MSSelector;
        MSSelector.Owner.SetActive(true);
        yield return Wait.Seconds(CapitalShipDelay);
        MSSelector.ActivateButton(Closed(CapitalShipY), Open(CapitalShipY));
    }

    public void DeActivateMSButton(PlayerShip_Properties toRemove) => MSSelector.DeActivateButton(Closed(CapitalShipY));

    public IEnumerator<Wait> ActivateT3Button(PlayerShip_Properties toAdd) => Arrive(toAdd, Tier3);

    public IEnumerator<Wait> ActivateT4Button(PlayerShip_Properties toAdd) => Arrive(toAdd, Tier4);

    public void DeActivateT3Button(PlayerShip_Properties toRemove) => Remove(toRemove, Tier3);

    public void DeActivateT4Button(PlayerShip_Properties toRemove) => Remove(toRemove, Tier4);

    public void ActivateTapSelection(PlayerShip_Properties tappedShip)
    {
        // A ship with no button yet gives null here, which releases all the others.
        PressOnly(ButtonOf(tappedShip));
        // The "or" belongs to the type pattern, so the null test covers both tiers. Any other ship
        // without a button gets no further than the release above.
        if (ButtonOf(tappedShip) is null && tappedShip.cur_Ship_Type is ShipType.tier3 or ShipType.tier4)
        {
            Run(PressOnArrival(tappedShip));
        }
    }

    public void ActivateOnBtnTap(btn_ShipSelector _tappedBtn)
    {
        foreach (var (ship, button) in _mappedDataDict)
        {
            // A lost ship's button takes clicks until it has slid away, and would come back stuck down.
            if (button == _tappedBtn && ship.IsInBattle)
            {
                PressOnly(button);
                Run(selectionManager.select_Mngr_Script.showShipPanel(ship));
                return;
            }
        }
    }

    protected override void OnCreated() => UI_SSScript = this;

    private static Vector3 Open(float y) => new(_buttonOpenPos, y, 0);

    private static Vector3 Closed(float y) => new(_buttonClosePos, y, 0);

    private btn_ShipSelector? ButtonOf(PlayerShip_Properties ship) => _mappedDataDict.GetValueOrDefault(ship);

    /// <summary>
    /// Free means never given out. With four buttons in the list, a fifth ship gets none even after
    /// one of the first four is lost.
    /// </summary>
    private btn_ShipSelector? FreeButton(TierSlots tier) => tier.Buttons.Find(button => !_mappedDataDict.ContainsValue(button));

    private void PressOnly(btn_ShipSelector? pressed)
    {
        foreach (var button in _mappedDataDict.Values)
        {
            if (button != pressed)
            {
                button.DeactivateSelectionButton();
            }
        }

        pressed?.ActivateSelectionButton();
    }

    private IEnumerator<Wait> PressOnArrival(PlayerShip_Properties ship)
    {
        // Arrive copes with a ship that is already listed, so an activation from elsewhere does
        // not give it a second slot.
        yield return Run(ship.cur_Ship_Type == ShipType.tier3 ? ActivateT3Button(ship) : ActivateT4Button(ship));
        PressOnly(ButtonOf(ship));
    }

    private IEnumerator<Wait> Arrive(PlayerShip_Properties ship, TierSlots tier)
    {
        yield return Wait.EndOfFrame;
        if (!tier.Ships.Contains(ship))
        {
            tier.Ships.Add(ship);
        }

        // A returning ship gets its old button before a free one is looked for. A ship left
        // without any still holds its slot, which is why Remove allows for a null button.
        if ((ButtonOf(ship) ?? FreeButton(tier)) is not { } button)
        {
            yield break;
        }

        _mappedDataDict[ship] = button;
        button.Owner.SetActive(true);
        // Past the last slot the button is made active but not slid in. Remove brings it in when a
        // place falls free: a fourth tier 4 ship has index 3 and no place, then moves to index 2
        // and slides to -280.
        if (tier.YOf(tier.Ships.IndexOf(ship)) is { } y)
        {
            button.ActivateButton(Closed(y), Open(y));
        }
    }

    private void Remove(PlayerShip_Properties ship, TierSlots tier)
    {
        var freed = tier.Ships.IndexOf(ship);
        // Comes before the check below, so the button is released even if the ship is not in the
        // list.
        ButtonOf(ship)?.DeactivateSelectionButton();
        if (freed < 0)
        {
            return;
        }

        tier.Ships.RemoveAt(freed);
        if (tier.YOf(freed) is { } freedY)
        {
            ButtonOf(ship)?.DeActivateButton(Closed(freedY));
        }

        // The list has already closed up, so each index is the new slot. If the first of three
        // tier 3 ships goes, its button leaves at 95, and the others move from 155 to 95 and from
        // 215 to 155.
        for (var slot = freed; slot < tier.Ships.Count && tier.YOf(slot) is { } y; slot++)
        {
            ButtonOf(tier.Ships[slot])?.AdjustButtonPos(Open(y));
        }
    }

    /// <summary>One tier's part of the column. Its ships stand in order of arrival, and a ship's index is its slot.</summary>
    private sealed record TierSlots(List<btn_ShipSelector> Buttons, float[] Slots, List<PlayerShip_Properties> Ships)
    {
        /// <summary>
        /// The slot must not be negative: Arrive lists the ship before asking, and Remove returns
        /// early when IndexOf gives -1.
        /// </summary>
        public float? YOf(int slot) => slot < Slots.Length ? Slots[slot] : null;
    }
}
