/*
 * Remembers the value of each bought boost and turns the sums into bar lengths: speed has its own
 * bar, hull and shield share one, and the four weapon boosts share the third. Recording a purchase
 * redraws the bars, while previewing a boost writes a label and leaves the bars and the stored
 * values alone. At most one increment label is visible, because showing one first hides all three.
 */
using System.Globalization;

namespace com.quillmoor;

/// <summary>A tree's stat preview: three bars that sum the bought boosts, and what the selected one would add.</summary>
public sealed class UI_UpgradeStatController : Component
{
    /// <summary>
    /// Applies to the label alone: a weapon boost of 5 reads "+10", while the bar's sum takes the
    /// plain 5.
    /// </summary>
    public const float WeaponLabelFactor = 2;

    private const float ShortestBar = 0.05f;

    // Each pair of limits is the ship's base value (X) and the value of a full bar (Y).
    public Label spdIncrLbl = null!;
    public Slider spdBarSlider = null!;
    public Vector2 spdValLimits;
    public Label hpIncrLbl = null!;
    public Slider hitPointsBarSlider = null!;
    public Vector2 hitPointsValLimits;
    public Label atkIncrLbl = null!;
    public Slider atkBarSlider = null!;
    public Vector2 atkValLimits;

    private readonly Dictionary<BoostType, float> _boostValDict = [];

    private float _spdVar => Share(spdValLimits, BoostType.Speed);

    private float _hpVar => Share(hitPointsValLimits, BoostType.Hull, BoostType.Shield);

    private float _atkVar => Share(atkValLimits,
        BoostType.PrimaryWeapon1, BoostType.PrimaryWeapon2, BoostType.SecondaryWeapon1, BoostType.SecondaryWeapon2);

    /// <summary>Counts a bought boost, once however often it is reported.</summary>
    public void IncrementBoostSlider(BoostType type, float value)
    {
        hideAllVal();
        // TryAdd keeps the first value, so a second report of the same boost changes nothing, even
        // with another number.
        _boostValDict.TryAdd(type, value);
        DrawBars();
    }

    public void DisplayBoostVal(BoostType type, float value)
    {
        switch (type)
        {
            case BoostType.Hull or BoostType.Shield:
                ShowIncrement(hpIncrLbl, value);
                break;
            case BoostType.Speed:
                ShowIncrement(spdIncrLbl, value);
                break;
            // Depends on the declared order of BoostType: a member placed between these two counts
            // as a weapon here, but reaches the bar only if _atkVar lists it as well.
            case >= BoostType.PrimaryWeapon1 and <= BoostType.SecondaryWeapon2:
                ShowIncrement(atkIncrLbl, value * WeaponLabelFactor);
                break;
        }
    }

    public void hideAllVal() => spdIncrLbl.Alpha = hpIncrLbl.Alpha = atkIncrLbl.Alpha = 0;

    protected override void OnEnabled() => DrawBars();

    protected override void OnDisabled() => hideAllVal();

    private void DrawBars() => (spdBarSlider.Value, hitPointsBarSlider.Value, atkBarSlider.Value) = (_spdVar, _hpVar, _atkVar);

    private void ShowIncrement(Label label, float value)
    {
        hideAllVal();
        label.Text = string.Create(CultureInfo.InvariantCulture, $"+{value}");
        label.Alpha = 1;
    }

    private float Share(Vector2 limits, params ReadOnlySpan<BoostType> boosts)
    {
        var total = limits.X;
        foreach (var boost in boosts)
        {
            total += _boostValDict.GetValueOrDefault(boost);
        }

        // With limits (100, 200), Hull at 20 and Shield at 30, the bar stands at 150 / 200 = 0.75.
        // Boosts not yet bought add 0, and the clamp keeps a small share visible.
        return Math.Clamp(total / limits.Y, ShortestBar, 1);
    }
}
